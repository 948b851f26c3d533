using System.Globalization;

namespace Quenbrook.Tests;

/// <summary>How the tests read what a label draws.</summary>
internal static class Reading
{
    /// <summary>
    /// The characters of a label, laid out as one line, from left to right; the marks that show nothing are left out. The caret
    /// before a character stands at the edge where it starts to be read: its left, or its right where it runs right to left.
    /// Where a stretch of the one direction meets one of the other, the last letter read of the one and the first of the other
    /// start at the same spot, and the one that runs right to left stands on its left.
    /// </summary>
    public static string Drawn(Label label) => string.Concat(Enumerable.Range(0, label.Text.Length)
        .Where(i => char.GetUnicodeCategory(label.Text[i]) != UnicodeCategory.Format)
        .OrderBy(i => label.OffsetOf(i))
        .ThenBy(i => Leaning(label.Text[i]))
        .Select(i => label.Text[i]));

    // Letters of the scripts that run right to left lean left of where they start, the other letters right; what is neither
    // takes the direction of its neighbours, so it goes between.
    private static int Leaning(char character) => character switch
    {
        >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC' => 0,
        _ when char.IsLetter(character) => 2,
        _ => 1,
    };
}
