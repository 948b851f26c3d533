namespace Quenbrook;

/// <summary>Gives the bundle that a record describes: the copy on disk if it is of that version, otherwise a download.</summary>
internal sealed class BundleCache(string folder)
{
    /// <returns>Null, with the reason in the log, when the bundle cannot be had.</returns>
    public async Task<AssetBundle?> Fetch(AssetBundleData record)
    {
        try
        {
            // The name comes from the server, so it is escaped before it becomes part of a path.
            var name = record.name ?? "";
            var prefix = Uri.EscapeDataString(name) + "@";
            var path = Path.Combine(folder, $"{prefix}{record.pConfigVersion}.zip");
            if (File.Exists(path) && File.ReadAllBytes(path) is var cached && Crc32.Of(cached) == record.pCheckSum)
                return new AssetBundle(name, cached);

            if (await WebRequest.Get(record.url) is not { } bytes)
                return null;
            if (Crc32.Of(bytes) != record.pCheckSum)
                throw new InvalidDataException("Its checksum is wrong.");

            var bundle = new AssetBundle(name, bytes);
            AtomicFile.Write(path, bytes);
            foreach (var older in Directory.GetFiles(folder, prefix + "*").Where(file => file != path))
                File.Delete(older);
            return bundle;
        }
        catch (Exception error)
            when (error is InvalidDataException or OverflowException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle {record.name} cannot be used: {error.Message}");
            return null;
        }
    }
}
