namespace Quenbrook;

/// <summary>The entries of the local store, in the order in which they were first set.</summary>
internal sealed class DataContainer
{
    public List<DataItem> DataItemList { get; set; } = [];

    public DataItem? Find(string key) => DataItemList.Find(item => item.DataKey == key);
}
