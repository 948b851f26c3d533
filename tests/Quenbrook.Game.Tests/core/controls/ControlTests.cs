/*
 * Plays the interface controls with simulated taps, swipes, wheel turns and keys, then reads back
 * their state, events and displayed texts. Show puts a widget on a canvas of its own and steps the
 * game twice before a test touches it; a canvas shown later lies over the earlier ones. Input
 * calls chain on the test game and take effect in the order written, so a single line often holds
 * several gestures whose combined result is asserted.
 */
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

        // Only the tap counts: the swipe starts on the button but lets go at pixel (0, 0), so it
        // adds neither a click nor a sound.
        game.Tap(button).Swipe(game.PixelOf(button), Vector2.Zero);
        Show(Kit.Panel().Stretched());

        // Tap refuses a covered widget by throwing, so TapAt then sends the same press by position
        // to show that the panel takes it.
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

        // The drag starts on the row with the click handler, so a stray click would be counted.
        // Reading Scroll at release and again at rest separates the dragging itself from the
        // coasting after it.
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
        // Rows are reused: 10,000 items, seen at the start and at the end of the list, may take no
        // more than 30 labels in all, as counted in Make.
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

        // The otter is one character to the player but two UTF-16 units, and Backspace must remove
        // both. That leaves "Wre", and the limit of 6 cuts the rest to "Wren a".
        game.Tap(field).Type("Wre🦦").Press(Key.Backspace).Type("n and more");
        Assert.Equal("Wren a", field.Text);

        // Back is used up by taking the focus from the field, so no popup may open in answer to
        // it.
        game.Back().Run(1);
        Assert.Equal((false, eGamePopups.NONE), (field.IsFocused, game.TopPopup));
    }

    // A name too long for its line breaks inside a word: a tap past the first line's end, or End, is after its last letter.
    [Fact]
    public void A_tap_past_the_end_of_a_line_broken_inside_a_word_types_after_its_last_letter()
    {
        var field = Kit.TextField(lines: 2);
        Show(new Widget { field }.Sized(302, 400));
        var (area, line) = (field.ScreenRect, Theme.Body.Size * Theme.Body.LineHeight);
        // Y grows upwards here, so subtracting from Top goes down into the first line; both points
        // share that height, one near each end of the line.
        var (start, end) = (new Vector2(area.Left + 40, area.Top - 26 - line / 2), new Vector2(area.Right - 40, area.Top - 26 - line / 2));
        var viewport = game.Host.Own<Viewport>();

        field.Text = "Brookside-Otters";
        // Shift with End selects from the caret to the end of the visual line, so the cut takes
        // "Brookside" and leaves what wrapped.
        game.TapAt(viewport.ScreenToPixel(start)).Press(Key.End, KeyModifiers.Shift).Press(Key.X, KeyModifiers.Shortcut);
        Assert.Equal("-Otters", field.Text);

        field.Text = "Brookside-Otters";
        game.TapAt(viewport.ScreenToPixel(end)).Type("x");
        Assert.Equal("Brooksidex-Otters", field.Text);
    }

    // A long word fills the second line and breaks inside it; from the end of the first line Down and Up go one line at a
    // time, to the nearest letter of the line below or above, rather than to where the next line starts.
    [Theory]
    [InlineData(new[] { Key.Down, Key.Down }, "Brookside Otterswimmingbxrookmeadow")]
    [InlineData(new[] { Key.Down, Key.Up }, "Brooksixde Otterswimmingbrookmeadow")]
    public void Down_and_up_in_a_field_move_the_caret_one_line(Key[] keys, string typed)
    {
        var field = Kit.TextField(lines: 3);
        Show(new Widget { field }.Sized(302, 400));
        var (area, line) = (field.ScreenRect, Theme.Body.Size * Theme.Body.LineHeight);
        var viewport = game.Host.Own<Viewport>();

        field.Text = "Brookside Otterswimmingbrookmeadow";
        // The caret starts after "Brookside". Down then Up ends two letters earlier, after
        // "Brooksi", because Up sets out from the letter that Down reached and not from the first
        // position.
        game.TapAt(viewport.ScreenToPixel(new Vector2(area.Right - 40, area.Top - 26 - line / 2)));
        foreach (var key in keys)
            game.Press(key);
        game.Type("x");
        Assert.Equal(typed, field.Text);
    }

    [Fact]
    public void A_context_button_outlives_the_click_that_showed_it_but_not_the_next()
    {
        var (row, top, bottom) = (Show(Kit.Button("strOkay")), new Widget(), new Widget());
        var context = new ContextButton(top, bottom);
        var holder = Show(new Widget { top, bottom, context });
        row.Clicked += () => context.Show(new Vector2(300, 1000), () => { });

        // The click that calls Show must not also count as the click that dismisses, so the holder
        // is still active a step later; the tap at (0, 0) then hides it.
        game.Tap(row).Step();
        Assert.Equal((true, true, false), (holder.Active, top.Active, bottom.Active));
        game.TapAt(Vector2.Zero);
        Assert.False(holder.Active);
    }

    [Fact]
    public void A_text_being_composed_is_shown_but_not_part_of_the_field_until_it_is_committed()
    {
        var field = Show(Kit.TextField());

        // Backspace belongs to the composition while one is open, so neither the committed "a" nor
        // the shown "aka" changes.
        game.Tap(field).Type("a").Send(InputEvent.Composition("ka")).Press(Key.Backspace);
        Assert.Equal("a", field.Text);
        Assert.Contains("aka", game.Texts);

        game.Type("川").Press(Key.A, KeyModifiers.Shortcut).Press(Key.C, KeyModifiers.Shortcut);
        // End drops the selection first; pasting over it would replace the text instead of
        // doubling it.
        game.Press(Key.End).Press(Key.V, KeyModifiers.Shortcut);
        Assert.Equal("a川a川", field.Text);
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends_and_its_label_follows_it()
    {
        var (slider, label, changes) = (new Slider { Min = 10, Max = 30 }.Sized(600, 80), Kit.Number(), 0);
        slider.Add(new SliderWithText(slider, label, "kg", decimals: 0)).SetOnChangeFunc(() => changes++);
        Show(slider);
        Assert.Equal("10 kg", label.Text);

        // The tap lands in the middle of the slider, halfway from 10 to 30.
        game.Tap(slider);
        Assert.Equal(("20 kg", 1), (label.Text, changes));
        game.Swipe(game.PixelOf(slider), game.PixelOf(slider) + new Vector2(2000, 300));
        Assert.Equal(30, slider.Value);

        slider.Interactable = false;
        // The middle would give 20 again, so a value of 30 shows that the tap was ignored.
        game.TapAt(game.PixelOf(slider));
        Assert.Equal(30, slider.Value);
    }

    [Fact]
    public void A_lone_toggle_flips_but_a_group_keeps_exactly_one_on()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        var (lone, first, second) = (Make("lone", null), Make("first", group), Make("second", group));
        Show(new Row(Theme.Gap) { lone, first, second });

        // The second tap on the group's chosen toggle is silent, as it can't be switched off by
        // hand. The old choice reports False before the new one reports True.
        game.Tap(lone).Tap(lone).Tap(first).Tap(second).Tap(second);
        Assert.Same(second, group.Current);
        // Even a silent change keeps the group to one: second goes off, and heard gains no entry.
        first.SetSilently(true);

        Assert.Equal((true, false), (first.IsOn, second.IsOn));
        Assert.Equal(["lone True", "lone False", "first True", "first False", "second True"], heard);

        Toggle Make(string name, ToggleGroup? among)
        {
            var toggle = Kit.Checkbox();
            toggle.Group = among;
            toggle.Changed += on => heard.Add($"{name} {on}");
            return toggle;
        }
    }

    [Fact]
    public void An_accordion_unfolds_one_item_at_a_time_even_while_the_game_is_paused()
    {
        var (upper, lower) = (new Widget().Sized(0, 300), new Widget().Sized(0, 500));
        var (first, second) = (Item(upper), Item(lower));
        var accordion = Show(new Accordion { first, second }.Wide());
        Time.Scale = 0;
        Assert.Equal(200, accordion.Rect.Height);

        // Headers are 100 each, so the height is 200 when closed, 200 + 300 with upper open and
        // 200 + 500 once lower has replaced it. Half a second is enough for the folding although
        // Time.Scale is 0.
        first.IsOpen = true;
        game.Run(0.5f);
        Assert.Equal(500, accordion.Rect.Height, 0.1f);

        second.IsOpen = true;
        game.Run(0.5f);
        Assert.Equal(700, accordion.Rect.Height, 0.1f);
        Assert.Equal((false, false, true), (first.IsOpen, upper.ActiveInHierarchy, lower.ActiveInHierarchy));

        static AccordionItem Item(Widget body) => new AccordionItem(new Widget().Sized(0, 100), body).Wide();
    }

    [Theory]
    [InlineData(-120, 40, true)]
    [InlineData(-40, 120, false)]
    public void A_list_leaves_sideways_drags_and_wheel_turns_to_the_pager_around_it(float x, float y, bool sideways)
    {
        var list = new DynamicScrollRectEx<int, Label>(100, () => Kit.Number(), (row, item) => row.Text = $"{item}");
        list.Items = [.. Enumerable.Range(0, 200)];
        var pager = Show(new ScrollView(new Row { list.Sized(1080, 900), new Widget().Sized(5000, 900) }, Axes.X).Stretched());
        var start = game.PixelOf(list);

        // The larger component decides the direction: (-120, 40) becomes a wheel turn of (0.3,
        // -0.1) and moves the pager alone.
        game.Send(InputEvent.PointerMove(start)).Send(InputEvent.Wheel(new Vector2(-x, -y) / 400)).Run(1);
        Assert.Equal((sideways, !sideways), (pager.Scroll > 0, list.Scroll > 0));
        // Both go back to 0 so that the swipe is judged without what the wheel did.
        pager.Scroll = list.Scroll = 0;

        game.Step().Swipe(start, start + new Vector2(x, y)).Until(() => !pager.IsMoving && !list.IsMoving);
        Assert.Equal((sideways, !sideways), (pager.Scroll > 0, list.Scroll > 0));
    }

    [Fact]
    public void A_fold_out_comes_back_as_it_was_left()
    {
        var (plus, body) = Section();
        Assert.False(body.Active);
        game.Tap(plus);
        // Open is stored as 0; the default of 1 given here shows that the value was really
        // written.
        Assert.Equal((true, 0), (body.Active, Prefs.GetInt("foldout.Tips", 1)));

        (plus, body) = Section();
        // This section is built anew, and only the shared name "Tips" links it to the stored
        // state.
        Assert.Equal((false, true), (plus.Active, body.Active));

        (Button Plus, Widget Body) Section()
        {
            var (open, shut, content) = (Kit.Button("strYes"), Kit.Button("strNo"), new Widget());
            Show(new Column { open, shut, content, new FoldoutHelper(open, shut, content) }.Named("Tips"));
            return (open, content);
        }
    }

    private T Show<T>(T widget) where T : Widget
    {
        game.Add(new Canvas { widget });
        game.Step(2);
        return widget;
    }
}
