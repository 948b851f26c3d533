namespace Quenbrook.Protocol;

/// <summary>The three rewards in a clan chest; an id is "Coin" or a booster's name.</summary>
public sealed class ClanChestRewards
{
    public string? reward1_id;
    public int reward1_qty;
    public string? reward2_id;
    public int reward2_qty;
    public string? reward3_id;
    public int reward3_qty;
}
