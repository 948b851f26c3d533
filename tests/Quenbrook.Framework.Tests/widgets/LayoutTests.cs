/*
 * Checks where widgets end up on the screen after a layout pass, for anchors, columns, rows,
 * grids, tweens and images. Block makes an empty widget of a fixed size, and Show puts widgets on
 * a new canvas and steps one frame, after which the rectangles can be read. The vertical axis
 * points up, so the first child of a column has the larger Y.
 */
namespace Quenbrook.Framework.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(540, 960, 1920)]
    [InlineData(540, 1200, 2400)]
    [InlineData(1280, 960, 1920)]
    public void Anchors_follow_the_screen_which_only_a_taller_window_enlarges(int width, int height, float top)
    {
        Viewport.Main.Resize(width, height);
        // The screen stays 1080 wide, so X is 1080 - 10 - 100 = 970 and Y is top - 20 - 50. The
        // 1280 wide window gains no width, and its middle still maps to 540.
        var corner = Block(100, 50).At(Anchors.TopRight, -10, -20);
        Show(corner);
        Assert.Equal(new Rect(970, top - 70, 100, 50), corner.ScreenRect);
        Assert.Equal(new Vector2(540, top / 2), Viewport.Main.PixelToScreen(new Vector2(width, height) / 2));
    }

    [Fact]
    public void An_early_layout_in_a_canvas_within_a_canvas_agrees_with_that_of_the_frame()
    {
        var corner = Block(100, 50).At(Anchors.BottomLeft);
        Show(new Canvas { corner });
        corner.LayOutNow();
        Assert.Equal(new Rect(0, 0, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void A_column_wraps_its_active_children_and_leaves_out_floating_ones()
    {
        var (first, last, badge) = (Block(200, 100), Block(50, 40).At(Anchors.Left), Block(20, 20).Pinned(Anchors.TopRight));
        // The width is 200 + 2 * 5 = 210 and the height 5 + 100 + 10 + 40 + 5 = 160. The hidden
        // block adds neither size nor a gap, and the pinned badge sits on the corner without
        // enlarging the column.
        var column = new Column(10) { first, Block(999, 999).Hidden(), last, badge }.Padded(5).At(Anchors.BottomLeft);
        Show(column);
        Assert.Equal(new Rect(0, 0, 210, 160), column.ScreenRect);
        Assert.Equal(new Rect(5, 55, 200, 100), first.ScreenRect);
        Assert.Equal(new Rect(5, 5, 50, 40), last.ScreenRect);
        Assert.Equal(new Vector2(210, 160), badge.WorldPosition);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_the_children_that_grow()
    {
        var (one, two) = (Block(0, 10).Growing(), Block(0, 10).Growing(2));
        // Of 1080, the fixed block takes 140 and two gaps take 40. The remaining 900 is split 1 to
        // 2, so the last child starts at 300 + 20 + 140 + 20 = 480.
        Show(new Row(20) { one, Block(140, 10), two }.Wide());
        Assert.Equal((0, 300), (one.ScreenRect.X, one.ScreenRect.Width));
        Assert.Equal((480, 600), (two.ScreenRect.X, two.ScreenRect.Width));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_centres_the_last()
    {
        Widget[] cells = [Block(100, 50), Block(100, 50), Block(100, 50)];
        Show(new Grid(2, 10).With(cells).At(Anchors.BottomLeft));
        // Two columns are 210 wide, so the lone third cell starts at (210 - 100) / 2 = 55.
        Assert.Equal([new(0, 60), new(110, 60), new Vector2(55, 0)], cells.Select(cell => cell.ScreenRect.Min));
    }

    [Fact]
    public void A_widget_in_a_layout_can_be_tweened_without_moving_its_neighbours()
    {
        var (moving, still) = (Block(100, 100), Block(100, 100));
        Show(new Row { moving, still });
        var (start, neighbour) = (moving.WorldPosition, still.ScreenRect);
        moving.MoveTo(new Vector2(0, 300), 0.1f);
        moving.ScaleTo(2, 0.1f);
        rig.Step(10);
        Assert.Equal(Rect.Around(start + new Vector2(0, 300), new Vector2(200)), moving.ScreenRect);
        Assert.Equal(neighbour, still.ScreenRect);
    }

    [Fact]
    public void A_picture_keeps_its_shape_and_a_nine_slice_wraps_its_children()
    {
        var (picture, frame) = (new Image("art/plate").Sized(0, 32), new Image("art/frame") { Block(300, 10) }.Padded(30));
        // A size of 0 is worked out: the width from the picture's shape, the frame's from its
        // child plus 30 on both sides.
        Show(picture, frame);
        Assert.Equal(new Vector2(64, 32), picture.Rect.Size);
        Assert.Equal(new Vector2(360, 70), frame.Rect.Size);
    }

    private static Widget Block(float width, float height) => new Widget().Sized(width, height);

    private void Show(params Node[] widgets)
    {
        rig.Add(new Canvas().With(widgets));
        rig.Step();
    }
}
