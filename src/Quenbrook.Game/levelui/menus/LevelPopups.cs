/*
 * Spreads groups of rows and single rows into one flat list, which is built anew at each read of
 * the property.
 */
namespace Quenbrook;

/// <summary>The popup list of the level scene.</summary>
internal static class LevelPopups
{
    public static IReadOnlyList<PopupRow> Rows =>
    [
        .. CommonPopups.Rows,
        HelpPopup.Row,
        BuyBoosterPopup.Row,
        LivesRefillPopup.Row,
        InGameShop.Row,
        .. OfferPopup.Rows,
        .. PreFailedNew.Rows,
        .. LevelRetryPopup.Rows,
        MultipleAdViewPopup.Row,
        PowerRushWarning.Row,
    ];
}
