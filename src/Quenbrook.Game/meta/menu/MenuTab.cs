/*
 * Gives a toggle two complete faces, plain and chosen, built by one helper from the same icon and
 * text, and lays a single badge over them.
 */
namespace Quenbrook;

/// <summary>A tab of the bottom bar, which rises when it is chosen.</summary>
internal sealed class MenuTab : KitToggle
{
    public MenuTab(string name, Sprite icon, string textId) : base(
        Looks(new Widget(), icon, textId, iconSize: 124, textSize: 32),
        Looks(new Image("art/kit/tab-selected").Margined(-14, -44, -14, -14), icon, textId, iconSize: 164, textSize: 40))
    {
        (Name, Grow, Stretch) = (name, 1, Axes.Y);
        // The badge sits on the face and not inside either look, so one instance serves both
        // states; it starts hidden.
        Face.Add(Badge.Pinned(Anchors.TopRight, -48, -36).Hidden());
    }

    public Badge Badge { get; } = Kit.Badge();

    private static Widget Looks(Widget plate, Sprite icon, string textId, float iconSize, float textSize) => new Widget
    {
        plate.Stretched(),
        new Column(-10) { Kit.Icon(icon, iconSize), Kit.Heading(textId, textSize).Sized(190, 0) }.At(Anchors.Bottom, 0, 10).Floating(),
    }.Stretched();
}
