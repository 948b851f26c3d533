using System.Globalization;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Tells a player who started the game from a launcher, with no terminal to read, why it did not start.</summary>
internal static unsafe class FailureBox
{
    internal const int LineLength = 48;

    /// <summary>Waits until the player closes it. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quenbrook", Wrapped(message), null);

    /// <summary>
    /// The box does not wrap its text, and a long folder name would make it wider than the display: lines break at spaces,
    /// and a word longer than a line is broken where it fills one, between letters as the reader sees them.
    /// </summary>
    internal static string Wrapped(string message)
    {
        var text = new StringBuilder();
        var lineLength = 0;
        foreach (var word in message.Split(' '))
        {
            var letters = Letters(word);
            if (lineLength > 0)
            {
                var full = lineLength + 1 + letters.Count > LineLength;
                text.Append(full ? '\n' : ' ');
                lineLength = full ? 0 : lineLength + 1;
            }

            foreach (var letter in letters)
            {
                if (lineLength == LineLength)
                    (text, lineLength) = (text.Append('\n'), 0);
                text.Append(letter);
                lineLength++;
            }
        }

        return text.ToString();
    }

    private static List<string> Letters(string word)
    {
        var letters = new List<string>();
        for (var each = StringInfo.GetTextElementEnumerator(word); each.MoveNext();)
            letters.Add(each.GetTextElement());
        return letters;
    }
}
