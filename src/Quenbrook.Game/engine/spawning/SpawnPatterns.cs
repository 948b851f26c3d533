using System.Collections.Frozen;

namespace Quenbrook;

/// <summary>
/// Colours a refill so that a special comes out of it. The items of one refill get their colours one after the other,
/// so a template around one of them may still decide those that have none yet.
/// </summary>
internal static class SpawnPatterns
{
    /// <summary>Tries to make the item part of a shape that becomes a special when it lands. Gives the item's colour.</summary>
    public static int? TryGenPowerup(Item item)
    {
        var level = item.Level;
        if (!level.AutoSpecials.bCurrFallGenPowerups
            || FirstFit(SpawnTemplate.Complete, level.AutoSpecials.powupTypesList, item, TryFormMatch) is not var (type, color))
            return null;

        level.AutoSpecials.OnAutoPowerupGenerated(type);
        return color;
    }

    /// <summary>
    /// Tries to leave the player a special that is one swap into the item's square away. Gives the item's colour.
    /// </summary>
    public static int? TryGenPowerupPattern(Item item)
    {
        var level = item.Level;
        if (!level.AutoSpecials.bCurrFallGenPowerupPatterns || !item.square.CanGoOut()
            || FirstFit(SpawnTemplate.OneSwapAway, level.AutoSpecials.powupPatternTypesList, item, TryFormPattern)
                is not var (type, color))
            return null;

        level.AutoSpecials.OnAutoPowerupPatternGenerated(type);
        return color;
    }

    /// <summary>The last of the kinds that one swap into this square would form.</summary>
    public static ItemsTypes FindPowerupPattern(Square? square, IReadOnlyList<ItemsTypes> fromPatterns)
    {
        if (square is null || !square.CanGoInto() || !square.CanGoOut())
            return ItemsTypes.NONE;

        for (var i = fromPatterns.Count - 1; i >= 0; i--)
        {
            foreach (var template in SpawnTemplate.OneSwapAway.GetValueOrDefault(fromPatterns[i], []))
            {
                if (PatternMatched(square, template))
                    return fromPatterns[i];
            }
        }

        return ItemsTypes.NONE;
    }

    private static (ItemsTypes Type, int Color)? FirstFit(
        FrozenDictionary<ItemsTypes, SpawnTemplate[]> templates,
        IEnumerable<ItemsTypes> types,
        Item item,
        Func<Item, SpawnTemplate, int?> tryForm)
    {
        foreach (var type in types)
        {
            foreach (var template in templates.GetValueOrDefault(type, []))
            {
                if (tryForm(item, template) is { } color)
                    return (type, color);
            }
        }

        return null;
    }

    private static int? TryFormMatch(Item item, SpawnTemplate template)
    {
        if (SharedColor(item.square, template) is not { } color)
            return null;

        if (color == Item.NoColor)
            color = item.Level.GetColBasedOnItemGenConfig(null);
        if (ItemsAt(item.square, template.Unmatch).Any(other => other.COLOR == color))
            return null;

        Decide(ItemsAt(item.square, template.Match), color, ItemsAt(item.square, template.Unmatch));
        return color;
    }

    private static int? TryFormPattern(Item item, SpawnTemplate template)
    {
        if (SharedColor(item.square, template) is not { } color || !MoverIsFree(item.square, template))
            return null;

        if (color == Item.NoColor)
            color = item.Level.GetColBasedOnItemGenConfig(null);
        else if (item.Level.GetColProbBasedOnItemGenConfig(color) == 0)
            return null;

        var outsiders = ItemsAt(item.square, template.Unmatch).Prepend(item).ToList();
        if (outsiders.Exists(other => other.COLOR == color))
            return null;

        Decide(ItemsAt(item.square, template.Match), color, outsiders);
        return item.COLOR;
    }

    private static bool PatternMatched(Square centre, SpawnTemplate template)
    {
        if (template.Match[0].From(centre)?.item is not { } mover)
            return false;

        foreach (var offset in template.Match)
        {
            if (offset.From(centre)?.item?.MatchesColor(mover.COLOR) != true)
                return false;
        }

        return MoverIsFree(centre, template);
    }

    private static bool MoverIsFree(Square centre, SpawnTemplate template) =>
        template.Match[0].From(centre) is { } mover && mover.CanGoOut() && PartitionManager.inst.CanItemMove(centre, mover, true);

    /// <summary>
    /// The one colour on the match squares, which may be none yet; null unless all hold plain items that agree.
    /// </summary>
    private static int? SharedColor(Square centre, SpawnTemplate template)
    {
        var shared = Item.NoColor;
        foreach (var offset in template.Match)
        {
            if (offset.From(centre)?.item is not { currentType: ItemsTypes.NONE, COLOR: var color })
                return null;
            if (shared == Item.NoColor)
                shared = color;
            else if (color != Item.NoColor && color != shared)
                return null;
        }

        return shared;
    }

    /// <summary>Gives the undecided items of the shape its colour, and the undecided ones around it any other.</summary>
    private static void Decide(IEnumerable<Item> shape, int color, IEnumerable<Item> outsiders)
    {
        foreach (var item in shape.Where(IsUndecided))
            Specify(item, color);
        foreach (var item in outsiders.Where(IsUndecided))
            Specify(item, item.Level.GetColBasedOnItemGenConfig([color]));
    }

    private static bool IsUndecided(Item item) => item.COLOR == Item.NoColor;

    private static void Specify(Item item, int color)
    {
        item.genFrom = GenFrom.AutoSpecified;
        item.COLOR = item.specifiedCol = color;
    }

    private static IEnumerable<Item> ItemsAt(Square centre, CellOffset[] offsets) =>
        offsets.Select(offset => offset.From(centre)?.item).OfType<Item>();
}
