/*
 * Compares translations with the English texts by what the code depends on, not by wording. Marks
 * reduces a text to its sorted placeholders, tags and icons, and two Differences overloads turn
 * mismatches into readable faults: one takes two tables keyed by id, the other a single text keyed
 * by language. Each source, whether the language table, the help pages or the server's offers and
 * news, is first shaped into such dictionaries, and the test then expects an empty list of faults.
 * A last test searches the source files for text ids and looks them up in the table.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quenbrook.Tests;

/// <summary>
/// Every text that the game shows exists in every language, and says the same things to the code: the same numbered
/// placeholders, tags and icons. Each fault is named, so that a translator knows where to look.
/// </summary>
public sealed partial class TextTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(1);

    public TextTests() => game.Host.MakeCurrent();

    private static LangTextData[] Languages => LanguageManager.Instance.LanguageData!.languages;

    private static string English => nameof(SystemLanguage.English);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        var english = Texts(Languages.Single(language => language.language == English));

        Assert.Equal(["English", "French", "German", "Spanish"], Languages.Select(language => language.language).Order());
        Assert.Empty(Languages.SelectMany(language => Differences(language.language, english, Texts(language))));

        // ToDictionary throws on a repeated key, so an id listed twice in one language fails the
        // test as well.
        static Dictionary<string, string> Texts(LangTextData language) =>
            language.keys.ToDictionary(key => key.text_id, key => key.text_val);
    }

    [Fact]
    public void Every_help_page_has_the_same_lines_and_pictures_in_every_language()
    {
        var contents = LoadedGameConfigurations.Instance.HelpConfig.Contents;
        var english = Lines(contents.Single(language => language.Langauge == English));

        // The help contents must list the languages in the same order as the table, not merely the
        // same ones.
        Assert.Equal(Languages.Select(language => language.language), contents.Select(language => language.Langauge));
        Assert.Empty(contents.SelectMany(language => Differences($"help {language.Langauge}", english, Lines(language))));
        // The subtopic's own id needs a line just as its items do. English alone is searched,
        // because the check above has already matched the other languages to it; the id is passed
        // as the failure message.
        Assert.All(LoadedGameConfigurations.Instance.HelpConfig.Topics.SelectMany(topic => topic.Subtopics), page =>
            Assert.All(page.Items.Append(page.SubtopicId), id => Assert.True(english.ContainsKey(id), id)));

        // A picture and its size are the same in every language, so they are compared whole.
        static Dictionary<string, string> Lines(HelpContents language) => language.Keys.ToDictionary(
            line => line.TextId,
            line => line.Category == "imageURL" ? $"{line.Category} <{line.Text} {line.Scale}>" : $"{line.Category} {line.Text}");
    }

    [Fact]
    public void Every_offer_and_news_topic_of_the_server_speaks_every_language()
    {
        var offers = Json.Deserialize<OfferFile>(ServerFile("offers.json"))!.Offers;
        List<(string Where, List<LangKeyValue> Texts)> texts =
        [
            .. offers.SelectMany(offer => new[] { ($"{offer.Id} title", offer.Title), ($"{offer.Id} footer", offer.FooterText) }),
            .. offers.SelectMany(offer => offer.OfferPacks.Select(pack => (pack.InternalProductId!, pack.BannerText))),
        ];
        Assert.NotEmpty(offers);
        // Each title, footer and banner is turned into a dictionary from language to text, which
        // picks the overload that compares the languages of a single text.
        Assert.Empty(texts.SelectMany(text =>
            Differences(text.Where, text.Texts.ToDictionary(entry => entry.Language!, entry => entry.StringList!))));

        var news = Json.Deserialize<List<NewsData>>(ServerFile("news.json"))!;
        Assert.NotEmpty(news);
        Assert.All(news, topic =>
        {
            // Translations are compared without pictures, so the English picture lines are left
            // out; otherwise each would be reported as missing.
            var english = Words(topic.topicTitle, topic.topicSubtitle, topic.contents.Where(line => line.category != "imageURL"));
            var translations = topic.translations.ToDictionary(translation => translation.language!);
            Assert.Equal(Languages.Select(language => language.language).Where(name => name != English), translations.Keys);
            Assert.Empty(translations.Values.SelectMany(translation => Differences(
                $"{topic.topicId} {translation.language}",
                english,
                Words(translation.topicTitle, translation.topicSubtitle, translation.contents))));
        });

        // Title and subtitle join the lines under keys of their own, so one comparison covers the
        // whole topic. A line whose id is "title" or "subtitle" would clash with them and throw.
        static Dictionary<string, string> Words(string? title, string? subtitle, IEnumerable<NewsContent> lines) =>
            new Dictionary<string, string> { ["title"] = title!, ["subtitle"] = subtitle! }
                .Concat(lines.Select(line => KeyValuePair.Create(line.textId!, line.text!))).ToDictionary();
    }

    [Fact]
    public void The_support_mail_is_written_in_every_language_with_the_same_placeholders()
    {
        // The English mail has no suffix in its name, while each translation adds its language, as
        // in SupportMail_French.
        var english = game.Host.Resources.LoadText("SupportMail")!;
        Assert.All(Languages.Select(language => language.language).Where(name => name != English), name =>
        {
            var text = game.Host.Resources.LoadText($"SupportMail_{name}");
            Assert.NotNull(text);
            Assert.Equal(Marks(english), Marks(text));
        });
    }

    [Fact]
    public void Every_text_id_that_the_game_asks_for_is_in_the_table()
    {
        // The first language is enough, as another test holds the ids of all languages equal.
        var ids = Languages[0].keys.Select(key => key.text_id).ToHashSet();
        var asked = SourceFiles().SelectMany(file => AskedFor().Matches(File.ReadAllText(file)).Select(match => (file, match)));

        // An id that the code completes, such as "strGoal" followed by the goal, must begin at least one text.
        Assert.Empty(asked
            .Where(use => use.match.Groups["open"].Success
                ? !ids.Any(id => id.StartsWith(use.match.Groups["id"].Value, StringComparison.Ordinal))
                : !ids.Contains(use.match.Groups["id"].Value))
            .Select(use => $"{Path.GetFileName(use.file)}: {use.match.Groups["id"].Value}"));
        // These ids come out of methods for each enum value, so they are asked for directly
        // instead of relying on the search through the source. NONE is no goal and is left out.
        var goals = Enum.GetValues<TargetType>().Select(GameData.GetTargetUIData).Where(goal => goal.type != TargetType.NONE);
        Assert.All(goals, goal => Assert.Contains(goal.description, ids));
        Assert.All(Enum.GetValues<eClanType>().Select(ClanTexts.TypeId), id => Assert.Contains(id, ids));
    }

    /// <summary>What a translation lacks or has too many of, against the English texts of the same ids.</summary>
    private static IEnumerable<string> Differences(
        string where, Dictionary<string, string> english, Dictionary<string, string> texts)
    {
        // Missing and surplus ids are reported separately, and only ids on both sides go on to the
        // comparison of marks, so neither lookup there can fail.
        foreach (var id in english.Keys.Except(texts.Keys))
            yield return $"{where}: {id} is missing";
        foreach (var id in texts.Keys.Except(english.Keys))
            yield return $"{where}: {id} is not in English";
        foreach (var id in english.Keys.Intersect(texts.Keys).Where(id => Marks(english[id]) != Marks(texts[id])))
            yield return $"{where}: {id} has \"{Marks(texts[id])}\" where English has \"{Marks(english[id])}\"";
    }

    /// <summary>Compares the texts of one id in several languages, keyed by the language.</summary>
    private static IEnumerable<string> Differences(string where, Dictionary<string, string> byLanguage)
    {
        // A wrong set of languages ends the check with a single fault, since looking up an absent
        // language below would throw. Sorting both sides makes the order of the entries
        // irrelevant.
        var names = Languages.Select(language => language.language).ToList();
        if (!byLanguage.Keys.Order().SequenceEqual(names.Order()))
            return [$"{where}: has {string.Join(", ", byLanguage.Keys)}"];
        var english = Marks(byLanguage[English]);
        return names.Where(name => Marks(byLanguage[name]) != english)
            .Select(name => $"{where}: {name} has \"{Marks(byLanguage[name])}\" where English has \"{english}\"");
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders: "{1} has {0:N0}" and "{0:N0} for {1}" both
    /// give "{0:N0} {1}". Repeats are kept, so using a placeholder twice where English has it once
    /// is a difference.
    /// </summary>
    private static string Marks(string text) => string.Join(" ", Mark().Matches(text).Select(match => match.Value).Order());

    // Numbered placeholders with their formats, tags and icons, and the count of a goal.
    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|<[^>]+>|%n|#[A-Z]{2,}\b")]
    private static partial Regex Mark();

    /// <summary>
    /// Matches a string literal that begins with str and a capital letter. The group "open"
    /// succeeds only if a brace follows at once: "strYes" gives a complete id, while "strGoal{"
    /// gives the beginning of one that is completed at run time.
    /// </summary>
    [GeneratedRegex("\"(?<id>str[A-Z][A-Za-z0-9]*)(?<open>\\{)?")]
    private static partial Regex AskedFor();

    private static string ServerFile(string name)
    {
        // The file is embedded in the server's assembly, so no server has to run. A name that
        // isn't embedded gives a null stream, on which the StreamReader throws.
        using var stream = Assembly.Load("Quenbrook.Server").GetManifestResourceStream(name)!;
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>The game's code and the data that it ships with, apart from the language table itself.</summary>
    private static IEnumerable<string> SourceFiles()
    {
        // The tests run from a build folder, so the search climbs from there to the folder that
        // holds the solution. Reaching the top of the drive without finding it leaves null and
        // fails the assertion.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Quenbrook.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        var game = Path.Combine(root.FullName, "src", "Quenbrook.Game");
        // The obj folders are skipped because they hold files made by the build, not the game's
        // own source.
        return Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(game, "resources"), "*.json", SearchOption.AllDirectories))
            .Where(file => Path.GetFileName(file) != "LANGUAGES_CONFIG.json")
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("obj"));
    }

    /// <summary>
    /// Gives offers.json its outer object, whose one member is the list; news.json is a bare list
    /// and needs no such type.
    /// </summary>
    private sealed class OfferFile
    {
        public List<OfferConfigData> Offers = [];
    }
}
