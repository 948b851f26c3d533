using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>One shaped letter or inline picture. Distances are in ems.</summary>
/// <param name="Character">The first character that it stands for.</param>
/// <param name="Index">Where that character is in the text without its tags.</param>
internal readonly record struct Glyph(Typeface Face, ushort Id, char Character, int Index, float Advance)
{
    public SKPoint Offset { get; init; }

    public Colour? Colour { get; init; }

    public bool Italic { get; init; }

    public Artwork? Icon { get; init; }

    /// <summary>How deep in other directions it is embedded: at an odd level it runs right to left.</summary>
    public byte Level { get; init; }

    /// <summary>
    /// The lowest level of the marks that only set a direction and stand in the text between it and the glyph before, if any:
    /// they have no glyph, but still keep apart what is turned round on either side of them.
    /// </summary>
    public byte? MarkLevel { get; init; }

    /// <summary>Whether its paragraph runs right to left.</summary>
    public bool InRightToLeft { get; init; }

    public bool IsSpace => Character is ' ' or '\n';

    /// <summary>Whether a line may end here: after a space or a hyphen, or anywhere in Chinese and Japanese.</summary>
    public bool EndsWord => Character is ' ' or '-' or (>= '\u3000' and <= '\u9FFF');
}
