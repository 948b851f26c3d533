/*
 * Checks that the server recognises a star report it has already counted. Every test starts with a
 * fresh server on which wren has created a clan and pip has joined it, as reports to the clan
 * chest need a shared clan. CallOnce sends a request under an id and Call sends one without. The
 * results are then read back through the tournament and chest endpoints, or by counting the rows
 * of request_ids.
 */
using System.Net;

namespace Quenbrook.Server.Tests;

/// <summary>A game sends a star report again when its answer is lost. Under the same id it must count once.</summary>
public sealed class RequestIdTests : IAsyncLifetime
{
    private ServerUnderTest server = null!;
    private Player wren = null!;
    private Player pip = null!;
    private long clanId;

    /// <summary>
    /// The order matters: the clan must exist before pip can join it by its id.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        server = await ServerUnderTest.Start();
        (wren, pip) = (await Member(), await Member());
        clanId = (await wren.Call<GroupCreateResponse>("CreateClan", "Dabblers", "Open", 0, 50, new ClanData { clanBadge = "clan_badge_3" })).group.id;
        await pip.Call("JoinOpenClan", clanId, pip.Id);
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task A_report_sent_again_under_its_id_counts_once_and_gets_the_first_answer()
    {
        // Four rounds use two different ids, so 2 * 3 tournament stars and 2 * 2 chest stars
        // count. The last a1 comes after b2, which shows that the server remembers more than the
        // latest id.
        foreach (var id in new[] { "a1", "a1", "b2", "a1" })
        {
            Assert.True(await wren.CallOnce<bool>(id, "UpdateStarTournamentScore", wren.Id, 3));
            Assert.Null(await wren.CallOnce<object>(id, "UpdateClanChestStars", wren.Id, clanId, 2));
        }

        Assert.Equal((6, 4), (await TournamentStars(wren), await ChestStars(wren)));
    }

    [Fact]
    public async Task Ids_belong_to_one_player_and_one_endpoint_and_a_call_without_one_always_counts()
    {
        await wren.CallOnce<object>("same", "UpdateClanChestStars", wren.Id, clanId, 2);
        await pip.CallOnce<object>("same", "UpdateClanChestStars", pip.Id, clanId, 5);
        await wren.CallOnce<bool>("same", "UpdateStarTournamentScore", wren.Id, 1);
        await wren.Call("UpdateClanChestStars", wren.Id, clanId, 1);
        await wren.Call("UpdateClanChestStars", wren.Id, clanId, 1);

        var chest = await Chest(wren);
        // wren has 2 stars from the call with an id and 1 + 1 from the identical calls without
        // one. pip's 5 count although the id "same" was already in use by wren.
        Assert.Equal([(wren.Id, 4), (pip.Id, 5)], chest.LBEntries.Select(entry => (entry.PlayerId, entry.Stars)).Order());
        Assert.Equal(1, await TournamentStars(wren));
    }

    [Fact]
    public async Task A_refused_request_leaves_its_id_free_and_a_bad_id_is_refused()
    {
        await Player.AssertRefused(wren.CallOnce<bool>("c3", "UpdateStarTournamentScore", wren.Id, -1), HttpStatusCode.BadRequest);
        // The refused call with -1 must not have used up c3, or these 2 stars would be taken for a
        // repeat and lost.
        await wren.CallOnce<bool>("c3", "UpdateStarTournamentScore", wren.Id, 2);

        // These ids are empty, contain a space or a slash, or are one character too long. Each
        // call carries 5 stars, so a single one slipping through would change the total.
        foreach (var id in new[] { "", "a b", "../x", new string('x', RequestIds.MaxLength + 1) })
            await Player.AssertRefused(wren.CallOnce<bool>(id, "UpdateStarTournamentScore", wren.Id, 5), HttpStatusCode.BadRequest);
        Assert.Equal(2, await TournamentStars(wren));
    }

    [Fact]
    public async Task Ids_are_forgotten_once_they_are_older_than_any_game_resends()
    {
        await wren.CallOnce<object>("old", "UpdateClanChestStars", wren.Id, clanId, 1);
        // One hour before the limit the repeat is still recognised and adds no row, so only "old"
        // and "new" are stored.
        server.Clock.Now += RequestIds.Kept - TimeSpan.FromHours(1);
        await wren.CallOnce<object>("old", "UpdateClanChestStars", wren.Id, clanId, 1);
        await pip.CallOnce<object>("new", "UpdateClanChestStars", pip.Id, clanId, 1);
        Assert.Equal(2, Remembered());

        server.Clock.Now += TimeSpan.FromHours(2);
        // "old" is now an hour past the limit and "new" is two hours old. The repeat did not renew
        // "old", because age counts from the first use. After this call "new" and "newer" remain.
        await pip.CallOnce<object>("newer", "UpdateClanChestStars", pip.Id, clanId, 1);

        Assert.Equal(2, Remembered());
        // The quotes are part of the search, so that "old" inside a longer word does not match.
        Assert.DoesNotContain("\"old\"", server.Dump(), StringComparison.Ordinal);
    }

    private int Remembered() =>
        server.Get<Database>().Read(Session.Nobody, call => call.First<int>("SELECT count(*) FROM request_ids"));

    /// <summary>
    /// The tournament lists player ids as text, unlike the chest, so the number is formatted before
    /// comparing. Single fails if the player is missing or listed twice.
    /// </summary>
    private static async Task<int> TournamentStars(Player player) =>
        (await player.Call<StarTournamentDataResponse>("GetStarTournamentRunningData", player.Id)).currentGroup!.Players
        .Single(entry => entry.PlayerId == player.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).StarCount;

    private async Task<int> ChestStars(Player player) =>
        (await Chest(player)).LBEntries.Single(entry => entry.PlayerId == player.Id).Stars;

    private static Task<ClanChestEventDataResponse> Chest(Player player) =>
        player.Call<ClanChestEventDataResponse>("GetCurrentClanChestEventData", player.Id);

    private async Task<Player> Member()
    {
        var player = await server.NewPlayer();
        await player.Call("SetProtectedPlayerStat", player.Id, "CurrentLevel", "25");
        return player;
    }
}
