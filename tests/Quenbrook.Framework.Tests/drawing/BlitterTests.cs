/*
 * Compares the pixels of the blitter with Skia's, and those of drawing shared among threads with
 * those of drawing done alone. Draw gives each attempt the same background and clip and returns
 * its raw bytes, so two results can be set side by side. Turned, scaled or tinted pictures are
 * allowed a small difference, while pictures at rest must match exactly. A blitter is begun on a
 * canvas, given its pictures and flushed before the pixels are read, and BlitBands counts its
 * rounds, which shows whether the work was really shared.
 */
using System.Text;
using SkiaSharp;

namespace Quenbrook.Framework.Tests;

public sealed class BlitterTests
{
    private static readonly SKImageInfo Size = new(301, 200);

    private static ReadOnlySpan<byte> Picture => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30">
          <circle cx="15" cy="15" r="11" fill="#F83"/><rect x="18" y="4" width="18" height="9" fill="#2AF" opacity="0.6"/>
        </svg>
        """u8;

    [Theory]
    [InlineData(1, 1, 0, 0xFFFFFFFF, false)]
    [InlineData(12, 9, 0, 0x80FFFFFF, false)]
    [InlineData(-3, 3, 90, 0xFF40C0F0, false)]
    [InlineData(5, 4, 33, 0xC0F08020, true)]
    [InlineData(0.6f, -0.7f, 200, 0xFFFFFFFF, true)]
    public void It_draws_what_Skia_would(float scaleX, float scaleY, float degrees, uint tint, bool additive)
    {
        var raster = VectorArtwork.Read(Picture.ToArray())!.Rasterise(new SKSizeI(40, 30));
        // Numerics applies the leftmost matrix first: the middle of the 40 by 30 picture goes to
        // the origin, is scaled and turned there, and is then placed off the pixel grid at (150.3,
        // 90.6).
        var m = Matrix3x2.CreateTranslation(-20, -15) * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(150.3f, 90.6f);
        var colour = new SKColor(tint);
        using var blitter = new Blitter();
        using var inks = new InkWell();

        var ours = Draw(canvas =>
        {
            blitter.BeginPicture(canvas);
            // The result is asserted because TryDraw may decline a picture, and then nothing of it
            // would be drawn to compare.
            Assert.True(blitter.TryDraw(raster, m, colour, additive));
            blitter.Flush();
        });
        var skias = Draw(canvas =>
        {
            // The tint is split for Skia: its lower 24 bits become the ink's colour, and its alpha
            // is passed on its own as a fraction.
            var paint = inks.ForPicture(new Ink(Colour.Hex((int)tint & 0xFFFFFF), additive), colour.Alpha / 255f);
            // SKMatrix takes its values row by row for column vectors, the transpose of Matrix3x2,
            // hence M21 before M12.
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(raster.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });

        // Skia places untinted pictures only to a sixteenth of a pixel.
        var tolerance = (tint & 0xFFFFFF) == 0xFFFFFF && !additive ? 20 : 4;
        Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
    }

    /// <summary>
    /// The 40 by 30 pictures lie across the top of the clip in the first two cases, over the left
    /// and bottom edges at (-9, 181), where they would reach row 211 of 200, and over the top and
    /// right at (270, -4).
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 13)]
    [InlineData(-9, 181)]
    [InlineData(270, -4)]
    public void It_lays_a_picture_at_rest_exactly_as_Skia_would(int left, int top)
    {
        using var inks = new InkWell();
        // Three kinds are laid: one see-through all over, one opaque, and one with clear
        // surroundings at another size. The check below makes sure that the opaque kind is really
        // among them.
        var rasters = new[] { "0.6", "1" }.Select(opacity => Rasterise(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30" opacity="{opacity}"><rect width="40" height="30" fill="#7C4"/><circle cx="15" cy="15" r="11" fill="#F83"/></svg>""",
            new SKSizeI(40, 30))).Append(Rasterise(Encoding.UTF8.GetString(Picture), new SKSizeI(37, 29))).ToList();
        Assert.Contains(rasters, raster => raster.IsOpaque);
        foreach (var raster in rasters)
        {
            var ours = Draw(canvas =>
            {
                using var blitter = new Blitter();
                blitter.BeginPicture(canvas);
                Assert.True(blitter.TryLay(raster, left, top));
                blitter.Flush();
            }, striped: true);
            var skias = Draw(canvas => canvas.DrawImage(raster.Image, left, top, new SKSamplingOptions(SKFilterMode.Nearest),
                inks.ForPicture(Ink.Plain, 1)), striped: true);
            Assert.Equal(skias, ours);
        }
    }

    /// <summary>The bands are a set of the test's own, since another test may be using the process's.</summary>
    [Fact]
    public void A_frame_shared_among_threads_comes_out_the_same_as_one_drawn_alone()
    {
        Assert.SkipWhen(Environment.ProcessorCount < 2, "The drawing is shared only where there are several cores.");
        var raster = VectorArtwork.Read(Picture.ToArray())!.Rasterise(new SKSizeI(40, 30));
        // The fixed seed gives the same frame on each run.
        var (random, frame) = (new Random(7), new List<(Matrix3x2, SKColor, bool)>());
        for (var i = 0; i < 120; i++)
        {
            var m = Matrix3x2.CreateTranslation(-20, -15) * Matrix3x2.CreateScale(random.NextSingle() * 9 + 0.5f)
                * Matrix3x2.CreateRotation(random.NextSingle() * 7) * Matrix3x2.CreateTranslation(random.Next(301), random.Next(200));
            // Next is never negative, so setting this bit keeps the alpha between 0x20 and 0x7F:
            // each picture leaves a mark, and those below show through it, which makes a wrong
            // order visible.
            frame.Add((m, new SKColor((uint)random.Next() | 0x20000000), random.Next(3) == 0));
        }

        var bands = new BlitBands();
        // The first picture is drawn with the bands and the second without. ToList runs both at
        // once, before the rounds are counted.
        var pictures = new[] { bands, null }.Select(set => Draw(canvas =>
        {
            using var blitter = new Blitter(set);
            blitter.BeginPicture(canvas);
            foreach (var (index, (m, tint, additive)) in frame.Index())
            {
                // Pictures at rest wait among the others, and are laid in their turn.
                Assert.True(index % 10 == 0
                    ? blitter.TryLay(raster, (int)m.M31 - 20, (int)m.M32 - 15)
                    : blitter.TryDraw(raster, m, tint, additive));
            }

            blitter.Flush();
        })).ToList();

        Assert.Equal(1, bands.Rounds);
        Assert.Equal(pictures[1], pictures[0]);
        // Two empty pictures would be equal as well, so the frame must also differ from the bare
        // background.
        Assert.NotEqual(Draw(_ => { }), pictures[0]);
    }

    [Fact]
    public void A_band_that_fails_fails_the_frame_and_the_next_frame_is_shared_again()
    {
        Assert.SkipWhen(Environment.ProcessorCount < 2, "The drawing is shared only where there are several cores.");
        var raster = Rasterise("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 20"><rect width="120" height="20" fill="#7C4"/></svg>""",
            new SKSizeI(120, 20));
        using var surface = SKSurface.Create(Size);
        using var pixels = surface.PeekPixels();
        var bands = new BlitBands();
        // The matrix leads from the surface back to the raster, so the box's corner (10, 10) reads
        // raster pixel (0, 0). In the job after this one, row 199 starts at pixel 59899 and the
        // box runs to column 410, which is pixel 60309 of a surface of 60200.
        var whole = new BlitJob(raster, Matrix3x2.CreateTranslation(-10, -10), new SKRectI(10, 10, 130, 30), default, Plain: true);

        // Past the right edge of the last row, which is in the last band, whichever thread takes it.
        var beyond = whole with { ToRaster = Matrix3x2.CreateTranslation(-290, -180), Box = new SKRectI(290, 180, 410, 200) };
        for (var frame = 0; frame < 12; frame++)
            Assert.Throws<ArgumentOutOfRangeException>(() => bands.TryDraw([whole, beyond], pixels, Size.Width));

        // The failed frames may have left part of their drawing behind.
        surface.Canvas.Clear(SKColors.Black);
        Assert.True(bands.TryDraw([whole], pixels, Size.Width));
        // A failed round counts too: twelve that threw and one that succeeded.
        Assert.Equal(13, bands.Rounds);
        // The raster's first row must lie on row 10 from column 10, which starts at byte (10 * 301
        // + 10) * 4 = 12080 and is 480 bytes long.
        Assert.Equal(raster.Data[..(120 * 4)], pixels.GetPixelSpan().Slice((10 * Size.Width + 10) * 4, 120 * 4));
    }

    private static Raster Rasterise(string svg, SKSizeI size) => VectorArtwork.Read(Encoding.UTF8.GetBytes(svg))!.Rasterise(size);

    /// <summary>
    /// Stripes three pixels wide in every seven give the blending a background that changes along
    /// the row, so a sideways slip shows. The clip stops short of the left, top and right edges, so
    /// drawing that ignores it shows as well. The bytes are copied out because the surface is freed
    /// on return.
    /// </summary>
    private static byte[] Draw(Action<SKCanvas> draw, bool striped = false)
    {
        using var surface = SKSurface.Create(Size);
        surface.Canvas.Clear(new SKColor(30, 90, 160));
        using var stripes = new SKPaint { Color = new SKColor(250, 40, 90, 140) };
        for (var x = 0; striped && x < Size.Width; x += 7)
            surface.Canvas.DrawRect(x, 0, 3, Size.Height, stripes);
        surface.Canvas.ClipRect(new SKRect(3, 20, 290, 200));
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
