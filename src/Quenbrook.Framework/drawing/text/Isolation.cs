using System.Text;

namespace Quenbrook.Framework;

/// <summary>
/// Sets a piece, such as a player's name, into a sentence so that each keeps its own direction: the piece reads in the
/// order of its own letters, and its first letter does not choose the direction of the sentence.
/// </summary>
public static class Isolation
{
    private const char Open = '\u2068';
    private const char Close = '\u2069';

    /// <summary>Whether any of the text may run right to left; if none does, setting pieces apart changes nothing.</summary>
    public static bool Needed(string text) => Bidi.HasRightToLeft(text);

    /// <summary>
    /// The piece between marks that set it apart. An isolate that it leaves open is closed at its end and a stray close is
    /// dropped, so that it reads as it does alone and cannot take in the rest of the sentence. A line break in it, as in a
    /// name kept from before names were checked, is a space: it would start a new paragraph, which no isolate outlasts.
    /// </summary>
    public static string Isolate(string piece)
    {
        if (piece.Length == 0)
            return piece;
        var isolated = new StringBuilder(piece.Length + 2).Append(Open);
        var open = 0;
        foreach (var character in piece.ReplaceLineEndings(" "))
        {
            if (character == Close && open == 0)
                continue;
            open += character == Close ? -1 : character is '\u2066' or '\u2067' or Open ? 1 : 0;
            isolated.Append(Bidi.ClassOf(character) == BidiClass.B ? ' ' : character);
        }
        return isolated.Append(Close, open + 1).ToString();
    }
}
