namespace Quenbrook;

/// <summary>One thing that a generator dispenses, and the picture of it that waits inside the generator.</summary>
internal sealed class GeneratedItem(ItemsTypes itemType, SpriteRenderer goCollectable)
{
    public ItemsTypes itemType { get; } = itemType;
    public SpriteRenderer goCollectable { get; } = goCollectable;
    public int ingredientVariant { get; init; }
    public DirectCollectItemType itemDCType { get; init; }
    public SpecialItemType itemSpecialType { get; init; }

    /// <summary>For a placed item its colour; for an ingredient its variant, for a layered special item its template.</summary>
    public int itemClr { get; init; }

    public int itemLayer { get; init; }
    public int itemSpecialPrefabIndx { get; init; }

    /// <summary>Follows it on its flight on to the board.</summary>
    public Func<Node>? prefabItemTrail { get; init; }

    /// <summary>Its goal needs no more.</summary>
    public bool bTargetReached { get; set; }

    public TargetType targetType => itemType switch
    {
        ItemsTypes.VERTICAL_STRIPPED => TargetType.PWR_VERTICAL_STRIPPED,
        ItemsTypes.HORIZONTAL_STRIPPED => TargetType.PWR_HORIZONTAL_STRIPPED,
        ItemsTypes.EXPLOSIVE => TargetType.PWR_EXPLOSIVE,
        ItemsTypes.RAINBOW => TargetType.PWR_RAINBOW,
        ItemsTypes.FIRECRACKER => TargetType.PWR_FIRECRACKER,
        ItemsTypes.TNT => TargetType.PWR_TNT,
        ItemsTypes.INGREDIENT => TargetType.INGREDIENT1 + ingredientVariant,
        ItemsTypes.SPECIAL => TargetType.SI_SINGLESTAGE + (int)itemSpecialType,
        ItemsTypes.DIRECT_COLLECT => TargetType.DC_01 + (int)itemDCType,
        _ => TargetType.NONE,
    };
}
