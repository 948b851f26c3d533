namespace Quenbrook.Playtest;

/// <summary>Brings a <see cref="TestGame"/> to its quests, its login reward and the balloons.</summary>
internal static class DailySteps
{
    extension(TestGame game)
    {
        /// <summary>Saves the shipped quests of those ids as today's, each with that much progress. Call it before the menu opens.</summary>
        public TestGame WithQuests(params (string Id, int Count)[] quests)
        {
            game.Player.AddOrModifyQuest(
                from wanted in quests
                let quest = LoadedGameConfigurations.Instance.QuestConfig.Quests.Single(quest => quest.Id == wanted.Id)
                select new QuestSaveData
                {
                    SlotId = quest.SlotID,
                    QuestData = quest,
                    CurrentTargetCount = wanted.Count,
                    EndTimeStamp = FileTime.Of(Time.LocalNow.Date.AddDays(1)),
                });
            return game;
        }

        public TestGame OpenQuests() => game.Tap("InboxTab").Tap("strQuests").Run(0.3f);

        public TestGame OpenDailyReward() => game.Tap("DailyRewardIcon").UntilPopup(eGamePopups.DAILY_BONUS);

        /// <summary>Skips the wait for the balloons, and starts their game.</summary>
        public TestGame StartBalloons()
        {
            BalloonGameController.CurrentTime = BalloonGameController.ActivateTime;
            return game.Tap("BalloonIcon");
        }

        /// <summary>Pops that many balloons, each as soon as it has risen into the open.</summary>
        public TestGame PopBalloons(int count)
        {
            for (var i = 0; i < count; i++)
                game.Until(() => Target() is not null).Tap(Target()!);
            return game;

            Button? Target() => game.Shown<BalloonView>()
                .FirstOrDefault(balloon => balloon.Position.Y is > 500 and < 1200 && game.CanReach(balloon.Button))?.Button;
        }
    }
}
