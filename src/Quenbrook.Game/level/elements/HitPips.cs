namespace Quenbrook;

/// <summary>A row of golden studs, one for each hit that a thing has left.</summary>
internal sealed class HitPips(Func<string, SpriteRenderer> picture) : Node("HitPips")
{
    private const float Spacing = 0.2f;

    public void Show(int hits)
    {
        while (Children.Count < hits)
            Add(picture("board/pip"));
        foreach (var (index, pip) in Children.Index())
            (pip.Active, pip.Position) = (index < hits, new((index - (hits - 1) / 2f) * Spacing, 0));
    }
}
