using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Tells a player who started the game from a launcher, with no terminal to read, why it did not start.</summary>
internal static unsafe class FailureBox
{
    private const int LineLength = 48;

    /// <summary>Waits until the player closes it. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quenbrook", Wrapped(message), null);

    // The box does not wrap its text, and a long folder name would make it wider than the display.
    private static string Wrapped(string message)
    {
        var text = new StringBuilder();
        var lineStart = 0;
        foreach (var word in message.Split(' '))
        {
            if (text.Length > lineStart)
            {
                var full = text.Length - lineStart + 1 + word.Length > LineLength;
                text.Append(full ? '\n' : ' ');
                if (full)
                    lineStart = text.Length;
            }

            text.Append(word);
        }

        return text.ToString();
    }
}
