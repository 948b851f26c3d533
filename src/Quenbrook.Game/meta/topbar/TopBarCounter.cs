namespace Quenbrook;

/// <summary>One of the top bar's pills: an icon, a text, and a plus. All of it is one button.</summary>
internal sealed class TopBarCounter : KitButton
{
    public TopBarCounter(string name, Sprite icon)
    {
        (Name, Size) = (name, new Vector2(390, 124));
        Face.GreysOut = false;
        Icon = Kit.Icon(icon, 128).Named("icon").At(Anchors.Left, -6, 0);
        Face.With(new Image("art/kit/counter-pill").Sized(330, 96).At(Anchors.Right, -22, 0), Label, Icon, Plus);
    }

    public Image Icon { get; }

    public Label Label { get; } = new Label(Theme.Title) { MinScale = 0.6f }.Sized(176, 70).At(Anchors.Centre, 14, 3);

    public Image Plus { get; } = Kit.Icon("art/kit/button-plus", 88).At(Anchors.Right);

    /// <summary>The swell with which it takes in something that has flown to it.</summary>
    public void PlayGoldPanelAnimation() => Icon.Bump(0.3f);
}
