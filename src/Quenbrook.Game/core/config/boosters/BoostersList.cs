namespace Quenbrook;

/// <summary>Every booster that can be owned or shown: the text "BOOSTERS_CONFIG".</summary>
internal sealed class BoostersList
{
    public List<BoosterData> BoosterList = [];

    public BoosterData? Find(BoostType type) => BoosterList.Find(booster => booster.BoostType == type);
}
