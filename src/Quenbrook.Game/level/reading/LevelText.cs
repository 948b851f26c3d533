namespace Quenbrook;

/// <summary>The small pieces that level texts are made of. Each reader that fails says why.</summary>
internal static class LevelText
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>Whether a failure is one that a wrong number or name in a text raises.</summary>
    public static bool IsMalformed(Exception failure) => failure is FormatException or OverflowException or ArgumentException;

    public static string[] Words(string text) => text.Split(' ', Tidy);

    public static string[] List(string text, char separator = ',') => text.Split(separator, Tidy);

    /// <summary>Splits a text whose parts have fixed places, so empty parts are kept.</summary>
    public static string[] Fields(string text, char separator, int atLeast)
    {
        var fields = text.Split(separator, StringSplitOptions.TrimEntries);
        return fields.Length >= atLeast
            ? fields
            : throw new FormatException($"'{text}' needs {atLeast} parts separated by '{separator}'");
    }

    public static int[] Numbers(string text, int atLeast = 0, char separator = ',')
    {
        int[] numbers = [.. List(text, separator).Select(Util.ParseInt)];
        return numbers.Length >= atLeast
            ? numbers
            : throw new FormatException($"'{text}' needs {atLeast} numbers separated by '{separator}'");
    }

    /// <summary>Drops the first and last character, whatever they are.</summary>
    public static string Unbracket(string text) =>
        text.Length >= 2 ? text[1..^1] : throw new FormatException($"'{text}' is not in brackets");

    /// <summary>Reads "[3,4]" or "(3,4)".</summary>
    public static (int Col, int Row) Cell(string text)
    {
        var numbers = Numbers(Unbracket(text), atLeast: 2);
        return (numbers[0], numbers[1]);
    }

    public static int InRange(int value, int least, int most, string what) =>
        value >= least && value <= most ? value : throw new FormatException($"{what} is {value}, not {least} to {most}");

    /// <summary>Refuses a number that names no member, which enumeration parsing lets through.</summary>
    public static T Defined<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new FormatException($"{value} is no {typeof(T).Name}");

    public static T Template<T>(IReadOnlyList<T> templates, int index) =>
        templates[InRange(index, 0, templates.Count - 1, "the template index")];

    /// <summary>Reads an element definition, unless it is blank. A fault is logged, and what was read before it stays.</summary>
    public static void LoadElements(string value, Action<string> load, string complaint)
    {
        if (string.IsNullOrWhiteSpace(value))
            return;
        try
        {
            load(value.Trim());
        }
        catch (Exception failure) when (IsMalformed(failure))
        {
            Log.Error($"{complaint}\n{failure.Message}");
        }
    }

    public static void RequireOnBoard(LevelConfig level, int col, int row)
    {
        if (!level.Contains(col, row))
            throw new FormatException($"cell {col},{row} is outside the {level.maxCols} x {level.maxRows} board");
    }
}
