using System.Globalization;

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
            button.Caption.ShowPlain(InPlayersFormat(price));
        else
            button.Caption.Show("strBuy");
    }

    /// <summary>A price in dollars such as "$2.99", written as the player's language writes money: "2,99 $" in German.</summary>
    public static string InPlayersFormat(string price)
    {
        if (!price.StartsWith('$')
            || !decimal.TryParse(price.AsSpan(1), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount))
            return price;

        var format = (NumberFormatInfo)LanguageManager.TextCulture.NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyDecimalDigits) = ("$", 2);
        return amount.ToString("C", format);
    }
}
