/*
 * Measures labels by the rectangles that layout gives them, and checks wrapping, overflow reports,
 * markup and caret places. Show puts a label on a canvas and steps the rig once; sizes are read
 * only after that step. The rig belongs to one test and is disposed with it.
 */
namespace Quenbrook.Framework.Tests;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new("fonts/Nunito-Bold", 40, Colour.White);

    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("otter otter otter", 1000, 1)]
    [InlineData("otter otter otter", 220, 2)]
    [InlineData("otter\n\notter", 1000, 3)]
    [InlineData("Wassermühle", 220, 1)]
    public void Text_wraps_between_words_and_shrinks_before_it_splits_one(string text, float width, int lines)
    {
        var label = Show(new Label(Style, text).Wrapping().Sized(width, 0));
        // A line of this style is 48 high, so the text with an empty line in the middle gives 144
        // / 48 = 3.
        Assert.Equal(lines, MathF.Round(label.Rect.Height / 48));
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(0.7f, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(0.5f, true, false)]
    public void Text_that_is_cut_short_is_reported_unless_a_player_typed_it(float room, bool literal, bool reported)
    {
        var label = Show(new Label(Style, "Down by the brook") { Literal = literal });
        // The natural width has to be measured first, then cut: at 0.7 the text still fits, at 0.5
        // it does not.
        label.Width = label.Rect.Width * room;
        using var renderer = new Renderer(rig.Host);
        renderer.DrawPng(54, 96);
        Assert.Equal(reported, renderer.Overflowing.Contains(label));
    }

    [Fact]
    public void Tags_take_no_room_except_icons_and_are_plain_text_when_literal_or_escaped()
    {
        const string Tagged = "<color=#FF0000><i>50</i></color>";
        var plain = Show(new Label(Style, "50")).Rect.Width;
        var literal = Show(new Label(Style, Tagged) { Literal = true }).Rect.Width;
        Assert.Equal(plain, Show(new Label(Style, Tagged)).Rect.Width, 0.01);
        Assert.Equal(plain + 96, Show(new Label(Style, "50" + Markup.Icon("art/plate"))).Rect.Width, 0.01);
        Assert.True(literal > plain * 5);
        Assert.Equal(literal, Show(new Label(Style, Markup.Escape(Tagged))).Rect.Width, 4.0);
    }

    [Fact]
    public void Caret_places_and_indices_agree_and_never_split_a_surrogate_pair()
    {
        var label = Show(new Label(Style, "a🦦é日b") { Literal = true });
        // Indices count UTF-16 units: the otter fills 1 and 2, so 2 is left out as the middle of a
        // pair, and 6 is the end of the text.
        Assert.All([0, 1, 3, 4, 5, 6], index => Assert.Equal(index, label.IndexAt(label.OffsetOf(index))));
        Assert.Equal(label.Rect.Width, label.OffsetOf(6), 0.01);
    }

    private Label Show(Label label)
    {
        rig.Add(new Canvas { label });
        rig.Step();
        return label;
    }
}
