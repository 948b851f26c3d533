namespace Quenbrook;

/// <summary>The menu's layers, from the back: the screens, the two bars, and what can cover them all.</summary>
internal sealed class MenuView : Canvas
{
    public MenuView()
    {
        Add(Screens);
        var bars = Add(new SafeArea { Top, Bottom });
        bars.Add(new UniversalUISystem(bars));
        Add(new MapScreen());
        Add(IntermediateLayer);
        Add(FadeLayer);
    }

    public Widget Screens { get; } = new Widget().Stretched();

    public TopBarView Top { get; } = new();

    public BottomBarView Bottom { get; } = new();

    public Widget IntermediateLayer { get; } = new Widget().Named("IntermediateLayer").Stretched().Blocking().Hidden();

    public Widget FadeLayer { get; } = new Widget().Named("FadeLayer").Stretched();
}
