namespace Quenbrook;

/// <summary>Makes a drag start after the same distance on any display.</summary>
internal sealed class DragThresholdFix(float inchDragThresh = 0.1f) : Behaviour
{
    protected override void OnStart() => InputRouter.Main.DragThreshold = MathF.Ceiling(Viewport.Main.PixelsPerInch * inchDragThresh);
}
