using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Quenbrook;

/// <summary>
/// Decodes the save file, an MS-NRBF stream. It only inspects records and never creates a type that the file names.
/// </summary>
internal static class SaveFileReader
{
    /// <summary>A list's spare capacity is a run of nulls, so a few bytes could otherwise ask for gigabytes.</summary>
    private const int MaxCapacity = 1 << 20;

    /// <exception cref="InvalidDataException">The bytes are cut short or are not a save file.</exception>
    public static List<DataItem> Read(byte[] bytes)
    {
        if (bytes.Length == 0)
            return [];

        try
        {
            return ReadList(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or InvalidCastException or KeyNotFoundException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static List<DataItem> ReadList(ClassRecord list)
    {
        var size = list.GetInt32(SaveFileFormat.Size);
        if (list.GetArrayRecord(SaveFileFormat.Items) is not SZArrayRecord<SerializationRecord> { Length: <= MaxCapacity } items
            || size < 0 || size > items.Length)
        {
            throw new InvalidDataException("It holds no list of entries.");
        }

        return [.. items.GetArray().Take(size).Select(ReadEntry)];
    }

    private static DataItem ReadEntry(SerializationRecord? record) =>
        record is ClassRecord { TypeName.FullName: SaveFileFormat.EntryClass } entry
        && entry.GetString(SaveFileFormat.Key) is { } key
            ? new DataItem(key, entry.GetString(SaveFileFormat.Value), entry.GetBoolean(SaveFileFormat.Synced))
            : throw new InvalidDataException("Its list holds something that is not an entry.");
}
