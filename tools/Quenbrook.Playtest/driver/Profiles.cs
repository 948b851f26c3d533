namespace Quenbrook.Playtest;

/// <summary>Gives a <see cref="TestGame"/> a player, without the logo, the title and their waits.</summary>
internal static class Profiles
{
    extension(TestGame game)
    {
        public UserData Player => game.Host.Get<LocalDataManager>().UserData;

        /// <summary>Every analytics, attribution and social entry of this run.</summary>
        public IReadOnlyCollection<JournalEntry> Analytics => game.Host.Get<RecordedEvents>().Entries;

        /// <summary>The core services with a player who is about to play that level, and no scene yet.</summary>
        public static TestGame AtLevel(int level, TestSetup? setup = null) => TestGame.Empty(setup).WithProfile(level);

        /// <summary>
        /// Loads the texts, analytics, saved profile and configuration, as start-up does. Call it again after a restart.
        /// </summary>
        public TestGame WithCoreServices()
        {
            game.Host.MakeCurrent();
            CustomDataManager.Init();
            LanguageManager.Instance.LoadBuiltInTable();
            CustomAnalyticsEvent.CheckDependencies(null);
            LocalDataManager.CreateInstnce();
            LocalDataManager.Instance.Init();
            ContentBundles.Instance.LoadCacheBundle();
            return game.Until(() => ConfigManager.Instance.ConfigLoaded);
        }

        /// <summary>Makes the player a named guest who has won every level before that one with two stars.</summary>
        /// <param name="tutorials">Leaves the tutorials on, at the stage that such a player would have reached.</param>
        public TestGame WithProfile(int level, bool tutorials = false)
        {
            const int starsEach = 2;
            game.WithCoreServices();
            Prefs.SetString("LoginMethod", "Guest");
            Prefs.SetInt("LazyMigrationDone", 1);

            var results = new LevelSaveDataList();
            for (var won = 1; won < level; won++)
                results.Of(won).Stars = starsEach;
            results.Of(level);

            var store = CustomDataManager.Instance;
            store.SetString("PlayerName", "Willow");
            store.SetInt("CurrentMatchThreeLevel", level);
            store.SetInt("TotalStars", starsEach * (level - 1));
            store.SetInt(
                "StarsCollected", starsEach * (level - 1) % LoadedGameConfigurations.Instance.RewardConfig.StarBoxStarCount);
            store.SetString("LevelSaveDataList", Json.Serialize(results));
            store.SetInt("FtueStagesCompleted", level - 1);
            store.SetInt("IsFtueCompleted", tutorials ? 0 : 1);
            store.SetString("UnforcedFtueData", tutorials ? "" : nameof(eUnforcedFtueEvent.OnQuestScreenVisit));
            store.ResetUpdateRequestCount();

            LocalDataManager.Instance.SkipFtue = !tutorials;
            LocalDataManager.Instance.Init();
            return game;
        }
    }
}
