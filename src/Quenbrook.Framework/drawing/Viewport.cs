namespace Quenbrook.Framework;

/// <summary>
/// The part of the window that the game is shown in. Its screen units are those of every canvas: 1080 across and 1920 or more
/// high, from the bottom left. A taller window gives more height; a wider one leaves room at the sides for the surround.
/// </summary>
public sealed class Viewport
{
    public const float Width = 1080;
    public const float MinHeight = 1920;

    public static Viewport Main => GameHost.Current.Own<Viewport>();

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 Pixels { get; private set; } = new(Width, MinHeight);

    /// <summary>The size of the screen in screen units.</summary>
    public Vector2 Size { get; private set; } = new(Width, MinHeight);

    public Rect Rect => new(0, 0, Size.X, Size.Y);

    public float PixelsPerUnit { get; private set; } = 1;

    public float PixelsPerInch { get; set; } = 96;

    /// <summary>The edges of the screen that a notch or a system bar covers, in screen units.</summary>
    public Insets UnsafeEdges { get; set; }

    /// <summary>Shows wherever nothing is drawn.</summary>
    public Colour Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>Painted beside the screen in a wide window.</summary>
    public Sprite? Surround { get; set; }

    /// <summary>Laid over the surround, as a dark layer lies over the screen. What shades it sets it again every frame.</summary>
    public Colour SurroundShade { get; set; }

    /// <summary>The width in pixels of the surround on the left.</summary>
    internal float Margin { get; private set; }

    /// <summary>From screen units to the pixels of a picture, whose y is down.</summary>
    internal Matrix3x2 ToPicture => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Margin, Pixels.Y);

    public void Resize(int width, int height)
    {
        Pixels = Vector2.Max(new Vector2(width, height), Vector2.One);
        PixelsPerUnit = MathF.Min(Pixels.X / Width, Pixels.Y / MinHeight);
        Size = new Vector2(Width, MathF.Max(MinHeight, Pixels.Y / PixelsPerUnit));
        Margin = MathF.Round((Pixels.X - Width * PixelsPerUnit) / 2);
    }

    /// <summary>Converts window pixels, y up, to screen units.</summary>
    public Vector2 PixelToScreen(Vector2 pixel) => (pixel - new Vector2(Margin, 0)) / PixelsPerUnit;

    public Vector2 ScreenToPixel(Vector2 screen) => screen * PixelsPerUnit + new Vector2(Margin, 0);
}
