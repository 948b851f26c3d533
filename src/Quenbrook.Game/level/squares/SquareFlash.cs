/*
 * Fades a glow in, holds it and fades it out again, after the blast's delay if the tuning asks for
 * that. Square.Highlight calls Play, and a new call cuts short the one still running.
 */
namespace Quenbrook;

/// <summary>The glow of a square that a blast passes over, or whose item helps to form a special.</summary>
internal sealed class SquareFlash : Behaviour
{
    private SpriteRenderer? sprHighlight;
    private Routine? running;

    public void Play(float blastDelay, bool createdPowerup)
    {
        running?.Stop();
        running = StartRoutine(corHighlight(LevelManager.Instance.Tuning, blastDelay, createdPowerup));
    }

    private IEnumerator<Wait> corHighlight(LevelTuning tuning, float blastDelay, bool createdPowerup)
    {
        yield return Wait.Seconds(tuning.sqHighlightSyncWithBlast ? blastDelay : 0);
        // Made on first use and kept for later glows.
        var glow = sprHighlight ??= Node.Add(BoardArt.Picture("board/cell-flash", BoardArt.FlashDepth));
        var rest = tuning.sqHighlightStartColor;
        var lit = createdPowerup ? tuning.sqHighlightColorCreate : tuning.sqHighlightColorDestroy;
        // Ends a fade left by an interrupted glow, so that two do not set Tint at once.
        this.StopTweens();
        (glow.Tint, glow.Active) = (rest, true);
        yield return Wait.For(this.Animate(tuning.sqHighlightFadeDuration, t => glow.Tint = Colour.Lerp(rest, lit, t)));
        yield return Wait.Seconds(tuning.sqHighlightDuration);
        yield return Wait.For(this.Animate(tuning.sqHighlightFadeDuration, t => glow.Tint = Colour.Lerp(lit, rest, t)));
        glow.Active = false;
    }
}
