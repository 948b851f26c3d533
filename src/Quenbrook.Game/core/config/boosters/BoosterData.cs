namespace Quenbrook;

/// <summary>A booster's pictures, text ids, price and unlock level.</summary>
internal sealed class BoosterData
{
    public int BoosterId;
    public BoostType BoostType;
    public string SpritePathPreGame = "";
    public string SpritePathInGame = "";
    public string Title = "";
    public string Description = "";
    public int InstancesOnPurchase;
    public int Cost;
    public int UnlockLevel;
}
