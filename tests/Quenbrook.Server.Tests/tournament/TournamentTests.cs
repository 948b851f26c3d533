/*
 * Checks the star tournament from the first score to the collected result: how players are put
 * into groups, and how finished tournaments wait for each player. Score and Fetch wrap the two
 * calls used throughout, and the test clock moves on by whole weeks to end one tournament and
 * begin the next.
 */
using System.Net;

namespace Quenbrook.Server.Tests;

public sealed class TournamentTests
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    public async Task Players_join_with_their_first_stars_and_a_full_group_starts_another()
    {
        await using var server = await ServerUnderTest.Start();
        // AnyStart lies years after the test clock's date, yet a tournament is running: one start
        // fixes the weekly rhythm in both directions.
        await server.WithFile("tournament.json", """{ "AnyStart": "2030-01-07T08:00:00Z", "Hours": 168, "PoolSize": 2 }""");
        var (first, second, third) = (await server.NewPlayer(), await server.NewPlayer(), await server.NewPlayer());
        // Looking at the tournament does not join it; only a score does.
        Assert.Null((await Fetch(first)).currentGroup);

        foreach (var (player, stars) in new[] { (first, 1), (second, 5), (third, 2), (first, 3) })
            await Score(player, stars);

        var standings = (await Fetch(second)).currentGroup!.Players.Select(entry => (entry.EntryNumber, entry.StarCount));
        // EntryNumber follows the order of joining and not the rank. The first player's 1 and 3
        // stars add up to 4, and the third player finds the group of two full.
        Assert.Equal([(1, 4), (2, 5)], standings.Order());
        Assert.Single((await Fetch(third)).currentGroup!.Players);
        await Player.AssertRefused(Score(first, -1), HttpStatusCode.BadRequest);
        await Player.AssertRefused(first.Call("UpdateStarTournamentScore", second.Id, 1));
    }

    [Fact]
    public async Task Results_wait_oldest_first_until_each_player_has_collected_them()
    {
        await using var server = await ServerUnderTest.Start();
        var (early, late) = (await server.NewPlayer(), await server.NewPlayer());
        await Score(early, 1);
        await Score(late, 2);
        var running = await Fetch(early);
        // Refers to the first week's tournament and group, whatever the clock says when it is
        // called.
        Task Collect(Player player) =>
            player.Call("StarTournamentRewardCollected", running.currentTournamentId, running.currentGroup!.GroupID);

        // The tournament is still running, so this must not count as collecting; the late player
        // finds the result waiting below.
        await Collect(late);
        server.Clock.Now += Week;
        await Score(late, 7);
        server.Clock.Now += Week;
        await Collect(early);
        // Collecting a second time must do no harm.
        await Collect(early);
        await early.Call("CheckStarTournament");

        Assert.Null((await Fetch(early)).oldTournament);
        var waiting = await Fetch(late);
        // Two results are waiting and the older comes first, still with both players although one
        // has collected. Nobody has scored in the third week, so there is no current group.
        Assert.Equal(
            (running.currentTournamentId, 2, null),
            (waiting.oldTournamentId, waiting.oldGroup!.Players.Count, waiting.currentGroup));

        await Collect(late);
        await late.Call("CheckStarTournament");
        Assert.Equal(7, Assert.Single((await Fetch(late)).oldGroup!.Players).StarCount);
        // Once both players have collected, nothing of the first tournament may remain stored.
        Assert.DoesNotContain(running.currentTournamentId!, server.Dump(), StringComparison.Ordinal);
    }

    private static Task Score(Player player, int stars) => player.Call("UpdateStarTournamentScore", player.Id, stars);

    private static Task<StarTournamentDataResponse> Fetch(Player player) =>
        player.Call<StarTournamentDataResponse>("GetStarTournamentRunningData", player.Id);
}
