using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quenbrook.Framework.Tests;

public sealed class TextDirectionTests : IDisposable
{
    private static readonly TextStyle Style = new("fonts/Nunito-Bold", 40, Colour.White);

    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    // What is drawn, read from left to right; a gap between letters shows as ␣. The marks that set a direction are left out.
    [Theory]
    [InlineData("Down by the brook", "Down␣by␣the␣brook")]
    [InlineData("שלום עולם", "םלוע␣םולש")]
    [InlineData("one שתיים three", "one␣םייתש␣three")]
    [InlineData("Otter אוהב מים", "Otter␣םימ␣בהוא")]
    [InlineData("מחיר 1,000 מטבעות", "תועבטמ␣1,000␣ריחמ")]
    [InlineData("مرحبا Otter", "Otter␣ابحرم")]
    [InlineData("السعر ١٢٣ درهم", "مهرد␣١٢٣␣رعسلا")]

    // Digits of the Arabic script read from left to right, whatever the paragraph.
    [InlineData("١٢٣", "١٢٣")]
    [InlineData("Level ۱۲ score ١٢٣", "Level␣۱۲␣score␣١٢٣")]
    [InlineData("Call ٠١٢٣٤٥٦٧٨٩", "Call␣٠١٢٣٤٥٦٧٨٩")]
    [InlineData("مرحبا ۱۲۳", "۱۲۳␣ابحرم")]

    // The brackets take the direction of the paragraph, and are drawn mirrored.
    [InlineData("שלום (Otter)", ")Otter(␣םולש")]
    public void A_line_reads_in_the_order_of_its_scripts(string text, string drawn) =>
        Assert.Equal([drawn], Drawn(text));

    [Theory]
    [InlineData("אחת שתיים שלוש", "אחת שתיים", new[] { "םייתש␣תחא", "שולש" })]
    [InlineData("Otter אוהב מים קרים", "Otter אוהב", new[] { "Otter␣בהוא", "םירק␣םימ" })]
    [InlineData("מים קרים Otter and Heron", "מים קרים Otter", new[] { "Otter␣םירק␣םימ", "and␣Heron" })]
    [InlineData("אחת שתיים abc\u200Fdef", "אחת שתיים", new[] { "םייתש␣תחא", "defabc" })]
    [InlineData("שלום abc\u200F def", "שלום abc", new[] { "abc␣םולש", "def" })]

    // Each paragraph takes its direction from its first letter, and punctuation at its end follows it.
    [InlineData("Otter שלום!\nשלום Otter!", "Otter שלום!\nשלום Otter!",
        new[] { "Otter␣םולש!", "!Otter␣םולש" })]
    public void A_wrapped_paragraph_starts_on_its_first_line(string text, string widest, string[] drawn)
    {
        var width = new TextBlock(Style) { Text = widest, Literal = true }.Measure(float.MaxValue).X;
        Assert.Equal(drawn, Drawn(text, width + 1));
    }

    // What a player types may hold any control character, paired or not.
    [Theory]
    [InlineData("\u202Eabc\u202C def", "cba␣def")]
    [InlineData("\u2067abc\u2069 xyz", "abc␣xyz")]
    [InlineData("\u2067שלום abc", "abc␣םולש")]
    [InlineData("ש(a[b)c] \u2069\u202C", "]c)a[b(ש")]

    // What borders an embedding counts by the levels set by hand, not by those that its numbers and letters were given.
    [InlineData("a א1\u202B 2\u202C", "a␣2␣1א")]
    public void Directions_set_by_hand_are_followed_and_strays_are_harmless(string text, string drawn) =>
        Assert.Equal([drawn], Drawn(text));

    // A mark that is drawn as nothing still keeps apart the words on either side of it, as a letter of its direction would.
    [Theory]
    [InlineData("abc אבג\u200Eדהו xyz", "abc␣גבאוהד␣xyz")]
    [InlineData("שלום abc\u200Fdef", "defabc␣םולש")]
    [InlineData("שלום 12\u200F34", "3412␣םולש")]
    [InlineData("שלום \u2066abc\u2069\u2066def\u2069", "defabc␣םולש")]
    [InlineData("<color=#FF0000>שלום abc\u200F</color>def", "defabc␣םולש")]
    public void A_mark_keeps_apart_what_it_stands_between(string text, string drawn)
    {
        var block = new TextBlock(Style) { Text = text };
        Assert.Equal(drawn, Read([.. block.Fit(block.Measure(float.MaxValue)).Placed.OrderBy(letter => letter.At.X)]));
    }

    // A piece set into a sentence between isolates keeps its own order and leaves the sentence's alone.
    [Theory]
    [InlineData("\u2068דוד\u2069 joined the clan", "דוד␣joined␣the␣clan")]
    [InlineData("\u2068דוד\u2069? That sounds perfect!", "דוד?␣That␣sounds␣perfect!")]
    [InlineData("\u2068محمد ١٢\u2069 left", "١٢␣دمحم␣left")]
    [InlineData("Hi \u2068Otter 2\u2069, שלום", "Hi␣Otter␣2,␣םולש")]
    public void An_isolated_piece_keeps_its_order_inside_the_sentence(string text, string drawn) =>
        Assert.Equal([drawn], Drawn(text));

    [Fact]
    public void An_isolated_piece_in_a_colour_keeps_its_colour_and_its_place()
    {
        var block = new TextBlock(Style) { Text = "<color=#FF0000>\u2068שרה\u2069</color> joined" };
        var drawn = block.Fit(block.Measure(float.MaxValue)).Placed.OrderBy(letter => letter.At.X).ToList();
        Assert.Equal("הרש␣joined", Read([.. drawn]));
        Assert.Equal([true, true, true, false, false], drawn.Take(5).Select(letter => letter.Glyph.Colour is not null));
    }

    // The marks that set a direction show nothing and take no room, so they neither shift nor widen the letters.
    [Theory]
    [InlineData("\u2068Otter\u2069 joined", "Otter joined")]
    [InlineData("Otter \u2068דוד\u2069", "Otter דוד")]
    [InlineData("\u200Fשלום\u200F", "שלום")]
    public void Direction_marks_are_neither_drawn_nor_measured(string marked, string plain)
    {
        var block = new TextBlock(Style) { Text = marked, Literal = true };
        Assert.DoesNotContain(block.Glyphs, glyph => char.GetUnicodeCategory(glyph.Character) == UnicodeCategory.Format);
        Assert.Equal(new TextBlock(Style) { Text = plain, Literal = true }.Measure(float.MaxValue).X,
            block.Measure(float.MaxValue).X, 0.01);
    }

    // The shaper puts an accent that follows a mark in the mark's cluster; the accent is still drawn.
    [Theory]
    [InlineData("x\u200E\u0301", "x\u0301")]
    [InlineData("\u2068\u0301a\u2069", "\u0301a")]
    public void An_accent_after_a_direction_mark_is_kept(string marked, string plain) =>
        Assert.Superset(Ids(plain), Ids(marked));

    [Fact]
    public void The_caret_among_digits_of_the_arabic_script_in_a_field_moves_from_the_left()
    {
        const string Text = "Tel ٠١٢٣ ۴۵۶";
        var area = new TextArea(Style) { Text = Text };
        rig.Add(new Canvas { new Widget { area }.Sized(1000, 80) });
        rig.Step();
        var points = Enumerable.Range(0, Text.Length + 1).Select(area.PointAt).ToList();
        Assert.Equal(points.Select(point => point.X).Order(), points.Select(point => point.X));
        Assert.Equal(points.Count, points.Distinct().Count());
        Assert.All(Enumerable.Range(0, Text.Length + 1), index => Assert.Equal(index, area.IndexAt(points[index])));
    }

    // Where a number or a name meets text of the other direction, two places share one spot; a tap there gives the one drawn
    // there.
    [Theory]
    [InlineData("Call +٩٧١ ٥٠ ١٢٣")]
    [InlineData("مرحبا ١٢٣")]
    [InlineData("שלום 123")]
    [InlineData("\u2068דוד\u2069 joined")]

    // Marks that set a direction are not drawn; the place just after a letter is still the one at its edge.
    [InlineData("and then \u2068שרה\u2069 left")]
    [InlineData("Ok \u200Fשלום\u200F ok")]
    [InlineData("abc אבג\u200Eדהו xyz")]
    [InlineData("שלום abc\u200Fdef")]
    public void A_tap_where_the_caret_stands_between_directions_keeps_it_there(string text)
    {
        var area = new TextArea(Style) { Text = text };
        rig.Add(new Canvas { new Widget { area }.Sized(1000, 80) });
        rig.Step();
        Assert.All(Enumerable.Range(0, text.Length + 1).Select(area.PointAt),
            point => Assert.Equal(point.X, area.PointAt(area.IndexAt(point)).X, 0.5));
    }

    // Digits of the Arabic script between blanks run as groups in the other direction, and some gaps there have no caret of
    // their own: a tap anywhere on a line puts the caret at the nearest place drawn on that line.
    [Theory]
    [InlineData("Call +٩٧١ ٥٠ ١٢٣", 1000)]
    [InlineData("שלום 123 עולם", 1000)]
    [InlineData("Call +٩٧١ ٥٠ ١٢٣ or +٩٧١ ٥٠ ٤٥٦ after six", 300)]
    [InlineData("שלום 123 עולם 456 ומה שלומך היום 789 טוב", 260)]

    // A line broken inside a word, or one that ends in marks, keeps no space at its end: the next line starts right there.
    [InlineData("Brookside-Otters", 200)]
    [InlineData("-\u2067ג\u200F\u200F(גb1ב1ב\u200Fa", 100)]
    [InlineData("a1\u200Eabב1\u200Eאגבb ", 100)]
    [InlineData("-\u200E(ב11", 102)]
    [InlineData("Otter \u200Fשלום\u200F Heron", 150)]
    public void A_tap_on_a_line_puts_the_caret_at_the_nearest_place(string text, float width)
    {
        var area = new TextArea(Style) { Text = text, Wraps = true };
        rig.Add(new Canvas { new Widget { area }.Sized(width, 600) });
        rig.Step();
        TapAlongEachLine(area, text);
    }

    // Whatever a player pastes, of letters of both directions, digits, brackets, blanks and marks, in a field of any width.
    [Fact]
    public void A_tap_on_a_line_of_any_mixed_text_stays_on_that_line()
    {
        string[] pieces = ["a", "b", "1", " ", "-", "(", "א", "ב", "ג", "\u200E", "\u200F", "\u061C", "\u2067", "\u2069"];
        var random = new Random(24);
        for (var n = 0; n < 150; n++)
        {
            var text = string.Concat(Enumerable.Range(0, random.Next(4, 16)).Select(_ => pieces[random.Next(pieces.Length)]));
            var area = new TextArea(Style) { Text = text, Wraps = true };
            var canvas = rig.Add(new Canvas { new Widget { area }.Sized(random.Next(60, 200), 600) });
            rig.Step();
            TapAlongEachLine(area, text);
            canvas.Active = false;
        }
    }

    [Fact]
    public void Embeddings_deeper_than_the_algorithm_allows_are_ignored()
    {
        var text = string.Concat(Enumerable.Repeat("\u202B", 130)) + "abc שלום";
        Assert.Equal([126, 126, 126, 125, 125, 125, 125, 125], Bidi.Levels(text)[130..].Select(unit => unit.Level));
        Assert.Equal(["םולש␣abc"], Drawn(text));
    }

    [Fact]
    public void A_letter_outside_the_first_plane_gives_both_halves_its_level() =>
        Assert.Equal([(1, true), (1, true), (1, true), (2, true)],
            Bidi.Levels("\uD802\uDD00 a").Select(unit => (unit.Level, unit.RightToLeft)));

    [Fact]
    public void Right_to_left_text_cut_short_keeps_its_start_and_ends_on_the_left()
    {
        var width = new TextBlock(Style) { Text = "אחת שתיים ש", Literal = true }.Measure(float.MaxValue).X;
        var block = new TextBlock(Style) { Text = "אחת שתיים שלוש ארבע", Literal = true, MinScale = 1 };
        var art = block.Fit(new Vector2(width, Style.Size * Style.LineHeight));
        Assert.True(block.Overflows);
        var drawn = Read([.. art.Placed.OrderBy(letter => letter.At.X)]);
        Assert.StartsWith("…", drawn, StringComparison.Ordinal);
        Assert.EndsWith("םייתש␣תחא", drawn, StringComparison.Ordinal);
    }

    [Fact]
    public void The_caret_in_right_to_left_text_moves_from_the_right()
    {
        var label = new Label(Style, "שלום") { Literal = true };
        rig.Add(new Canvas { label });
        rig.Step();
        var width = label.Rect.Width;
        Assert.Equal(width, label.OffsetOf(0), 0.01);
        Assert.Equal(0, label.OffsetOf(4), 0.01);
        Assert.True(label.OffsetOf(1) < width && label.OffsetOf(1) > label.OffsetOf(2));
        Assert.All([0, 1, 2, 3, 4], index => Assert.Equal(index, label.IndexAt(label.OffsetOf(index))));
        Assert.Equal(0, label.IndexAt(width));
    }

    // Along the line, from left to right: # where the text is marked, . where it is not. The band is told from the letters by
    // what marking the text changes in the picture, so letters of any font, or the boxes drawn where no font has them, do not
    // read as marked.
    [Theory]
    [InlineData("Down by the brook", 5, 7, ".#.")]
    [InlineData("שלום עולם", 0, 9, "#.")]
    [InlineData("שלום עולם", 0, 4, ".#.")]
    [InlineData("one שתיים three", 2, 6, ".#.#.")]
    public void A_selection_is_marked_where_its_letters_are_drawn(string text, int start, int end, string marked)
    {
        var area = new TextArea(Style) { Text = text };
        rig.Add(new Canvas { new Widget { area }.Sized(1000, 80) });
        using var plain = Picture();
        area.Marked = (start, end);
        using var picture = Picture();

        var top = (int)(picture.Height - (area.ScreenRect.Centre.Y + area.LineHeight / 2));
        var rows = Enumerable.Range(top, (int)area.LineHeight);
        var row = new StringBuilder();
        for (var x = (int)area.ScreenRect.Left; x < area.ScreenRect.Right; x++)
        {
            var mark = rows.Any(y => picture.GetPixel(x, y).Red - plain.GetPixel(x, y).Red > 20) ? '#' : '.';
            if (row.Length == 0 || row[^1] != mark)
                row.Append(mark);
        }
        Assert.Equal(marked, row.ToString());
    }

    [Fact]
    public void Each_line_of_a_wrapped_field_runs_in_the_direction_of_its_paragraph()
    {
        // The second line starts with a word of the other direction than the paragraph's. The field is as wide as the wider
        // of the two lines, in whatever font draws the letters.
        const string Text = "שלום שלום Otter שלום";
        var width = new[] { "שלום שלום", "Otter שלום" }
            .Max(line => new TextBlock(Style) { Text = line, Literal = true }.Measure(float.MaxValue).X);
        var area = new TextArea(Style) { Text = Text, Wraps = true };
        rig.Add(new Canvas { new Widget { area }.Sized(width + 20, 400).At(Anchors.TopLeft) });
        rig.Step();

        var (otter, end) = (area.PointAt(Text.IndexOf('O', StringComparison.Ordinal)), area.PointAt(Text.Length));
        Assert.True(otter.Y < area.PointAt(0).Y);
        Assert.Equal(otter.Y, end.Y);
        Assert.Equal(area.Rect.Left, end.X, 0.01);
        Assert.True(otter.X > area.Rect.Left + Style.Size);
    }

    // What borders a line's end, and a direction set by hand, count as they do in the whole paragraph.
    [Theory]
    [InlineData("abc שלום, שלום def", "abc שלום,")]
    [InlineData("שלום Otter, Heron", "שלום Otter,")]
    [InlineData("\u202Eabc def\u202C", "\u202Eabc")]
    [InlineData("שלום abc\u200Fdef ghi\u200Fjkl", "שלום abc\u200Fdef")]
    public void A_wrapped_field_draws_its_lines_as_a_label_draws_the_text(string text, string widest)
    {
        var width = new TextBlock(Style) { Text = widest, Literal = true }.Measure(float.MaxValue).X + 1;
        var area = new TextArea(Style) { Text = text, Wraps = true };
        rig.Add(new Canvas { new Widget { area }.Sized(width + 4, 400).At(Anchors.TopLeft) });
        rig.Step();

        // Each character of a line stands where its stretch does, read from left to right.
        var stretch = new List<(float Left, float Right)>();
        var lines = area.Children.OfType<Label>().Where(label => label.Active).Select(label => string.Concat(
            Enumerable.Range(0, label.Text.Length)
                .Where(i => char.GetUnicodeCategory(label.Text[i]) != UnicodeCategory.Format)
                .OrderBy(i =>
                {
                    label.Stretches(i, i + 1, stretch);
                    return stretch[0].Left;
                })
                .Select(i => label.Text[i] == ' ' ? '␣' : label.Text[i])));
        Assert.Equal(Drawn(text, width), lines);
    }

    // Taps from a little before the first caret of each line to a little past its last land on that line, at its nearest caret.
    // A line broken inside a word or after a hyphen ends where the next one starts, and that caret is drawn on the next line:
    // a tap past its end may take that place, where what is typed follows the line's last letter, but Up and Down may not.
    private static void TapAlongEachLine(TextArea area, string text)
    {
        var carets = Enumerable.Range(0, text.Length + 1).Select(area.PointAt).ToList();
        foreach (var line in carets.GroupBy(caret => caret.Y))
        {
            var next = carets.FindIndex(caret => caret.Y < line.Key);
            var endShows = next > 0 && Rune.DecodeLastFromUtf16(text.AsSpan(0, next), out var last, out _) == OperationStatus.Done
                && !Typeface.ShowsNothing(last.Value);
            bool OnLine(int index, Vector2 caret) => caret.Y == line.Key || (index == next && endShows);

            for (var x = line.Min(caret => caret.X) - 20; x < line.Max(caret => caret.X) + 20; x += 2)
            {
                var index = area.IndexAt(new Vector2(x, line.Key));
                var caret = area.PointAt(index);
                Assert.True(OnLine(index, caret), $"A tap at {x} on the line at {line.Key} of \"{text}\" put the caret at {caret}");
                if (caret.Y == line.Key)
                    Assert.InRange(MathF.Abs(caret.X - x), 0, line.Min(other => MathF.Abs(other.X - x)) + 0.5f);

                // Up and Down come to a line from the one beside it, and stay on it.
                var stays = area.PointAt(area.IndexAt(new Vector2(x, line.Key), onLine: true));
                Assert.True(stays.Y == line.Key, $"Up or Down to {x} on the line at {line.Key} of \"{text}\" put the caret at {stays}");
            }

            // Home and End ask for the place as far to one side as a tap can reach: the caret at that end of the line as drawn.
            foreach (var (far, end) in new[] { (float.MinValue, line.Min(caret => caret.X)), (float.MaxValue, line.Max(caret => caret.X)) })
            {
                var index = area.IndexAt(new Vector2(far, line.Key));
                var caret = area.PointAt(index);
                Assert.True(OnLine(index, caret) && (caret.Y != line.Key || MathF.Abs(caret.X - end) <= 0.5f),
                    $"Home or End on the line at {line.Key} of \"{text}\" put the caret at {caret}, not at {end}");
            }
        }
    }

    private SkiaSharp.SKBitmap Picture()
    {
        var picture = new SkiaSharp.SKBitmap(1080, 1920);
        using var canvas = new SkiaSharp.SKCanvas(picture);
        using var renderer = new Renderer(rig.Host);
        renderer.Draw(canvas, picture.Width, picture.Height);
        return picture;
    }

    private static string[] Drawn(string text, float width = float.MaxValue)
    {
        var block = new TextBlock(Style) { Text = text, Literal = true, Wraps = true, MinScale = 1 };
        var art = block.Fit(new Vector2(width, 10_000));
        var rowHeight = Style.LineHeight * Typeface.Em;
        return [.. art.Placed.GroupBy(letter => MathF.Floor(letter.At.Y / rowHeight)).OrderBy(row => row.Key)
            .Select(row => Read([.. row.OrderBy(letter => letter.At.X)]))];
    }

    private static HashSet<ushort> Ids(string text) => [.. new TextBlock(Style) { Text = text, Literal = true }.Glyphs.Select(glyph => glyph.Id)];

    private static string Read(List<(Glyph Glyph, SkiaSharp.SKPoint At)> row)
    {
        var line = new StringBuilder();
        row.RemoveAll(letter => char.GetUnicodeCategory(letter.Glyph.Character) == UnicodeCategory.Format);
        for (var i = 0; i < row.Count; i++)
        {
            var (glyph, at) = row[i];
            if (i > 0 && at.X - (row[i - 1].At.X + row[i - 1].Glyph.Advance * Typeface.Em) > 0.05f * Typeface.Em)
                line.Append('␣');
            line.Append(glyph.Character);
        }
        return line.ToString();
    }
}
