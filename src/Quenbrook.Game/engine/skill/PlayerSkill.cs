using System.Globalization;

namespace Quenbrook;

/// <summary>
/// The player's skill points, from which refills are made kinder or harsher. Wins raise them; losses and time away lower
/// them. A replay is played at the points saved with its level, and its outcome changes only those.
/// </summary>
internal sealed class PlayerSkill(LevelView board, LevelTuning tuning)
{
    private const string PointsKey = "SkillPoints";
    private const string LossAfterAbsenceKey = "offlineConsecutiveLossSPDelta";
    private const string LastPlayedKey = "APLastPlayedTime";
    private const string LastPlayedFormat = "MM-dd-yyyy h:mm:ss tt";

    public PlayerSkillLevel playerSkillLevelAtStart { get; private set; } = PlayerSkillLevel.SL_3;
    public int skillPointsAtStart { get; private set; }

    /// <summary>The skill level at the start as reports give it, "1" to "5".</summary>
    public string ReportedLevel => playerSkillLevelAtStart.ToString()["SL_".Length..];

    private static UserData Profile => LocalDataManager.Instance.UserData;

    private static LevelSaveDataInfo? ReplayedLevel =>
        MetaIngameDataBridge.IsLevelReplay ? Profile.LevelSaveDataList.Of(MetaIngameDataBridge.LevelToPlay) : null;

    private LevelConfig LC => board.LC;

    private int MainPoints => Prefs.GetInt(PointsKey, tuning.initSkillPoints);

    public static int GetOfflineConsecutiveLossSPDelta() => Prefs.GetInt(LossAfterAbsenceKey);

    public static void SetOfflineConsecutiveLossSPDelta(int delta) => Prefs.SetInt(LossAfterAbsenceKey, delta);

    public static void SetSkillPoints(int points) => Prefs.SetInt(PointsKey, points);

    public static void SaveLastPlayedTime() =>
        Prefs.SetString(LastPlayedKey, Time.UtcNow.ToString(LastPlayedFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes the configured bands, if there are enough of them, and notes the skill that the attempt starts with.
    /// </summary>
    public void Begin(IReadOnlyList<int> configuredBands)
    {
        if (configuredBands.Count >= tuning.SL_SPBands.Length)
            configuredBands.Take(tuning.SL_SPBands.Length).ToArray().CopyTo(tuning.SL_SPBands, 0);
        UpdatePlayerSkill();
        playerSkillLevelAtStart = board.playerSkillLevel;
        skillPointsAtStart = GetSkillPoints();
    }

    public int GetSkillPoints() => ReplayedLevel?.SkillPoints ?? MainPoints;

    /// <summary>Changes the main points, also during a replay.</summary>
    public void AddSkillPoints(int delta)
    {
        SetSkillPoints(Math.Max(0, Math.Min(MainPoints + delta, tuning.SL_SPBands[^1])));
        UpdatePlayerSkill();
    }

    public void UpdatePlayerSkill()
    {
        var points = GetSkillPoints();
        board.playerSkillLevel = (PlayerSkillLevel)tuning.SL_SPBands.SkipLast(1).Count(band => band <= points);
    }

    public void BookWin(int stars)
    {
        if (!MetaIngameDataBridge.IsLevelReplay)
        {
            AddSkillPoints(LC.spDeltaWin);
            Profile.SaveSkillPoints(MetaIngameDataBridge.LevelToPlay, skillPointsAtStart);
        }
        else if (stars <= ReplayedLevel?.Stars)
        {
            EaseReplayedLevel();
        }
    }

    /// <summary>Books a failed or abandoned attempt, unless it ended too early to say anything about the player.</summary>
    public void BookLoss(float percentLimitUsed)
    {
        if (percentLimitUsed <= tuning.PercentLimitUsedToConsiderAbortAsLoss)
            return;
        if (MetaIngameDataBridge.IsLevelReplay)
        {
            EaseReplayedLevel();
            return;
        }

        AddSkillPoints(LC.spDeltaLoss);
        AddSkillPoints(GetOfflineConsecutiveLossSPDelta());
    }

    /// <summary>Takes points for the time since the player last left a level, and makes the next loss weigh more.</summary>
    public void ProcessLastUnplayedTime()
    {
        var stored = Prefs.GetString(LastPlayedKey);
        var period = LC.offlineSkillPtReduction_XHrs;
        if (stored.Length == 0 || period == 0)
            return;

        Prefs.DeleteKey(LastPlayedKey);
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (!DateTime.TryParseExact(stored, LastPlayedFormat, CultureInfo.InvariantCulture, utc, out var lastPlayed))
            return;
        var hours = (float)(Time.UtcNow - lastPlayed).TotalHours;
        if (hours <= period)
            return;

        var loss = (int)(hours * LC.offlineSkillPtReduction_AmtPerXHrs / period);
        AddSkillPoints(-Math.Min(loss, LC.offlineSkillPtReduction_AmtMax));
        SetOfflineConsecutiveLossSPDelta(LC.offlineSkillPtReduction_PostLoss);
    }

    private void EaseReplayedLevel()
    {
        var change = (int)MathF.Round(tuning.replaySPReductionMultiplier * LC.spDeltaLoss, MidpointRounding.ToEven);
        Profile.SaveSkillPoints(MetaIngameDataBridge.LevelToPlay, skillPointsAtStart + change);
    }
}
