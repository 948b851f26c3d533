namespace Quenbrook;

/// <summary>Reads a player's cloud data. The dictionary is shared with the caller, not copied.</summary>
internal sealed class QBData(IDictionary<string, object?> data) : IQBData
{
    public QBData()
        : this(new Dictionary<string, object?>())
    {
    }

    public IDictionary<string, object?> BaseData => data;

    public string JSON => Json.Serialize(data);

    public bool ContainsKey(string key) => data.ContainsKey(key);

    /// <summary>The value when it is a text, otherwise null.</summary>
    public string? GetString(string name) => data.TryGetValue(name, out var value) ? value as string : null;
}
