namespace Quenbrook.Framework;

/// <summary>One playing of a clip. Each event sees the pose of its own instant, however long the frame.</summary>
internal sealed class ClipPlayback(ClipPlayer player, Clip clip) : Playback(player)
{
    private float time;
    private int nextEvent;

    public Clip Clip => clip;

    /// <summary>Plays its clip again from the start.</summary>
    public void Restart()
    {
        (time, nextEvent) = (0, 0);
        Resume();
    }

    internal override void Advance(float seconds)
    {
        time += seconds * player.Speed;
        while (FireDueEvents())
        {
            var ended = time >= clip.Length - Tolerance;
            clip.Sample(ended ? clip.Length : time);
            if (!ended || IsDone)
                return;

            if (!clip.Loops || clip.Length <= Tolerance)
            {
                Stop();
                if (clip.Next is { } next)
                    player.Play(next);
                return;
            }

            time -= clip.Length;
            nextEvent = 0;
        }
    }

    /// <summary>False if an event stopped the clip or played another.</summary>
    private bool FireDueEvents()
    {
        while (!IsDone && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Tolerance)
        {
            var (instant, action) = clip.Events[nextEvent++];
            clip.Sample(instant);
            player.Host.Guard(action);
        }

        return !IsDone;
    }
}
