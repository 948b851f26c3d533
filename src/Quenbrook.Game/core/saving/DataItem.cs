namespace Quenbrook;

/// <summary>One entry of the local store.</summary>
internal sealed class DataItem(string key, string? value, bool isSync)
{
    public string DataKey { get; } = key;

    public string? DataValue { get; set; } = value;

    /// <summary>Whether the value has gone to the server since it last changed.</summary>
    public bool IsSync { get; set; } = isSync;
}
