namespace Quenbrook;

/// <summary>The looks of a popup: a dark layer over the screen, and a panel on it that moves when it opens and closes.</summary>
internal class PopupView : Widget
{
    public PopupView()
    {
        Stretch = Axes.Both;
        Dimmer = Add(new Button { new Box(Theme.Dim).Stretched() }.Named("DarkLayer").Stretched());
        Dimmer.Add(new DimmedSurround(Dimmer, Theme.Dim));
        Panel = Add(new Widget().Named("Panel").Stretched());
    }

    public Button Dimmer { get; }

    /// <summary>As large as the screen. Everything but the dark layer goes in here.</summary>
    public Widget Panel { get; }

    /// <summary>The button that just closes the popup, if it has one.</summary>
    public Button? Close { get; protected init; }

    public Clip Opening(string name) => new Clip(name, 0.3f)
        .Fade(Dimmer, (0, 0), (0.2f, 1))
        .Fade(Panel, (0, 0), (0.1f, 1))
        .Scale(Panel, (0, 0.7f), (0.3f, 1, Ease.OutBack));

    public Clip Closing(string name) => new Clip(name, 0.2f)
        .Fade(Dimmer, (0, 1), (0.2f, 0))
        .Fade(Panel, (0.08f, 1), (0.2f, 0))
        .Scale(Panel, (0, 1), (0.2f, 0.8f, Ease.InBack));
}
