namespace Quenbrook;

/// <summary>A percent chance for each band of levels; the last band has no end.</summary>
internal sealed class ExtraMoveProbability
{
    /// <summary>The number of levels in a band.</summary>
    public int LevelRange;
    public List<int> ProbabiltyPerRange = [];

    public bool IsProbabiltyTrue(int currLevel)
    {
        var band = LevelRange > 0 ? currLevel / LevelRange : 0;
        var percent = ProbabiltyPerRange.ElementAtOrDefault(Math.Min(band, ProbabiltyPerRange.Count - 1));
        return percent > 0 && Chance.Range(1, 101) <= percent;
    }
}
