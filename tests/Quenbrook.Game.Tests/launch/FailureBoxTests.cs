/*
 * Checks how FailureBox.Wrapped breaks a message into lines. One test feeds it long paths, with
 * and without characters outside plain ASCII, and checks line length, character boundaries and
 * that no letter is lost. The other checks that ordinary words stay whole.
 */
using System.Globalization;
using Quenbrook.Desktop;

namespace Quenbrook.Tests;

public sealed class FailureBoxTests
{
    public static TheoryData<string> Messages =>
    [
        "Another copy of Quenbrook is using the folder '/home/ana/.local/share/Quenbrook'. Close it first.",
        $"Cannot write to the data folder '/media/{string.Join('/', Enumerable.Repeat("Sauvegardes_de_la_prairie", 6))}': Access denied.",
        $"Cannot write to the data folder 'C:\\{string.Concat(Enumerable.Repeat("🦦水獺", 40))}\\{string.Concat(Enumerable.Repeat("e\u0301", 60))}'.",
    ];

    [Theory]
    [MemberData(nameof(Messages))]
    public void Every_line_fits_and_no_letter_is_split_or_lost(string message)
    {
        var lines = FailureBox.Wrapped(message).Split('\n');

        // Length is counted in text elements, so "e" with its combining accent is 1 although it
        // takes two chars. The lower bound of 1 also rules out empty lines, which the indexing
        // below relies on.
        Assert.All(lines, line => Assert.InRange(new StringInfo(line).LengthInTextElements, 1, FailureBox.LineLength));
        Assert.All(lines, line => Assert.False(char.IsLowSurrogate(line[0]) || char.IsHighSurrogate(line[^1]), line));
        Assert.All(lines, line => Assert.False(CharUnicodeInfo.GetUnicodeCategory(line, 0) is UnicodeCategory.NonSpacingMark, line));
        // Spaces are left out on both sides because a line break may take the place of one.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void Short_words_still_break_at_spaces_only()
    {
        var wrapped = FailureBox.Wrapped(string.Join(' ', Enumerable.Repeat("meadow", 20)));

        Assert.All(wrapped.Split('\n'), line => Assert.Matches("^meadow( meadow)*$", line));
    }
}
