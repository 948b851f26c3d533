using System.Globalization;
using System.Text;

namespace Quenbrook.Server.Tests;

public sealed class JoiningTests
{
    private const string Folder = "/usr/share/unicode";

    // The table was made from this version's list; a character assigned later is not in it.
    private static readonly Version TableVersion = new(15, 0);

    /// <summary>Characters whose category a later Unicode than the list's changed, as .NET already has it.</summary>
    private static readonly Dictionary<int, string> Recategorised = new()
    {
        [0x1171E] = "Mc", // The Ahom medial ra, a spacing mark since Unicode 16.
    };

    [Fact]
    public void Every_character_joins_as_unicode_says()
    {
        var newer = NewerThanTable();
        var listed = Fields("ArabicShaping.txt").ToDictionary(fields => Code(fields[0]), fields => fields[2][0]);
        var wrong = new List<string>();
        foreach (var (code, joins) in listed)
        {
            if (!newer.Contains(code))
                Check(code, joins);
        }

        // Those left out are passed over when they are marks or format characters. The game goes by .NET's categories there,
        // so those must agree with Unicode's, except for a character that .NET does not know yet.
        foreach (var (code, category) in Categories())
        {
            if (!listed.ContainsKey(code) && !newer.Contains(code) && Rune.GetUnicodeCategory(new Rune(code)) != UnicodeCategory.OtherNotAssigned)
                Check(code, Recategorised.GetValueOrDefault(code, category) is "Mn" or "Me" or "Cf" ? 'T' : 'U');
        }

        Assert.Empty(wrong);

        void Check(int code, char joins)
        {
            if (Shaping.JoiningTypeOf(new Rune(code)) is var found && found != joins)
                wrong.Add($"U+{code:X4}: {found}, not {joins}");
        }
    }

    /// <summary>The characters that a later version than the table's assigned, so that a newer list on the machine still serves.</summary>
    private static HashSet<int> NewerThanTable()
    {
        var newer = new HashSet<int>();
        foreach (var fields in Fields("DerivedAge.txt"))
        {
            if (Version.Parse(fields[1]) <= TableVersion)
                continue;
            var range = fields[0].Split("..");
            for (var code = Code(range[0]); code <= Code(range[^1]); code++)
                newer.Add(code);
        }

        return newer;
    }

    /// <summary>Every character of Unicode's list but the surrogates, each with its general category.</summary>
    private static IEnumerable<(int Code, string Category)> Categories()
    {
        var first = -1;
        foreach (var fields in Fields("UnicodeData.txt"))
        {
            var (code, name, category) = (Code(fields[0]), fields[1], fields[2]);
            if (category == "Cs")
                continue;
            if (name.EndsWith(", First>", StringComparison.Ordinal))
            {
                first = code;
                continue;
            }

            for (var each = name.EndsWith(", Last>", StringComparison.Ordinal) ? first : code; each <= code; each++)
                yield return (each, category);
        }
    }

    private static IEnumerable<string[]> Fields(string file)
    {
        var path = Path.Combine(Folder, file);
        if (!File.Exists(path))
            Assert.Fail($"{path} is missing: it comes with Debian's unicode-data package (apt-get install unicode-data).");
        return File.ReadLines(path).Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0)
            .Select(line => line.Split(';', StringSplitOptions.TrimEntries));
    }

    private static int Code(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
