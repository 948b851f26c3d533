using System.Globalization;

namespace Quenbrook.Framework.Tests;

/// <summary>
/// The characters that show nothing, such as the isolates set around a player's name, and the spaces after them or after an
/// emoji look the same whatever fonts the system has: none of them is given the font of its own that a system font would be.
/// </summary>
public sealed class InvisibleCharacterTests : IDisposable
{
    private const string UnicodeFolder = "/usr/share/unicode";

    private static readonly TextStyle Style = new("fonts/Nunito-Bold", 40, Colour.White);

    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    // A system font that has the isolates, as a monospaced one may, would be given the space after the name too. The name is
    // set apart as the game sets the names in its sentences.
    [Theory]
    [InlineData("דוד", "{0} joined the clan")]
    [InlineData("محمد", "{0} joined the clan")]
    [InlineData("שרה", "{0} is the new leader!")]
    [InlineData("دانة", "{0} is the new leader!")]
    public void A_name_set_apart_in_a_sentence_is_followed_by_an_ordinary_space(string name, string sentence)
    {
        var text = string.Format(CultureInfo.InvariantCulture, sentence, Isolation.Isolate(name));
        Assert.Equal(Width("a b") - Width("ab"), GapAfter(name, text), 0.002);
    }

    // A heart or a star that a system font draws, an emoji, a family joined from emoji and a keycap: the word after each is
    // set apart by the main font's space, not by the wider one of the font that drew the symbol.
    [Theory]
    [InlineData("\u2764", "Otter {0} joined")]
    [InlineData("\u2764\uFE0F", "Otter {0} joined")]
    [InlineData("\u2605\u2605", "{0} Level cleared")]
    [InlineData("\U0001F642", "Otter {0} joined")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467", "x {0} y")]
    [InlineData("1\uFE0F\u20E3", "Otter {0} joined")]
    [InlineData("\u2764", "\u2067{0}\u2069 joined")]
    public void A_symbol_from_a_system_font_is_followed_by_an_ordinary_space(string symbol, string sentence)
    {
        var text = string.Format(CultureInfo.InvariantCulture, sentence, symbol);
        Assert.Equal(Width("a b") - Width("ab"), GapAfter(symbol, text), 0.002);
    }

    // The spaces of a phrase in a joined script are shaped with its letters, so that the phrase stays one run.
    [Theory]
    [InlineData("שלום עולם ומלואו")]
    [InlineData("مرحبا بكم في النادي")]
    [InlineData("\u2067مرحبا  بكم\u2069")]
    public void A_phrase_in_a_joined_script_is_one_run_across_its_spaces(string phrase)
    {
        var faces = Glyphs(phrase).Where(glyph => glyph.Advance > 0).Select(glyph => glyph.Face).Distinct();
        Assert.Single(faces);
    }

    // A soft hyphen, the grapheme joiner, a joiner, the close of an isolate, the word joiner, a variation selector, a tag and
    // one not yet given a meaning.
    [Theory]
    [InlineData("\u00AD")]
    [InlineData("\u034F")]
    [InlineData("\u200D")]
    [InlineData("\u2069")]
    [InlineData("\u2060")]
    [InlineData("\uFE0F")]
    [InlineData("\U000E0041")]
    [InlineData("\uFFF0")]
    public void A_character_that_shows_nothing_takes_the_font_of_the_letters_beside_it(string invisible)
    {
        foreach (var plain in new[] { "Otter joined", " joined", "דוד joined", "שלום עולם", "" })
        {
            foreach (var at in new[] { 0, plain.IndexOf(' ', StringComparison.Ordinal), plain.Length })
            {
                var marked = plain.Insert(Math.Max(at, 0), invisible);
                Assert.Equal(Shown(plain), Shown(marked));
                Assert.Equal(Width(plain), Width(marked), 0.001);
            }
        }
    }

    [Fact]
    public void The_characters_that_show_nothing_are_those_that_unicode_ignores_and_the_shaper_gives_no_room()
    {
        var ignorable = Ignorable();
        var plain = Width("ab");
        var takingRoom = ignorable.Order().Where(character => Width($"a{char.ConvertFromUtf32(character)}b") > plain + 0.001).ToList();
        Assert.Equal([0x115F, 0x1160, 0x180F, 0x3164, 0xFFA0, 0x1BCA0, 0x1BCA1, 0x1BCA2, 0x1BCA3], takingRoom);

        var differing = Enumerable.Range(0, 0x110000)
            .Where(character => Typeface.ShowsNothing(character) != (ignorable.Contains(character) && !takingRoom.Contains(character)));
        Assert.Empty(differing.Select(character => character.ToString("X4", CultureInfo.InvariantCulture)));
    }

    /// <summary>The visible glyphs, in the order drawn, with the font of each.</summary>
    private static List<(ushort Id, Typeface Face)> Shown(string text) =>
        [.. new TextBlock(Style) { Text = text, Literal = true }.DrawnLine
            .Where(glyph => glyph.Advance > 0)
            .Select(glyph => (glyph.Id, glyph.Face))];

    private static Glyph[] Glyphs(string text) => new TextBlock(Style) { Text = text, Literal = true }.Glyphs;

    /// <summary>The room that the text takes on one line, in ems.</summary>
    private static float Width(string text) =>
        new TextBlock(Style) { Text = text, Literal = true }.Glyphs.Sum(glyph => glyph.Advance);

    /// <summary>The room between the name and the next word, in ems.</summary>
    private static float GapAfter(string name, string text)
    {
        var block = new TextBlock(Style) { Text = text, Literal = true };
        var placed = block.Fit(block.Measure(float.MaxValue)).Placed;
        var end = placed.Where(letter => name.Contains(letter.Glyph.Character, StringComparison.Ordinal))
            .Max(letter => letter.At.X + letter.Glyph.Advance * Typeface.Em);
        var next = placed.Where(letter => letter.At.X >= end - 0.01f && letter.Glyph.Advance > 0 && !letter.Glyph.IsSpace)
            .Min(letter => letter.At.X);
        return (next - end) / Typeface.Em;
    }

    /// <summary>Unicode's default-ignorable code points, from Debian's copy of its character database.</summary>
    private static HashSet<int> Ignorable()
    {
        var file = Path.Combine(UnicodeFolder, "DerivedCoreProperties.txt");
        Assert.True(File.Exists(file), $"{file} is missing: install the unicode-data package (apt-get install unicode-data).");
        var characters = new HashSet<int>();
        foreach (var line in File.ReadLines(file))
        {
            var fields = line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries);
            if (fields.Length < 2 || fields[1] != "Default_Ignorable_Code_Point")
                continue;
            var range = fields[0].Split("..");
            var (first, last) = (Hex(range[0]), Hex(range[^1]));
            for (var character = first; character <= last; character++)
                characters.Add(character);
        }
        return characters;
    }

    private static int Hex(string digits) => int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
