namespace Quenbrook;

/// <summary>The picture of one thing in a reward, with its amount across the foot.</summary>
internal sealed class RewardItem : Widget
{
    public RewardItem(RewardLine line, float size)
    {
        (Line, Name, Size) = (line, line.Kind.ToString(), new Vector2(size * 1.1f, size * 1.16f));
        Icon = Add(Kit.Icon(line.Picture, size).At(Anchors.Top));
        Add(Kit.Number(line.Caption, MathF.Max(30, size * 0.32f)).At(Anchors.Bottom));
    }

    public RewardLine Line { get; }
    public Image Icon { get; }
}
