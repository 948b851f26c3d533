namespace Quenbrook;

/// <summary>The actions that the menus of the level scene share.</summary>
internal static class AnimationManager
{
    /// <summary>Leaves the level for the menu.</summary>
    public static void GotoMetaMainScreen(bool skipInterstialAd)
    {
        if (!skipInterstialAd)
            AdsManager.Current?.ShowInterstitial(AdsManager.LevelEndInterstitial);
        MusicBase.Instance?.Play(MusicBase.ExternalBg);
        MetaIngameDataBridge.LoadingMetaFromGame = true;
        LoadingScreen.LoadingAction(toMenu: true);
    }

    /// <summary>Continues a failed attempt with more moves or more seconds, whichever the level counts.</summary>
    public static void GoOnFailed(int extraMoves, int extraSecs, bool withBoosters)
    {
        var level = LevelManager.Instance;
        level.Limit += level.Clock.IsTimed ? extraSecs : extraMoves;
        SoundBase.PlayOneShot(Sounds.extraMoves);
        if (withBoosters)
            level.Boosters.Placement.SetContinueBoosts();
        level.gameStatus = GameState.Playing;
        level.Scene.FreeOffers.DisableIfNoAdAvailibilty();
    }

    public static void ShowOffMarks(Node music, Node sound) =>
        (music.Active, sound.Active) = (Prefs.GetFloat(MusicBase.VolumeKey) == 0, Prefs.GetFloat(SoundBase.VolumeKey) == 0);

    /// <param name="mark">Shown while the sound is off.</param>
    public static void SoundOff(Node mark) => SettingPopup.SoundOff(mark.Active = !mark.Active);

    /// <param name="mark">Shown while the music is off.</param>
    public static void MusicOff(Node mark) => SettingPopup.MusicOff(mark.Active = !mark.Active);
}
