namespace Quenbrook;

/// <summary>The menu's full screens.</summary>
internal enum eGameScreens
{
    HOME,
    SHOP,
    INVENTORY,
    CLAN,
    LEADERBOARD,
}
