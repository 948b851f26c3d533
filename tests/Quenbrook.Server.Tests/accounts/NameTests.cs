/*
 * Tests which names the server takes for players, clans and sign-ins, what it says when it refuses
 * one, and which joiners NameRules.Tidy keeps. Most tests go through a Player to a real server;
 * two call NameRules directly. xUnit makes a new instance for each test case, so InitializeAsync
 * gives each its own server and empty data. Names that the rules would refuse today are written
 * straight into the database, to stand for ones already held.
 */
using System.Net;
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook.Server.Tests;

public sealed class NameTests : IAsyncLifetime
{
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test itself.
    /// </summary>
    private ServerUnderTest server = null!;

    public async ValueTask InitializeAsync() => server = await ServerUnderTest.Start();

    public ValueTask DisposeAsync() => server.DisposeAsync();

    /// <summary>
    /// Each breaks a rule in its own way: line breaks, nothing to see, an unseen character within a
    /// word, a joiner or non-joiner that shapes nothing, a right-to-left override, a # or too great
    /// a length. In U+0627 U+200C U+0628, for example, the alef never joins the letter after it, so
    /// the non-joiner keeps nothing apart. The last name has 17 letters where 16 are allowed.
    /// </summary>
    public static TheoryData<string> BadPlayerNames =>
    [
        string.Join("\n", Enumerable.Repeat("Moss", 40)),
        "\u200B\u200B",
        "\u3164\u2800",
        "\uFE0F\u034F",
        "Moss \uFE0F",
        "Wil\u200Blow",
        "Wil\u200Clow",
        "\u0627\u200C\u0628",
        "\u0628\u200C",
        "\u0915\u200D \u0937",
        "\U00010AC1\u200C\U00010AC6",
        "\u1820\u200C\u180B \u1821",
        "\U00010F33\u200C\U00010F30",
        "\U0001F468\u200D\u0041",
        "\u200C\u200D",
        "\u202EwolliW",
        "Otter#1",
        "Abcdefghijklmnopq",
    ];

    [Theory]
    [MemberData(nameof(BadPlayerNames))]
    public async Task A_new_player_name_that_others_would_see_wrongly_is_refused_by_every_call_that_carries_it(string name)
    {
        var player = await server.NewPlayer();

        await Player.AssertRefused(SetScore(player, name), HttpStatusCode.BadRequest);
        await Player.AssertRefused(player.Call("SetProtectedPlayerStat", player.Id, "alias", name), HttpStatusCode.BadRequest);
        // The good stat beside the bad alias doesn't get the call through.
        await Player.AssertRefused(
            player.Call("SetProtectedPlayerStats", player.Id, new Dictionary<string, string> { ["alias"] = name, ["TotalStars"] = "9" }),
            HttpStatusCode.BadRequest);
        // Read after all three refusals, so it shows that none of them stored the name.
        Assert.Equal("", await player.Call<string>("GetProtectedPlayerStat", player.Id, "alias"));
    }

    [Fact]
    public async Task An_empty_alias_is_refused_as_a_stat_and_a_score_without_a_name_keeps_the_name_held_but_makes_no_blank_row()
    {
        var (fresh, otter) = (await server.NewPlayer(), await server.NewPlayer());
        // Written past the rules, since a call with a # in the name would be refused.
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute(
            "INSERT INTO stats VALUES (@Id, 'alias', 'Otter#1')", new { otter.Id }));
        await fresh.Call("SetProtectedPlayerStat", fresh.Id, "CurrentLevel", "15");
        Assert.NotNull(await fresh.Call<GroupCreateResponse?>(
            "CreateClan", "Reed Runners", "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" }));

        // Holding a name makes no difference here: an empty alias is refused for the player
        // without one and for the player with one.
        foreach (var player in new[] { fresh, otter })
        {
            await Player.AssertRefused(player.Call("SetProtectedPlayerStat", player.Id, "alias", ""), HttpStatusCode.BadRequest);
            await Player.AssertRefused(
                player.Call("SetProtectedPlayerStats", player.Id, new Dictionary<string, string> { ["alias"] = "", ["TotalStars"] = "9" }),
                HttpStatusCode.BadRequest);
        }

        // The nameless player's level still counts for the clan.
        await SetScore(fresh, "", level: 20);
        // Here the empty name means no change: otter's held name stays, even though it breaks
        // today's rules.
        await SetScore(otter, "", level: 20);

        Assert.Equal(
            ("", "20", "Otter#1", "20"),
            (await fresh.Call<string>("GetProtectedPlayerStat", fresh.Id, "alias"),
                await fresh.Call<string>("GetProtectedPlayerStat", fresh.Id, "CurrentLevel"),
                await otter.Call<string>("GetProtectedPlayerStat", otter.Id, "alias"),
                await otter.Call<string>("GetProtectedPlayerStat", otter.Id, "CurrentLevel")));
        // Both scores were accepted, but only the player with a name to show got a row.
        Assert.Equal(
            new[] { otter.Id },
            server.Get<Database>().Read(Session.Nobody, call => call.List<long>(
                "SELECT player_id FROM scores WHERE player_id IN (@fresh, @otter)", new { fresh = fresh.Id, otter = otter.Id })));
        var board = await fresh.Call<LeaderboardDataResponse>(
            "GetLeaderboard", fresh.Id, BoardIds.World, BoardIds.CountryPrefix, BoardIds.Clans);
        // 19 is one less than the level 20 sent with the nameless score, so that level reached the
        // clan although fresh has no row in scores.
        Assert.Equal(19, Assert.Single(board.clanLB!).score);
    }

    /// <summary>
    /// A clan's name needs 4 to 20 characters as a reader counts them. Two otter emoji are four
    /// UTF-16 units but only two characters, so they are refused, while four of them pass. The
    /// fillers in the second case show nothing and count for nothing, and "Reed Runners of the
    /// Brook" has 25. Blanks at the ends are trimmed rather than refused.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u200B\u200B\u200B", false)]
    [InlineData("\u3164\u3164\uFFA0\u115F", false)]
    [InlineData("\U0001F9A6\U0001F9A6", false)]
    [InlineData("Reed#Runners", false)]
    [InlineData("Reed\u200BRunners", false)]
    [InlineData("Reed Runners of the Brook", false)]
    [InlineData("\U0001F9A6\U0001F9A6\U0001F9A6\U0001F9A6", true)]
    [InlineData(" Équipe Süd ", true)]
    public async Task A_clans_name_counts_what_a_reader_sees_and_keeps_nothing_hidden(string name, bool founded)
    {
        var founder = await server.NewPlayer();
        await founder.Call("SetProtectedPlayerStat", founder.Id, "CurrentLevel", "20");

        // Not awaited yet, because a refusal would throw here; each branch below awaits it in its
        // own way.
        var founding = founder.Call<GroupCreateResponse>("CreateClan", name, "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" });

        if (founded)
            Assert.Equal(name.Trim(), (await founding).group.name);
        else
            await Player.AssertRefused(founding, HttpStatusCode.BadRequest);
    }

    [Fact]
    public async Task Good_names_pass_and_a_name_taken_before_the_rules_still_shows_and_is_sent_again_but_breaks_no_notice()
    {
        var (founder, otter, elodie) = (await server.NewPlayer(), await server.NewPlayer(), await server.NewPlayer());
        await SetScore(founder, "Wren", level: 20);
        await SetScore(elodie, "Élodie \U0001F9A6");
        // Gives otter a name with a # and a level, without passing the rules for new names.
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute(
            "INSERT INTO stats VALUES (@Id, 'alias', 'Otter#1'), (@Id, 'CurrentLevel', '20')", new { otter.Id }));
        var clan = await founder.Call<GroupCreateResponse>(
            "CreateClan", "Reed Runners", "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" });

        // The name would be refused as a new one, but it is the one otter already holds, so it may
        // be sent again.
        await SetScore(otter, "Otter#1", level: 20);
        Assert.True(await otter.Call<bool>("JoinOpenClan", clan.group.id, otter.Id));

        var board = await founder.Call<LeaderboardDataResponse>(
            "GetLeaderboard", founder.Id, BoardIds.World, BoardIds.CountryPrefix, BoardIds.Clans);
        var names = board.worldLB!.Select(row => row.stats.Single(stat => stat.name == "alias").value);
        // Sorted here by character code, so the test says nothing of the order of the board's
        // rows.
        Assert.Equal(["Otter#1", "Wren", "Élodie \U0001F9A6"], names.Order(StringComparer.Ordinal));
        var history = await founder.Post<List<RoomMessage>>(Routes.RoomHistory, new RoomRequest(RoomPrefix + clan.group.id));
        var joined = history.Where(message => message.Content.StartsWith(JOINED_CLAN, StringComparison.Ordinal));
        // The notice drops the # from the name, while the board above still shows it.
        Assert.Contains("Otter1", joined.Select(message => TailOf(message.Content)));
    }

    [Fact]
    public async Task Sign_in_names_that_differ_only_in_case_or_unseen_characters_are_one_account_and_old_ones_still_sign_in()
    {
        var player = await server.NewPlayer();
        var (willow, _) = await player.SignIn("Willow");
        var (elodie, _) = await player.SignIn("élodie");
        // Added directly, as signing in would refuse a new name with a #. The password is the
        // default of Player.SignIn, so the plain sign-in further down matches it.
        await server.Get<Database>().Write(Session.Nobody, call =>
            SignIn.Add(call, "777", "facebook", "Otter#2", server.Get<Passwords>().Hash("otter-secret")));

        // Variants by case, by blanks at the ends and by characters that show nothing. In the
        // last, U+034F stands between the E and its accent; without it the two compose to É, which
        // differs from the é of the account only in case.
        var alikes = new[]
        {
            "Wil\u200Blow", "WILLOW", " willow\u2060", "Willow \uFE0F", "Willow\u3164\uFE0F\u034F", "Willow\uFE0F", "Wil\u034Flow",
            "E\u034F\u0301lodie",
        };
        // A name not yet known would make a new account with any password, so a refusal of the
        // wrong one shows that the existing account was found.
        foreach (var alike in alikes)
            await Player.AssertRefused(player.SignIn(alike, password: "another-one"));
        Assert.Equal(willow, (await player.SignIn("Wil\u200Blow")).UserId);
        Assert.Equal(elodie, (await player.SignIn("ÉLODIE")).UserId);
        Assert.Equal("777", (await player.SignIn("otter#2")).UserId);
        // These get a 400 for the name itself, unlike the 403 for a wrong password above;
        // "Otter#3" is refused where the old "Otter#2" passes, as no account holds it.
        foreach (var refused in new[] { "\u200B\u200B", "Otter#3", "" })
            await Player.AssertRefused(player.SignIn(refused), HttpStatusCode.BadRequest);
    }

    /// <summary>
    /// Ali-Reza, kept apart after its yeh; a half ka before ssa; the family; Sri, with its ra under the sha; a ka whose virama
    /// shows; Anil Kumar, each word ending in a chillu written as its letter, virama and joiner. Then two letters kept apart in
    /// each of Hanifi Rohingya, Arabic Extended-B, Sogdian, Manichaean and Psalter Pahlavi; a Phags-pa superfixed ra, which joins
    /// only below, and a ka; and a Mongolian and an Arabic pair with a free variation selector after the non-joiner.
    /// </summary>
    public static TheoryData<string> ShapedNames =>
    [
        "\u0639\u0644\u06CC\u200C\u0631\u0636\u0627",
        "\u0915\u094D\u200D\u0937",
        "\U0001F468\u200D\U0001F469\u200D\U0001F467",
        "\u0DC1\u0DCA\u200D\u0DBB\u0DD3",
        "\u0915\u094D\u200C\u0937",
        "\u0D05\u0D28\u0D3F\u0D32\u0D4D\u200D \u0D15\u0D41\u0D2E\u0D3E\u0D30\u0D4D\u200D",
        "\U00010D01\u200C\U00010D0C",
        "\u0889\u200C\u0870",
        "\U00010F30\u200C\U00010F31",
        "\U00010AC1\u200C\U00010AC5",
        "\U00010B80\u200C\U00010B81",
        "\uA872\u200C\uA840",
        "\u1820\u200C\u180B\u1821",
        "\u0628\u200C\u180C\u0631",
    ];

    [Theory]
    [MemberData(nameof(ShapedNames))]
    public async Task A_joiner_that_shapes_a_name_is_kept_by_each_kind_of_name_and_the_same_name_without_it_is_the_same_account(
        string name)
    {
        var player = await server.NewPlayer();
        // The alias and the level go in one call; the level is there for founding the clan below.
        await player.Call("SetProtectedPlayerStats", player.Id, new Dictionary<string, string> { ["alias"] = name, ["CurrentLevel"] = "20" });
        var clan = await player.Call<GroupCreateResponse>(
            "CreateClan", name + " Club", "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" });
        var (account, _) = await player.SignIn(name);

        Assert.Equal(name, await player.Call<string>("GetProtectedPlayerStat", player.Id, "alias"));
        Assert.Equal(name + " Club", clan.group.name);
        // The name is stored with its joiners; they are left out only when names are compared.
        Assert.Equal(name, server.Get<Database>().Read(Session.Nobody, call => call.First<string>(
            "SELECT name FROM signin_users WHERE id = @account", new { account })));
        var without = name.Replace("\u200C", "", StringComparison.Ordinal).Replace("\u200D", "", StringComparison.Ordinal);
        // The other password is refused because the name without joiners finds the account just
        // made; the right one then gives the same user id.
        await Player.AssertRefused(player.SignIn(without, password: "another-one"));
        Assert.Equal(account, (await player.SignIn(without)).UserId);
        // The key is what makes the two names one: equal for both, though the names differ.
        Assert.Equal(NameRules.Key(without), NameRules.Key(name));
    }

    [Fact]
    public void A_non_joiner_stays_after_a_letter_that_joins_the_next_and_before_one_that_joins_the_last()
    {
        // Every letter of the Arabic and Persian alphabets, and a few of Urdu's, Syriac, N'Ko, Mongolian, Adlam, Mandaic, Hanifi
        // Rohingya, Manichaean, Psalter Pahlavi, Sogdian, Old Uyghur, Chorasmian and Phags-pa.
        const string JoinBoth = "\u0628\u062A\u062B\u062C\u062D\u062E\u0633\u0634\u0635\u0636\u0637\u0638\u0639\u063A\u0641\u0642"
            + "\u0643\u0644\u0645\u0646\u0647\u064A\u0626\u0649\u067E\u0686\u06A9\u06AF\u06CC\u0679\u06BA\u06BE\u06C1"
            + "\u0712\u0725\u072B\u07CA\u07DE\u1820\u1842\U0001E900\U0001E922\u0841\u0886\U00010D01\U00010AC0\U00010B80"
            + "\U00010F30\U00010F70\U00010FB0\uA840\uA871";
        // Letters that join only the one after them: the non-joiner stays after such a letter but
        // goes before it.
        const string JoinNext = "\uA872\U00010D00\U00010ACD\U00010AD7\U00010FCB";
        // The other way round: these join only the letter before them, as alef does.
        const string JoinLast = "\u0627\u0622\u0623\u0625\u062F\u0630\u0631\u0632\u0648\u0624\u0629\u0698\u0688\u0691\u06C0\u06D2"
            + "\u0710\u0715\u0718\u072A\u072C\u0840\u0870\U00010D22\U00010AC5\U00010B81\U00010F33\U00010F74\U00010FB4";
        const string JoinNone = "\u0621\u0640\u06D4a\u0915\u0887\U00010AC6\U00010BAF\U00010F45\U00010FB1\uA873";

        foreach (var letter in Letters(JoinBoth + JoinNext + JoinLast + JoinNone))
        {
            // U+0628 joins on both sides, so whether the non-joiner stays depends on the tested
            // letter alone.
            var (after, before) = ($"{letter}\u200C\u0628", $"\u0628\u200C{letter}");
            // Tidy returns the text unchanged only if it keeps the non-joiner. For alef, in
            // JoinLast, the pair is (false, true): dropped after it, kept before it.
            Assert.Equal((!Contains(JoinLast + JoinNone, letter), !Contains(JoinNext + JoinNone, letter)),
                (NameRules.Tidy(after) == after, NameRules.Tidy(before) == before));
        }

        // Marks that sit on a letter let it join through them; a non-joiner among marks with no letter beyond keeps nothing apart.
        Assert.Equal("\u0628\u064E\u200C\u0651\u0631", NameRules.Tidy("\u0628\u064E\u200C\u0651\u0631"));
        Assert.Equal("\u0628\u064E\u0651", NameRules.Tidy("\u0628\u064E\u200C\u0651"));

        // Goes by runes, since many of these letters lie above U+FFFF and take two chars each.
        static IEnumerable<string> Letters(string text) => text.EnumerateRunes().Select(rune => rune.ToString());

        static bool Contains(string letters, string letter) => letters.Contains(letter, StringComparison.Ordinal);
    }

    [Fact]
    public void A_joiner_stays_between_the_emoji_of_a_sequence_also_after_a_skin_tone_or_a_variation_selector()
    {
        // Some parts, such as U+2B1B, U+2642 and U+2194, lie far below the usual emoji blocks and
        // must still count as emoji next to a joiner.
        string[] sequences =
        [
            "\U0001F3F3\uFE0F\u200D\U0001F308", "\U0001F469\U0001F3FD\u200D\U0001F680", "\u2764\uFE0F\u200D\U0001F525",
            "\U0001F408\u200D\u2B1B", "\U0001F9D4\u200D\u2642\uFE0F", "\U0001F642\u200D\u2194\uFE0F",
            "\U0001F9D1\u200D\U0001F91D\u200D\U0001F9D1",
        ];
        foreach (var sequence in sequences)
            Assert.Equal(sequence, NameRules.Tidy(sequence));

        // Nor is a flag's pair of letters an emoji that a joiner could join.
        Assert.Equal(
            ["Ann\U0001F468", "\U0001F468Ann", "\U0001F1EB\U0001F1F7\U0001F468"],
            new[] { "Ann\u200D\U0001F468", "\U0001F468\u200DAnn", "\U0001F1EB\U0001F1F7\u200D\U0001F468" }.Select(NameRules.Tidy));
    }

    /// <summary>
    /// Each alias comes with a piece of the message it must get. "Zoe" with U+0308 is refused
    /// because e and the mark compose to ë, and the Devanagari one because its nukta belongs before
    /// the virama in normalized order. The last has only 11 characters to the eye, but each is an x
    /// with five marks, which makes 66 units where 64 are allowed.
    /// </summary>
    public static TheoryData<string, string> RefusedAliases => new()
    {
        { "\u3164 ", "blank" },
        { "Otter#1", "can't have a # in it" },
        { "Moss\nMoss", "control, format or line-break" },
        { "Moss ", "start or end with a blank" },
        { "Zoe\u0308", "composed form" },
        { "\u0915\u094D\u093C\u200D\u0937", "composed form" },
        { "Wil\u200Clow", "control, format or line-break" },
        { "Abcdefghijklmnopq", "at most 16 characters" },
        { string.Concat(Enumerable.Repeat("x\u0301\u0302\u0303\u0304\u0305", 11)), "at most 16 characters, of no more than 64" },
    };

    [Theory]
    [MemberData(nameof(RefusedAliases))]
    public async Task A_refused_alias_says_what_is_wrong_with_it(string alias, string said)
    {
        var player = await server.NewPlayer();

        // Goes around Player.Call, whose exception carries the status but not the server's
        // message.
        var message = await RefusalOf(player, Player.RouteOf("SetProtectedPlayerStat"), ServicePayload.Of(player.Id, "alias", alias));

        Assert.Contains(said, message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_refused_clan_or_sign_in_name_says_what_is_wrong_with_it()
    {
        var founder = await server.NewPlayer();
        await founder.Call("SetProtectedPlayerStat", founder.Id, "CurrentLevel", "20");

        Assert.Contains("at least 4 characters", await Founding("\U0001F9A6\U0001F9A6"), StringComparison.Ordinal);
        Assert.Contains("at most 20 characters", await Founding("Reed Runners of the Brook"), StringComparison.Ordinal);
        Assert.Contains("control, format or line-break", await Founding("Reed\u200BRunners"), StringComparison.Ordinal);
        Assert.Contains("can't have a # in it", await SigningIn("Otter#3"), StringComparison.Ordinal);
        Assert.Contains("blank", await SigningIn("\u200B\u200B"), StringComparison.Ordinal);
        // One character over the limit of 24.
        Assert.Contains("at most 24 characters", await SigningIn(new string('w', 25)), StringComparison.Ordinal);

        Task<string> Founding(string name) => RefusalOf(
            founder, Player.RouteOf("CreateClan"), ServicePayload.Of(name, "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" }));

        Task<string> SigningIn(string name) => RefusalOf(founder, Routes.SignIn, new SignInRequest
        {
            kind = AuthThirdParty.Facebook,
            name = name,
            password = "otter-secret",
            clientId = EnvironmentSettings.WebClientId,
        });
    }

    /// <summary>The message of the 400 with which the server refuses the request.</summary>
    private static async Task<string> RefusalOf(Player player, string route, object body)
    {
        // Send doesn't throw on a refusal, so the body can still be read.
        using var response = await player.Send(route, Json.Serialize(body));
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        return Json.Deserialize<ErrorResponse>(await response.Content.ReadAsStringAsync())!.message;
    }

    /// <summary>
    /// The arguments go by position: the alias is the sixth and the level the eighth. The level
    /// also becomes the player's CurrentLevel, so a test that passes 20 needs no separate call to
    /// set that stat.
    /// </summary>
    private static Task SetScore(Player player, string alias, int level = 10) => player.Call(
        "SetScore", BoardIds.World, "", BoardIds.Clans, "", 0, alias, 3, level, "", "", 0, "");
}
