namespace Quenbrook.Playtest;

/// <summary>Brings a <see cref="TestGame"/> into the menu, and follows it from scene to scene.</summary>
internal static class Menus
{
    extension(TestGame game)
    {
        /// <summary>The menu shows, with no curtain over it.</summary>
        public bool IsInMenu => game.Host.Find<MainUI>() is not null && game.Host.Find<LoadingScreen>() is { IsBusy: false };

        /// <summary>A player at that level, on the home screen after its arrival sequence.</summary>
        public static TestGame InMenu(int level, TestSetup? setup = null) => TestGame.AtLevel(level, setup).OpenMenu();

        /// <summary>Starts the services that the title would, with a session if there is a server, and loads the menu.</summary>
        /// <param name="announcements">Whether the live events introduce themselves, as they do to a real player.</param>
        public TestGame OpenMenu(bool announcements = false)
        {
            game.Host.MakeCurrent();
            if (game.Setup.Server is not null)
                game.Until(() => BeamableManager.Instance.IsProfileLoaded && ServerTime.Instance.IsServerTimeReady);
            SoundBase.Init();
            IAPManager.Init();
            StartupServices.AtTitle();
            StartupServices.ForPlayer();
            MetaIngameDataBridge.PowerRushOpenPopup &= announcements;
            if (!announcements && game.Setup.Server is { } server)
                CustomDataManager.Instance.SetString(ClanChestKeys.AnnouncedWeekId, server.ChestWeek.Id);
            game.Load(SceneNames.Menu).UntilMenu();
            return announcements || !game.Shown<TournamentIntroPopup>().Any() ? game : game.Tap("strOkay").Run(0.3f);
        }

        public TestGame UntilMenu() => game.Until(() => game.IsInMenu, 60, "the menu").Run(0.6f);

        /// <summary>Steps until a level has been uncovered and waits for the player.</summary>
        public TestGame UntilLevel() => game
            .Until(() => game.Host.Find<LevelManager>() is not null && LoadingScreen.Current is not { IsBusy: true }, 60, "a level")
            .UntilSettled();
    }
}
