/*
 * Checks the order in which visuals are collected for drawing, back to front, which widget the
 * pointer finds there, and how the camera maps the world to the screen. The first two work on
 * small trees added to a rig, and the camera is checked by arithmetic alone.
 */
namespace Quenbrook.Framework.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly Rig rig = new();

    private DrawList List => rig.Host.Own<DrawList>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_order_is_layer_then_order_then_depth_with_groups_and_canvases_as_one()
    {
        rig.Add(new Node
        {
            new Canvas(1) { new Widget { LiftedTo = 5 }.Named("lifted"), new Widget().Named("button") }.Named("hud"),
            new Canvas(2).Named("popup"),
            new SpriteRenderer { Name = "layer", SortingLayer = new(1), SortingOrder = -9 },
            new SortingGroup { SortingOrder = 1 }.With(
                new SpriteRenderer { Name = "member-front", SortingLayer = new(9) },
                new SpriteRenderer { Name = "member-back", SortingOrder = -9 }),
            new Node { Depth = -1 }.With(new SpriteRenderer { Name = "near", Depth = 0.5f }),
            new SpriteRenderer { Name = "far" },
            new SpriteRenderer { Visible = false },
            new Node { Alpha = 0 }.With(new SpriteRenderer()),
            new Canvas { Name = "backdrop", SortingLayer = new(-1) },
        });
        // The near sprite precedes the far one in the tree and still follows it here, so depth
        // decides between them. The group's members sort only among themselves, so layer 9 does
        // not lift one out, while the lifted widget leaves its canvas and passes even the popup.
        // Hidden and fully transparent sprites are absent.
        Assert.Equal("backdrop far near member-back member-front layer hud button popup lifted",
            string.Join(' ', List.Collect().ToArray().Select(entry => entry.Visual.Name)));
    }

    [Fact]
    public void The_pointer_lands_on_the_front_widget_that_shows_there_and_blocks()
    {
        var (back, front) = (new Widget().Stretched().Blocking(), new Widget().Sized(400).Blocking());
        var window = new Widget { Clips = true }.Sized(100).With(front);
        rig.Add(new Canvas { back, window, new Widget().Stretched() });
        rig.Step();
        var centre = Viewport.Main.Rect.Centre;
        Assert.Same(front, List.WidgetAt(centre));
        // The front widget reaches 200 from the centre, but its window clips it at 50, so 60 is
        // outside.
        Assert.Same(back, List.WidgetAt(centre + new Vector2(60, 0)));
        window.IgnoresPointer = true;
        Assert.Same(back, List.WidgetAt(centre));
        (window.IgnoresPointer, window.Alpha) = (false, 0);
        Assert.Same(back, List.WidgetAt(centre));
    }

    [Fact]
    public void The_camera_frames_the_world_in_part_of_the_screen()
    {
        // The scale is the smaller of 1000 / 10 and 1000 / 5, so 100. The world is then 500 high
        // and centred in 1000, which puts its lower edge at 200 + 250 = 450.
        Camera.Main.Frame(new Rect(-1, -1, 10, 5), new Rect(40, 200, 1000, 1000));
        Assert.Equal(new Vector2(40, 450), Camera.Main.WorldToScreen(new Vector2(-1, -1)));
        Assert.Equal(new Vector2(9, 4), Camera.Main.ScreenToWorld(new Vector2(1040, 950)));
    }
}
