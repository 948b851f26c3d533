/*
 * Checks the stars popup that follows a won level: the star box filling up, the gem number in the
 * top bar, and the popup closing by itself. The tests sample the screen while the game steps,
 * because the intermediate states matter as much as the last one.
 */
namespace Quenbrook.Tests;

public sealed class StarCollectionTests
{
    /// <summary>
    /// With 8 stars in a box of 10, three more give 9, then a full box that restarts at 0 with
    /// badge 1, then 1. The replay begins with three stars already in the total, so its single star
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 3, false, "8/10 9/10 0/10+1 1/10+1")]
    [InlineData(7, 3, false, "7/10 8/10 9/10 0/10+1")]
    [InlineData(2, 2, false, "2/10 3/10 4/10")]
    [InlineData(0, 1, true, "0/10")]
    public void The_box_fills_star_by_star_from_where_it_was(int before, int stars, bool replay, string expected)
    {
        using var game = TestGame.AtLevel(1);
        LoadedGameConfigurations.Instance.RewardConfig.StarBoxStarCount = 10;
        game.Player.AddStars(5, before);
        game.Player.AddToTotalStars(1, replay ? 3 : 0);
        var box = game.ArriveAfterWin(stars, gems: 0, replay ? 1 : null).The<StarBoxIcon>();
        List<string> seen = [];

        game.Until(() =>
        {
            // This condition runs again and again during the wait, so labels repeat. Distinct
            // reduces them to the sequence of changes.
            seen.Add(box.All<ProgressBar>().Single().Label.Text + (box.Badge.Active ? "+" + box.Badge.Text : ""));
            return game.TopPopup == eGamePopups.NONE;
        });

        Assert.Equal(expected, string.Join(' ', seen.Distinct()));
        Assert.Equal(0, MetaIngameDataBridge.AdditionalStars);
    }

    [Fact]
    public void The_top_bar_gains_the_gems_of_the_level_only_when_they_land()
    {
        using var game = TestGame.AtLevel(3).ArriveAfterWin(gems: 17);
        // The balance already holds the 17 gems here; only the display lags behind.
        var gems = game.Player.CoinsCount;

        Assert.Contains($"{gems - 17}", game.Run(1).Texts);
        Assert.Contains($"{gems}", game.UntilPopup(eGamePopups.NONE).Texts);
    }

    [Fact]
    public void It_ends_even_if_the_earned_stars_were_cleared_before_its_turn()
    {
        using var game = TestGame.InMenu(3).Open(eGamePopups.STARS_COLLECTION);

        Assert.NotNull(game.UntilPopup(eGamePopups.NONE).Step().Reachable("PlayButton"));
    }
}
