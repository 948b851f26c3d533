using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>The rectangle sums and conversions that drawing and layout share.</summary>
internal static class RectMath
{
    /// <summary>The rectangle of a size whose <paramref name="pivot"/>, from 0 to 1 each way, lies on the origin.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    public static Rect Intersect(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect Bounds(Rect rect, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Centre, matrix);
        var reach = (Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height)) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    /// <summary>The largest rectangle of a shape inside an area, or the smallest that covers it.</summary>
    public static Rect Fit(Vector2 shape, Rect area, bool cover)
    {
        var ratio = area.Size / shape;
        var half = shape * (cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)) / 2;
        return Rect.Between(area.Centre - half, area.Centre + half);
    }

    public static SKRect ToWholePixels(this Rect rect) =>
        new(MathF.Round(rect.Min.X), MathF.Round(rect.Min.Y), MathF.Round(rect.Max.X), MathF.Round(rect.Max.Y));
}
