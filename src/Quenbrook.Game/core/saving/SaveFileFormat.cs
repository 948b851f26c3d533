/*
 * SaveFileWriter writes these names and SaveFileReader looks records up by them, so changing one
 * makes existing saves unreadable.
 */
namespace Quenbrook;

/// <summary>The class and member names inside the save file.</summary>
internal static class SaveFileFormat
{
    public const string Library = "Quenbrook";

    /// <summary>
    /// Expands to System.Collections.Generic.List`1[[DataItem, Quenbrook]].
    /// </summary>
    public const string ListClass = $"System.Collections.Generic.List`1[[{EntryClass}, {Library}]]";
    public const string Items = "_items";
    public const string Size = "_size";
    public const string Version = "_version";

    public const string EntryClass = "DataItem";
    public const string Key = "DataKey";
    public const string Value = "DataValue";
    public const string Synced = "IsSync";
}
