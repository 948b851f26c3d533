/*
 * GenColor tries the sources in a fixed order: a kind already pending in item.nextType, the
 * level's own cell, an ingredient, a layered item, and last a plain item or power-up with a colour
 * from ChooseColor. The first that applies settles the item. Become and the Show methods then
 * write the outcome into the item, and ShowLayeredItem also raises the counters in the level's
 * configs, which limit later choices.
 */
using static Quenbrook.CellOffset;
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook;

/// <summary>Decides what one new or re-rolled item becomes.</summary>
/// <param name="exceptColor">A colour to avoid, or none.</param>
internal readonly struct ItemChoice(Item item, int exceptColor)
{
    /// <summary>
    /// Colours found at these cells are drawn from, while those found through the two sets below
    /// are avoided.
    /// </summary>
    private static readonly CellOffset[] neighbourCoordDeltas_MakeEasy = [L2, L1, D1, D2, R1, R2, DL, DR];
    private static readonly CellOffset[] neighbourCoordDeltas_MakeHard = [L1, D1, R1];
    private static readonly CellOffset[] neighbourCoordDeltas_ProbBased = [L1, D1, R1];

    private LevelManager Level => item.Level;

    /// <summary>Chooses the item's kind and colour, and shows them.</summary>
    /// <param name="onlyNONEType">Forbids an ingredient.</param>
    /// <param name="bRegenAfterAutoMatch">Draws from the level's colour table, whatever the item's own source is.</param>
    public void GenColor(bool onlyNONEType, bool bRegenAfterAutoMatch)
    {
        // Cleared first, because TakeLevelCell sets bGeneratdFromLevelItems again for a fixed
        // cell.
        item.bGenColorOnStart = item.bGeneratdFromLevelItems = false;
        var source = bRegenAfterAutoMatch ? GenFrom.ItemGenConfig : item.genFrom;
        if (item.nextType != NONE)
            ShowPendingKind();
        else if (source == GenFrom.LevelItems)
            TakeLevelCell();
        else if (!(source != GenFrom.Specified && !onlyNONEType && TryIngredient()) && !TryLayeredItem())
            Become(Item.IsTypePowerup(item.currentType) ? item.currentType : NONE, ChooseColor(source));

        if (item.currentType != NONE)
            item.RemovePlusNOverlay();
        // Reset only now, since ChooseColor may have needed it; it holds for one choice.
        item.specifiedCol = Item.NoColor;
        if (item.COLOR != Item.NoColor || item.currentType != NONE || item.nextType != NONE)
            Level.OnItemGenerated(item.COLOR, item.nextType == NONE ? item.currentType : item.nextType);
    }

    private void ShowPendingKind()
    {
        if (item.nextType == INGREDIENT)
            ShowIngredient(item.nextTypeClr);
        else if (item.nextType == SPECIAL)
            ShowLayeredItem(item.nextTypeSpecialPrefabIndx, item.nextTypeStartAtLayer);
        else
            item.Look.Show(item.nextType, item.COLOR);
    }

    private void TakeLevelCell()
    {
        var cell = Level.GetLevelItem(item.square.col, item.square.row);
        item.startAtClr = cell.startAtClr;
        // StartBoard.DealAgain spares plain items with this mark; a cell of kind ANY leaves its
        // item open to a new deal.
        item.bGeneratdFromLevelItems = cell.type != ANY;
        if (cell.type != ANY)
            Become(cell.type, cell.color, cell.nLayer);
        else if (Level.LC.bInPlayer)
            Become(NONE, PickByWeight());
        else
            item.Look.Show(ANY, Item.NoColor);
    }

    private bool TryIngredient()
    {
        // The last row gets no ingredient: with maxRows at 9, row 8 gives 8 + 1 >= 9.
        if (item.square.row + 1 >= Level.LC.maxRows)
            return false;

        // Lower numbers go first; a later ingredient gets its turn only when those before it have
        // nothing left to collect or cannot use this column.
        for (var number = 0; number < ItemArt.Ingredients; number++)
        {
            if (Level.GetTarget(TargetType.INGREDIENT1 + number) is { left: > 0 } goal
                && Level.CanGenerateIngredientAtCol(goal, item.square.col))
            {
                Become(INGREDIENT, number);
                return true;
            }
        }

        return false;
    }

    private bool TryLayeredItem()
    {
        if (!item.justCreatedItem)
            return false;

        // The configs roll in list order and the first success wins, so position matters: two that
        // would each succeed half the time come out at 50% and 25%.
        foreach (var config in Level.LC.lstSpecialItemConfigs)
        {
            if (HasRoomFor(config) && Util.IsEventProbable(config.genProb)
                && (config.genColsList is not { Count: > 0 } columns || columns.Contains(item.square.col)))
            {
                item.currentType = SPECIAL;
                item.startAtClr = config.startAtClr;
                ShowLayeredItem(config.prefabIndx, config.startAtLayer);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A cap of 0 means no limit. With maxOnGrid at 2 and two already counted, 2 &lt; 2 fails and
    /// the config is passed over.
    /// </summary>
    private static bool HasRoomFor(SpecialItemConfig config) =>
        config.genProb > 0
        && (config.maxTotal == 0 || config.totalGen < config.maxTotal)
        && (config.maxOnGrid == 0 || config.totalOnGrid < config.maxOnGrid);

    private int ChooseColor(GenFrom source)
    {
        // Returned before the power-up draws, unlike Specified, whose colour is used only if both
        // draws give null.
        if (source == GenFrom.AutoSpecified)
            return item.specifiedCol;

        return SpawnPatterns.TryGenPowerupPattern(item) ?? SpawnPatterns.TryGenPowerup(item) ?? source switch
        {
            GenFrom.MakeEasy => PickAmong(GetNeighborColors(neighbourCoordDeltas_MakeEasy)),
            GenFrom.MakeHard => PickAmong(UnhelpfulColors()),
            GenFrom.Specified => item.specifiedCol,
            _ => PickByWeight(),
        };
    }

    private int PickByWeight() => Level.GetColBasedOnItemGenConfig(ColorsToAvoid(neighbourCoordDeltas_ProbBased));

    private int PickAmong(List<int> colors)
    {
        // Shortens the list in place; if nothing remains, the level's table decides with no colour
        // excluded.
        Level.RemoveColorsAboveOccuranceThreshold(colors);
        return colors.Count > 0 ? Chance.Pick(colors) : Level.GetColBasedOnItemGenConfig(null);
    }

    private List<int> UnhelpfulColors()
    {
        var helpful = ColorsToAvoid(neighbourCoordDeltas_MakeHard);
        if (Level.Tuning.makeHardExcludeTargetCol)
            helpful.Add(item.specifiedCol);
        // With a colour limit of 5 and neighbours of colours 1, 1 and 3, this leaves 0, 2 and 4.
        // The result can be empty, which PickAmong handles.
        return [.. Enumerable.Range(0, Level.LC.colorLimit).Except(helpful)];
    }

    private List<int> ColorsToAvoid(CellOffset[] neighbours)
    {
        var colors = GetNeighborColors(neighbours);
        if (exceptColor != Item.NoColor)
            colors.Add(exceptColor);
        return colors;
    }

    /// <summary>Repeats are kept, so a colour that is seen more often is drawn more often.</summary>
    private List<int> GetNeighborColors(CellOffset[] neighbours)
    {
        var colors = new List<int>();
        foreach (var offset in neighbours)
        {
            // Missing or empty squares, items of other kinds and items without a colour add
            // nothing, so the list may be empty.
            if (offset.From(item.square)?.item is { currentType: NONE, COLOR: not Item.NoColor and var color })
                colors.Add(color);
        }

        return colors;
    }

    /// <param name="variant">The colour; for an ingredient its number, for a layered item its template.</param>
    private void Become(ItemsTypes kind, int variant, int topLayer = 0)
    {
        item.currentType = kind;
        item.COLOR = variant;
        if (kind == INGREDIENT)
            ShowIngredient(variant);
        else if (kind == SPECIAL)
            ShowLayeredItem(variant, topLayer);
        else
            item.Look.Show(kind, variant);
    }

    private void ShowIngredient(int number)
    {
        item.Name = $"ingredient_{number}";
        // Replaces the bare number that Become stored: number 2 turns into FirstIngredientColor +
        // 2.
        item.COLOR = Item.FirstIngredientColor + number;
        item.Look.Show(INGREDIENT, item.COLOR);
    }

    private void ShowLayeredItem(int prefabIndx, int topLayer)
    {
        item.CreateSpecialItem(prefabIndx, topLayer);
        item.Name = $"special_{item.siInst!.type}";
        // Layered items from level cells and pending kinds are counted here too, not just rolled
        // ones, so they also use up the caps that HasRoomFor checks.
        foreach (var config in Level.LC.lstSpecialItemConfigs)
        {
            if (config.prefabIndx == prefabIndx)
            {
                config.totalGen++;
                config.totalOnGrid++;
            }
        }
    }
}
