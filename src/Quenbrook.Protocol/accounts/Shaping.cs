using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quenbrook.Protocol;

/// <summary>
/// What a name needs to know of how letters take shape from their neighbours: the viramas, which letters join which, and
/// the emoji. Only the scripts whose letters join are listed; a letter of any other joins nothing.
/// </summary>
internal static class Shaping
{
    /// <summary>The signs that kill a consonant's vowel, in the scripts of India and South-East Asia and a few more.</summary>
    private static readonly HashSet<int> Viramas =
    [
        0x094D, 0x09CD, 0x0A4D, 0x0ACD, 0x0B4D, 0x0BCD, 0x0C4D, 0x0CCD, 0x0D3B, 0x0D3C, 0x0D4D, 0x0DCA, 0x0E3A, 0x0EBA, 0x0F84,
        0x1039, 0x103A, 0x1714, 0x1715, 0x1734, 0x17D2, 0x1A60, 0x1B44, 0x1BAA, 0x1BAB, 0x1BF2, 0x1BF3, 0x2D7F, 0xA806, 0xA82C,
        0xA8C4, 0xA953, 0xA9C0, 0xAAF6, 0xABED, 0x10A3F, 0x11046, 0x11070, 0x1107F, 0x110B9, 0x11133, 0x11134, 0x111C0, 0x11235,
        0x112EA, 0x1134D, 0x11442, 0x114C2, 0x115BF, 0x1163F, 0x116B6, 0x1172B, 0x11839, 0x1193D, 0x1193E, 0x119E0, 0x11A34,
        0x11A47, 0x11A99, 0x11C3F, 0x11D44, 0x11D45, 0x11D97, 0x11F41, 0x11F42,
    ];

    /// <summary>
    /// The letters that join, in order: D joins on both sides, R only to the letter before it (in reading order). Arabic,
    /// Syriac, N'Ko, Mongolian and Adlam.
    /// </summary>
    private static readonly (int First, int Last, char Joins)[] Joining =
    [
        (0x0620, 0x0620, 'D'), (0x0622, 0x0625, 'R'), (0x0626, 0x0626, 'D'), (0x0627, 0x0627, 'R'), (0x0628, 0x0628, 'D'),
        (0x0629, 0x0629, 'R'), (0x062A, 0x062E, 'D'), (0x062F, 0x0632, 'R'), (0x0633, 0x063F, 'D'), (0x0641, 0x0647, 'D'),
        (0x0648, 0x0648, 'R'), (0x0649, 0x064A, 'D'), (0x066E, 0x066F, 'D'), (0x0671, 0x0673, 'R'), (0x0675, 0x0677, 'R'),
        (0x0678, 0x0687, 'D'), (0x0688, 0x0699, 'R'), (0x069A, 0x06BF, 'D'), (0x06C0, 0x06C0, 'R'), (0x06C1, 0x06C2, 'D'),
        (0x06C3, 0x06CB, 'R'), (0x06CC, 0x06CC, 'D'), (0x06CD, 0x06CD, 'R'), (0x06CE, 0x06CE, 'D'), (0x06CF, 0x06CF, 'R'),
        (0x06D0, 0x06D1, 'D'), (0x06D2, 0x06D3, 'R'), (0x06D5, 0x06D5, 'R'), (0x06EE, 0x06EF, 'R'), (0x06FA, 0x06FC, 'D'),
        (0x06FF, 0x06FF, 'D'),
        (0x0710, 0x0710, 'R'), (0x0712, 0x0714, 'D'), (0x0715, 0x0719, 'R'), (0x071A, 0x071D, 'D'), (0x071E, 0x071E, 'R'),
        (0x071F, 0x0727, 'D'), (0x0728, 0x0728, 'R'), (0x0729, 0x0729, 'D'), (0x072A, 0x072A, 'R'), (0x072B, 0x072B, 'D'),
        (0x072C, 0x072C, 'R'), (0x072D, 0x072E, 'D'), (0x072F, 0x072F, 'R'), (0x074D, 0x074D, 'R'), (0x074E, 0x074F, 'D'),
        (0x0750, 0x0758, 'D'), (0x0759, 0x075B, 'R'), (0x075C, 0x076A, 'D'), (0x076B, 0x076C, 'R'), (0x076D, 0x0770, 'D'),
        (0x0771, 0x0771, 'R'), (0x0772, 0x0772, 'D'), (0x0773, 0x0774, 'R'), (0x0775, 0x0777, 'D'), (0x0778, 0x0779, 'R'),
        (0x077A, 0x077F, 'D'),
        (0x07CA, 0x07EA, 'D'),
        (0x0860, 0x0860, 'D'), (0x0862, 0x0865, 'D'), (0x0867, 0x0867, 'R'), (0x0868, 0x0868, 'D'), (0x0869, 0x086A, 'R'),
        (0x08A0, 0x08A9, 'D'), (0x08AA, 0x08AC, 'R'), (0x08AE, 0x08AE, 'R'), (0x08AF, 0x08B0, 'D'), (0x08B1, 0x08B2, 'R'),
        (0x08B3, 0x08B8, 'D'), (0x08B9, 0x08B9, 'R'), (0x08BA, 0x08C8, 'D'),
        (0x1807, 0x1807, 'D'), (0x1820, 0x1878, 'D'), (0x1887, 0x18A8, 'D'), (0x18AA, 0x18AA, 'D'),
        (0x1E900, 0x1E943, 'D'),
    ];

    public static bool IsVirama(Rune rune) => Viramas.Contains(rune.Value);

    /// <summary>
    /// How the letter nearest to one end of the text joins, over the marks that sit on it: D, R, or U for one that joins
    /// nothing, and for no letter at all.
    /// </summary>
    /// <param name="backwards">The letter at the text's end rather than at its start.</param>
    public static char JoiningOf(ReadOnlySpan<char> text, bool backwards)
    {
        while (!text.IsEmpty)
        {
            var status = backwards ? Rune.DecodeLastFromUtf16(text, out var rune, out var used)
                : Rune.DecodeFromUtf16(text, out rune, out used);
            if (status != OperationStatus.Done)
                return 'U';
            if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark))
                return JoiningOf(rune.Value);
            text = backwards ? text[..^used] : text[used..];
        }

        return 'U';
    }

    /// <summary>Whether the text ends in an emoji, with the variation selector or the skin tone that may follow it.</summary>
    public static bool EndsInEmoji(ReadOnlySpan<char> text)
    {
        while (Rune.DecodeLastFromUtf16(text, out var rune, out var used) == OperationStatus.Done)
        {
            if (rune.Value is not (0xFE0F or (>= 0x1F3FB and <= 0x1F3FF)))
                return IsEmoji(rune);
            text = text[..^used];
        }

        return false;
    }

    /// <summary>A picture that an emoji sequence may join: the symbols, dingbats and pictographs, not the flags' letters.</summary>
    public static bool IsEmoji(Rune rune) => rune.Value switch
    {
        >= 0x1F1E6 and <= 0x1F1FF or >= 0x1F3FB and <= 0x1F3FF => false,
        >= 0x1F000 and <= 0x1FFFD or >= 0x2600 and <= 0x27BF => true,
        0x00A9 or 0x00AE or 0x203C or 0x2049 or 0x2122 or 0x2139 or >= 0x2194 and <= 0x2199 or 0x21A9 or 0x21AA => true,
        0x231A or 0x231B or 0x2328 or 0x23CF or >= 0x23E9 and <= 0x23F3 or >= 0x23F8 and <= 0x23FA or 0x24C2 => true,
        0x25AA or 0x25AB or 0x25B6 or 0x25C0 or >= 0x25FB and <= 0x25FE or 0x2934 or 0x2935 => true,
        >= 0x2B05 and <= 0x2B07 or 0x2B1B or 0x2B1C or 0x2B50 or 0x2B55 or 0x3030 or 0x303D or 0x3297 or 0x3299 => true,
        _ => false,
    };

    private static char JoiningOf(int letter)
    {
        var (low, high) = (0, Joining.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, joins) = Joining[middle];
            if (letter < first)
                high = middle - 1;
            else if (letter > last)
                low = middle + 1;
            else
                return joins;
        }

        return 'U';
    }
}
