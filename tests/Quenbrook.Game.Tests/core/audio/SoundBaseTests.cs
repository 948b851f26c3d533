/*
 * Checks which clips SoundBase plays, and when. The constructor starts it in an empty game and
 * then collects each clip that the audio system reports as played. Only the last test connects a
 * mixer and looks at the samples themselves.
 */
namespace Quenbrook.Tests;

public sealed class SoundBaseTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<AudioClip> played = [];

    public SoundBaseTests()
    {
        SoundBase.Init();
        game.Step(2);
        AudioSystem.Of(game.Host).Played += played.Add;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of three requests, limit 0 lets all through and limit 1 just one. With limit 2 and a delay
    /// nothing is heard at first and two later, so the limit counts when a clip plays, not when it
    /// is asked for.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0.5f, 2)]
    public void A_burst_of_one_clip_is_limited_at_play_time_and_only_briefly(int limit, float delay, int heard)
    {
        for (var i = 0; i < 3; i++)
            SoundBase.PlayOneShot(Sounds.click, limit, delay);
        Assert.Equal(delay > 0 ? 0 : heard, played.Count);

        // This outlasts both the delay and the time for which the limit holds, so one more play is
        // heard.
        game.Run(delay + 0.15f);
        SoundBase.PlayOneShot(Sounds.click, limit);
        Assert.Equal(heard + 1, played.Count);
    }

    [Fact]
    public void Typed_plays_pick_from_their_tables_and_ignore_what_is_not_there()
    {
        // Numbers outside the table still give a clip: -3 the first, Length + 2 the one at index
        // 2.
        SoundBase.PlayComboSound(-3);
        SoundBase.PlayComboSound(Sounds.comboSnds.Length + 2);
        SoundBase.PlaySquareDestroySnd(SquareTypes.DOUBLEBLOCK, 1);
        SoundBase.PlaySquareDestroySnd(SquareTypes.DOUBLEBLOCK, 2);
        SoundBase.PlaySquareDestroySnd(SquareTypes.EMPTY, 0);
        SoundBase.PlayTargetCollectSnd(TargetType.SCORE);
        SoundBase.PlayTargetCollectSnd(TargetType.ITEM3);

        Assert.Equal([Sounds.comboSnds[0], Sounds.comboSnds[2], Sounds.mossHit, Sounds.goalPiece], played);
    }

    [Fact]
    public void Sound_starts_switched_on_and_stays_off_after_a_restart()
    {
        Assert.Equal(1, Prefs.GetFloat("Sound"));
        Prefs.SetFloat("Sound", 0);

        game.Restart();
        SoundBase.Init();
        game.Step(2);
        Assert.Equal(0, SoundBase.Volume);
    }

    [Fact]
    public void A_play_reaches_the_mixer_unless_the_player_is_muted()
    {
        var (audio, mixer) = (AudioSystem.Of(game.Host), new Mixer());
        audio.Connect(mixer);
        // The clip is loaded beforehand, so that silence can only come from muting.
        game.Await(game.Host.HoldWhile(() => audio.Library.Load(Sounds.click)));

        SoundBase.Instance!.Mute();
        Assert.False(ClickIsHeard());
        SoundBase.Instance.UnMute();
        Assert.True(ClickIsHeard());

        bool ClickIsHeard()
        {
            var output = new float[Waveform.SampleRate * Waveform.Channels];
            SoundBase.PlayOneShot(Sounds.click);
            mixer.Read(output);
            return output.Any(sample => sample != 0);
        }
    }
}
