namespace Quenbrook;

/// <summary>Everything in a reward, side by side: <c>new RewardRow(reward, itemSize: 110, columns: 2)</c>.</summary>
internal sealed class RewardRow : Grid
{
    private readonly float itemSize;

    /// <param name="columns">How many go in a line before the next one starts.</param>
    public RewardRow(GenericRewardData? reward = null, float itemSize = 140, int columns = 4) : base(columns, itemSize * 0.08f)
    {
        this.itemSize = itemSize;
        if (reward is not null)
            Show(reward);
    }

    public IReadOnlyList<RewardItem> Items { get; private set; } = [];

    public void Show(GenericRewardData reward) => Show(reward.Lines());

    public void Show(IEnumerable<RewardLine> lines)
    {
        foreach (var former in Items)
            former.Hidden().Destroy();
        Items = [.. lines.Select(line => Add(new RewardItem(line, itemSize)))];
    }
}
