/*
 * Tallies calls by operation name in one dictionary that starts from what the last run saved, so
 * old and new counts add up until they are sent. Count saves the tally at intervals; sending logs
 * it as one analytics event, then empties the dictionary and deletes the stored key.
 */
namespace Quenbrook;

/// <summary>Counts the calls of each operation, keeps the counts across runs and reports them to analytics.</summary>
internal sealed class ApiUsage
{
    public const string API_COUNT_DATA_KEY = "API_COUNT_DATA_KEY";
    private const int API_COUNT_SERIALIZE_FREQUENCY = 5;
    private const int CountsPerParameter = 3;

    private readonly Preferences preferences;
    private readonly OrderedDictionary<string, int> apiCounts;
    private int timesApiCountSerialized;
    private bool hasPreviousSessionData;

    public ApiUsage(Preferences preferences)
    {
        this.preferences = preferences;
        hasPreviousSessionData = Json.TryDeserialize(CheckForPendingAPIUsageData(), out OrderedDictionary<string, int>? stored);
        apiCounts = stored ?? [];
    }

    public void Count(string apiName)
    {
        if (apiName.Length == 0)
            return;

        apiCounts[apiName] = apiCounts.GetValueOrDefault(apiName) + 1;
        // Each fifth call saves: the counter goes 1, 2, 3, 4, 0. If the game ends between saves,
        // up to four calls are missing from the stored tally.
        timesApiCountSerialized = (timesApiCountSerialized + 1) % API_COUNT_SERIALIZE_FREQUENCY;
        if (timesApiCountSerialized == 0)
            SerializeApiUsageData();
    }

    public void SendPreviousSessionData()
    {
        if (hasPreviousSessionData)
            SendApiUsageData();
        hasPreviousSessionData = false;
    }

    public void SendApiUsageData()
    {
        if (apiCounts.Count == 0)
            return;

        // Seven operations make sets of three, three and one, sent as APICountSet0 to
        // APICountSet2.
        var sets = apiCounts.Chunk(CountsPerParameter).Select(set => Json.Serialize(new OrderedDictionary<string, int>(set))).ToList();
        Log.Info($"SendApiUsageData {apiCounts.Count} {sets.Count - 1} {sets.Count}");
        CustomAnalyticsEvent.LogEvent(
            "event_api_usage_count",
            [.. sets.Select((set, index) => new AnalyticsParameter($"APICountSet{index}", set))],
            includeCommon: false);
        preferences.DeleteKey(API_COUNT_DATA_KEY);
        apiCounts.Clear();
    }

    private string CheckForPendingAPIUsageData() => preferences.GetString(API_COUNT_DATA_KEY);

    private void SerializeApiUsageData()
    {
        preferences.SetString(API_COUNT_DATA_KEY, Json.Serialize(apiCounts));
        preferences.Save();
    }
}
