namespace Quenbrook;

/// <summary>The kinds of thing that a coin pack can list.</summary>
internal enum eStoreIAPContentType
{
    NONE = 0,
    COINS = 1,
    GAME_ITEMS = 2,
    BOOSTERS = 3,
}
