/*
 * Draws small scenes into a bitmap and checks single pixels, reported errors, allocated memory and
 * cached rasters. Most tests add visuals to the rig and then call Draw, or Frames where the scene
 * must also move on in time, since a step alone draws nothing. The bitmap is half the size of the
 * units that widgets are laid out in, so a position in the layout is halved to find its pixel.
 */
using SkiaSharp;

namespace Quenbrook.Framework.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly TextStyle Style = new("fonts/Nunito-Bold", 40, Colour.White) { OutlineWidth = 0.2f };

    private readonly Rig rig = new();
    private readonly SKBitmap picture = new(540, 960);
    private readonly SKCanvas canvas;
    private readonly Renderer renderer;

    public RendererTests() => (canvas, renderer) = (new SKCanvas(picture), new Renderer(rig.Host));

    /// <summary>
    /// What is built on something else goes first: the canvas draws into the bitmap, and the
    /// renderer was made from the rig's host.
    /// </summary>
    public void Dispose()
    {
        renderer.Dispose();
        canvas.Dispose();
        picture.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void A_sprite_is_mirrored_then_turned_counter_clockwise_and_tinted()
    {
        // Held at its left edge, the plate reaches right; mirrored it reaches left, and a quarter
        // turn counter-clockwise then points it down. Turned before being mirrored, it would point
        // up, so the two pixels tell the orders apart.
        rig.Add(new SpriteRenderer("art/plate") { Pivot = Anchors.Left, FlipX = true, Rotation = 90, Tint = new(0, 1, 0) });
        Draw();
        Assert.Equal(SKColors.Lime, picture.GetPixel(270, 480 + 40));
        Assert.Equal(SKColors.Black, picture.GetPixel(270, 480 - 10));
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_and_a_clip_cuts_it()
    {
        var frame = new Image("art/frame").Sized(1000, 400).At(Anchors.TopLeft);
        rig.Add(new Canvas { new Widget { Clips = true }.Sized(600, 400).At(Anchors.TopLeft).With(frame) });
        Draw();
        // The border ends at pixel 10, and the 600 units of the clipping widget end at pixel 300,
        // where the frame alone would go on to 500.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Black],
            new[] { 9, 10, 299, 300 }.Select(x => picture.GetPixel(x, 100)));
    }

    [Fact]
    public void A_shade_darkens_the_surround_of_a_wide_window_and_not_the_screen()
    {
        using var wide = new SKBitmap(1280, 720);
        using var wideCanvas = new SKCanvas(wide);
        var viewport = rig.Host.Own<Viewport>();
        viewport.Surround = "art/plate";
        renderer.Draw(wideCanvas, wide.Width, wide.Height);
        Assert.Equal(SKColors.White, wide.GetPixel(10, 360));

        viewport.SurroundShade = new Colour(0, 0, 0, 0.5f);
        renderer.Draw(wideCanvas, wide.Width, wide.Height);
        // Half-transparent black over white leaves about 127.
        Assert.InRange(wide.GetPixel(10, 360).Red, 120, 135);
        Assert.Equal(SKColors.Black, wide.GetPixel(640, 360));
    }

    [Fact]
    public void Stepping_and_drawing_an_unchanged_scene_allocates_nothing()
    {
        var label = new Label(Style, "Down by the <i>brook</i> <icon=art/plate>").Wrapping();
        var row = new Row { label, new Grid(2) { new Box(Colour.White, 4).Sized(9) } };
        var (typing, hebrew) = (new TextField(Style) { Text = "Otter" }, new TextField(Style) { Text = "שלום עולם" });
        rig.Add(new Node
        {
            new SortingGroup { new SpriteRenderer("art/plate") { Tint = Colour.Hex(0x808080), Rotation = 5 } },
            new WorldText(Style, "12"),
            new LineRenderer(Vector2.Zero, Vector2.One) { Glows = true },
            new Canvas
            {
                new Image("art/frame") { row }.Sized(300, 0),
                new Column { typing.Sized(300, 60), hebrew.Sized(300, 60) }.At(Anchors.Bottom),
            },
        });
        typing.Focus();
        // The first ten frames let caches and buffers fill, and only the ten after them are
        // measured. The count covers this thread alone, so work done on another thread would not
        // show in it.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_missing_sprite_is_reported_once_and_only_when_needed()
    {
        rig.Add(new SpriteRenderer("art/absent"));
        // A step without a draw must not report the sprite, and the two drawn frames that follow
        // must report it once between them.
        rig.Step();
        Assert.Empty(rig.Errors);
        Frames(2);
        Assert.Contains("art/absent", Assert.Single(rig.Errors));
        rig.Errors.Clear();
    }

    /// <summary>
    /// A web page, a drawing cut short and an empty file each give null and do not throw, so a
    /// caller can tell a bad file by the result.
    /// </summary>
    [Fact]
    public void A_file_becomes_a_sprite_only_if_it_is_a_picture()
    {
        Assert.Equal(new Vector2(27, 48), Sprite.FromBytes(renderer.DrawPng(27, 48))?.Size);
        Assert.Null(Sprite.FromBytes("<html>Not found</html>"u8.ToArray()));
        Assert.Null(Sprite.FromBytes("<svg viewBox='0 0 9 9'><desc>Cut short</desc><g><rect"u8.ToArray()));
        Assert.Null(Sprite.FromBytes([]));
    }

    [Fact]
    public void A_tween_needs_few_rasters_and_the_cache_stays_within_its_budget()
    {
        var art = VectorArtwork.Read(File.ReadAllBytes(rig.Host.Resources.Find("art/frame", ".svg")!))!;
        var cache = new RasterCache(budget: 1 << 20);
        var sizes = Enumerable.Range(20, 200).Select(side => new Vector2(side)).ToList();
        // While the size is changing, 200 sizes share at most three rasters; once it is steady,
        // each size gets a raster of exactly its own width. At four bytes a pixel those exact ones
        // come to about 14 million bytes, far over the budget of 1048576, so the cache has to let
        // old ones go.
        Assert.InRange(sizes.Select(size => cache.Get(art, size, steady: false, wait: true)).Distinct().Count(), 1, 3);
        Assert.All(sizes, size => Assert.Equal(size.X, cache.Get(art, size, steady: true, wait: true)!.Pixels.Width));
        Assert.InRange(cache.Bytes, 1, 1 << 20);
    }

    [Fact]
    public void Particles_leave_the_games_chance_alone_and_their_emitter_goes_with_the_last()
    {
        var state = rig.Host.Random.State;
        var emitter = rig.Add(new ParticleEmitter(new("art/plate") { Burst = 5, Rate = 30, Duration = 0.5f, Life = 1 }));
        // After 0.75 s the emitting has ended and no particle has lived out its second, so the
        // burst of 5 and 30 * 0.5 = 15 more are all there, give or take one at the boundary.
        Frames(45);
        Assert.InRange(emitter.Count, 19, 20);
        // The last particle is born at about 0.5 s and dies at about 1.5 s, and frame 95 is at
        // 1.58 s.
        rig.Step(50);
        Assert.True(emitter.IsDestroyed);
        Assert.Equal(state, rig.Host.Random.State);
    }

    private void Draw() => renderer.Draw(canvas, picture.Width, picture.Height);

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            rig.Step();
            Draw();
        }
    }
}
