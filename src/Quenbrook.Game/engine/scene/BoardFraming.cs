namespace Quenbrook;

/// <summary>Keeps the camera on the board, as large as fits between the top panel and the booster bar, in any window.</summary>
internal sealed class BoardFraming : Behaviour
{
    /// <summary>Screen units to a world unit; beyond this a small board would look coarse.</summary>
    private const float MaxZoom = 112;

    /// <summary>
    /// How far from the middle of its room towards the booster bar the board sits, to leave the landscape in view.
    /// </summary>
    private const float Sink = 0.7f;

    /// <summary>How far beyond the board the view may reach, in world units.</summary>
    private const float CameraRange = 50;

    private static readonly Insets Surroundings = new(Left: 8, Top: 290, Right: 8, Bottom: 215);

    private Rect? bounds;
    private Vector2 framedFor;

    /// <summary>Call it while the board stands where it will be played.</summary>
    public void Fit(LevelView board)
    {
        var centres = board.LC.squaresArray.Where(square => !square.IsNone()).Select(square => square.WorldPosition).ToList();
        bounds = Rect.Between(centres.Aggregate(Vector2.Min), centres.Aggregate(Vector2.Max))
            .Inflated(LevelView.squareWidth / 2 + BoardOutline.Width);
        Frame(bounds.Value);
    }

    protected override void OnLateUpdate()
    {
        if (bounds is { } world && Viewport.Main.Size != framedFor)
            Frame(world);
    }

    private void Frame(Rect world)
    {
        var (viewport, camera) = (Viewport.Main, Camera.Main);
        var room = Surroundings.Shrink(viewport.UnsafeEdges.Shrink(viewport.Rect));
        camera.Frame(world, room, MaxZoom);
        var lift = new Vector2(0, Sink * (room.Height / camera.Zoom - world.Height) / 2);
        new MapCamera(camera, world.Inflated(CameraRange)).SetPosition(camera.Position + lift);
        framedFor = viewport.Size;
    }
}
