using System.Globalization;

namespace Quenbrook.Tests;

/// <summary>How the tests read what a label draws.</summary>
internal static class Reading
{
    /// <summary>
    /// The characters of a label, laid out as one line, from left to right by where each is drawn; the marks that show nothing
    /// are left out. A character drawn as part of the one before it, as an accent on its letter, follows that letter.
    /// </summary>
    public static string Drawn(Label label)
    {
        var stretches = new List<(float Left, float Right)>();
        return string.Concat(Enumerable.Range(0, label.Text.Length)
            .Where(i => char.GetUnicodeCategory(label.Text[i]) != UnicodeCategory.Format)
            .OrderBy(i => Left(label, i, stretches))
            .ThenBy(i => i)
            .Select(i => label.Text[i]));
    }

    private static float Left(Label label, int index, List<(float Left, float Right)> stretches)
    {
        for (var start = index; start >= 0; start--)
        {
            label.Stretches(start, index + 1, stretches);
            if (stretches.Count > 0)
                return stretches[0].Left;
        }
        return 0;
    }
}
