/*
 * Write creates a writer for one use, and WriteStream emits the records in order: header, library,
 * list, array, entries, end. Records refer to each other by id, so the list can name the array,
 * and the array its entries, before those are written. Ids must be unique across the stream: fixed
 * ones come first, then one for each entry, then one for each text. SaveFileReader decodes the
 * result.
 */
using System.Formats.Nrbf;

namespace Quenbrook;

/// <summary>
/// Encodes the save file: an MS-NRBF stream of a list, its array, and then the entries that the array refers to.
/// </summary>
internal sealed class SaveFileWriter
{
    private const int ListId = 1;
    private const int LibraryId = 2;
    private const int ArrayId = 3;
    /// <summary>
    /// Entries take consecutive ids from here. Three entries get 4, 5 and 6, and their texts start
    /// at 7.
    /// </summary>
    private const int FirstEntryId = 4;

    // MS-NRBF's codes for the kinds of member, and for the primitive types among them.
    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte ClassMember = 4;
    private const byte BooleanType = 1;
    private const byte Int32Type = 8;

    private readonly BinaryWriter output;
    private readonly IReadOnlyList<DataItem> entries;
    private int nextStringId;

    private SaveFileWriter(BinaryWriter output, IReadOnlyList<DataItem> entries)
    {
        this.output = output;
        this.entries = entries;
        nextStringId = FirstEntryId + entries.Count;
    }

    public static byte[] Write(IReadOnlyList<DataItem> entries)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new SaveFileWriter(output, entries).WriteStream();
        return stream.ToArray();
    }

    private void WriteStream()
    {
        // The fields are the id of the root object, which is the list, then the header id and the
        // format's major and minor version.
        Begin(SerializationRecordType.SerializedStreamHeader, ListId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(SaveFileFormat.Library);
        WriteList();
        WriteArray();
        for (var index = 0; index < entries.Count; index++)
            WriteEntry(index);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteList()
    {
        // A system class record carries no library id, unlike the entries' own class record.
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, ListId);
        WriteNames(SaveFileFormat.ListClass, SaveFileFormat.Items, SaveFileFormat.Size, SaveFileFormat.Version);
        // The kinds of all members come first, then the details of each kind in the same order: a
        // class name and library for the items, a primitive type for the two counts.
        output.Write([ClassMember, PrimitiveMember, PrimitiveMember]);
        WriteTypeOfOurs(SaveFileFormat.EntryClass + "[]");
        output.Write([Int32Type, Int32Type]);

        Begin(SerializationRecordType.MemberReference, ArrayId);
        output.Write(entries.Count);

        // The list's modification counter, as if each entry had been added once. No reader uses it.
        output.Write(entries.Count);
    }

    private void WriteArray()
    {
        const byte singleDimension = 0;
        const int rank = 1;

        Begin(SerializationRecordType.BinaryArray, ArrayId);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(entries.Count);
        output.Write(ClassMember);
        WriteTypeOfOurs(SaveFileFormat.EntryClass);
        // Entry number index must get this same id in WriteEntry, or the reference points to
        // nothing.
        for (var index = 0; index < entries.Count; index++)
            Begin(SerializationRecordType.MemberReference, FirstEntryId + index);
    }

    private void WriteEntry(int index)
    {
        // Only the first entry spells out the class layout. The others name the first one's id and
        // reuse it, which keeps the file small and requires entry 0 to be written first.
        if (index == 0)
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, FirstEntryId);
            WriteNames(SaveFileFormat.EntryClass, SaveFileFormat.Key, SaveFileFormat.Value, SaveFileFormat.Synced);
            output.Write([StringMember, StringMember, PrimitiveMember, BooleanType]);
            output.Write(LibraryId);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, FirstEntryId + index, FirstEntryId);
        }

        // The values carry no names, so their order must match the one given to WriteNames.
        WriteText(entries[index].DataKey);
        WriteText(entries[index].DataValue);
        output.Write(entries[index].IsSync);
    }

    private void WriteText(string? text)
    {
        if (text is null)
        {
            // A null has its own record and uses up no id, so it reads back as null and not as an
            // empty text.
            Begin(SerializationRecordType.ObjectNull);
            return;
        }

        Begin(SerializationRecordType.BinaryObjectString, nextStringId++);
        output.Write(text);
    }

    private void WriteNames(string className, params ReadOnlySpan<string> members)
    {
        output.Write(className);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member);
    }

    private void WriteTypeOfOurs(string name)
    {
        output.Write(name);
        output.Write(LibraryId);
    }

    /// <summary>
    /// Writes the record's one-byte code, then each field as a four-byte little-endian integer.
    /// Fields of other types have to be written by the caller afterwards.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }
}
