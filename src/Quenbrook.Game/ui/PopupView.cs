namespace Quenbrook;

/// <summary>The looks of a popup: a dark layer over the screen, and a panel on it that moves when it opens and closes.</summary>
internal class PopupView : Widget
{
    public PopupView()
    {
        Stretch = Axes.Both;
        Dimmer = Add(new Button { new Box(Theme.Dim).Stretched() }.Named("DarkLayer").Stretched());
        Panel = Add(new Widget().Named("Panel").Stretched());
    }

    public Button Dimmer { get; }

    /// <summary>As large as the screen. Everything but the dark layer goes in here.</summary>
    public Widget Panel { get; }

    /// <summary>The button that just closes the popup, if it has one.</summary>
    public Button? Close { get; protected init; }
}
