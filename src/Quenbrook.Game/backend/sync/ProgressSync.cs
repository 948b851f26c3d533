namespace Quenbrook;

/// <summary>
/// Decides, whenever an account becomes current, whether its progress is the one on this device or the server's copy.
/// Until that is decided nothing is uploaded: an upload marks the server's copy as this device's, to be overwritten unasked.
/// </summary>
internal sealed class ProgressSync(BeamableManager manager)
{
    private const string UndecidedSwitchKey = "UndecidedAccountSwitch";

    private bool decided;

    public bool IsProfileLoaded { get; private set; }

    private static CustomDataManager Store => CustomDataManager.Instance;

    private bool IsSwitchUndecided => Prefs.GetString(UndecidedSwitchKey) == manager.UserID;

    /// <summary>Call before switching to an existing account, so that a start after a quit still knows of the switch.</summary>
    public static void RememberSwitchTo(long playerId)
    {
        Prefs.SetString(UndecidedSwitchKey, Util.ToString(playerId));
        Prefs.Save();
    }

    public void AwaitDecision() => decided = IsProfileLoaded = false;

    /// <summary>Reads the server's copy and settles it. Ends when the decision is taken or the player is being asked.</summary>
    public async Task CloudSyncCheck(bool userSwitch)
    {
        decided = false;
        var answer = await BeamableServerAPIHandler.Instance.GetPlayerCloudData();
        try
        {
            if (answer is not null && answer.playerId == manager.UserId)
            {
                CheckServerData(ToData(answer.Data), userSwitch || IsSwitchUndecided);
                return;
            }
        }
        catch (FormatException error)
        {
            Log.Warning(error.Message);
        }

        // Not knowing the server's copy is not the same as there being none: play on, and leave it alone.
        Finish(userSwitch);
    }

    /// <summary>Uploads entries of the key/value store. Unless it gives true, they are still to be sent.</summary>
    public Task<bool> SyncProgress(PlayerCloudData data) =>
        decided && data.playerId > 0 ? BeamableServerAPIHandler.Instance.UpdatePlayerCloudData(data) : Task.FromResult(false);

    /// <summary>Writes a data map to the local cloud-saving folder.</summary>
    public void SaveProgress(QBData data)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(manager.Host.DataFolder, "cloud"));
            File.WriteAllText(Path.Combine(folder.FullName, "data.json"), data.JSON);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Beamable Save Progress Error : {error.Message}");
        }
    }

    private static QBData ToData(List<QBKeyValue> pairs)
    {
        var values = new Dictionary<string, object?>();
        foreach (var pair in pairs.OfType<QBKeyValue>())
            values[pair.key] = pair.value;
        return new QBData(values);
    }

    private static void SetLocalStats()
    {
        var player = LocalDataManager.Instance.UserData;
        if (player.PlayerName.Length == 0)
            player.SetPlayerName($"Guest{Chance.Range(10, 99)}{Chance.Range(10, 99)}{Chance.Range(10, 99)}");
        CustomAnalyticsEvent.SetUserProperty("player_name", player.PlayerName);
        StatsManager.Instance.SetStats(new Dictionary<string, string>
        {
            ["alias"] = player.PlayerName,
            ["TotalStars"] = Util.ToString(player.TotalStars),
            ["CurrentLevel"] = Util.ToString(player.CurrentMatchThreeLevel),
        });
    }

    private void CheckServerData(QBData resultData, bool userSwitch)
    {
        var serverDevice = resultData.GetString("LastDataSyncDeviceId");
        var device = manager.Host.Get<Device>().UniqueId;
        var local = SaveSummary.Of(Store);
        Log.Info($"CheckServerData {serverDevice}    {device}   UserSwitch : {userSwitch}");
        Log.Info($"localPlayerLevel : {local.Level}  localGems : {local.Gems}   localCoins : {local.Coins}");
        if (string.IsNullOrEmpty(serverDevice))
        {
            if (resultData.BaseData.Count == 0)
                Log.Info("CheckServerData : result data is null Local data selected");
            Settle(SyncAction.PushAll);
            return;
        }

        var server = SaveSummary.Of(resultData);
        Log.Info($"serverPlayerLevel : {server.Level}  serverGems : {server.Gems}   serverCoins : {server.Coins}");
        switch (new SyncComparison(local, server, UploadedHere: serverDevice == device, userSwitch).Action)
        {
            case SyncAction.TakeServer or SyncAction.Ask when manager.Host.Scenes.IsLoaded(LevelScene.SceneName):
                // The answer came so late that a level is being played with the local store. The next start decides.
                Finish(userSwitch: false);
                break;
            case SyncAction.Ask:
                manager.ShowProcessingPanel = false;
                ChoosePlayerProgressionPopup.Instance.Show(server.Level, local.Level, server.Gems, local.Gems, choice => Settle(
                    choice == ChoosePlayerProgressionPopup.ProgressionType.Server ? SyncAction.TakeServer : SyncAction.PushAll));
                break;
            case var action:
                Settle(action);
                break;
        }

        void Settle(SyncAction action)
        {
            Apply(action, resultData);
            Log.Info($" CheckServerData {action == SyncAction.TakeServer}");
            Finish(userSwitch);
        }
    }

    private void Apply(SyncAction action, QBData serverData)
    {
        decided = true;
        if (action == SyncAction.TakeServer)
            Store.LoadData(serverData);
        else if (action == SyncAction.PushAll)
            Store.SyncAllData();

        // This also saves the file, which must hold the winner before the switch is forgotten.
        Store.SyncPendingData();
        Prefs.DeleteKey(UndecidedSwitchKey);
        Prefs.Save();
    }

    private void Finish(bool userSwitch)
    {
        LocalDataManager.CreateInstnce();
        LocalDataManager.Instance.Init();
        IsProfileLoaded = true;
        AfterDecision(userSwitch).Forget();
    }

    private async Task AfterDecision(bool userSwitch)
    {
        // A server that failed the read may hang here too, and the restart would then come in the middle of a level.
        if (decided || !userSwitch)
            await manager.GetAdditionalDataAsync();

        // After an undecided switch the local name and level may be those of another account.
        if (!IsSwitchUndecided)
            SetLocalStats();

        if (userSwitch)
        {
            Log.Info("*******************Loading Main UI**************");
            PlayerServices.Restart();
        }
        else
        {
            Store.SetString("AppVersion", AppInfo.Version);
            await manager.SetPlayerCountry();
        }
    }
}
