namespace Quenbrook;

/// <summary>A player's cloud data, by key.</summary>
internal interface IQBData
{
    IDictionary<string, object?> BaseData { get; }
}
