namespace Quenbrook;

/// <summary>What the player's store remembers of the clan chest.</summary>
internal static class ClanChestKeys
{
    public const string EndTicks = "ClanChestEventEndDT";
    public const string WeekId = "ClanChestWeekID";
    public const string EventId = "ClanChestEventID";
    public const string ClanId = "ClanID";
    public const string ClanName = "ClanName";
    public const string Hidden = "HideClanChest";
    public const string AnnouncedWeekId = "popupOpenChestEventWeekId";

    /// <summary>Also a stat on the server.</summary>
    public const string OpenedWeekId = "ClanChestRewardCollectedWeekId";

    /// <summary>Stars won for the event of <see cref="EventId"/> that the server has not confirmed.</summary>
    public const string WaitingStars = "StarsCollectedOffline";

    /// <summary>The <see cref="StarReport"/> of waiting stars that was sent and may not have arrived.</summary>
    public const string PendingReport = "ClanChestStarReport";
}
