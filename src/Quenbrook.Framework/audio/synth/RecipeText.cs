using System.Globalization;

namespace Quenbrook.Framework;

/// <summary>What scores and the instrument list share: lines of words, comments and <c>key=number</c> settings.</summary>
internal static class RecipeText
{
    /// <summary>Hands over the words of each line, and adds the line number to any complaint about them.</summary>
    public static void ReadLines(string text, Action<string[]> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split("//")[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words.Length > 0)
                    read(words);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"line {index + 1}: {fault.Message}", fault);
            }
        }
    }

    public static Dictionary<string, float> Settings(IEnumerable<string> words, params string[] known)
    {
        var settings = new Dictionary<string, float>();
        foreach (var word in words)
        {
            if (word.Split('=') is not [var key, var value] || !known.Contains(key))
                throw new FormatException($"'{word}' is not one of the settings {string.Join(", ", known)}");
            settings[key] = Number(value);
        }

        return settings;
    }

    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");
}
