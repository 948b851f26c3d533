namespace Quenbrook;

/// <summary>The other games that are advertised, and the gems for installing one.</summary>
internal sealed class CrossPromoConfig
{
    public int CoinReward;
    public int HoursForSwitchingGame;
    public List<GamePromoConfig> GamesToPromote = [];
}
