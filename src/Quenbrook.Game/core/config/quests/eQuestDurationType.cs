namespace Quenbrook;

/// <summary>How long a quest runs.</summary>
internal enum eQuestDurationType
{
    DAILY = 0,
    SPECIFIC_DURATION = 1,
}
