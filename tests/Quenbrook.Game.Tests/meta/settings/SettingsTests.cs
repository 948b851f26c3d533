/*
 * Drives the settings popup, and the popups reached from it or related to it, by taps and keys as
 * a player would. A test starts a game, acts on named widgets, and then compares the visible view
 * with the stored profile, because the two must agree. Tests that need outside answers bring their
 * own: a TestServer for deleting the profile and for the update notice, and the nested Opener for
 * links. Several begin with the name Moss, so that a refused or abandoned edit can be told from an
 * accepted one.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_and_the_name_outlast_a_restart_and_an_empty_name_changes_nothing()
    {
        using var game = TestGame.InMenu(5).Tap("Settings").Tap("Music");

        game.Tap("Name").Press(Key.A, KeyModifiers.Shortcut).Type("Moss").Press(Key.Enter);
        // This second edit commits an empty field. Moss must survive it, and the restart below
        // then reads the name back from the saved files.
        game.Tap("Name").Press(Key.A, KeyModifiers.Shortcut).Press(Key.Backspace).Press(Key.Enter);
        game.Restart().WithCoreServices().OpenMenu().Tap("Settings").UntilPopup(MAIN_SETTINGS);

        var view = game.The<SettingsView>();
        Assert.Equal((false, "Moss"), (view.Music.IsOn, view.NameField.Text));
    }

    /// <summary>
    /// Three outcomes are covered: a name with # is refused with a notice, one with nothing visible
    /// leaves Moss without a notice, and the rest are stored tidied. The zero-width joiners U+200C
    /// and U+200D go where they change nothing, as in Wil|low, but stay between letters whose shape
    /// depends on them. The row with U+094D before U+093C also shows that combining marks are put
    /// into canonical order, so the kept text has them swapped.
    /// </summary>
    [Theory]
    [InlineData("Otter#1", "Moss", true)]
    [InlineData(" Wil\u200Blow\u202E ", "Willow", false)]
    [InlineData("\u200B\u200B", "Moss", false)]
    [InlineData("\u3164\u3164", "Moss", false)]
    [InlineData("\uFE0F\u034F", "Moss", false)]
    [InlineData("\u2764\uFE0F", "\u2764\uFE0F", false)]
    [InlineData("Wren\u3164\uFE0F", "Wren", false)]
    [InlineData("Wren\uFFFE", "Wren", false)]
    [InlineData("Wil\u200Clow", "Willow", false)]
    [InlineData("\u0639\u0644\u06CC\u200C\u0631\u0636\u0627", "\u0639\u0644\u06CC\u200C\u0631\u0636\u0627", false)]
    [InlineData("\u0915\u094D\u200D\u0937", "\u0915\u094D\u200D\u0937", false)]
    [InlineData("\U00010D01\u200C\U00010D0C", "\U00010D01\u200C\U00010D0C", false)]
    [InlineData("\u0889\u200C\u0870", "\u0889\u200C\u0870", false)]
    [InlineData("\U00010F30\u200C\U00010F31", "\U00010F30\u200C\U00010F31", false)]
    [InlineData("\U00010AC1\u200C\U00010AC5", "\U00010AC1\u200C\U00010AC5", false)]
    [InlineData("\U00010B80\u200C\U00010B81", "\U00010B80\u200C\U00010B81", false)]
    [InlineData("\uA872\u200C\uA840", "\uA872\u200C\uA840", false)]
    [InlineData("\u1820\u200C\u180B\u1821", "\u1820\u200C\u180B\u1821", false)]
    [InlineData("\u0628\u200C\u180C\u0631", "\u0628\u200C\u180C\u0631", false)]
    [InlineData("\U00010AC1\u200C\U00010AC6", "\U00010AC1\U00010AC6", false)]
    [InlineData("\u1820\u200C\u180B \u1821", "\u1820\u180B \u1821", false)]
    [InlineData("\U00010F33\u200C\U00010F30", "\U00010F33\U00010F30", false)]
    [InlineData("\u0D05\u0D28\u0D3F\u0D32\u0D4D\u200D ", "\u0D05\u0D28\u0D3F\u0D32\u0D4D\u200D", false)]
    [InlineData("\u0915\u094D\u093C\u200D\u0937", "\u0915\u093C\u094D\u200D\u0937", false)]
    public void A_name_is_kept_without_what_nobody_sees_and_one_that_would_break_the_clans_notices_is_refused(
        string typed, string kept, bool refused)
    {
        using var game = TestGame.InMenu(5);
        game.Player.SetPlayerName("Moss");

        // Select-all comes first so that the typed text replaces Moss. Without it the row's text
        // would be added to the old name.
        game.Tap("Settings").Tap("Name").Press(Key.A, KeyModifiers.Shortcut).Type(typed).Press(Key.Enter);

        // The field is checked along with the profile, because it has to show the tidied name and
        // not the raw input.
        Assert.Equal((kept, kept), (game.Player.PlayerName, game.The<SettingsView>().NameField.Text));
        Assert.Equal(refused, game.Texts.Contains("A name can't have a # in it."));
    }

    [Fact]
    public void Escape_in_the_name_field_abandons_the_new_name_and_the_next_escape_closes_the_settings()
    {
        using var game = TestGame.InMenu(5);
        game.Player.SetPlayerName("Moss");

        // The first Back only takes the edit out of the field. The half second gives a wrongly
        // closing popup time to go before the check.
        game.Tap("Settings").Tap("Name").Press(Key.A, KeyModifiers.Shortcut).Type("Wren").Back().Run(0.5f);
        Assert.Equal(("Moss", "Moss", MAIN_SETTINGS), (game.Player.PlayerName, game.The<SettingsView>().NameField.Text, game.TopPopup));

        game.Back().Run(1);
        Assert.NotEqual(MAIN_SETTINGS, game.TopPopup);
        Assert.Equal("Moss", game.Player.PlayerName);
    }

    /// <summary>
    /// The first row types 17 characters and keeps 16, though each takes two UTF-16 units. The
    /// other rows are cut sooner, in line with a bound of 64 units: ten of the six-unit character
    /// make 60 and an eleventh would make 66, while eight of the eight-unit family make exactly 64.
    /// </summary>
    [Theory]
    [InlineData("\U0001F9A6", 17, 16)]
    [InlineData("x\u0301\u0302\u0303\u0304\u0305", 16, 10)]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467", 9, 8)]
    public void The_name_field_holds_as_many_characters_as_a_reader_counts_as_a_name_may_have(string character, int typed, int kept)
    {
        using var game = TestGame.InMenu(5);

        game.Tap("Settings").Tap("Name").Press(Key.A, KeyModifiers.Shortcut);
        game.Type(string.Concat(Enumerable.Repeat(character, typed))).Press(Key.Enter);

        // The expected name passes through Tidy as well, so the comparison rests on the number of
        // characters kept and not on their normal form.
        var name = NameRules.Tidy(string.Concat(Enumerable.Repeat(character, kept)));
        Assert.Equal((name, name), (game.Player.PlayerName, game.The<SettingsView>().NameField.Text));
        Assert.DoesNotContain(LanguageManager.Text("strNameRefused"), game.Texts);
    }

    [Fact]
    public void A_name_of_the_fields_length_shows_whole_until_the_field_takes_the_keyboard()
    {
        using var game = TestGame.InMenu(5);
        // Sixteen of a very wide letter make a hard case for fitting the label into its field.
        game.Player.SetPlayerName("WWWWWWWWWWWWWWWW");
        var field = game.Tap("Settings").UntilPopup(MAIN_SETTINGS).The<SettingsView>().NameField;

        var name = Assert.Single(field.All<Label>(), label => label.Text == game.Player.PlayerName);
        var room = ((Widget)name.Parent!).ScreenRect;
        // Half a unit of tolerance absorbs rounding in the layout. Overflows is checked too, since
        // a label can stay within its rectangle while its text does not.
        Assert.True(name.ScreenRect.Right <= room.Right + 0.5f && !name.Overflows, $"{name.ScreenRect} in {room}");
    }

    /// <summary>
    /// One setting fills both addresses and the button picks which is used. A file address and an
    /// empty one must be turned down with a toast, and the opener must not be called.
    /// </summary>
    [Theory]
    [InlineData("Support", "help@example.org", "mailto:help@example.org?subject=Quenbrook%20support&body=")]
    [InlineData("Privacy", "https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("Privacy", "file:///bin/sh", null)]
    [InlineData("Support", "", null)]
    public void An_address_opens_outside_or_gets_a_notice(string button, string setting, string? opened)
    {
        var opener = new Opener();
        var setup = new TestSetup
        {
            Game = new GameOptions { Addresses = new Addresses(setting, setting) },
            Prepare = host => host.Provide<ILinkOpener>(opener),
        };
        using var game = TestGame.InMenu(5, setup).Tap("Settings").Tap(button);

        // Only the beginning is compared, because the mail address goes on after body=. When
        // nothing was opened, the null-conditional access skips the slice, so the null length is
        // not read.
        Assert.Equal(opened, opener.Opened?[..opened!.Length]);
        Assert.Equal(opened is null, game.Shown<ToastView>().Any());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 12)]
    public void Deleting_the_profile_starts_afresh_only_when_the_server_has_done_it(bool serverAnswers, int level)
    {
        using var server = new TestServer();
        using var game = TestGame.InMenu(12, new TestSetup { Server = server }).Tap("Settings").Tap("DeleteProfile");
        // The server stops only after the question is on screen, so the failure hits the deletion
        // itself and not the start of the game.
        if (!serverAnswers)
            server.Stop();

        game.Tap("Confirm").UntilPopup(serverAnswers ? ONE_ACTION_POPUP : NO_INTERNET_POPUP).Run(0.2f).Back().Run(6);

        // After a deletion the player is at level 1 and the menu is gone. After a failure level 12
        // and the menu are both still there.
        Assert.Equal((level, serverAnswers), (game.Player.CurrentMatchThreeLevel, MainUI.Current is null));
    }

    [Fact]
    public void A_rating_pays_once_even_for_a_double_click()
    {
        using var game = TestGame.InMenu(5);
        var before = game.Player.CoinsCount;

        // The position is taken before the first tap, so the second tap lands on the same spot
        // even if the button can no longer be reached by then.
        var rate = game.PixelOf(game.Open(RATE_APP, true).Reachable("RateNow")!);
        game.TapAt(rate).TapAt(rate).Run(1).Open(RATE_APP).Tap("RateNow");

        // Three taps in two openings of the popup add up to a single payment.
        Assert.Equal(LoadedGameConfigurations.Instance.RewardConfig.RewardedRateAppCoins, game.Player.CoinsCount - before);
        Assert.Equal((1, 1), (Prefs.GetInt("AppRated"), Prefs.GetInt("AppRatedShown")));
    }

    /// <summary>
    /// With 999 the update is forced and Back leaves it open. With 0 the same update is only an
    /// offer, and Back closes it.
    /// </summary>
    [Theory]
    [InlineData(999, APP_UPDATE)]
    [InlineData(0, NONE)]
    internal void Only_a_forced_update_survives_the_back_key(int forcedBelow, eGamePopups after)
    {
        using var server = new TestServer().WithFile("app-update.json", $$"""
            { "appUpdateData": { "AppVersion": "9.9.9", "AppVersionCode": 999, "ForceAppVersionCode": {{forcedBelow}},
              "ReleaseNotes": [{ "Language": "English", "Notes": "More levels" }] } }
            """);
        // The profile is written first and the game restarted, so the update notice comes up for a
        // player who already has progress.
        using var game = TestGame.Start(new TestSetup { Server = server }).WithProfile(5).Restart().UntilPopup(APP_UPDATE);

        Assert.Equal(after, game.Back().Run(1).TopPopup);
    }

    [Fact]
    public void The_back_key_leads_from_a_help_page_to_the_list_and_then_out()
    {
        using var game = TestGame.InMenu(5).Tap("Settings").Tap("Help").Tap("basics-topic").Run(1).Tap("lives");
        // While the page is open its entry in the list is out of reach, which is how the test
        // tells page from list.
        Assert.Null(game.Reachable("lives"));

        Assert.NotNull(game.Back().Reachable("lives"));
        Assert.Equal(MAIN_SETTINGS, game.Back().Run(1).TopPopup);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Spanish")]
    public void Every_help_page_has_its_texts_and_its_picture(string language)
    {
        using var game = TestGame.AtLevel(5);
        var help = LoadedGameConfigurations.Instance.HelpConfig;
        var items = help.Contents.Single(contents => contents.Langauge == language).Keys;
        var ids = help.Topics.SelectMany(topic => topic.Subtopics.SelectMany(page => page.Items.Append(page.SubtopicId)).Append(topic.TopicId));

        // Both sides are sorted and compared in full, so a missing text, a surplus one and a
        // duplicate all fail.
        Assert.Equal(ids.Order(), items.Select(item => item.TextId).Order());
        Assert.All(items.Where(item => item.Category == "imageURL"), item => Assert.NotNull(HelpTexts.PictureOf(item)));
    }

    private sealed class Opener : ILinkOpener
    {
        public string? Opened { get; private set; }

        public bool Open(Uri address)
        {
            // OriginalString keeps the escapes as they were written, whereas ToString would turn
            // %20 into a space and spoil the comparison.
            Opened = address.OriginalString;
            return true;
        }
    }
}
