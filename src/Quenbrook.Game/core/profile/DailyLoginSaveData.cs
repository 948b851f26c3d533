namespace Quenbrook;

/// <summary>The player's streak of daily visits.</summary>
internal sealed class DailyLoginSaveData(CustomDataManager store)
{
    private const int StreakLength = 7;

    private readonly Stored<string> lastClaim = store.TextField("LastCollectedTime");
    private readonly Stored<int> day = store.IntField("StreakDay", 1);

    public string LastCollectedTime { get => lastClaim.Value; set => lastClaim.Value = value; }

    /// <summary>The day whose reward comes next, from 1 to 7.</summary>
    public int StreakDay { get => day.Value; set => day.Value = value; }

    public void Claim(string timeStamp)
    {
        StreakDay = StreakDay >= StreakLength ? 1 : StreakDay + 1;
        LastCollectedTime = timeStamp;
    }
}
