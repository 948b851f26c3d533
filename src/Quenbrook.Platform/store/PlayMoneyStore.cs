/*
 * Takes a purchase from the sheet through the server's checkout into a saved list, then hands it
 * to the listener once its payment time has come. ConfirmPendingPurchase removes it from the list;
 * until then, each Initialise delivers it again. The public methods start this work without
 * waiting for it, so outcomes arrive only through the listener.
 */
namespace Quenbrook.Platform;

/// <summary>
/// Stands in for a platform's store. It charges nothing, but otherwise behaves like one: the server signs its receipts, and it
/// keeps each purchase on disk until the game confirms it.
/// </summary>
public sealed class PlayMoneyStore(GameHost host, IBackend backend, IStoreSheet sheet) : IStore
{
    public static readonly TimeSpan DeferredFor = TimeSpan.FromMinutes(1);

    private readonly string path = Path.Combine(host.DataFolder, "purchases.json");
    private IReadOnlyList<StoreProduct> products = [];
    private IStoreListener? listener;

    public IReadOnlyList<Purchase> Outstanding => Unconfirmed;

    private List<Purchase> Unconfirmed => field ??= Read();

    public void Initialise(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        (this.products, this.listener) = (products, listener);
        // Loops over a copy, since a purchase already paid reaches the listener within this loop,
        // and confirming it there changes the list.
        foreach (var purchase in Unconfirmed.ToArray())
            DeliverWhenPaid(purchase).Forget();
    }

    public string PriceOf(string productId) => Find(productId)?.Price ?? "";

    public void InitiatePurchase(string productId) => Sell(productId).Forget();

    public void ConfirmPendingPurchase(Purchase purchase)
    {
        // Purchases are records, so an equal copy is found too. Confirming a second time finds
        // nothing and writes nothing.
        if (Unconfirmed.Remove(purchase))
            Save();
    }

    private StoreProduct? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

    private async Task Sell(string productId)
    {
        if (await TrySell(productId) is { } reason)
            listener?.OnPurchaseFailed(productId, reason);
    }

    private async Task<PurchaseFailureReason?> TrySell(string productId)
    {
        if (Find(productId) is not { } product)
            return PurchaseFailureReason.ProductUnavailable;
        // A deferred purchase also counts here, so the product can't be bought again until that
        // one is confirmed.
        if (Unconfirmed.Exists(earlier => earlier.ProductId == productId))
            return PurchaseFailureReason.ExistingPurchasePending;

        var choice = await sheet.AskAsync(product);
        if (choice == PaymentChoice.Cancel)
            return PurchaseFailureReason.UserCancelled;

        try
        {
            var (receipt, publicKey) = await backend.PostAsync<Checkout>(Routes.Checkout, new PurchaseOrder(productId));
            // Bought at 12:00, a purchase is paid at 12:00 with PayNow and at 12:01 with PayLater.
            var paidAt = host.Clock.GetUtcNow() + (choice == PaymentChoice.PayLater ? DeferredFor : TimeSpan.Zero);
            Unconfirmed.Add(
                new(productId, ReceiptSignature.OrderIn(receipt)?.orderId ?? "", Purchase.ReceiptOf(receipt), publicKey, paidAt));
        }
        catch (BackendException)
        {
            return PurchaseFailureReason.PurchasingUnavailable;
        }

        // Saved before the listener hears of it, so a purchase interrupted by quitting is
        // delivered at the next Initialise.
        Save();
        if (choice == PaymentChoice.PayLater)
            listener?.OnPurchaseDeferred(productId);
        DeliverWhenPaid(Unconfirmed[^1]).Forget();
        return null;
    }

    private async Task DeliverWhenPaid(Purchase purchase)
    {
        // With 40 seconds left it waits 40 seconds; with three hours left, as after the clock was
        // set back, it waits only one minute.
        if (purchase.PaidAt - host.Clock.GetUtcNow() is { Ticks: > 0 } wait)
            await Task.Delay(wait < DeferredFor ? wait : DeferredFor, host.Clock);
        // Checked after the wait, during which the purchase may have been confirmed or the game
        // may have quit.
        if (Unconfirmed.Contains(purchase) && !host.HasQuit)
            listener?.ProcessPurchase(purchase);
    }

    private List<Purchase> Read()
    {
        if (!File.Exists(path))
            return [];
        if (Json.TryDeserialize<List<Purchase>>(File.ReadAllText(path), out var stored)
            && stored.TrueForAll(entry => entry is not null))
            return stored;

        // Moving the file away keeps its contents from being overwritten by the next Save, which
        // writes to the same path. A single null entry is enough to get here.
        host.Log.Error($"The unconfirmed purchases could not be read and were moved to {AtomicFile.SetAside(path)}.");
        return [];
    }

    private void Save() => AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Json.Serialize(Unconfirmed)));
}
