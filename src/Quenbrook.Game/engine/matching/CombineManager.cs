/*
 * Collects runs of like-coloured items and two-by-two blocks as candidate groups, merges those
 * that share items, and marks in a group the item that will turn into a special. Control runs from
 * GetCombine through ScanBoard and CheckCombines to AssignSpecial. The steps share three
 * collections: tempCombines holds the candidates, dic names the group that currently owns an item,
 * and combines gathers the result. GetCombine must clear them and reset the pool before it scans,
 * as nothing in them is meant to outlast a call.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenbrook;

/// <summary>Finds the board's match groups, and decides which special each forms and which of its items becomes it.</summary>
internal sealed class CombineManager(LevelManager level)
{
    private readonly List<Combine> combines = [];
    private readonly List<Combine> tempCombines = [];
    /// <summary>
    /// The latest owner of an item. An item can sit in the lists of several groups at once, and
    /// this map decides which of them counts as its group.
    /// </summary>
    private readonly Dictionary<Item, Combine> dic = [];
    private readonly List<Combine> combinePool = new(100);
    /// <summary>
    /// Entries of combinePool below this index are lent out.
    /// </summary>
    private int pooledInUse;

    /// <summary>The items of every group. The inner lists are the groups' own and are emptied by the next call.</summary>
    public List<List<Item>> GetCombine()
    {
        ResetCombinePool();
        combines.Clear();
        tempCombines.Clear();
        dic.Clear();

        ScanBoard();
        CheckCombines();

        var groups = new List<List<Item>>(combines.Count);
        foreach (var combine in combines)
        {
            if (combine.nextType != ItemsTypes.NONE)
                AssignSpecial(combine);
            foreach (var item in combine.items)
                item.OnCombined();
            groups.Add(combine.items);
        }

        return groups;
    }

    private void ScanBoard()
    {
        int cols = level.LC.maxCols, rows = level.LC.maxRows;
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                if (level.GetSquare(col, row)?.item is { } item)
                    AddItemToCombine(FindCombine(item, item.GetLeftItem()), item);
            }
        }

        // The column pass comes second and files each item under its vertical group in dic. A
        // horizontal run of three or more lives on in tempCombines, and the new dic entry is what
        // later reveals a column crossing it.
        for (var col = 0; col < cols; col++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (level.GetSquare(col, row)?.item is { } item)
                    AddItemToCombine(FindCombine(item, item.GetTopItem()), item);
            }
        }

        // Starts at 1 because a block is tested from its lower right corner, which needs a row
        // above and a column to the left.
        for (var row = 1; row < rows; row++)
        {
            for (var col = 1; col < cols; col++)
            {
                if (level.GetSquare(col, row)?.item is { } item)
                    Check2x2Block(item);
            }
        }
    }

    /// <summary>
    /// A plain item can join its neighbour's group; a special opens a group of its own.
    /// </summary>
    private static bool CheckColor(Item item, [NotNullWhen(true)] Item? nextItem) =>
        item.currentType == ItemsTypes.NONE && nextItem is not null && nextItem.MatchesColor(item.COLOR);

    private Combine FindCombine(Item item, Item? previous) =>
        CheckColor(item, previous) ? FindCombineInDic(previous) : GetCombineFromPool();

    /// <summary>
    /// An item without an entry yields an empty group that is stored nowhere. Its counts are zero,
    /// so it fails Qualifies and callers need no null check.
    /// </summary>
    private Combine FindCombineInDic(Item item) => dic.GetValueOrDefault(item) ?? new Combine();

    private void AddItemToCombine(Combine combine, Item item)
    {
        combine.AddingItem = item;
        dic[item] = combine;
        if (HasRun(combine))
            AddOnce(tempCombines, combine);
    }

    /// <summary>Tests the block of which the item is the lower right corner.</summary>
    private void Check2x2Block(Item item)
    {
        Item? left = item.GetLeftItem(), top = item.GetTopItem(), topLeft = top?.GetLeftItem();
        if (!CheckColor(item, left) || !CheckColor(item, top) || !CheckColor(item, topLeft))
            return;

        ReadOnlySpan<Item> block = [item, left, top, topLeft];
        foreach (var member in block)
        {
            // During the scan only this method sets nextType, so a type here means that an earlier
            // block has claimed the member, and the overlapping block is dropped.
            if (FindCombineInDic(member).nextType != ItemsTypes.NONE)
                return;
        }

        // This is the vertical group of the block's right column, so a longer run there keeps its
        // items and gains the left pair.
        var combine = FindCombineInDic(item);
        foreach (var member in block)
        {
            combine.AddingItem = member;
            dic[member] = combine;
        }

        combine.nextType = GetPowerupFallback(ItemsTypes.FIRECRACKER);
        AddOnce(tempCombines, combine);
    }

    // Not a flood fill: of overlapping blocks one item can stay unmatched, and the levels are balanced with that.
    private void CheckCombines()
    {
        // Take a row of three and a column of three that share a corner. The first pass adds the
        // column to the row's group, which then owns all five items. The second, starting with
        // combines empty, adds the row's group to the column's, which becomes the owner and enters
        // combines with the counts 3 and 3. The loop below then skips both candidates, since the
        // first item of each belongs to a group already in combines. A run that met no other is
        // added by the loop.
        MergeCandidates();
        combines.Clear();
        MergeCandidates();

        foreach (var candidate in tempCombines)
        {
            UpdateHnVCounts(candidate);
            if (combines.Contains(FindCombineInDic(candidate.items[0])) || !Qualifies(candidate))
                continue;
            combines.Add(candidate);
            candidate.nextType = SetNextItemType(candidate);
        }
    }

    private void MergeCandidates()
    {
        // One candidate has nothing to merge with, but dic may still point its items to short
        // vertical groups from the scan, so it claims them.
        if (tempCombines is [var only])
        {
            ClaimItems(only);
            return;
        }

        foreach (var candidate in tempCombines)
        {
            if (!Qualifies(candidate))
                continue;
            // An index with a fixed count, because a merge can extend and sort this very list,
            // which would make a foreach throw.
            for (int i = 0, count = candidate.items.Count; i < count; i++)
            {
                var other = FindCombineInDic(candidate.items[i]);
                if (other == candidate || !Qualifies(other))
                    continue;
                if (combines.Contains(other) && !combines.Contains(candidate))
                    Merge(candidate, into: other);
                else
                    Merge(other, into: candidate);
            }
        }
    }

    private void Merge(Combine source, Combine into)
    {
        var before = into.items.Count;
        foreach (var item in source.items)
            AddOnce(into.items, item);
        if (into.items.Count == before)
            return;

        UpdateHnVCounts(into);
        into.nextType = SetNextItemType(into);
        AddOnce(combines, into);
        ClaimItems(into);
    }

    private void ClaimItems(Combine combine)
    {
        foreach (var item in combine.items)
            dic[item] = combine;
    }

    /// <summary>Recounts exactly, and leaves the items ordered so that a straight group lists them along its line.</summary>
    private static void UpdateHnVCounts(Combine comb)
    {
        comb.hCount = comb.items.CountBy(item => item.square.row).Max(line => line.Value);
        comb.vCount = comb.items.CountBy(item => item.square.col).Max(line => line.Value);
        // Column first, then row: a horizontal line runs left to right and a vertical one top to
        // bottom, so GetMedianItem can take the middle by index.
        comb.items.Sort((a, b) => (a.square.col, a.square.row).CompareTo((b.square.col, b.square.row)));
    }

    /// <summary>
    /// The first matching arm wins, so their order matters: (5, 3) asks for TNT but (5, 1) and (5,
    /// 4) for RAINBOW, and (4, 3) for EXPLOSIVE but (4, 1) gives VERTICAL_STRIPPED. In the last arm
    /// a run of three, (3, 1), stays NONE.
    /// </summary>
    private ItemsTypes SetNextItemType(Combine combine) => (combine.hCount, combine.vCount) switch
    {
        (3, 5) or (5, 3) => GetPowerupFallback(ItemsTypes.TNT),
        ( >= 5, _) or (_, >= 5) => GetPowerupFallback(ItemsTypes.RAINBOW),
        ( >= 3, >= 3) => GetPowerupFallback(ItemsTypes.EXPLOSIVE),
        (4, _) => ItemsTypes.VERTICAL_STRIPPED,
        (_, 4) => ItemsTypes.HORIZONTAL_STRIPPED,
        _ => IsCombineMatchBlock2x2(combine) ? GetPowerupFallback(ItemsTypes.FIRECRACKER) : ItemsTypes.NONE,
    };

    private void AssignSpecial(Combine combine)
    {
        var median = combine.GetMedianItem();
        // The dragged item is preferred if it has the group's colour, else the one it was switched
        // with. The median steps in when there was no drag, the dragged item is destroyed, or the
        // moved item is not in this group.
        var moved = level.lastDraggedItem is { bDestroyed: false } dragged
            ? dragged.COLOR == median.COLOR ? dragged : level.lastSwitchedItem
            : null;
        var carrier = moved is not null && combine.items.Contains(moved) ? moved : median;
        if (carrier.nextTypeIsPlacement)
            TakeOverPlacement(carrier);
        // The carrier may already have a type pending. Only a strictly higher rank replaces it, so
        // on a tie the earlier type and its formation coordinates stay.
        if (IsType1Higher(combine.nextType, carrier.nextType))
        {
            carrier.nextType = GetPowerupFallback(combine.nextType);
            combine.UpdatePwrupFormationCoords(carrier);
        }

        foreach (var item in combine.items)
            item.square.Highlight(item, true);
    }

    // The match forms what it would without the placement, whose piece then falls away.
    private static void TakeOverPlacement(Item carrier)
    {
        carrier.nextTypeIsPlacement = false;
        carrier.nextType = ItemsTypes.NONE;
        (carrier.nextTypeClr, carrier.nextTypeSpecialPrefabIndx, carrier.nextTypeStartAtLayer) = (0, 0, 0);
    }

    private static bool HasRun(Combine combine) => combine.hCount > 2 || combine.vCount > 2;

    private static bool IsCombineMatchBlock2x2(Combine combine) => combine is { hCount: >= 2, vCount: >= 2, items.Count: > 3 };

    private static bool Qualifies(Combine combine) => HasRun(combine) || IsCombineMatchBlock2x2(combine);

    private static bool IsType1Higher(ItemsTypes type1, ItemsTypes type2) =>
        Item.GetItemTypeRank(type1) > Item.GetItemTypeRank(type2);

    private ItemsTypes GetPowerupFallback(ItemsTypes type) => level.GetPowerupFallback(type);

    private Combine GetCombineFromPool()
    {
        if (pooledInUse == combinePool.Count)
            combinePool.Add(new Combine());
        return combinePool[pooledInUse++];
    }

    private void ResetCombinePool()
    {
        while (pooledInUse > 0)
            combinePool[--pooledInUse].Reset();
    }

    private static void AddOnce<T>(List<T> list, T value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }
}
