namespace Quenbrook;

/// <summary>What the menu's tutorial shows. It lies over the popups, whose buttons it may point at.</summary>
internal sealed class FtueView : Canvas
{
    /// <summary>What a step highlights is lifted to here, between the dark layer and the otter.</summary>
    public const int ObjectLayer = PopupManager.CanvasOrder + 2;

    /// <summary>For the popups that must show above the tutorial.</summary>
    public const int PopupLayer = ObjectLayer + 2;

    public FtueView() : base(ObjectLayer - 1)
    {
        Name = nameof(FtueManager);
        this.With(DarkLayer, Shield, new Canvas(ObjectLayer + 1) { DummyBtn, NarrationPanel, UserNamePanel, PointerObj });
    }

    public TutorialShade DarkLayer { get; } = new();

    /// <summary>Keeps the pointer from the menu while it blocks.</summary>
    public Widget Shield { get; } = new Widget().Named("TutorialShield").Stretched();

    /// <summary>Laid over a target to take the press in its place.</summary>
    public Button DummyBtn { get; } = new Button().Named("TutorialProxy").Hidden();

    public NarrationPanel NarrationPanel { get; } = new();

    public UserNamePanel UserNamePanel { get; } = new();

    public TutorialPointer PointerObj { get; } = new();
}
