/*
 * Checks how MusicBase changes tracks, by stepping an empty game and reading the clip and volume
 * of its audio source.
 */
namespace Quenbrook.Tests;

public sealed class MusicBaseTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private static MusicBase Player => MusicBase.Instance!;

    private static (AudioClip?, float) Playing => (Player.audioSource.Clip, Player.audioSource.Volume);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_of_track_fades_out_and_in_and_drops_requests_meanwhile()
    {
        MusicBase.RestartLevelMusic();
        MusicBase.Init(() => Assert.Fail("Only the first callback of a run is kept."));
        game.Step(2);
        Assert.Equal((MusicBase.music[0], MusicBase.MaxVolume), Playing);

        Player.Play(MusicBase.ExternalBg);
        // Each fade takes a second, so after half of one the old track plays at half volume. A
        // request made now is dropped, and 2.1 seconds in all cover both fades.
        game.Run(0.5f);
        Player.Play(MusicBase.music[0]);
        Assert.Equal(MusicBase.music[0], Player.audioSource.Clip);
        Assert.Equal(MusicBase.MaxVolume / 2, Player.audioSource.Volume, 0.03f);

        game.Run(1.6f);
        Assert.Equal((MusicBase.ExternalBg, MusicBase.MaxVolume), Playing);
    }

    [Fact]
    public void With_music_off_tracks_change_at_once_and_unmuting_keeps_it_off()
    {
        Prefs.SetFloat("Music", 0);
        MusicBase.RestartLevelMusic();
        game.Step(2);

        // No step follows before the check, so the change cannot have waited for a fade.
        Player.Play(MusicBase.ExternalBg);
        Player.Mute();
        Player.UnMute();
        Assert.Equal((MusicBase.ExternalBg, 0f), Playing);
    }
}
