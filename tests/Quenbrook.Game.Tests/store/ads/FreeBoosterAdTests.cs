/*
 * Checks when a player with few boosters is offered a free one for watching a video, and what the
 * video brings. Each test builds its game with Player(), which enables ads and empties the booster
 * stock, then sets the watch history or the move limit and looks for a FreeBoosterAdView. The
 * server outlives the game: the game's using scope ends with the test method, and Dispose runs
 * after it.
 */
namespace Quenbrook.Tests;

public sealed class FreeBoosterAdTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(0, 0, true, false)]
    [InlineData(3, 0, false, false)]
    [InlineData(3, 24, false, true)]
    public void A_booster_is_offered_to_a_player_who_is_short_until_the_day_has_had_its_share(
        int watched, int hoursAgo, bool needsAllZero, bool offered)
    {
        using var game = Player();
        // The stock is three Hand boosters and none of the other kinds, so it counts as short only
        // while this flag is false. Three videos watched just now block the offer; the same three
        // dated 24 hours back do not.
        LoadedGameConfigurations.Instance.RewardConfig.AdBoosterConfig.AllBoostersZero = needsAllZero;
        game.Player.AddBooster(BoostType.Hand, 3);
        game.Player.WatchedAdBooster(watched, FileTime.Of(Time.UtcNow.AddHours(-hoursAgo)));

        game.OpenLevel(55).UntilSettled().Run(2);

        Assert.Equal(offered, game.Shown<FreeBoosterAdView>().Any());
    }

    [Fact]
    public void The_video_adds_a_booster_to_the_stock()
    {
        using var game = Player().OpenLevel(55).UntilSettled();

        game.Tap("FreeBooster").WatchVideo().Run(1);

        Assert.Equal((1, 1), (game.Player.AllBoosterQuantity(), game.Player.AdBoosterData.WatchCount));
        Assert.Empty(game.Shown<FreeBoosterAdView>());
    }

    [Fact]
    public void A_special_is_offered_when_the_moves_run_low_and_lands_on_the_board()
    {
        using var game = Player();
        game.Player.WatchedAdBooster(3, FileTime.Now);
        game.OpenLevel(55, LevelEndings.Text("LIMIT 0/30")).UntilSettled();
        // 13 left offers nothing and 12 does, which fixes the threshold. The three videos recorded
        // as just watched do not hold this offer back.
        LevelManager.Instance.Limit = 13;
        Assert.Empty(game.Run(3).Shown<FreeBoosterAdView>());

        LevelManager.Instance.Limit = 12;
        game.Tap("FreePowerup").WatchVideo().Run(1);

        Assert.Single(game.Shown<Item>(), item => item.currentType != ItemsTypes.NONE);
    }

    private TestGame Player() => TestGame.InMenu(55, new TestSetup { Server = server }).WithAds().WithoutBoosters();
}
