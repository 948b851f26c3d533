namespace Quenbrook;

/// <summary>The kinds of pack, which decide where a pack is sold.</summary>
internal enum eStoreIAPItemType
{
    NONE = 0,
    COIN_PACK = 1,
    COMBO_PACK = 2,
    STARTER_PACK = 3,
    OFFER_PACK = 4,
}
