namespace Quenbrook;

/// <summary>One quest. A running quest is saved with a copy of it, so a new configuration does not change it midway.</summary>
internal sealed class QuestData
{
    public string Id = "";
    public int SlotID;
    public eQuestDurationType Type;
    public int DurationInHrs;
    public eQuestItemType ItemType;

    /// <summary>A colour number, a booster or a power-up name, or "ANY".</summary>
    public string ItemToCollect = "";

    /// <summary>How many of the named booster the player must own to be offered the quest.</summary>
    public int MinimumInventory;
    public GenericRewardData Reward = new();
    public int TargetCollection;

    /// <summary>The lowest level for the quest, or -1 for none.</summary>
    public int MinLevel = -1;

    /// <summary>The highest level for the quest, or -1 for none.</summary>
    public int MaxLevel = -1;
}
