namespace Quenbrook;

/// <summary>A label that shows the translation of a text id, and follows a change of language while it is active.</summary>
internal sealed class TextQuenbrook(TextStyle style, string stringID = "") : Label(style)
{
    private string stringID = stringID;
    private bool formattedStringLoaded;

    // The arguments of a formatted text shown before there was a table, to be filled in when it comes.
    private object?[]? waitingArguments;

    public string StringId
    {
        get => stringID;
        set
        {
            (stringID, waitingArguments) = (value, null);
            LoadText();
        }
    }

    /// <summary>Shows the translation, unless a formatted text has been shown: that would lose its arguments.</summary>
    public void LoadText()
    {
        if (waitingArguments is not null)
            LoadFormattedString(waitingArguments);
        else if (!string.IsNullOrEmpty(stringID) && !formattedStringLoaded)
            Text = Translation() ?? stringID;
    }

    /// <summary>Shows the translation with its numbered placeholders filled.</summary>
    public void LoadFormattedString(params object?[] arguments)
    {
        if (string.IsNullOrEmpty(stringID))
            return;
        var format = Translation();
        formattedStringLoaded |= format is not null;
        waitingArguments = format is null ? arguments : null;
        Text = format is null ? stringID : Util.FormatUI(format, arguments);
    }

    /// <summary>Shows another id, whatever was shown before, with any placeholders filled.</summary>
    public void Show(string id, params object?[] arguments)
    {
        (stringID, formattedStringLoaded, waitingArguments) = (id, false, null);
        if (arguments.Length > 0)
            LoadFormattedString(arguments);
        else
            LoadText();
    }

    /// <summary>Drops the id and shows a text that needs no translation, such as a price.</summary>
    public void ShowPlain(string text) => (stringID, formattedStringLoaded, waitingArguments, Text) = ("", false, null, text);

    protected override void OnCreate() => LoadText();

    protected override void OnEnable() => LanguageManager.Instance.TextsLoaded += LoadText;

    protected override void OnDisable() => LanguageManager.Instance.TextsLoaded -= LoadText;

    private string? Translation()
    {
        var text = LanguageManager.Instance.GetTextFromID(stringID);
        if (text is null)
            Log.Warning("*** INVALID STRING ID: " + stringID);
        return text;
    }
}
