/*
 * Plays the clan feature through its screens: buttons are tapped and text typed by name, and the
 * checks read the labels, images and popups shown, the requests sent and the analytics reported.
 * Player makes each game on the shared server and keeps it for Dispose, while Search, Said, Notice
 * and Reported shorten the common steps and readings. When several players take part, an action in
 * one game is followed by Run to let it finish and by Hear in another to receive it. Some tests
 * replace or stop the server's answers to see how the screens recover.
 */
using static Quenbrook.Tests.Reading;

namespace Quenbrook.Tests;

public sealed class ClanScreenTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly List<TestGame> games = [];

    public void Dispose()
    {
        // The games are closed while their server still exists.
        games.ForEach(game => game.Dispose());
        server.Dispose();
    }

    [Fact]
    public void Three_players_found_find_and_join_a_clan_talk_help_each_other_and_part()
    {
        // Moss's name holds a markup tag, so the notices about this player are right only if the
        // name is escaped before it is shown.
        var (wren, pip, moss) = (Player("Wren"), Player("Pip"), Player("<i>Moss"));
        var gems = Funded(wren).Player.CoinsCount;
        // The spaces around the name are typed on purpose; the clan must be stored without them.
        wren.OpenClanTab().Tap("strFoundClan").Tap("ClanName").Type(" Reed Runners ").Tap("BrowseBadges").Tap("clan_badge_20");
        wren.Tap("CreateClan").Hear();
        Assert.Equal(("Reed Runners", "clan_badge_20"), (wren.Clans.MyClan?.ClanName, wren.Clans.MyClan?.ClanBadge));
        Assert.Equal(gems - 250, wren.Player.CoinsCount);

        Search(pip.OpenClanTab(), "Reed").ViewClan().Tap("JoinClan").Run(0.5f).Hear();
        Assert.Contains("Pip joined the clan", pip.Texts);
        Assert.Equal(2L, Reported(pip, "team_joined")["team_member_count"]);

        // One step of NextType takes the clan from open to one that must be applied to, which is
        // why Moss gets ApplyToClan where Pip had JoinClan.
        wren.Hear().OpenMyClanInfo().Tap("EditClan").Tap("NextType").Tap("SaveClan").Tap("strChat");
        moss.OpenClanTab().ViewClan().Tap("ApplyToClan").Run(0.2f).Back();
        // Pip has joined but doesn't lead, so the request offers Pip no Accept button.
        Assert.Null(pip.Hear().Reachable("Accept"));
        wren.Hear().Tap("Accept").Run(0.2f);
        Assert.Contains(Markup.Escape("<i>Moss joined the clan"), moss.Hear().Run(0.5f).Texts);

        // Five sends with different fates: the first loses its outer spaces and the ¤ but keeps
        // its tag as plain text, #love becomes a sticker, the path after a # stays text and loads
        // no image, and the blank one vanishes. That leaves two texts and one sticker.
        pip.Hear().Say("  hello¤ <b>all  ").SendSticker("#love").Say("#../kit/crown").Say("   ").Tap("strAskLives").Run(0.2f);
        // The ?? yields null only if both buttons are out of reach: a second ask has to wait, and
        // nobody can answer their own.
        Assert.Null(pip.Reachable("strAskLives") ?? pip.Reachable("strSendHelp"));
        Assert.Equal(["hello <b>all", "#../kit/crown"], Said(wren.Hear()));
        Assert.Single(wren.Shown<Image>(), image => image.Name == "Sticker");

        gems = wren.Player.CoinsCount;
        wren.Run(0.5f).Tap("strSendHelp").Run(0.5f);
        Assert.Equal((gems + 10, null), (wren.Player.CoinsCount, wren.Reachable("strSendHelp")));
        Assert.Contains("1/5", pip.Hear().Texts);
        Assert.Equal(1, pip.Host.Get<LivesManager>().InventoryLivesCount);

        // A plain member gets no kick button on another member; the leader does in the next step.
        Assert.Null(moss.Hear().Tap("strMembers").Tap("Member Pip").Step().Reachable("strKick"));
        wren.Hear().Tap("strMembers").Tap("Member Pip").Tap("strKick").Tap("Confirm").Run(0.5f);
        Assert.Equal(2, wren.Shown<ClanMemberView>().Count());
        Assert.NotNull(pip.Hear().Reachable("strCreate"));

        wren.Hear().OpenMyClanInfo().Tap("LeaveClan").Tap("Confirm").Run(0.5f);
        // The count leaves out the one who goes: three members, less Pip who was kicked and Wren
        // who left, make 1.
        Assert.Equal(1L, Reported(wren, "team_left")["team_member_count"]);
        Assert.NotNull(wren.Reachable("strCreate"));
        Assert.Contains(Markup.Escape("<i>Moss is the new leader!"), moss.Hear().Tap("strChat").Texts);
    }

    [Fact]
    public void The_joining_bonus_is_paid_once_also_after_a_switch_of_clans()
    {
        var second = Player("Moss").FoundClan("Mill Mates");
        Player("Wren").FoundClan("Reed Runners");
        var pip = Player("Pip");
        // Player marks the bonus as taken, so this test has to clear the mark to see it paid.
        pip.Player.UserDataBooleans.JoinClanBonusGiven = false;
        var gems = pip.Player.CoinsCount;

        Search(pip.OpenClanTab(), "Reed").ViewClan().Tap("JoinClan").UntilPopup(eGamePopups.GENERIC_PREMIUM_REWARD);
        Assert.Equal(250L, Reported(pip, "team_joined")["gems_earned"]);
        pip.Host.Get<PopupManager>().PopFromStack();
        // Opens the second clan while Pip is still in the first, so joining asks for a
        // confirmation, answered with strYes.
        pip.Run(1).Tap("HomeTab").Open(eGamePopups.CLAN_INFO_POPUP, new ClanInfo(second.ClanId, second.ClanName));
        pip.Tap("JoinClan").Tap("strYes").Run(2).Hear();

        // Two joins add 250 gems in total, not 500, and the later event reports 0 earned.
        Assert.Equal((gems + 250, 0L), (pip.Player.CoinsCount, Reported(pip, "team_joined")["gems_earned"]));
        Assert.Contains("Mill Mates", pip.Texts);
        Assert.DoesNotContain("Wren joined the clan", pip.Texts);
    }

    [Fact]
    public void Founding_takes_a_name_and_the_gems_and_costs_nothing_when_it_fails()
    {
        var wren = Player("Wren", level: 49).OpenClanTab().Tap("strCreate");
        // The level asked of members can't be raised above the founder's own: at level 49, one tap
        // towards 50 is refused.
        Assert.Contains("Reach level 50 yourself first!", wren.Tap("RaiseLevel").Texts);
        // Four characters are typed, but the trailing space doesn't count, which leaves three.
        Assert.Contains("A clan's name needs at least 4 characters.", wren.Tap("ClanName").Type("Ree ").Tap("CreateClan").Texts);

        // Sets the balance to exactly 249 whatever it was, one gem short of the price, so the form
        // closes and no request goes out.
        wren.Player.AddCoins(249 - wren.Player.CoinsCount);
        wren.Tap("ClanName").Type("Reeds").Tap("CreateClan").Run(0.2f);
        Assert.Empty(wren.Shown<CreateClanView>());
        Assert.Empty(wren.Network.Sent("CreateClan"));

        wren.Player.AddCoins(1);
        // With 250 gems the request is sent, but a null answer makes it fail; the balance must
        // still be 250 afterwards. The name isn't typed again, so the form has to have kept it.
        wren.Network.Answer("CreateClan", null);
        wren.OpenClanTab().Tap("CreateClan").Run(1);
        Assert.Equal((1, 250), (wren.Network.Sent("CreateClan").Count, wren.Player.CoinsCount));
    }

    /// <summary>
    /// Length is counted in visible characters, not in UTF-16 units. Two emoji are four units but
    /// two characters, and four zero-width spaces are four units with nothing to see, so both are
    /// too short. The third name is long enough and fails on its # alone.
    /// </summary>
    [Theory]
    [InlineData("\U0001F9A6\U0001F9A6", "A clan's name needs at least 4 characters.")]
    [InlineData("\u200B\u200B\u200B\u200B", "A clan's name needs at least 4 characters.")]
    [InlineData("Reed#Runners", "A name can't have a # in it.")]
    public void A_clans_name_counts_the_characters_that_a_reader_sees_and_may_not_break_the_notices(string name, string toast)
    {
        // The gems are provided so that a refusal can only come from the name.
        var wren = Funded(Player("Wren")).OpenClanTab().Tap("strCreate");

        Assert.Contains(toast, wren.Tap("ClanName").Type(name).Tap("CreateClan").Texts);
        Assert.Empty(wren.Network.Sent("CreateClan"));
    }

    [Fact]
    public void A_clans_name_field_takes_as_many_emoji_as_a_name_may_have_characters()
    {
        var wren = Funded(Player("Wren")).OpenClanTab().Tap("strCreate");

        // Types one emoji more than a name may have. The field must drop just the last one; a
        // limit counted in UTF-16 units, two to an emoji, would cut the name to half its length.
        wren.Tap("ClanName").Type(string.Concat(Enumerable.Repeat("\U0001F9A6", ClanRules.LongestName + 1))).Tap("CreateClan").Hear();

        Assert.Equal(string.Concat(Enumerable.Repeat("\U0001F9A6", ClanRules.LongestName)), wren.Clans.MyClan?.ClanName);
    }

    [Fact]
    public void A_clans_name_keeps_the_joiners_that_shape_it()
    {
        // Holds a zero-width non-joiner between Arabic letters and zero-width joiners inside a
        // family emoji. They can't be seen, but removing them would change how the name is drawn,
        // so cleaning must not treat them like the zero-width spaces refused above.
        const string Name = "\u0639\u0644\u06CC\u200C\u0631\u0636\u0627 \U0001F468\u200D\U0001F469\u200D\U0001F467";
        var wren = Funded(Player("Wren")).OpenClanTab().Tap("strCreate");

        wren.Tap("ClanName").Type(Name).Tap("CreateClan").Hear();

        Assert.Equal(Name, wren.Clans.MyClan?.ClanName);
    }

    [Fact]
    public void A_search_needs_four_characters_and_is_not_sent_twice()
    {
        var pip = Player("Pip").OpenClanTab();
        // Counted after the tab has opened, since only searches made from here on matter. Of the
        // three taps on Search, the short text sends nothing and the repeated one is dropped, so
        // the count rises by one.
        var before = pip.Network.Sent("SearchClan").Count;
        Assert.Contains("Type at least 4 characters to search.", Search(pip, "Ree").Texts);
        Assert.Contains("No clan found by that name.", Search(pip.Tap("ClearSearch"), "Reed").Tap("Search").Run(0.2f).Texts);
        Assert.Equal(before + 1, pip.Network.Sent("SearchClan").Count);
    }

    [Fact]
    public void A_full_inbox_stops_an_ask_and_ten_helps_in_an_hour_stop_the_next()
    {
        var (wren, pip) = (Player("Wren"), Player("Pip"));
        // Five lives in the inbox are enough to block the ask; with four, the same tap goes
        // through.
        pip.JoinClan(wren.FoundClan("Reed Runners")).OpenClanTab().Host.Get<LivesManager>().InventoryLivesCount = 5;
        Assert.Empty(pip.Tap("strAskLives").Run(0.2f).Network.Sent("AskLife"));
        pip.Host.Get<LivesManager>().InventoryLivesCount = 4;
        pip.Tap("strAskLives").Run(0.2f);

        var store = wren.Hear().OpenClanTab().Host.Get<CustomDataManager>();
        // The stored hour matches the game's current one, so its count of 10 blocks the help. Once
        // another hour is stored, the old count no longer applies and the next help starts again
        // at 1 instead of reaching 11.
        store.SetString("HelpCurrentHr", "202631112");
        store.SetInt("HelpCount", 10);
        Assert.Empty(wren.Tap("strSendHelp").Run(0.2f).Network.Sent("SendLife"));

        store.SetString("HelpCurrentHr", "202631111");
        Assert.Single(wren.Tap("strSendHelp").Run(0.2f).Network.Sent("SendLife"));
        Assert.Equal(1, store.GetInt("HelpCount"));
    }

    [Fact]
    public void The_chat_stays_usable_through_a_restart_of_the_server_and_catches_up_by_itself()
    {
        var (wren, pip) = (Player("Wren"), Player("Pip"));
        pip.JoinClan(wren.FoundClan("Reed Runners")).OpenClanTab().Say("before");
        wren.Hear();
        server.Stop();
        // The server is down while the tab opens, so the text shown comes from what Wren's game
        // has already received.
        Assert.Equal(["before"], Said(wren.OpenClanTab()));

        server.Restart();
        pip.Say("after");
        // Wren taps nothing after the restart; the 31 seconds are there for the game to reconnect
        // and fetch the missed message by itself.
        Assert.Equal(["before", "after"], Said(wren.Run(31).Hear()));
    }

    [Fact]
    public void A_message_written_while_the_server_is_away_is_tried_and_the_chat_works_again_once_it_is_back()
    {
        var (wren, pip) = (Player("Wren"), Player("Pip"));
        pip.JoinClan(wren.FoundClan("Reed Runners")).OpenClanTab().Say("before");
        server.Stop();

        // Once the game has started it writes only warnings and errors, so a failure told as information would be lost.
        var tries = pip.Network.Sent(Routes.RoomSend).Count;
        // The send has to be tried once and its failure logged, even though no server answers.
        pip.Say("lost").Run(1);
        Assert.Equal(tries + 1, pip.Network.Sent(Routes.RoomSend).Count);
        Assert.Contains(pip.Logged, entry => entry is { Severity: >= Severity.Warning, Message: var line }
            && line.StartsWith("SendMessage() error=", StringComparison.Ordinal));

        server.Restart();
        pip.Say("after").Run(1);
        // The lost message is not sent again later: neither the sender nor the other member has it
        // in the list.
        Assert.Equal(["before", "after"], Said(pip));
        Assert.Equal(["before", "after"], Said(wren.OpenClanTab().Run(31).Hear()));
    }

    [Fact]
    public void Escape_leaves_the_chats_input_with_its_draft_unsent_and_the_send_button_sends_it_later()
    {
        var (wren, pip) = (Player("Wren"), Player("Pip"));
        pip.JoinClan(wren.FoundClan("Reed Runners")).OpenClanTab().Say("before");
        var sent = pip.Network.Sent(Routes.RoomSend).Count;

        // Back only ends the typing. Nothing is sent, no popup opens, and the draft stays in the
        // input for the Send tap below.
        pip.Tap("strWrite").Type("half a thought").Back().Run(0.4f);
        Assert.Equal(sent, pip.Network.Sent(Routes.RoomSend).Count);
        Assert.Equal((true, eGamePopups.NONE), (pip.Reachable("strWrite") is not null, pip.TopPopup));
        Assert.Equal("half a thought", pip.The<ChatBarView>().Input.Text);

        pip.Tap("strWrite").Tap("Send").Run(0.4f);
        Assert.Equal(["before", "half a thought"], Said(wren.Hear().OpenClanTab()));
    }

    [Fact]
    public void A_text_of_characters_that_show_nothing_is_not_sent_as_spaces_are_not()
    {
        var (wren, pip) = (Player("Wren"), Player("Pip"));
        pip.JoinClan(wren.FoundClan("Reed Runners")).OpenClanTab().Say("before");
        var sent = pip.Network.Sent(Routes.RoomSend).Count;

        // Each text consists of characters that draw nothing, some with an ordinary space between,
        // and must be dropped like the blank message in the first test.
        foreach (var text in (string[])["\u200B\u200B", "\u3164", "\u2800 \u2800", "\u115F\u1160\uFFA0", "\u200D\uFE0F"])
            pip.Say(text);

        Assert.Equal(sent, pip.Network.Sent(Routes.RoomSend).Count);
        // One visible character is enough to send a text, and the blank in front of it is then
        // kept, not trimmed.
        Assert.Equal(["before", "\u2800hi"], Said(pip.Say("\u2800hi").Run(0.5f)));
    }

    [Fact]
    public void A_newcomers_message_gets_its_name_once_the_member_list_has_caught_up()
    {
        var wren = Player("Wren");
        var clan = wren.FoundClan("Reed Runners");
        // Keeps Wren's member list from being updated, so the message arrives from someone the
        // list doesn't know and shows the fallback name.
        wren.OpenClanTab().Network.Answer("GetClanDetails", null);
        Player("Pip").JoinClan(clan).OpenClanTab().Say("hello");
        Assert.Equal("Former member", wren.Hear().The<ChatMessageView>().Sender.Text);

        wren.Network.Mend();
        // Loading the members again must also rename the row that is already on screen; no new
        // message is sent.
        wren.Clans.LoadMyClanDetail(null);
        Assert.Equal("Pip", wren.Run(0.2f).The<ChatMessageView>().Sender.Text);
    }

    [Fact]
    public void A_rejected_applicant_stays_outside_and_their_request_does_not_come_back()
    {
        var (wren, pip) = (Player("Wren"), Player("Pip"));
        pip.JoinClan(wren.FoundClan("Mill Pond", eClanType.Close));

        wren.Hear().OpenClanTab().Tap("Reject").Run(0.5f);

        Assert.Equal((0, null), (wren.Clans.ClanNotificationCount, wren.Reachable("Accept")));
        Assert.Equal(1L, Reported(wren, "join_request_rejected")["team_member_count"]);
        // Throws away the local messages and reads them again, which shows that the rejected
        // request is gone for good and not just hidden on this screen.
        wren.Clans.ClanReset();
        Assert.DoesNotContain(wren.Hear().Clans.MessageList, message => message.MessageType == eClanMessageType.JoinRequest);
        Assert.Null(pip.Hear().Clans.MyClan);
    }

    [Fact]
    public void The_ask_button_comes_back_when_its_countdown_ends_and_the_new_ask_replaces_the_old()
    {
        var wren = Player("Wren");
        wren.FoundClan("Reed Runners");
        var first = wren.OpenClanTab().Tap("strAskLives").Run(0.2f).Clans.MessageList[^1];

        // Stops 15 seconds short of the wait, so the button is still missing when the tab opens
        // and must appear by itself within the 20 seconds allowed below.
        wren.Tap("HomeTab").Skip(TimeSpan.FromSeconds(ClanManager.ASK_LIFE_WAIT_TIME - 15));
        ServerTime.Instance.FetchServerTime();
        Assert.Null(wren.Run(0.2f).OpenClanTab().Reachable("strAskLives"));
        wren.Until(() => wren.Reachable("strAskLives") is not null, limit: 20).Tap("strAskLives").Run(0.5f);

        // Assert.Single shows that the first ask is gone, and the differing id that the one left
        // is the new one.
        var ask = Assert.Single(wren.Clans.MessageList, message => message.MessageType == eClanMessageType.AskLives);
        Assert.NotEqual(first.MessageID, ask.MessageID);
        Assert.Single(wren.Shown<RequestLifeView>());
    }

    /// <summary>
    /// Fifty members make a clan full. With 49 there is room, so the required level of 50, against
    /// Pip's 20, is what stops the join.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "strClanIsFull")]
    [InlineData(49, 50, "strLevelNotEnoughForThisClan")]
    public void A_clan_that_is_full_or_asks_too_much_says_so_without_troubling_the_server(int members, int level, string toast)
    {
        // The clan exists only in memory, as the refusal must come from the data in the popup
        // without a request.
        var group = new Group { id = 7, members = [.. Enumerable.Range(100, members).Select(id => new GroupMember { playerId = id })] };
        var clan = new ClanInfo(group, new ClanData { clanType = ClanRules.Open, requirementLevel = level });
        var pip = Player("Pip");

        pip.Open(eGamePopups.CLAN_INFO_POPUP, clan).Tap("JoinClan").Run(0.2f);

        Assert.Contains(LanguageManager.Text(toast), pip.Texts);
        Assert.Equal((eGamePopups.CLAN_INFO_POPUP, 0), (pip.TopPopup, pip.Network.Sent("JoinOpenClan").Count));
    }

    [Fact]
    public void A_clan_that_failed_to_load_is_there_with_its_chat_at_the_next_visit()
    {
        var wren = Player("Wren");
        wren.FoundClan("Reed Runners");
        wren.Network.Answer("GetClanDetails", null);
        // The reset drops the loaded clan while the details can't be fetched, leaving none.
        // Opening the tab after the repair must then load both the clan and its messages.
        wren.Clans.ClanReset();
        Assert.Null(wren.Hear().Clans.MyClan);

        wren.Network.Mend();

        Assert.Contains("Wren joined the clan", wren.OpenClanTab().Texts);
    }

    // The sentence reads from left to right in the language shown; the name in it reads in its own direction.
    [Theory]
    [InlineData("דוד", "דוד")]
    [InlineData("سارة", "ةراس")]
    public void A_name_of_a_right_to_left_script_leaves_the_clans_notices_reading_in_order(string name, string drawn)
    {
        var wren = Player("Wren");
        wren.FoundClan("Reed Runners");
        var newcomer = Player(name);
        Search(newcomer.OpenClanTab(), "Reed").ViewClan().Tap("JoinClan").Run(0.5f).Hear();
        Assert.Equal($"{drawn} joined the clan", Drawn(Notice(newcomer, name, "joined")));
        Assert.Equal($"{drawn} joined the clan", Drawn(Notice(wren.Hear().OpenClanTab(), name, "joined")));

        wren.OpenMyClanInfo().Tap("LeaveClan").Tap("Confirm").Run(0.5f);
        Assert.Equal($"{drawn} is the new leader!", Drawn(Notice(newcomer.Hear().Tap("strChat"), name, "leader")));
    }

    // A mark typed or pasted into a description or a message sets the direction of what it stands between, and keeps its place.
    [Theory]
    [InlineData("abc אבג\u200Eדהו xyz", "abc גבאוהד xyz")]
    [InlineData("שלום abc\u200Fdef", "defabc םולש")]
    public void A_description_and_a_message_holding_a_direction_mark_read_in_order(string text, string drawn)
    {
        var wren = Funded(Player("Wren"));
        wren.OpenClanTab().Tap("strFoundClan").Tap("ClanName").Type("Reed Runners").Tap("Description").Type(text)
            .Tap("BrowseBadges").Tap("clan_badge_20").Tap("CreateClan").Hear();
        var pip = Search(Player("Pip").OpenClanTab(), "Reed").ViewClan();
        Assert.Equal(drawn, Drawn(Assert.Single(pip.Shown<Label>(), label => label.Text == text)));

        pip.Tap("JoinClan").Run(0.5f).Hear();
        wren.Hear().Tap("strChat").Say(text);
        // Only the chat rows are searched, as the clan's description is the same text.
        var said = pip.Hear().Shown<ChatMessageView>().SelectMany(row => row.All<Label>());
        Assert.Equal(drawn, Drawn(Assert.Single(said, label => label.Text == text)));
    }

    // A name kept from before names were checked may hold a line break, which would start a new paragraph in mid-name.
    [Fact]
    public void A_name_of_two_lines_from_before_names_were_checked_leaves_the_notice_one_sentence_in_order()
    {
        var wren = Player("Wren");
        wren.FoundClan("Reed Runners");
        const string Name = "דן\nשרה";
        var newcomer = Player("Dan");
        newcomer.Player.SetPlayerName(Name);
        // The alias is changed directly in the table, so the server holds the two-line name
        // without any check on the way.
        server.Sql(call => call.Execute("UPDATE stats SET value = @Name WHERE key = 'alias' AND value = 'Dan'", new { Name }));
        Search(newcomer.OpenClanTab(), "Reed").ViewClan().Tap("JoinClan").Run(0.5f).Hear();

        // Looked up by the part after the break, so the search doesn't depend on how the break is
        // kept. The drawn notice has a space in its place, with the whole name reversed as one
        // run.
        Assert.Equal("הרש ןד joined the clan", Drawn(Notice(wren.Hear().OpenClanTab(), "שרה", "joined")));
    }

    [Theory]
    [InlineData(14, "Reach level 15 to unlock clans!")]
    [InlineData(15, "Clans for you")]
    public void The_tab_opens_at_level_fifteen(int level, string shown)
    {
        using var game = TestGame.InMenu(level, new TestSetup { Server = server });
        Assert.Contains(shown, game.OpenClanTab().Texts);
    }

    /// <summary>
    /// Adds the price of a clan to what the player has. The game is made current first, since other
    /// players' games may have been created after it.
    /// </summary>
    private static TestGame Funded(TestGame game)
    {
        game.Host.MakeCurrent();
        game.Player.AddCoins(ClanManager.CREATE_COST);
        return game;
    }

    /// <summary>
    /// Expects the clan tab to be open already; the short run leaves time for the answer.
    /// </summary>
    private static TestGame Search(TestGame game, string text) =>
        game.Tap("strSearch").Tap("SearchText").Type(text).Tap("Search").Run(0.2f);

    /// <summary>
    /// A chat row also holds labels such as the sender's name; being both literal and wrapping
    /// marks the message's own text.
    /// </summary>
    private static IEnumerable<string> Said(TestGame game) => game.Shown<ChatMessageView>()
        .SelectMany(row => row.All<Label>().Where(label => label is { Literal: true, Wraps: true }))
        .Select(label => label.Text);

    /// <summary>
    /// Fails if two notices match as well as if none does. The ordinal comparison matters because a
    /// culture's rules may ignore invisible characters.
    /// </summary>
    private static TextQuenbrook Notice(TestGame game, string name, string word) => Assert.Single(game.Shown<TextQuenbrook>(),
        label => label.Text.Contains(name, StringComparison.Ordinal) && label.Text.Contains(word, StringComparison.Ordinal));

    /// <summary>
    /// Takes the latest event of that name, as one player may report it more than once, for example
    /// when switching clans.
    /// </summary>
    private static JournalEntry Reported(TestGame game, string eventName) =>
        game.Analytics.Last(entry => entry.Name == eventName);

    /// <summary>
    /// The joining bonus is marked as taken so that it can't disturb the gem counts. Adding the
    /// game to the list hands it to Dispose.
    /// </summary>
    private TestGame Player(string name, int level = 20)
    {
        games.Add(TestGame.OfClanAge(server, name, level).WithJoiningBonusTaken());
        return games[^1];
    }
}
