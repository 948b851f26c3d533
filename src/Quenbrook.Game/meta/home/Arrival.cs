/*
 * Decides what the player meets when the home menu starts, from the values that the last level or
 * the launch left in MetaIngameDataBridge. Run takes one path after a completed level and another
 * after a launch or an unfinished level, then both go on to offers, the daily reward and sign-in
 * rewards. A running tutorial cuts this short. The bridge values are cleared near the end, because
 * the steps before still read them.
 */
using static Quenbrook.MetaIngameDataBridge;

namespace Quenbrook;

/// <summary>What greets the player each time the menu starts. Popups queue, so the order here is the order that they see.</summary>
internal sealed class Arrival(HomeScreen home, HomeView view)
{
    private const int LastLevelWithoutClans = 14;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static PopupManager Popups => PopupManager.Instance;

    private static int Level => Player.CurrentMatchThreeLevel;

    private static bool IsOptionalTutorialRunning => Popups.IsOptionalTutorialRunning?.Invoke() == true;

    private static ePlacementForOffer Placement => LevelCompleted ? ePlacementForOffer.HOME_LEVEL_WON
        : LoadingMetaFromGame ? ePlacementForOffer.HOME_LEVEL_SKIP
        : ePlacementForOffer.HOME_GAME_LAUNCH;

    public static bool CanShowRateApp()
    {
        var rule = LoadedGameConfigurations.Instance.MiscellaneousConfigs.RateAppConfigData;
        if (IsLevelReplay || Prefs.GetInt(RateAppPopup.RatedKey) != 0 || Prefs.GetInt(RateAppPopup.ShownKey) >= rule.MaxCap
            || Level < rule.StartLevel)
            return false;

        // With a start level of 20 and an interval of 10 this holds at levels 20, 30 and 40. An
        // interval of 0 means just level 20, and is tested first because the remainder would
        // divide by zero.
        return rule.LevelInterval == 0 ? Level == rule.StartLevel : (Level - rule.StartLevel) % rule.LevelInterval == 0;
    }

    public void Run()
    {
        if (LevelCompleted)
        {
            if (StarsEarned > 0)
                Celebrate();
            home.UpdateStartTournamentDetails(gameLaunch: false);
        }
        else
        {
            ArrivalGifts.InfiniteLivesRewardCheckOnReturning(Player.IsFtueRunning() || IsOptionalTutorialRunning);
            if (Player.IsFtueRunning())
            {
                // A tutorial step that waits for a popup gets the goals of the current level, as
                // there is nothing else here to open one.
                if (FtueManager.Current?.CurrentStep?.StepType == eStepType.WaitPopupOpen)
                    home.PlayCurrentLevel();
                return;
            }
            home.UpdateStartTournamentDetails(gameLaunch: !LoadingMetaFromGame);
        }

        home.UpdateOfferDetails();
        if (IsOptionalTutorialRunning)
            return;

        if (PowerRushOpenPopup)
        {
            // Lowered before the popup opens, so that the next arrival doesn't show it again.
            PowerRushOpenPopup = false;
            Popups.OpenPopup(eGamePopups.POWER_RUSH_EVENT);
        }

        home.ShowDailyRewardIfDue();
        // Placement is worked out from the bridge at this moment, so this has to come before
        // ClearHandOver.
        OffersManager.Instance.CheckForAutoPlacement(Placement);
        CrossPromoManager.CreateInstance();
        ClearHandOver();
        home.CheckForThirdPartyLoginReward();
    }

    private void ClearHandOver()
    {
        (LevelCompleted, LoadingMetaFromGame, StarsEarned, LevelRating) = (false, false, 0, -1);
        // The player may have picked a level before this runs, and the goals popup then still
        // needs the choice.
        if (!home.HasPickedLevel)
            (LevelToPlay, IsLevelReplay) = (0, false);
    }

    private void Celebrate()
    {
        Popups.OpenPopup(eGamePopups.STARS_COLLECTION);
        ArrivalGifts.InfiniteLivesRewardCheckOnLevelCompletion();
        // The player's level has already moved on to the next one, so finishing level 9 announces
        // a booster that unlocks at 10. A replay doesn't move it, and would announce the same
        // booster again.
        var unlocked = LoadedGameConfigurations.Instance.BoosterConfig.BoosterList.Find(booster => booster.UnlockLevel == Level);
        if (unlocked is not null && !IsLevelReplay)
            Popups.OpenPopup(eGamePopups.BOOSTER_INTRO_POPUP, [unlocked]);
        if (CanShowRateApp())
            Popups.OpenPopup(eGamePopups.RATE_APP, [true]);
        // Level 15 is the first that can show this, and the player's flag keeps it to one time.
        if (!Player.UserDataBooleans.JoinClanPopupShown && Level > LastLevelWithoutClans)
        {
            Popups.OpenPopup(eGamePopups.JOIN_CLAN_POPUP);
            Player.JoinClanPopupShown();
        }

        if (!IsLevelReplay)
            home.StartRoutine(view.Map.MapNodeTransition(() => home.PowerRushIcon.IsIconUpdateInProgress));
    }
}
