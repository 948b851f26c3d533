namespace Quenbrook;

/// <summary>
/// Carries a dark layer over the surround of a wide window too, which lies outside every canvas, so that a popup dims the
/// whole window. The darkest layer of the frame wins.
/// </summary>
internal sealed class DimmedSurround(Node layer, Colour shade) : Behaviour
{
    /// <summary>The surround is clear again in each frame until a layer shades it.</summary>
    public static void Install(GameHost host) => host.EveryFrame(FramePhase.Input, () => Viewport.Main.SurroundShade = default);

    protected override void OnLateUpdate()
    {
        var alpha = shade.A;
        for (var node = layer; node is not null; node = node.Parent)
            alpha *= node.Alpha;
        var viewport = Viewport.Main;
        if (alpha > viewport.SurroundShade.A)
            viewport.SurroundShade = shade with { A = alpha };
    }
}
