using System.Globalization;

namespace Quenbrook.Tests;

/// <summary>How the tests read what a label draws.</summary>
internal static class Reading
{
    /// <summary>The characters of a label, laid out as one line, from left to right; the marks that show nothing are left out.</summary>
    public static string Drawn(Label label) => string.Concat(Enumerable.Range(0, label.Text.Length)
        .Where(i => char.GetUnicodeCategory(label.Text[i]) != UnicodeCategory.Format)
        .OrderBy(i => label.OffsetOf(i) + label.OffsetOf(i + 1))
        .Select(i => label.Text[i]));
}
