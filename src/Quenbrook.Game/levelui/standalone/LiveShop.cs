/*
 * Sells a refill at a fixed price: lives are restored only after SpendGems succeeds, and otherwise
 * the gems popup opens and the menu stays.
 */
namespace Quenbrook;

/// <summary>Refills the level scene's own lives for its own gems.</summary>
internal sealed class LiveShop(StandaloneView view) : StandaloneMenu(view)
{
    private const int Price = 12;

    public void BuyLife()
    {
        if (!InitScript.SpendGems(Price))
        {
            OpenGemsPopup();
            return;
        }
        InitScript.RestoreLifes();
        CloseMenu();
    }

    protected override void OnCreate()
    {
        View.AddPicture("art/pieces/icon-heart");
        View.AddPrice(Price, BuyLife);
    }
}
