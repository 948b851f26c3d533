/*
 * Looks up store items by product id or pack type in the loaded configuration, and derives gem
 * counts and plain prices from their raw fields.
 */
namespace Quenbrook;

/// <summary>Reads the store's configuration.</summary>
internal static class StoreItems
{
    public static List<StoreIAPItem> All => LoadedGameConfigurations.Instance.StoreIAPConfig.IAPItemsList;

    /// <summary>
    /// The match is exact, the first one wins, and an unknown id gives null.
    /// </summary>
    public static StoreIAPItem? Find(string productId) => All.Find(item => item.ProductIDAndroid == productId);

    public static IEnumerable<StoreIAPItem> OfType(eStoreIAPItemType type) => All.Where(item => item.PackType == type);

    extension(StoreIAPItem item)
    {
        /// <summary>The gems in a coin pack.</summary>
        public int Gems => item.ItemContent.FirstOrDefault()?.Quantity ?? 0;

        // "$2.99" becomes "2.99".
        public string PricePoint => item.DefaultPrice.Replace("$", "", StringComparison.Ordinal);
    }
}
