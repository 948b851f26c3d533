namespace Quenbrook;

/// <summary>The chest that a clan fills with stars together.</summary>
internal sealed class ClanChestEventManager
{
    public static ClanChestEventManager Instance => GameHost.Current.Own<ClanChestEventManager>();

    /// <summary>Null while no event is known.</summary>
    public ClanChestEventInfo? m_currentEventInfo { get; set; }

    /// <param name="callback">Runs once the server has the stars.</param>
    public void UpdateClanChestStars(string clanId, int starsCollected, Action callback)
    {
        Send().IgnoreFailure().Forget();

        async Task Send()
        {
            await BeamableServerAPIHandler.Instance.UpdateClanChestStars(
                BeamableManager.Instance.UserId, Util.ParseLong(clanId), starsCollected);
            callback();
        }
    }
}
