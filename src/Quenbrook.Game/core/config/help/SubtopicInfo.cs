namespace Quenbrook;

/// <summary>A help page: the ids of its entries, from top to bottom.</summary>
internal sealed class SubtopicInfo
{
    public string SubtopicId = "";
    public List<string> Items = [];
}
