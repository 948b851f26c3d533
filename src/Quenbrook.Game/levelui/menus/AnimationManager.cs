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
}
