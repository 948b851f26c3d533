namespace Quenbrook.Framework;

/// <summary>Shows the world, which is every node outside a <see cref="Canvas"/>, on the screen.</summary>
public sealed class Camera
{
    private readonly Viewport viewport = Viewport.Main;

    public static Camera Main => GameHost.Current.Own<Camera>();

    /// <summary>The point of the world in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Screen units to one world unit.</summary>
    public float Zoom { get; set; } = 100;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(viewport.Size));

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    /// <summary>Shows part of the world as large as fits in part of the screen, and centred in it.</summary>
    public void Frame(Rect world, Rect screen, float maxZoom = float.MaxValue)
    {
        Zoom = MathF.Min(maxZoom, MathF.Min(screen.Width / world.Width, screen.Height / world.Height));
        Position = world.Centre - (screen.Centre - viewport.Size / 2) / Zoom;
    }

    public Vector2 WorldToScreen(Vector2 world) => (world - Position) * Zoom + viewport.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - viewport.Size / 2) / Zoom + Position;
}
