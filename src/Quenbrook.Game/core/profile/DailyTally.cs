namespace Quenbrook;

/// <summary>A count that starts again at local midnight.</summary>
internal sealed class DailyTally(Stored<int> count, Stored<string> stamp)
{
    public int Count { get => count.Value; set => count.Value = value; }

    /// <summary>When it was last raised, or empty.</summary>
    public string Stamp { get => stamp.Value; set => stamp.Value = value; }

    public int Today => FileTime.ReadLocal(Stamp) is { } last && last.Date != Time.LocalNow.Date ? 0 : Count;

    public void Raise()
    {
        Count = Today + 1;
        Stamp = FileTime.Now;
    }
}
