namespace Quenbrook;

/// <summary>One offer to play on, for gems or for videos.</summary>
internal sealed class ContinueConfigNew
{
    public int ExtraMovesWithCoins;
    public int ExtraSecWithCoins;
    public int CoinsCost;
    public int ExtraMovesWithAds;
    public int ExtraSecWithAds;
    public int AdCount;

    /// <summary>Placed on the board along with the extra moves.</summary>
    public List<BoostType> Boosts = [];
}
