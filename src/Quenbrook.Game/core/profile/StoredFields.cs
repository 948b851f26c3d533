/*
 * Each binder reads its key once, when the field is built, and returns a Stored whose setter
 * writes back under the same key. Later reads come from memory, so a change made directly in the
 * store stays unseen until the field is bound again. GetRecord differs: it only reads, and its
 * result is a plain object with no link to the store.
 */
namespace Quenbrook;

/// <summary>Binds profile fields to keys of the local store. A damaged value is logged and read as the default.</summary>
internal static class StoredFields
{
    public static Stored<int> IntField(this CustomDataManager store, string key, int initial = 0) =>
        new(store.GetInt(key, initial), value => store.SetInt(key, value));

    public static Stored<long> LongField(this CustomDataManager store, string key) =>
        new(store.GetLong(key, 0), value => store.SetLong(key, value));

    public static Stored<float> FloatField(this CustomDataManager store, string key, float initial = 0) =>
        new(store.GetFloat(key, initial), value => store.SetFloat(key, value));

    public static Stored<string> TextField(this CustomDataManager store, string key) =>
        new(store.GetString(key, ""), value => store.SetString(key, value));

    /// <summary>
    /// Kept as an integer: any number but 0 reads as true, and setting writes 1 or 0.
    /// </summary>
    public static Stored<bool> FlagField(this CustomDataManager store, string key) =>
        new(store.GetInt(key, 0) != 0, value => store.SetInt(key, value ? 1 : 0));

    /// <summary>
    /// Empty pieces are dropped, so an unset key gives an empty list. An item must not contain the
    /// separator, or it comes back as two.
    /// </summary>
    public static Stored<IReadOnlyList<string>> ListField(this CustomDataManager store, string key, char separator) =>
        new(
            store.GetString(key, "").Split(separator, StringSplitOptions.RemoveEmptyEntries),
            value => store.SetString(key, string.Join(separator, value)));

    /// <summary>
    /// TryParse also accepts digits, so IsDefined is needed to turn a number that matches no member
    /// into the default.
    /// </summary>
    public static Stored<T> NameField<T>(this CustomDataManager store, string key)
        where T : struct, Enum =>
        new(
            Enum.TryParse<T>(store.GetString(key, ""), out var loaded) && Enum.IsDefined(loaded) ? loaded : default,
            value => store.SetString(key, value.ToString()));

    public static T GetRecord<T>(this CustomDataManager store, string key)
        where T : new()
    {
        var text = store.GetString(key, "");
        if (Json.TryDeserialize<T>(text, out var record))
            return record;

        // An absent or empty entry gives a new record without a warning.
        if (text.Length > 0)
            Log.Warning($"The stored value of {key} is damaged and was ignored.");
        return new T();
    }
}
