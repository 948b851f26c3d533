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
    /// How each character of the joining scripts joins its neighbours, in order: R only to the one before it (in reading
    /// order), L only to the one after it, D to both, C (a tatweel, the joiner) makes those on both sides join it, U joins
    /// nothing, and T, a mark, is passed over. Unicode's own list, of version 15.0; a character not in it is T when .NET
    /// counts it a mark or a format character, and U otherwise.
    /// </summary>
    private static readonly (int First, int Last, char Joins)[] Joining =
    [
        // Arabic
        (0x0600, 0x0605, 'U'), (0x0608, 0x0608, 'U'), (0x060B, 0x060B, 'U'), (0x0620, 0x0620, 'D'), (0x0621, 0x0621, 'U'),
        (0x0622, 0x0625, 'R'), (0x0626, 0x0626, 'D'), (0x0627, 0x0627, 'R'), (0x0628, 0x0628, 'D'), (0x0629, 0x0629, 'R'),
        (0x062A, 0x062E, 'D'), (0x062F, 0x0632, 'R'), (0x0633, 0x063F, 'D'), (0x0640, 0x0640, 'C'), (0x0641, 0x0647, 'D'),
        (0x0648, 0x0648, 'R'), (0x0649, 0x064A, 'D'), (0x066E, 0x066F, 'D'), (0x0671, 0x0673, 'R'), (0x0674, 0x0674, 'U'),
        (0x0675, 0x0677, 'R'), (0x0678, 0x0687, 'D'), (0x0688, 0x0699, 'R'), (0x069A, 0x06BF, 'D'), (0x06C0, 0x06C0, 'R'),
        (0x06C1, 0x06C2, 'D'), (0x06C3, 0x06CB, 'R'), (0x06CC, 0x06CC, 'D'), (0x06CD, 0x06CD, 'R'), (0x06CE, 0x06CE, 'D'),
        (0x06CF, 0x06CF, 'R'), (0x06D0, 0x06D1, 'D'), (0x06D2, 0x06D3, 'R'), (0x06D5, 0x06D5, 'R'), (0x06DD, 0x06DD, 'U'),
        (0x06EE, 0x06EF, 'R'), (0x06FA, 0x06FC, 'D'), (0x06FF, 0x06FF, 'D'),
        // Syriac
        (0x070F, 0x070F, 'T'), (0x0710, 0x0710, 'R'), (0x0712, 0x0714, 'D'), (0x0715, 0x0719, 'R'), (0x071A, 0x071D, 'D'),
        (0x071E, 0x071E, 'R'), (0x071F, 0x0727, 'D'), (0x0728, 0x0728, 'R'), (0x0729, 0x0729, 'D'), (0x072A, 0x072A, 'R'),
        (0x072B, 0x072B, 'D'), (0x072C, 0x072C, 'R'), (0x072D, 0x072E, 'D'), (0x072F, 0x072F, 'R'), (0x074D, 0x074D, 'R'),
        (0x074E, 0x074F, 'D'),
        // Arabic Supplement
        (0x0750, 0x0758, 'D'), (0x0759, 0x075B, 'R'), (0x075C, 0x076A, 'D'), (0x076B, 0x076C, 'R'), (0x076D, 0x0770, 'D'),
        (0x0771, 0x0771, 'R'), (0x0772, 0x0772, 'D'), (0x0773, 0x0774, 'R'), (0x0775, 0x0777, 'D'), (0x0778, 0x0779, 'R'),
        (0x077A, 0x077F, 'D'),
        // N'Ko
        (0x07CA, 0x07EA, 'D'), (0x07FA, 0x07FA, 'C'),
        // Mandaic
        (0x0840, 0x0840, 'R'), (0x0841, 0x0845, 'D'), (0x0846, 0x0847, 'R'), (0x0848, 0x0848, 'D'), (0x0849, 0x0849, 'R'),
        (0x084A, 0x0853, 'D'), (0x0854, 0x0854, 'R'), (0x0855, 0x0855, 'D'), (0x0856, 0x0858, 'R'),
        // Syriac Supplement
        (0x0860, 0x0860, 'D'), (0x0861, 0x0861, 'U'), (0x0862, 0x0865, 'D'), (0x0866, 0x0866, 'U'), (0x0867, 0x0867, 'R'),
        (0x0868, 0x0868, 'D'), (0x0869, 0x086A, 'R'),
        // Arabic Extended-B
        (0x0870, 0x0882, 'R'), (0x0883, 0x0885, 'C'), (0x0886, 0x0886, 'D'), (0x0887, 0x0888, 'U'), (0x0889, 0x088D, 'D'),
        (0x088E, 0x088E, 'R'), (0x0890, 0x0891, 'U'),
        // Arabic Extended-A
        (0x08A0, 0x08A9, 'D'), (0x08AA, 0x08AC, 'R'), (0x08AD, 0x08AD, 'U'), (0x08AE, 0x08AE, 'R'), (0x08AF, 0x08B0, 'D'),
        (0x08B1, 0x08B2, 'R'), (0x08B3, 0x08B8, 'D'), (0x08B9, 0x08B9, 'R'), (0x08BA, 0x08C8, 'D'), (0x08E2, 0x08E2, 'U'),
        // Mongolian
        (0x1806, 0x1806, 'U'), (0x1807, 0x1807, 'D'), (0x180A, 0x180A, 'C'), (0x180E, 0x180E, 'U'), (0x1820, 0x1878, 'D'),
        (0x1880, 0x1884, 'U'), (0x1885, 0x1886, 'T'), (0x1887, 0x18A8, 'D'), (0x18AA, 0x18AA, 'D'),
        // The joiners, the narrow no-break space and the isolates
        (0x200C, 0x200C, 'U'), (0x200D, 0x200D, 'C'), (0x202F, 0x202F, 'U'), (0x2066, 0x2069, 'U'),
        // Phags-pa
        (0xA840, 0xA871, 'D'), (0xA872, 0xA872, 'L'), (0xA873, 0xA873, 'U'),
        // Manichaean
        (0x10AC0, 0x10AC4, 'D'), (0x10AC5, 0x10AC5, 'R'), (0x10AC6, 0x10AC6, 'U'), (0x10AC7, 0x10AC7, 'R'),
        (0x10AC8, 0x10AC8, 'U'), (0x10AC9, 0x10ACA, 'R'), (0x10ACB, 0x10ACC, 'U'), (0x10ACD, 0x10ACD, 'L'),
        (0x10ACE, 0x10AD2, 'R'), (0x10AD3, 0x10AD6, 'D'), (0x10AD7, 0x10AD7, 'L'), (0x10AD8, 0x10ADC, 'D'),
        (0x10ADD, 0x10ADD, 'R'), (0x10ADE, 0x10AE0, 'D'), (0x10AE1, 0x10AE1, 'R'), (0x10AE2, 0x10AE3, 'U'),
        (0x10AE4, 0x10AE4, 'R'), (0x10AEB, 0x10AEE, 'D'), (0x10AEF, 0x10AEF, 'R'),
        // Psalter Pahlavi
        (0x10B80, 0x10B80, 'D'), (0x10B81, 0x10B81, 'R'), (0x10B82, 0x10B82, 'D'), (0x10B83, 0x10B85, 'R'),
        (0x10B86, 0x10B88, 'D'), (0x10B89, 0x10B89, 'R'), (0x10B8A, 0x10B8B, 'D'), (0x10B8C, 0x10B8C, 'R'),
        (0x10B8D, 0x10B8D, 'D'), (0x10B8E, 0x10B8F, 'R'), (0x10B90, 0x10B90, 'D'), (0x10B91, 0x10B91, 'R'),
        (0x10BA9, 0x10BAC, 'R'), (0x10BAD, 0x10BAE, 'D'), (0x10BAF, 0x10BAF, 'U'),
        // Hanifi Rohingya
        (0x10D00, 0x10D00, 'L'), (0x10D01, 0x10D21, 'D'), (0x10D22, 0x10D22, 'R'), (0x10D23, 0x10D23, 'D'),
        // Sogdian
        (0x10F30, 0x10F32, 'D'), (0x10F33, 0x10F33, 'R'), (0x10F34, 0x10F44, 'D'), (0x10F45, 0x10F45, 'U'),
        (0x10F51, 0x10F53, 'D'), (0x10F54, 0x10F54, 'R'),
        // Old Uyghur
        (0x10F70, 0x10F73, 'D'), (0x10F74, 0x10F75, 'R'), (0x10F76, 0x10F81, 'D'),
        // Chorasmian
        (0x10FB0, 0x10FB0, 'D'), (0x10FB1, 0x10FB1, 'U'), (0x10FB2, 0x10FB3, 'D'), (0x10FB4, 0x10FB6, 'R'),
        (0x10FB7, 0x10FB7, 'U'), (0x10FB8, 0x10FB8, 'D'), (0x10FB9, 0x10FBA, 'R'), (0x10FBB, 0x10FBC, 'D'),
        (0x10FBD, 0x10FBD, 'R'), (0x10FBE, 0x10FBF, 'D'), (0x10FC0, 0x10FC0, 'U'), (0x10FC1, 0x10FC1, 'D'),
        (0x10FC2, 0x10FC3, 'R'), (0x10FC4, 0x10FC4, 'D'), (0x10FC5, 0x10FC8, 'U'), (0x10FC9, 0x10FC9, 'R'),
        (0x10FCA, 0x10FCA, 'D'), (0x10FCB, 0x10FCB, 'L'),
        // Kaithi
        (0x110BD, 0x110BD, 'U'), (0x110CD, 0x110CD, 'U'),
        // Adlam
        (0x1E900, 0x1E943, 'D'), (0x1E94B, 0x1E94B, 'T'),
    ];

    public static bool IsVirama(Rune rune) => Viramas.Contains(rune.Value);

    /// <summary>
    /// How the character nearest to one end of the text joins, over the marks and the other transparent characters that sit
    /// on it: R, L, D, C or U, and U for no character at all.
    /// </summary>
    /// <param name="backwards">The character at the text's end rather than at its start.</param>
    public static char JoiningOf(ReadOnlySpan<char> text, bool backwards)
    {
        while (!text.IsEmpty)
        {
            var status = backwards ? Rune.DecodeLastFromUtf16(text, out var rune, out var used)
                : Rune.DecodeFromUtf16(text, out rune, out used);
            if (status != OperationStatus.Done)
                return 'U';
            if (JoiningTypeOf(rune) is var joins and not 'T')
                return joins;
            text = backwards ? text[..^used] : text[used..];
        }

        return 'U';
    }

    /// <summary>The joining type of one character: R, L, D, C, U or T.</summary>
    public static char JoiningTypeOf(Rune rune)
    {
        var (low, high) = (0, Joining.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, joins) = Joining[middle];
            if (rune.Value < first)
                high = middle - 1;
            else if (rune.Value > last)
                low = middle + 1;
            else
                return joins;
        }

        return Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.Format ? 'T' : 'U';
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
}
