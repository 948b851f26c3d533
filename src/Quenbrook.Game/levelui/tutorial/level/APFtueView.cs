namespace Quenbrook;

/// <summary>What a lesson on the board shows. None of it takes the pointer: the runner's gates decide what counts.</summary>
internal sealed class APFtueView : Node
{
    /// <summary>What a step highlights of the HUD is lifted to here, under the otter.</summary>
    public const int ObjectLayer = 2;

    public APFtueView() : base(nameof(APFtueManager))
    {
        // Level with the HUD, and later in the tree: it covers that and the board, but not the squares that are lifted.
        Add(new Canvas { SortingLayer = SortingLayers.UI }.With(DarkLayer));
        Add(new Canvas(ObjectLayer + 1) { IgnoresPointer = true }.With(NarrationPanel, PointerObj));
    }

    public TutorialShade DarkLayer { get; } = new();

    public NarrationPanel NarrationPanel { get; } = new();

    public TutorialPointer PointerObj { get; } = new();
}
