namespace Quenbrook;

/// <summary>Moves a camera without letting its view leave an area. Where the view is the larger, the upper limit wins.</summary>
internal sealed class MapCamera(Camera camera, Rect bounds)
{
    public void SetPosition(Vector2 position)
    {
        var half = camera.View.Size / 2;
        camera.Position = Vector2.Min(Vector2.Max(position, bounds.Min + half), bounds.Max - half);
    }
}
