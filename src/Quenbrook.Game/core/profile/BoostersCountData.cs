namespace Quenbrook;

/// <summary>A number of boosters of one kind: in the player's stock, in a reward, or as a weight in a draw.</summary>
internal sealed class BoostersCountData
{
    public BoostType BoosterType;
    public int Count;

    public BoostersCountData()
    {
    }

    public BoostersCountData(BoostType type, int count)
    {
        BoosterType = type;
        Count = count;
    }

    public void Load(int defaultCount) => Count = CustomDataManager.Instance.GetInt(BoosterType.ToString(), defaultCount);

    public void Save() => CustomDataManager.Instance.SetInt(BoosterType.ToString(), Count);
}
