namespace Quenbrook;

/// <summary>The help's entries in the player's language, or else in English.</summary>
internal sealed class HelpTexts
{
    private readonly HelpContents? contents = ContentsIn(LanguageManager.Instance.CurrentLanguage) ?? ContentsIn(SystemLanguage.English);

    public bool IsEmpty => contents is null;

    /// <summary>A picture made for the help, or else one of the game's own. Null if there is neither.</summary>
    public static Sprite? PictureOf(HelpItemInfo item) =>
        ((string[])["Images/Help/" + item.Text, "art/" + item.Text]).FirstOrDefault(Sprite.Exists);

    public HelpItemInfo? Find(string id) => contents?.Keys.Find(item => item.TextId == id);

    public string TextOf(string id) => Find(id)?.Text ?? "";

    public IEnumerable<HelpItemInfo> ItemsOf(SubtopicInfo page) => page.Items.Select(Find).OfType<HelpItemInfo>();

    private static HelpContents? ContentsIn(SystemLanguage language) =>
        LoadedGameConfigurations.Instance.HelpConfig.Contents.Find(entry => entry.Langauge == language.ToString());
}
