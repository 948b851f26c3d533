namespace Quenbrook;

/// <summary>Brings up the long-lived services, in the order in which they depend on one another.</summary>
internal static class StartupServices
{
    private static BeamableManager Backend => BeamableManager.Instance;

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>What can start as soon as the title shows, whoever turns out to be playing.</summary>
    public static void AtTitle()
    {
        MusicBase.Init(() => MusicBase.Instance?.Play(MusicBase.ExternalBg));
        CustomAnalyticsEvent.SetUserProperty("build_type", Backend.LiveBuild ? "live_build" : "debug_build");
        LocalNotificationManager.Init();
        LocalNotificationManager.CheckStatus();
        LocalNotificationManager.CancelAll();
        if (AuthenticationManager.Instance.FacebookAuthManager.User is { } user)
            BeamableServerAPIHandler.Instance.ImportFBFriends(user.token);
    }

    /// <summary>What needs the settled profile and the configuration, and has to be there before the menu or a level.</summary>
    public static void ForPlayer()
    {
        SetUserProperties();
        PowerRushEventManager.Init();
        if (Player.UserSegment == eUserSegment.NONE)
        {
            // Whatever bundle is held was picked without knowing the segment.
            ConfigManager.Instance.DeleteAllDownloadedAssets();
            Player.UseSegmentForThisRun(LocalDataManager.DrawSegment());
        }

        NotificationManager.Init();
        LivesManager.Init();
    }

    private static void SetUserProperties()
    {
        AdsManager.Init();
        PlayerSession.Init(() =>
        {
            CustomAnalyticsEvent.SetUserProperty("user_segment", Player.UserSegment.ToString());
            CustomAnalyticsEvent.SetUserProperty("lang_selected", Prefs.GetString(LanguageManager.PreferenceKey, "Unknown"));
            CustomAnalyticsEvent.SetUserProperty("avg_daily_playtime", PlayerSession.Instance.AvgPlaytime.ToString());
            CustomAnalyticsEvent.SetUserProperty("avg_session_length", PlayerSession.Instance.AvgSessionLen.ToString());
            if (Prefs.HasKey("campaign_name"))
                CustomAnalyticsEvent.SetUserProperty("campaign_name", Prefs.GetString("campaign_name"));

            GameHost.Current.Get<IAttribution>().SetCustomerUserId(Backend.UserID);
            AuthenticationManager.Instance.FacebookAuthManager.SetUserProperties();
        });
    }
}
