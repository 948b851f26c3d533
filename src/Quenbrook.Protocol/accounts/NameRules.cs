using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quenbrook.Protocol;

/// <summary>
/// What a new name may be, for a player, a clan or a sign-in account: the fields that take one and the server judge it alike.
/// Names taken before these rules keep working; only new ones are held to them.
/// </summary>
public static class NameRules
{
    /// <summary>The player's name, as others see it on the boards and in the clans.</summary>
    public const int LongestPlayerName = 16;

    /// <summary>Many marks on one letter can stand taller than a row, so a character may have only a few code units on average.</summary>
    private const int UnitsPerCharacter = 4;

    /// <summary>Would break the clan's notices, which end with the name after the last of them.</summary>
    private const char NoticeSeparator = '#';

    /// <summary>Keeps two letters apart that would join, as in a Persian word, or a virama visible.</summary>
    private const char NonJoiner = '\u200C';

    /// <summary>Makes a conjunct after a virama, or one emoji of several, such as a family.</summary>
    private const char Joiner = '\u200D';

    private const int ReversedByteOrderMark = 0xFFFE;

    /// <summary>
    /// Composed, without control, format or line-break characters, and without blanks at its ends: the name as kept. The
    /// joiners stay only where they shape the letters around them.
    /// </summary>
    public static string Tidy(string? text)
    {
        var name = Visible(text ?? "").Normalize(NormalizationForm.FormC);

        // The joiners are judged once composed, since composing can put a nukta typed after a virama before it, and a joiner
        // taken out lets its neighbours compose.
        while (name.AsSpan().IndexOfAny(NonJoiner, Joiner) >= 0
            && WithShapingJoiners(name).Normalize(NormalizationForm.FormC) is var settled && settled != name)
            name = settled;

        var (start, end) = (0, name.Length);
        while (start < end && Rune.DecodeFromUtf16(name.AsSpan(start), out var rune, out var used) == OperationStatus.Done
            && (IsBlank(name[start]) || IsUnseenMark(rune)))
            start += used;
        while (end > start)
        {
            // Marks at the end stay where they follow a letter, and go with the blank that they would follow.
            var marks = end;
            while (marks > start && Rune.DecodeLastFromUtf16(name.AsSpan(start, marks - start), out var rune, out var used)
                == OperationStatus.Done && IsUnseenMark(rune))
                marks -= used;
            if (marks == start || !IsBlank(name[marks - 1]))
                break;
            end = marks - 1;
        }
        return name[start..end];
    }

    /// <summary>
    /// Whether a text shows nothing at all: only blanks, characters that show nothing, and marks with no letter to change. Such
    /// a text is a blank name, and no text for the clan's chat either.
    /// </summary>
    public static bool ShowsNothing(string? text) => Tidy(text).Length == 0;

    /// <summary>What a reader counts as characters: an accented letter or an emoji is one.</summary>
    public static int Length(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>Whether a name, exactly as given, may be taken: tidy, not blank, and of a length between the bounds.</summary>
    public static bool Allows(string? name, int shortest, int longest) => Refusal(name, shortest, longest) is null;

    /// <summary>Why a name, exactly as given, may not be taken, in words for whoever sent it; null when it may.</summary>
    public static string? Refusal(string? name, int shortest, int longest)
    {
        if (name is not { Length: > 0 })
            return "A name can't be blank.";
        if (name.Length > MostUnits(longest))
            return $"A name can have at most {longest} characters, of no more than {MostUnits(longest)} code units in all.";

        var tidy = Tidy(name);
        if (tidy.Length == 0)
            return "A name can't be blank.";
        if (name.Contains(NoticeSeparator, StringComparison.Ordinal))
            return $"A name can't have a {NoticeSeparator} in it.";
        if (tidy != name)
        {
            const string Hidden = "A name can't hold control, format or line-break characters, nor broken ones.";
            return Visible(name) != name ? Hidden
                : !name.IsNormalized(NormalizationForm.FormC) ? "A name must be in its composed form (NFC)."
                : WithShapingJoiners(name) != name ? Hidden
                : "A name can't start or end with a blank.";
        }

        if (Length(name) < Math.Max(shortest, 1))
            return $"A name needs at least {shortest} characters.";
        return Length(name) > longest ? $"A name can have at most {longest} characters." : null;
    }

    /// <summary>Whether a text, once tidy, is short enough for a name of that bound: what a field for such a name may hold.</summary>
    public static bool Fits(string? text, int longest) =>
        Tidy(text) is var name && name.Length <= MostUnits(longest) && Length(name) <= longest;

    /// <summary>The most code units that a name of that bound may have.</summary>
    public static int MostUnits(int longest) => longest * UnitsPerCharacter;

    public static string? PlayerNameRefusal(string? name) => Refusal(name, 1, LongestPlayerName);

    public static string? ClanNameRefusal(string? name) => Refusal(name, ClanRules.ShortestName, ClanRules.LongestName);

    public static string? SignInNameRefusal(string? name) => Refusal(name, 1, SignInRequest.MaxNameLength);

    public static bool AllowsPlayerName(string? name) => Allows(name, 1, LongestPlayerName);

    public static bool AllowsClanName(string? name) => Allows(name, ClanRules.ShortestName, ClanRules.LongestName);

    public static bool AllowsSignInName(string? name) => Allows(name, 1, SignInRequest.MaxNameLength);

    /// <summary>
    /// The same for two names that differ only in case, in any script, or by characters that nobody sees, joiners included. A
    /// mark between a letter and its accent keeps the two apart when composing, so the name is composed again once the marks
    /// are gone.
    /// </summary>
    public static string Key(string? name) =>
        WithoutUnseenMarks(Tidy(name)).Normalize(NormalizationForm.FormC).ToUpperInvariant().ToLowerInvariant();

    /// <summary>Spaces, the Hangul fillers and the empty braille cell: characters that show nothing.</summary>
    private static bool IsBlank(char character) =>
        char.IsWhiteSpace(character) || character is '\u115F' or '\u1160' or '\u3164' or '\uFFA0' or '\u2800';

    /// <summary>
    /// Marks that change how the letter before them is drawn, and show nothing themselves: the grapheme joiner, the variation
    /// selectors and a few of their kind. They are taken off the ends only where no letter stands before them.
    /// </summary>
    private static bool IsUnseenMark(Rune rune) => rune.Value is 0x34F or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180D) or 0x180F
        or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);

    /// <summary>
    /// A tidy name without the marks and joiners that it keeps among its letters: they change how a letter is drawn, not
    /// which it is.
    /// </summary>
    private static string WithoutUnseenMarks(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (!IsUnseenMark(rune) && rune.Value is not (NonJoiner or Joiner))
                kept.Append(rune);
        }

        return kept.ToString();
    }

    /// <summary>
    /// The text without the characters that show nothing or are no characters at all, but with every joiner: which of them
    /// stay is judged on what is left, once composed.
    /// </summary>
    private static string Visible(string text)
    {
        var rest = text.AsSpan();
        var kept = new StringBuilder(rest.Length);
        while (!rest.IsEmpty)
        {
            // A lone half of a surrogate pair is no character at all, nor is U+FFFE, a byte order mark read the wrong way
            // round, which composing refuses.
            var status = Rune.DecodeFromUtf16(rest, out var rune, out var used);
            if (status == OperationStatus.Done && rune.Value != ReversedByteOrderMark
                && (!IsHidden(rune) || rune.Value is NonJoiner or Joiner))
                kept.Append(rest[..used]);
            rest = rest[used..];
        }

        return kept.ToString();
    }

    /// <summary>The text with only the joiners that shape what they stand between.</summary>
    private static string WithShapingJoiners(string text)
    {
        if (text.AsSpan().IndexOfAny(NonJoiner, Joiner) < 0)
            return text;

        var kept = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] is not (NonJoiner or Joiner) || Shapes(text, at))
                kept.Append(text[at]);
        }

        return kept.ToString();
    }

    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>
    /// Whether the joiner at that place changes how its neighbours are drawn: after a virama, a non-joiner between two letters
    /// that would join, or a joiner between two emoji. After a virama it shapes the consonant before it even at the end of a
    /// word, as a Malayalam chillu written with a joiner; anywhere else, before a blank or at the end it shapes nothing. The
    /// marks and selectors on either side of a non-joiner sit on the letters that it keeps apart, so they are passed over.
    /// </summary>
    private static bool Shapes(string text, int at)
    {
        var before = text.AsSpan(0, at);
        var after = text.AsSpan(at + 1);
        if (Rune.DecodeLastFromUtf16(before, out var last, out _) != OperationStatus.Done)
            return false;
        if (Shaping.IsVirama(last))
            return true;
        if (text[at] == NonJoiner)
            return Shaping.JoiningOf(before, backwards: true) is 'L' or 'D'
                && Shaping.JoiningOf(after, backwards: false) is 'R' or 'D';
        return Rune.DecodeFromUtf16(after, out var next, out _) == OperationStatus.Done
            && !IsBlank(after[0]) && !IsUnseenMark(next) && next.Value is not (NonJoiner or Joiner)
            && Shaping.EndsInEmoji(before) && Shaping.IsEmoji(next);
    }
}
