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
