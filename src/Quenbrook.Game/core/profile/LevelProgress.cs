/*
 * Keeps the counters as separate stored fields, and the results of the levels as one JSON record
 * that is read at construction. A change to Results stays in memory until SaveResults writes the
 * whole record, as BookStars and SaveSkillPoints do at their end.
 */
namespace Quenbrook;

/// <summary>How far the player has come: the level reached, stars, star boxes and score.</summary>
internal sealed class LevelProgress(CustomDataManager store)
{
    private const string ResultsKey = "LevelSaveDataList";

    public Stored<int> CurrentLevel { get; } = store.IntField("CurrentMatchThreeLevel", 1);

    public Stored<int> StarsTowardsBox { get; } = store.IntField("StarsCollected");

    public Stored<int> UnopenedBoxes { get; } = store.IntField("StackedStarBoxes");

    public Stored<long> TotalScore { get; } = store.LongField("TotalScore");

    public Stored<int> TotalStars { get; } = store.IntField("TotalStars");

    public LevelSaveDataList Results { get; } = store.GetRecord<LevelSaveDataList>(ResultsKey);

    /// <summary>
    /// Expects the stars gained, not the new rating, since it adds them to both the total and the
    /// level's entry: going from 1 star to 3 is booked as 2.
    /// </summary>
    public void BookStars(int level, int stars)
    {
        TotalStars.Value += stars;
        StatsManager.Instance.SetStats("TotalStars", Util.ToString(TotalStars.Value));
        Results.Of(level).Stars += stars;

        // The next level can be played now, so it gets its entry.
        Results.Of(level + 1);
        SaveResults();
    }

    public void SaveSkillPoints(int level, int skillPoints)
    {
        var results = Results.SaveDataList;
        // Adds one entry at most: with 5 in the list, level 5 gets the new one, while level 6
        // returns below without recording its points.
        if (results.Count <= level)
            results.Add(new LevelSaveDataInfo());
        if (results.Count <= level)
            return;

        results[level].SkillPoints = skillPoints;
        SaveResults();
    }

    public void SaveResults() => store.SetString(ResultsKey, Json.Serialize(Results));
}
