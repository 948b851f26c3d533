/*
 * Keeps the playbacks of one host in a list and moves them on once a frame, in the animation
 * phase. A playback joins through Add when it is made or resumed. Stopping only marks it as done;
 * the end of Advance drops it from the list.
 */
namespace Quenbrook.Framework;

/// <summary>Advances one game's tweens and clips, in the order in which they were started.</summary>
internal sealed class Animator
{
    private readonly GameHost host;
    private readonly List<Playback> playing = [];

    private Animator(GameHost host)
    {
        this.host = host;
        host.EveryFrame(FramePhase.Animation, Advance);
    }

    public static Animator Of(SceneObject owner) => owner.Host.Find<Animator>() ?? owner.Host.Provide(new Animator(owner.Host));

    public void Add(Playback playback)
    {
        playing.Add(playback);
        playback.IsListed = true;
    }

    public void StopTweens(SceneObject owner)
    {
        foreach (var playback in playing)
        {
            if (playback is Tween && playback.Owner == owner)
                playback.Stop();
        }
    }

    private void Advance()
    {
        // The count is taken first, so a playback that a callback starts waits for the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var playback = playing[i];
            if (playback.Owner.IsDestroyed)
                playback.Stop();
            var seconds = playback.UsesRealTime ? host.Time.RealDelta : host.Time.Delta;
            if (playback.IsDone || seconds <= 0)
                continue;

            try
            {
                playback.Advance(seconds);
            }
            catch (Exception exception)
            {
                playback.Stop();
                host.Log.Exception(exception);
            }
        }

        // Entries leave only here, so indices hold during the loop, and a playback stopped and
        // resumed within it keeps its place without being listed twice.
        playing.RemoveAll(static playback =>
        {
            playback.IsListed = !playback.IsDone;
            return playback.IsDone;
        });
    }
}
