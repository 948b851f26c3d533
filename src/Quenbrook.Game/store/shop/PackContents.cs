/*
 * Shows a reward's lines in a well, and animates a copy of them once the pack is bought, while the
 * real contents stay in place.
 */
namespace Quenbrook;

/// <summary>A well with what a pack holds: gems, then infinite lives, then boosters.</summary>
internal sealed class PackContents : Image
{
    private const float CollectSeconds = 0.9f;
    private const float CollectRise = 260;

    private readonly float itemSize;
    private readonly int columns;
    private readonly RewardRow items;

    public PackContents(float itemSize, int columns) : base("art/kit/inset-well")
    {
        (this.itemSize, this.columns, Stretch, Padding) = (itemSize, columns, Axes.X, new Insets(Theme.SmallGap, Theme.SmallGap));
        items = Add(new RewardRow(null, itemSize, columns));
    }

    /// <summary>
    /// False sorts before true, so boosters go last. The sort is stable, which leaves gems and
    /// lives in the order Lines gives them.
    /// </summary>
    public void Show(GenericRewardData reward) => items.Show(reward.Lines().OrderBy(line => line.Kind == RewardKind.Boosters));

    /// <summary>A copy of the contents swells, rises and fades.</summary>
    public Tween PlayCollect()
    {
        var copy = Add(new RewardRow(null, itemSize, columns).Floating());
        copy.Show(items.Items.Select(item => item.Line));
        Add(new ParticleEmitter(Celebration.Sparkles(2 * itemSize)) { RealTime = true });
        return copy.Animate(CollectSeconds, Rise, Ease.OutQuad).InRealTime().OnComplete(() => copy.Destroy());

        // At t = 0.5 the copy has risen 130, is 1.125 times its size and still has an alpha of
        // 0.875; the cube puts most of the fading near the end.
        void Rise(float t) => (copy.Position, copy.Scale, copy.Alpha) = (new(0, CollectRise * t), new(1 + t / 4), 1 - t * t * t);
    }
}
