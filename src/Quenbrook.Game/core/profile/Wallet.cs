/*
 * Both amounts are Stored fields, so a change reaches the store at once.
 */
namespace Quenbrook;

/// <summary>The player's gems, and the money spent in the shop.</summary>
internal sealed class Wallet(CustomDataManager store)
{
    private readonly Stored<int> gems = store.IntField("CoinsCount", UserData.DEF_COINS);
    private readonly Stored<float> spent = store.FloatField("TotalIAPAmount");

    public int Gems => gems.Value;

    public float DollarsSpent => spent.Value;

    /// <summary>
    /// The first matching arm wins: exactly 10 is still a low spender, and exactly 100 a medium
    /// one.
    /// </summary>
    public string SpenderBracket => DollarsSpent switch
    {
        > 100 => "high_spender",
        > 10 => "medium_spender",
        >= 1 => "low_spender",
        _ => "non_spender",
    };

    public bool TryAdd(int count)
    {
        // Only spending is checked: from 100 gems, -100 leaves 0 and -101 is refused.
        if (count < 0 && Gems + count < 0)
            return false;

        gems.Value += count;
        return true;
    }

    public void RecordPurchase(string price) =>
        spent.Value += (float)Math.Round(Util.ParseFloat(price.Replace("$", "", StringComparison.Ordinal)), 2);
}
