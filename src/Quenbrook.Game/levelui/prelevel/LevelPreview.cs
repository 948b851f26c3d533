/*
 * Scans a level's text line by line for two prefixes and turns the rest of those lines into lists.
 * LoadDataFromLocal is the entry: it fills a new preview and returns it even when parsing stops
 * halfway, so callers get lists, possibly empty, and no null.
 */
namespace Quenbrook;

/// <summary>The goals and boosters of a level, read from its text without building the level.</summary>
internal sealed class LevelPreview
{
    private const string TargetsKey = "TARGETS ";
    private const string BoostsKey = "Available Boosts ";

    public List<TargetData> Targets { get; private set; } = [];

    public List<BoostType> BoostsAvailable { get; private set; } = [];

    /// <summary>What cannot be read is logged and left out: it is for the level itself to refuse to start.</summary>
    public static LevelPreview LoadDataFromLocal(int level)
    {
        var preview = new LevelPreview();
        try
        {
            // A missing text becomes an empty one, which gives empty lists without an error in the
            // log.
            preview.ProcessGameDataFromString(LocalDataManager.Instance.GetLevelTextAsset(level) ?? "");
        }
        catch (Exception failure) when (LevelText.IsMalformed(failure))
        {
            // Parsing ends at the malformed line: lists set by earlier lines are kept, and later
            // lines are not read.
            Log.Error($"The goals and boosters of level {level} cannot be read. {failure.Message}");
        }
        return preview;
    }

    private void ProcessGameDataFromString(string mapText)
    {
        foreach (var line in mapText.Split('\n'))
        {
            // The match is case-sensitive and includes the key's trailing space. Trim also drops
            // the carriage return that splitting on the line feed leaves behind.
            if (line.StartsWith(TargetsKey, StringComparison.Ordinal))
                SetTargetsFromCSV(line[TargetsKey.Length..].Trim());
            else if (line.StartsWith(BoostsKey, StringComparison.Ordinal))
                SetAvailableBoostsFromCSV(line[BoostsKey.Length..].Trim());
        }
    }

    /// <summary>
    /// The list is assigned once all its entries are parsed, so one bad entry leaves Targets as it
    /// was.
    /// </summary>
    private void SetTargetsFromCSV(string csv) => Targets =
    [
        .. LevelText.List(csv)
            .Select(entry => LevelText.Fields(entry, ':', atLeast: 2))
            .Select(fields => new TargetData(Util.GetTargetTypeFromStr(fields[0]), Util.ParseInt(fields[1]))),
    ];

    private void SetAvailableBoostsFromCSV(string csv) =>
        BoostsAvailable = [.. LevelText.List(csv).Select(Util.GetBoostTypeFromStr).Where(kind => kind != BoostType.None)];
}
