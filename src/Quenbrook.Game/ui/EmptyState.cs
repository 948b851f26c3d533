namespace Quenbrook;

/// <summary>A picture and a few kind words in place of a list that has nothing to show.</summary>
internal sealed class EmptyState : Column
{
    public EmptyState(Sprite picture, string textId = "") : base(Theme.Gap)
    {
        (Stretch, Padding) = (Axes.X, new Insets(40, 0));
        Add(Kit.Icon(picture, 300));
        Message = Add(Kit.Body(textId));
    }

    public TextQuenbrook Message { get; }
}
