using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>A picture waiting to be laid into the canvas.</summary>
/// <param name="ToRaster">From the canvas's pixels to the raster's.</param>
/// <param name="Box">The canvas's pixels that it may touch, already inside the clip.</param>
/// <param name="Plain">Laid pixel for pixel over what is there, untinted, at a whole pixel's offset.</param>
internal readonly record struct BlitJob(Raster Raster, Matrix3x2 ToRaster, SKRectI Box, Glaze Glaze, bool Plain = false);
