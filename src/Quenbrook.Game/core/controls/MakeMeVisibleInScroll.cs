namespace Quenbrook;

/// <summary>Scrolls the list around its node until that is in the middle, or at the top.</summary>
internal sealed class MakeMeVisibleInScroll(bool onTop = false) : Behaviour
{
    public void SnapMe() => Node.Parent?.GetAbove<ScrollView>()?.ScrollTo(Node, onTop ? 0 : 0.5f);
}
