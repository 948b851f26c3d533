namespace Quenbrook.Platform;

/// <summary>The platform's store.</summary>
public interface IStore
{
    /// <summary>Puts the products on sale, and delivers every paid purchase that has not been confirmed.</summary>
    void Initialise(IReadOnlyList<StoreProduct> products, IStoreListener listener);

    /// <summary>Empty for a product that is not on sale.</summary>
    string PriceOf(string productId);

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(Purchase purchase);
}
