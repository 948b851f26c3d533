/*
 * Checks swaps, taps, double taps and booster choices against the current tutorial step, through
 * Allows.
 */
namespace Quenbrook;

/// <summary>While a step of a lesson waits for the player, only the move that it asks for counts.</summary>
internal static class TutorialGates
{
    /// <summary>
    /// Without a partner there is no swap to judge, so the step is not consulted.
    /// </summary>
    public static bool FTUEAllowsSwap(Item item, Item? partner) =>
        partner is null || Allows<APFtueNarrationWithSwap>(step => step.CanSwapItems(item, partner));

    public static bool FTUEAllowsTap(Square sq1) => Allows<APFtueNarrationWithTap>(step => step.CanTapSquare(sq1));

    public static bool FTUEAllowsDoubeTap(Square sq1) =>
        sq1.item.IfExists() is not { } item || Allows<APFtueNarrationWithDoubleTap>(step => step.CanDoubleTapItem(item));

    public static bool FTUEAllowsBooster(BoostType kind) =>
        Allows<APFtueNarrationWithPowerupSelect>(step => step.GetBoostType() == kind);

    /// <summary>
    /// With no step pending everything passes. A pending step must be a TStep and also accept the
    /// move.
    /// </summary>
    private static bool Allows<TStep>(Func<TStep, bool> accepts) where TStep : APFtueStep =>
        !APFtueManager.Instance.IsStepPending() || (APFtueManager.Instance.GetCurrFTUEStep() is TStep step && accepts(step));
}
