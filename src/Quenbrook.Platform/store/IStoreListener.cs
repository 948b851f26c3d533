namespace Quenbrook.Platform;

/// <summary>Hears how purchases end, on the main thread.</summary>
public interface IStoreListener
{
    /// <summary>It comes again at every initialisation until it has been confirmed.</summary>
    void ProcessPurchase(Purchase purchase);

    void OnPurchaseDeferred(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
