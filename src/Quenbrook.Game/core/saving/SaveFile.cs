namespace Quenbrook;

/// <summary>
/// The file "data.bin". A kill leaves either the old save or the new one, and a damaged file is never overwritten.
/// </summary>
internal sealed class SaveFile(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "data.bin");

    public List<DataItem> Load()
    {
        if (!File.Exists(path))
        {
            Log.Info(path + " does not exists");
            return [];
        }

        try
        {
            return SaveFileReader.Read(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file cannot be read and was moved to {AtomicFile.SetAside(path)}: {error.Message}");
            return [];
        }
    }

    /// <summary>A full disk must not end the move that asked for the save: the entries stay in memory for the next one.</summary>
    /// <returns>Why the file could not be written, in the system's words; null when it was.</returns>
    public string? Save(IReadOnlyList<DataItem> entries)
    {
        try
        {
            AtomicFile.Write(path, SaveFileWriter.Write(entries));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {error.Message}");
            return error.Message;
        }
    }

    public void Delete() => File.Delete(path);
}
