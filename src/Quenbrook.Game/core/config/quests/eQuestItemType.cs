namespace Quenbrook;

/// <summary>What a quest counts.</summary>
internal enum eQuestItemType
{
    GAME_COLOR_ELEMENTS = 0,
    BOOSTERS = 1,
    POWERUPS = 2,
}
