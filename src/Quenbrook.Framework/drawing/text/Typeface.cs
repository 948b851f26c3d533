using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quenbrook.Framework;

/// <summary>A font and its shaper, with the system's fonts behind it for other scripts. Safe on any thread.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Fonts last as long as the process.")]
internal sealed class Typeface(SKTypeface face)
{
    /// <summary>The size that text is shaped and painted at; the canvas scales it from there.</summary>
    public const float Em = 128;

    private readonly Lock gate = new();
    private readonly SKShaper shaper = new(face);
    private readonly SKFont font = new(face, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    private readonly ConcurrentDictionary<int, Typeface> byCharacter = new();
    private readonly ConcurrentDictionary<string, Typeface> fallbacks = new();

    public static Typeface Load(string file) =>
        new(SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"Missing font: {file}", file));

    /// <summary>This font if it has the character, else a system font that does.</summary>
    public Typeface For(int character) =>
        character < 0x7F ? this : byCharacter.GetOrAdd(character, static (key, self) => self.Search(key), this);

    /// <summary>The glyphs of a run of one direction, from left to right; the script and language are guessed.</summary>
    public SKShaper.Result Shape(ReadOnlySpan<char> text, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        lock (gate)
            return shaper.Shape(buffer, font);
    }

    /// <summary>
    /// Whether the character shows nothing, such as a mark that sets a direction, a joiner or a variation selector: Unicode's
    /// default-ignorable code points. No font is chosen for one; it goes with the letters beside it. The Hangul fillers, the
    /// fourth Mongolian free variation selector and the shorthand format controls are left out: the shaper draws them as
    /// glyphs that take room, so they need a font that has them, where any other would draw a box.
    /// </summary>
    public static bool ShowsNothing(int character) =>
        character is 0xAD or 0x34F or 0x61C or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180E) or (>= 0x200B and <= 0x200F)
            or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF
            or (>= 0xFFF0 and <= 0xFFF8) or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF);

    public void AddGlyph(SKTextBlobBuilder builder, ushort glyph, SKPoint at, bool italic)
    {
        lock (gate)
        {
            font.SkewX = italic ? -0.2f : 0;
            builder.AddPositionedRun([glyph], font, [at]);
        }
    }

    private Typeface Search(int character)
    {
        lock (gate)
        {
            if (font.ContainsGlyph(character))
                return this;
        }
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } found
            ? fallbacks.GetOrAdd(found.FamilyName, _ => new Typeface(found))
            : this;
    }
}
