/*
 * Keeps settings as strings in one sorted table, which the first access reads from a JSON file and
 * later calls share. Numbers pass through the string methods in the invariant culture, so the file
 * reads the same under any locale. Changes stay in memory, marked by a flag, until Save writes the
 * whole table through AtomicFile.
 */
using System.Globalization;
using System.Text.Json;

namespace Quenbrook.Framework;

/// <summary>Small settings by key. They reach the disk on <see cref="Save"/>, on pause and on quit.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly GameLog log;
    private SortedDictionary<string, string>? loaded;
    private bool changed;

    internal Preferences(string path, GameLog log)
    {
        this.path = path;
        this.log = log;
    }

    // Read on first use, so that a complaint about the file finds the log's listeners in place.
    private SortedDictionary<string, string> Values => loaded ??= new(Read(), StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is no integer, such as "1.5", both give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Compared before the value is stored; the |= keeps an earlier unsaved change marked when
        // this value is the same.
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed)
            return;

        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
            // Cleared only once the write has succeeded, so after a logged failure the next Save
            // tries again.
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (JsonException)
        {
            // Building this message is what moves the file, so without the call the next save
            // would overwrite the unreadable content.
            log.Error($"The preferences could not be read and were moved to {AtomicFile.SetAside(path)}.");
            return [];
        }
    }
}
