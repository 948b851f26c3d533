namespace Quenbrook;

/// <summary>Puts prices on buy buttons.</summary>
internal static class PriceTags
{
    /// <summary>
    /// Shows the store's price, else the default, else just "Buy". The button takes the product's id as its name.
    /// </summary>
    public static void ShowPrice(this TextButton button, string productId, string? defaultPrice = null)
    {
        button.Name = productId;
        if ((IAPManager.Current?.GetProductPriceString(productId) is { Length: > 0 } known ? known : defaultPrice) is { } price)
            button.Caption.ShowPlain(price);
        else
            button.Caption.Show("strBuy");
    }
}
