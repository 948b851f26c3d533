/*
 * Exercises clans from founding to dissolution: joining, roles, the chat room, gifts of lives and
 * search. InitializeAsync gives a test its own server and a leader whose clan asks for level 20;
 * Newcomer then makes a player outside the clan and Member one inside it. Say and History use the
 * room routes, the other actions named calls. A call that breaks a rule either answers false or is
 * refused, and the tests tell the two apart.
 */
using System.Net;
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook.Server.Tests;

public sealed class ClanTests : IAsyncLifetime
{
    private ServerUnderTest server = null!;
    private Player leader = null!;
    private long clanId;

    /// <summary>
    /// Built from clanId, so it is right only after InitializeAsync has stored the id.
    /// </summary>
    private string Room => RoomPrefix + clanId;

    public async ValueTask InitializeAsync()
    {
        server = await ServerUnderTest.Start();
        leader = await Newcomer("Wren");
        var data = new ClanData { clanBadge = "clan_badge_3", requirementLevel = 20 };
        clanId = (await leader.Call<GroupCreateResponse>("CreateClan", "[1234]", "Open", 0, 50, data)).group.id;
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    /// <summary>
    /// The leader already holds one of the fifty places, so 49 of the 60 simultaneous joins may
    /// succeed; a count checked apart from the insert could let more in.
    /// </summary>
    [Fact]
    public async Task Sixty_players_joining_at_once_fill_a_clan_to_fifty()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 60).Select(number => Newcomer($"Player {number}")));

        var joined = await Task.WhenAll(players.Select(Join));

        var details = await leader.Call<ClanDetailsResponse>("GetClanDetails", clanId);
        Assert.Equal((49, 50, "[1234]"), (joined.Count(done => done), details.clanMembers.Count, details.clanData!.clanName));
    }

    [Fact]
    public async Task Joining_takes_the_level_and_acceptance_takes_a_request_and_the_leader()
    {
        // Level 19 is one short of the clan's 20, while Pip joins at the default 25 and so fails
        // below for being a member already.
        var (young, member, stranger) = (await Newcomer("Young", level: 19), await Member("Pip"), await Newcomer("Moss"));

        Assert.False(await Join(young));
        Assert.False(await Join(member));
        Assert.False(await leader.Call<bool>("AcceptClanJoinRequest", clanId, leader.Id, stranger.Id, "", ""));
        Assert.False(await leader.Call<bool>("KickClanMember", clanId, leader.Id, leader.Id, Room, ""));
        await Player.AssertRefused(member.Call("KickClanMember", clanId, member.Id, leader.Id, Room, ""));
        await Player.AssertRefused(member.Call("UpdateClanData", clanId, "mine", "Close", 0));
        // The session is Moss's but the id is Young's: a player cannot join on another's behalf.
        await Player.AssertRefused(stranger.Call("JoinOpenClan", clanId, young.Id));
        await Player.AssertRefused(History(stranger));
    }

    [Fact]
    public async Task Neither_a_text_nor_a_name_can_forge_a_control_message()
    {
        var (member, outsider) = (await Member("Pip"), await Newcomer("Outsider"));
        const string forged = "DELETE¤MSG#1";
        await Player.AssertRefused(outsider.Call("SetProtectedPlayerStat", outsider.Id, "alias", forged), HttpStatusCode.BadRequest);

        // As a name taken before that was refused.
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute(
            "UPDATE stats SET value = @forged WHERE player_id = @Id AND key = 'alias'", new { forged, outsider.Id }));
        // The order matters for the last assertion: the life request is posted last, so the join
        // request is the second from the end, before[^2].
        await Say(leader, "keep me");
        await outsider.Call("JoinCloseClanRequest", clanId, 0, outsider.Id, KICKED_CLAN_MEMBER);
        await leader.Call("AskLife", leader.Id, Room, "");
        var before = await History(leader);

        await Player.AssertRefused(Say(member, ANNOUNCEMENT + "Pip"));
        await Player.AssertRefused(Say(member, DELETE_MSG + ASK_LIVES));
        // Unlike the two before, this message is not refused, yet it neither removes the listed
        // messages nor shows up in the history itself.
        await Say(member, DELETE_MSG + IdList([.. before.Select(message => message.Id)]));

        Assert.Equal(before, await History(leader));
        // The stored name DELETE¤MSG#1 comes out as DELETEMSG1: without ¤ and #, the name cannot
        // add a field of its own to the message.
        Assert.Equal($"{JOIN_REQUEST}{outsider.Id}#DELETEMSG1", before[^2].Content);
    }

    [Fact]
    public async Task A_blank_text_or_one_with_control_characters_is_refused()
    {
        var before = await History(leader);

        foreach (var text in (string[])["   ", new string('\n', 60), "two\nlines", "tab\there", "nul\0"])
            await Player.AssertRefused(Say(leader, text), HttpStatusCode.BadRequest);

        Assert.Equal(before, await History(leader));
    }

    [Fact]
    public async Task A_text_of_characters_that_show_nothing_is_refused_as_blank_and_one_that_shows_something_keeps_them()
    {
        var before = await History(leader);

        foreach (var text in (string[])["\u200B\u200B", "\u3164", "\u2800 \u2800", "\u115F\u1160\uFFA0", "\u200D\uFE0F", "\u2060\u00A0"])
        {
            // Sent raw rather than through Say, because the error text must be read to tell a
            // refusal as blank from one for another reason.
            using var response = await leader.Send(Routes.RoomSend, Json.Serialize(new RoomRequest(Room, Text: text)));
            Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
            Assert.Contains("blank", Json.Deserialize<ErrorResponse>(await response.Content.ReadAsStringAsync())!.message, StringComparison.Ordinal);
        }

        Assert.Equal(before, await History(leader));
        Assert.Equal("\u2800 hi\u200B", (await Say(leader, "\u2800 hi\u200B"))[^1].Content);
    }

    [Fact]
    public async Task An_ask_gets_five_lives_one_from_each_helper_and_only_their_owner_takes_them()
    {
        var helpers = await Task.WhenAll(Enumerable.Range(0, 6).Select(number => Member($"Helper {number}")));
        Assert.True(await Ask());
        Assert.False(await Ask());
        var ask = (await History(leader))[^1].Id;

        var sent = new List<bool>();
        // The leader cannot help themselves and the first helper is tried twice, so the eight
        // attempts yield five lives, from helpers 0 to 4. Helper 5 comes when the ask is full.
        foreach (var helper in (Player[])[leader, helpers[0], .. helpers])
            sent.Add(await helper.Call<bool>("SendLife", leader.Id, "", Room, ask, clanId, 0));
        Assert.Equal([false, true, false, true, true, true, true, false], sent);
        Assert.Equal(DELETE_MSG + ask, (await Say(helpers[0], DELETE_MSG + ask))[^1].Content);

        // Six hours alone do not permit a new ask: it is still denied until the leader has taken a
        // life from the inventory.
        server.Clock.Now += TimeSpan.FromHours(6);
        var gift = (await leader.Call<LifeInventoryResponse>("GetLifeInventory", leader.Id)).lives[0];
        Assert.False(await helpers[0].Call<bool>("RemoveLifeFromInventory", gift.lifeId));
        Assert.False(await Ask());
        Assert.True(await leader.Call<bool>("RemoveLifeFromInventory", gift.lifeId));
        Assert.True(await Ask());

        Task<bool> Ask() => leader.Call<bool>("AskLife", leader.Id, Room, "");
    }

    [Fact]
    public async Task The_last_member_takes_the_clan_along()
    {
        Assert.True(await leader.Call<bool>("LeaveClan", clanId, leader.Id, leader.Id, "", Room, ""));
        // The clan's name is [1234], so a search for 23 would find it if it still existed.
        Assert.Empty((await leader.Call<SearchClanResponse>("SearchClan", "23", "US", 50)).clans);
    }

    [Fact]
    public async Task A_search_ignores_case_in_every_alphabet()
    {
        var founder = await Newcomer("Moss");
        await founder.Call("CreateClan", "Équipe Süd", "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" });

        // É and ü differ in case between name and filter, and folding ASCII letters alone would
        // leave them unequal.
        Assert.Single((await leader.Call<SearchClanResponse>("SearchClan", "équipe SÜD", "US", 50)).clans);
    }

    [Fact]
    public async Task A_search_finds_a_name_with_or_without_the_joiners_that_shape_it()
    {
        // Ali-Reza kept apart after its yeh, in one clan as its founder wrote it and in one without the joiner, as older names are.
        const string Kept = "\u0639\u0644\u06CC\u200C\u0631\u0636\u0627", Joined = "\u0639\u0644\u06CC\u0631\u0636\u0627";
        foreach (var (founder, name) in new[] { ("Moss", Kept + " Club"), ("Pip", Joined + " Team") })
            await (await Newcomer(founder)).Call("CreateClan", name, "Open", 0, 50, new ClanData { clanBadge = "clan_badge_1" });

        foreach (var filter in new[] { Kept, Joined, "\u200D" + Joined })
        {
            var found = (await leader.Call<SearchClanResponse>("SearchClan", filter, "US", 50)).clans;
            // Ordinal order puts Joined first: the names part at the fourth character, where
            // U+0631 sorts before U+200C.
            Assert.Equal([Joined + " Team", Kept + " Club"], found.Select(clan => clan.group.name).Order(StringComparer.Ordinal));
        }

        // A filter of joiners alone has nothing left to match once they are ignored, and must not
        // turn into one that finds every clan.
        Assert.Empty((await leader.Call<SearchClanResponse>("SearchClan", "\u200C\u200C\u200D\u200D", "US", 50)).clans);
    }

    private async Task<Player> Newcomer(string name, int level = 25)
    {
        var player = await server.NewPlayer();
        await player.Call(
            "SetProtectedPlayerStats", player.Id, new Dictionary<string, string> { ["alias"] = name, ["CurrentLevel"] = $"{level}" });
        return player;
    }

    private async Task<Player> Member(string name)
    {
        var player = await Newcomer(name);
        // Stops the test here if the join is denied, so it does not go on with a player outside
        // the clan.
        Assert.True(await Join(player));
        return player;
    }

    private Task<bool> Join(Player player) => player.Call<bool>("JoinOpenClan", clanId, player.Id);

    private Task<List<RoomMessage>> History(Player player) => player.Post<List<RoomMessage>>(Routes.RoomHistory, new RoomRequest(Room));

    private Task<List<RoomMessage>> Say(Player player, string text) =>
        player.Post<List<RoomMessage>>(Routes.RoomSend, new RoomRequest(Room, Text: text));
}
