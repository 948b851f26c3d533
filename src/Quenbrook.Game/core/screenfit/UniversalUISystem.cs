namespace Quenbrook;

/// <summary>Lowers a panel's top edge on a very tall screen. It follows the window, which can be resized at any time.</summary>
internal sealed class UniversalUISystem(Widget parentP) : Behaviour
{
    private const float TallestRatio = 2.11f;

    public static eScreenScaleType ScreenScaleType =>
        Viewport.Main.Size.Y > Viewport.MinHeight ? eScreenScaleType.WidthPerfect : eScreenScaleType.HeightPerfect;

    /// <summary>In screen units.</summary>
    public static float ExtraHeight => MathF.Max(0, Viewport.Main.Size.Y - TallestRatio * Viewport.Width);

    protected override void OnCreate() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit() => parentP.Margin = parentP.Margin with { Top = ExtraHeight / 2 };
}
