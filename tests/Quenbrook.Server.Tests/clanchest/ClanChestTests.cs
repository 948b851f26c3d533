/*
 * Checks who may add stars to a clan's weekly chest and which week's chest a player is shown.
 * xUnit runs InitializeAsync before each test, so a test starts with a fresh server and a leader
 * whose clan id is kept in clanId. Tests act through Give and Chest, and turn the week by moving
 * the server's clock.
 */
using System.Net;

namespace Quenbrook.Server.Tests;

public sealed class ClanChestTests : IAsyncLifetime
{
    private ServerUnderTest server = null!;
    private Player leader = null!;
    private long clanId;

    public async ValueTask InitializeAsync()
    {
        server = await ServerUnderTest.Start();
        leader = await Newcomer();
        var data = new ClanData { clanBadge = "clan_badge_3" };
        clanId = (await leader.Call<GroupCreateResponse>("CreateClan", "Dabblers", "Open", 0, 50, data)).group.id;
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task Only_members_add_stars_and_only_real_ones()
    {
        var outsider = await Newcomer();

        await Player.AssertRefused(Give(outsider, 3));
        await Player.AssertRefused(Give(leader, -3), HttpStatusCode.BadRequest);

        Assert.Equal(0, (await Chest(leader)).CurrentStars);
        Assert.True(await Chest(outsider) is { GroupId: 0, RunningStatus: true, WeekId: "2026-03-09" });
    }

    /// <summary>
    /// With 100 stars the leader is still shown the chest of 2026-03-09 a week later, until that
    /// week is stored as collected; with 99 the new week's chest has already replaced it. The
    /// latecomer joined after the turn and sees 2026-03-16 in both cases.
    /// </summary>
    [Theory]
    [InlineData(100, "2026-03-09")]
    [InlineData(99, "2026-03-16")]
    public async Task A_full_chest_outlasts_its_week_for_those_who_were_members_until_they_open_it(int stars, string shownWeek)
    {
        await Give(leader, stars);
        server.Clock.Now += TimeSpan.FromDays(7);
        var latecomer = await Newcomer();
        await latecomer.Call("JoinOpenClan", clanId, latecomer.Id);

        Assert.Equal((shownWeek, "2026-03-16"), ((await Chest(leader)).WeekId, (await Chest(latecomer)).WeekId));
        await leader.Call("SetProtectedPlayerStat", leader.Id, "ClanChestRewardCollectedWeekId", "2026-03-09");
        Assert.True(await Chest(leader) is { WeekId: "2026-03-16", RunningStatus: true, CurrentStars: 0 });
    }

    private static Task<ClanChestEventDataResponse> Chest(Player player) =>
        player.Call<ClanChestEventDataResponse>("GetCurrentClanChestEventData", player.Id);

    /// <summary>
    /// Names the fixture's clan whoever the player is, so an outsider's call aims at a clan they
    /// are not in.
    /// </summary>
    private Task Give(Player player, int stars) => player.Call("UpdateClanChestStars", player.Id, clanId, stars);

    private async Task<Player> Newcomer()
    {
        var player = await server.NewPlayer();
        await player.Call("SetProtectedPlayerStat", player.Id, "CurrentLevel", "25");
        return player;
    }
}
