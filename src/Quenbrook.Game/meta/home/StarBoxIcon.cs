/*
 * Shows the progress towards the next star box, the number of boxes and a wobble, which Show sets
 * together from one set of numbers.
 */
namespace Quenbrook;

/// <summary>The box that won stars fill. It wobbles while a full one waits to be opened.</summary>
internal sealed class StarBoxIcon : HomeIcon
{
    private const string Wobble = "StarBoxWobble";

    private readonly ProgressBar progress = Kit.ProgressBar(54).Named("StarProgress");
    private readonly ClipPlayer animator;

    public StarBoxIcon() : base("StarBox", "art/rewards/chest-star")
    {
        (Active, Caption.Active) = (true, false);
        Face.Add(progress.Sized(184, 54).At(Anchors.Bottom));
        // The swing is back at 0 after 0.55 of the 1.6 seconds, so each loop rests for about a
        // second.
        animator = Add(new ClipPlayer(
            new Clip(Wobble, 1.6f) { Loops = true }.Rotate(Picture, (0, 0), (0.1f, 12), (0.25f, -12), (0.4f, 8), (0.55f, 0))));
    }

    public void Show(int stars, int goal, int boxes)
    {
        progress.Show(stars, goal);
        Badge.ShowCount(boxes);
        // Without boxes the first frame, at angle 0, keeps the picture from staying tilted.
        if (boxes > 0)
            animator.SetTrigger(Wobble);
        else
            animator.ShowFirstFrame(Wobble);
    }

    public void PlayStarCollected() => Picture.Bump(0.35f);
}
