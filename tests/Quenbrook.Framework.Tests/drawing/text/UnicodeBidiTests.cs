using System.Globalization;
using System.Text;

namespace Quenbrook.Framework.Tests;

/// <summary>
/// The levels and the drawing order of every line of Unicode's own test of the bidirectional algorithm, through the real
/// layout. The file comes with Debian's unicode-data.
/// </summary>
public sealed class UnicodeBidiTests : IDisposable
{
    private const string Folder = "/usr/share/unicode";

    // The tables of BidiTables.cs were made from this version; a line with a character assigned later is skipped.
    private static readonly Version TablesVersion = new(14, 0);

    private static readonly TextStyle Style = new("fonts/Nunito-Bold", 40, Colour.White);

    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_line_of_unicodes_own_test_is_levelled_and_drawn_as_the_algorithm_says()
    {
        var file = Path.Combine(Folder, "BidiCharacterTest.txt");
        var ages = Path.Combine(Folder, "DerivedAge.txt");
        Assert.True(File.Exists(file) && File.Exists(ages),
            $"Unicode's test of the bidirectional algorithm is missing from {Folder}: install Debian's unicode-data package (`apt-get install unicode-data`).");

        var newer = NewerThanTables(ages);
        var (lines, skipped) = (0, 0);
        var wrong = new List<string>();
        foreach (var row in File.ReadLines(file))
        {
            if (row.Length == 0 || row[0] == '#')
                continue;
            var fields = row.Split(';');
            var characters = fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(code => int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
            if (characters.Any(newer.Contains))
            {
                skipped++;
                continue;
            }
            lines++;
            var direction = fields[1] switch { "0" => false, "1" => true, _ => (bool?)null };
            var paragraphLevel = int.Parse(fields[2], CultureInfo.InvariantCulture);
            var levels = fields[3].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var order = fields[4].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(at => int.Parse(at, CultureInfo.InvariantCulture)).ToArray();
            if (Check(characters, direction, paragraphLevel, levels, order) is { } fault)
                wrong.Add($"{fields[0]};{fields[1]}: {fault}");
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} of {lines} lines ({skipped} skipped) are wrong:\n" +
            string.Join('\n', wrong.Take(20)));
        Assert.True(lines > 90_000, $"Only {lines} lines were read from {file}.");
    }

    /// <summary>What is wrong with one line, or null if nothing is.</summary>
    private static string? Check(int[] characters, bool? direction, int paragraphLevel, string[] levels, int[] order)
    {
        var text = new StringBuilder();
        var characterAt = new List<int>();
        for (var i = 0; i < characters.Length; i++)
        {
            text.Append(char.ConvertFromUtf32(characters[i]));
            while (characterAt.Count < text.Length)
                characterAt.Add(i);
        }
        var units = text.ToString();

        // A paragraph's own direction is found by the layout itself; one that is set is given to it as a longer text would.
        var resolved = Bidi.Levels(units, direction);
        var got = new string[characters.Length];
        for (var unit = 0; unit < units.Length; unit++)
            got[characterAt[unit]] = levels[characterAt[unit]] == "x" ? "x" : resolved[unit].Level.ToString(CultureInfo.InvariantCulture);
        if (!got.SequenceEqual(levels))
            return $"levels {string.Join(' ', got)}, not {string.Join(' ', levels)}";
        if (units.Length > 0 && resolved[0].RightToLeft != (paragraphLevel == 1))
            return $"the paragraph runs the wrong way";

        var block = new TextBlock(Style) { Text = units, Literal = true, Levels = direction is null ? null : resolved };
        var drawn = block.DrawnLine.Select(glyph => characterAt[glyph.Index]).ToList();

        // The shaper may draw several characters as one glyph, or one as several: both sides are compared by the first
        // character of each glyph's cluster. Marks that only set a direction are drawn as nothing, and so are left out.
        var clusters = new SortedSet<int>(drawn);
        bool Shown(int at) => levels[at] != "x" && !(IsMark(characters[at]) && !clusters.Contains(at));
        int ClusterOf(int at) => clusters.GetViewBetween(int.MinValue, at).Max;
        var expected = Squeezed(order.Where(Shown).Select(ClusterOf));
        var actual = Squeezed(drawn.Where(start => Enumerable.Range(start, characters.Length - start)
            .TakeWhile(at => at == start || !clusters.Contains(at)).Any(Shown)));
        return expected.SequenceEqual(actual)
            ? null
            : $"drawn {string.Join(' ', actual)}, not {string.Join(' ', expected)}";
    }

    private static bool IsMark(int character) => character <= 0xFFFF && Bidi.IsDirectionMark((char)character);

    private static List<int> Squeezed(IEnumerable<int> clusters)
    {
        var squeezed = new List<int>();
        foreach (var cluster in clusters)
        {
            if (squeezed.Count == 0 || squeezed[^1] != cluster)
                squeezed.Add(cluster);
        }
        return squeezed;
    }

    private static HashSet<int> NewerThanTables(string ages)
    {
        var newer = new HashSet<int>();
        foreach (var row in File.ReadLines(ages))
        {
            var data = row.Split('#')[0];
            if (data.IndexOf(';', StringComparison.Ordinal) is not (> 0 and var split))
                continue;
            if (Version.Parse(data[(split + 1)..].Trim()) <= TablesVersion)
                continue;
            var range = data[..split].Trim().Split("..");
            var first = int.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var last = int.Parse(range[^1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            for (var character = first; character <= last; character++)
                newer.Add(character);
        }
        return newer;
    }
}
