/*
 * Stages the daily features by putting the player's data in the wanted state and then opening the
 * screen that reads it. Quests and Login wrap the two repeated patterns; the other shots spell out
 * their steps because they also move time or pay out rewards.
 */
namespace Quenbrook.Playtest;

/// <summary>Daily quests, the login reward and the balloon game.</summary>
internal sealed class DailyAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Quests("daily-quests", ("any_pieces", 264), ("level_darts", 9), ("shovel", 0)),
        Quests("daily-quests-other", ("strawberries", 35), ("specials_15", 11), ("boosters_3", 1)),
        new("daily-quests-done", game =>
        {
            game.WithQuests(("leaves", 100), ("bombs", 6), ("boosters_2", 2));
            // Paying out before the menu opens means the quest screen is first built with its
            // rewards already given.
            game.Player.QuestsFeature.QuestSaveData.ForEach(game.Player.GiveQuestReward);
            game.OpenMenu().OpenQuests();
        }) { Online = true },
        new("daily-quests-locked", game => game.OpenMenu().OpenQuests()) { Level = 5, Online = true },
        new("daily-quests-midnight", game => game.OpenMenu().OpenQuests().Skip(TimeSpan.FromDays(1)).Run(2)) { Online = true },
        Login("daily-login", day: 3),
        Login("daily-login-last-day", day: 7),
        new("daily-balloon-icon", game =>
        {
            game.OpenMenu();
            // The menu has to be open first. The controller's time then jumps straight to its
            // activation time, and the two seconds of running let the icon respond.
            BalloonGameController.CurrentTime = BalloonGameController.ActivateTime;
            game.Run(2);
        }) { Online = true },
        new("daily-balloons", game => game.OpenMenu().StartBalloons().Run(6).PopBalloons(1).Run(0.12f)),
    ];

    private static Shot Quests(string name, params (string Id, int Count)[] quests) =>
        new(name, game => game.WithQuests(quests).OpenMenu().OpenQuests()) { Online = true };

    private static Shot Login(string name, int day) => new(name, game =>
    {
        // The day is set before the menu opens, so the reward screen is built from it.
        game.Player.DailyBonusData.StreakDay = day;
        game.OpenMenu().OpenDailyReward();
    })
    { Online = true };
}
