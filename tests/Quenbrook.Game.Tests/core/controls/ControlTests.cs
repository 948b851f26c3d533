namespace Quenbrook.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_clicks_audibly_unless_it_is_covered_or_let_go_elsewhere()
    {
        var (clicks, sounds) = (0, 0);
        SoundBase.Init();
        var button = Show(Kit.Button("strOkay"));
        button.Clicked += () => clicks++;
        AudioSystem.Of(game.Host).Played += _ => sounds++;

        game.Tap(button).Swipe(game.PixelOf(button), Vector2.Zero);
        Show(Kit.Panel().Stretched());

        Assert.Throws<PlaytestException>(() => game.Tap(button));
        game.TapAt(game.PixelOf(button));
        Assert.Equal((1, 1), (clicks, sounds));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_on_instead_of_clicking_and_the_wheel_stops_at_its_end()
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 40).Select(_ => Kit.Button("strOkay")).ToArray();
        rows[2].Clicked += () => clicks++;
        var list = Show(Kit.ScrollList(rows).Stretched());

        game.Swipe(game.PixelOf(rows[2]), game.PixelOf(rows[2]) + new Vector2(0, 240));
        var atRelease = list.Scroll;
        game.Until(() => !list.IsMoving);
        Assert.Equal(0, clicks);
        Assert.True(list.Scroll > atRelease + 50);

        game.Wheel(list, -1000).Until(() => !list.IsMoving);
        Assert.Equal(list.MaxScroll, list.Scroll, 1f);
    }

    [Fact]
    public void A_recycling_list_makes_only_the_rows_in_view()
    {
        var made = new List<Label>();
        var list = Show(new DynamicScrollRectEx<int, Label>(100, Make, (row, item) => row.Text = $"row {item}").Stretched());
        list.Items = [.. Enumerable.Range(0, 10_000)];
        game.Step(2);

        list.ScrollToEnd();
        Assert.Contains("row 9999", game.Step(2).Texts);
        Assert.InRange(made.Count, 19, 30);

        Label Make()
        {
            made.Add(Kit.Number());
            return made[^1];
        }
    }

    [Fact]
    public void A_text_field_edits_whole_characters_within_its_limit_and_keeps_the_back_key()
    {
        game.WithPopups();
        var field = Show(Kit.TextField(limit: 6));

        game.Tap(field).Type("Wre🦦").Press(Key.Backspace).Type("n and more");
        Assert.Equal("Wren a", field.Text);

        game.Back().Run(1);
        Assert.Equal((false, eGamePopups.NONE), (field.IsFocused, game.TopPopup));
    }

    [Fact]
    public void A_context_button_outlives_the_click_that_showed_it_but_not_the_next()
    {
        var (row, top, bottom) = (Show(Kit.Button("strOkay")), new Widget(), new Widget());
        var context = new ContextButton(top, bottom);
        var holder = Show(new Widget { top, bottom, context });
        row.Clicked += () => context.Show(new Vector2(300, 1000), () => { });

        game.Tap(row).Step();
        Assert.Equal((true, true, false), (holder.Active, top.Active, bottom.Active));
        game.TapAt(Vector2.Zero);
        Assert.False(holder.Active);
    }

    private T Show<T>(T widget) where T : Widget
    {
        game.Add(new Canvas { widget });
        game.Step(2);
        return widget;
    }
}
