/*
 * Items placed by the level get the badge variant stored for their square, others depend on a
 * random draw, and each badge given is reported to the level.
 */
namespace Quenbrook;

/// <summary>Decides whether a new plain item carries a badge of extra moves or seconds.</summary>
internal static class PlusNChoice
{
    public static PlusN? For(Item item)
    {
        var level = item.Level;
        var placed = item.genFrom == GenFrom.LevelItems;
        var variant = placed ? level.GetLevelItemPlusNIndx(item.square.col, item.square.row) : -1;
        // A negative variant means no badge for a placed item.
        if (placed ? variant < 0 : !WinsBadge(level))
            return null;

        level.OnPlusNItemsGenerated();
        return new PlusN(level.LC.limitType, variant);
    }

    private static bool WinsBadge(LevelManager level) =>
        level.GameStatus != GameState.PreWinAnimations && !level.AllPlusNItemsGenerated()
        && Chance.Range(0, level.ItemPlusNOneInN()) == 0;
}
