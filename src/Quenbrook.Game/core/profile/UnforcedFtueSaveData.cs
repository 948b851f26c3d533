/*
 * Lessons are stored by enum name in one comma-separated entry, and the enum values are parsed
 * from those names at each read.
 */
namespace Quenbrook;

/// <summary>The one-off lessons that the player has been through.</summary>
internal sealed class UnforcedFtueSaveData(CustomDataManager store)
{
    private readonly Stored<IReadOnlyList<string>> names = store.ListField("UnforcedFtueData", ',');

    /// <summary>
    /// Names that the enum does not define are skipped here but stay in the stored list.
    /// </summary>
    public IEnumerable<eUnforcedFtueEvent> UnforcedFtueData =>
        names.Value.Where(name => Enum.IsDefined(typeof(eUnforcedFtueEvent), name)).Select(Enum.Parse<eUnforcedFtueEvent>);

    public void Add(eUnforcedFtueEvent lesson)
    {
        // A new list is assigned because only the setter writes to the store.
        if (!UnforcedFtueData.Contains(lesson))
            names.Value = [.. names.Value, lesson.ToString()];
    }
}
