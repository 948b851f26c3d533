namespace Quenbrook;

/// <summary>One layer of a large obstacle or layered special item: its picture, and the colour that takes it.</summary>
internal sealed class ElementLayer(SpriteRenderer picture, int color = 0)
{
    /// <summary>Marks the prize of a kind that may turn out to be empty.</summary>
    public const string Collectable = "collectable";

    public SpriteRenderer Picture { get; } = picture;
    public int Color { get; set; } = color;
}
