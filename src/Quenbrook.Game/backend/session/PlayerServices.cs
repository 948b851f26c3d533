namespace Quenbrook;

/// <summary>The services that hold something of one player.</summary>
internal static class PlayerServices
{
    /// <summary>Makes them forget the player, and runs start-up again for the profile that has taken over.</summary>
    public static void Restart()
    {
        var scenes = GameHost.Current.Scenes;
        DailyQuestManager.Current?.OnRefreshData();
        StarTournamentManager.Instance.ClearTorunamentData();
        foreach (var service in scenes.All<IRefreshData>().ToArray())
            service.OnRefreshData();
        ClanManager.Instance.ClanReset();
        ConfigManager.Instance.ConfigLoaded = false;
        OffersConfig.ClearSaveData();
        OffersSaveData.ClearSaveData();
        scenes.Load(SceneNames.Title);
    }
}
