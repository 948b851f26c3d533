/*
 * Takes purchases from a click or a store delivery to a grant. OnPurchaseClicked remembers the
 * waiting screen and asks the store, which answers through ProcessPurchase or OnPurchaseFailed.
 * Process waits for the profile, has Validate check the receipt, and lets Settle grant and
 * confirm. Tell then reports to the waiting screen, if there is one for that product; a purchase
 * is granted even if there is none. PurchaseLedger remembers granted transactions, so a repeated
 * delivery is only confirmed.
 */
namespace Quenbrook;

/// <summary>
/// The game's one door to the store. It has each delivered purchase checked, grants it, and only then confirms it, so one that
/// is interrupted anywhere comes again and still counts once.
/// </summary>
internal sealed class IAPManager : Behaviour, IStoreListener
{
    private const string Accepted = "0";

    /// <summary>
    /// Transactions now being processed, so that a second delivery in the meantime is ignored.
    /// </summary>
    private readonly HashSet<string> inValidation = [];
    /// <summary>
    /// Transactions whose offline failure has been logged, since an unconfirmed purchase comes
    /// again and would repeat the warning.
    /// </summary>
    private readonly HashSet<string> refused = [];
    /// <summary>
    /// Holds one request at a time; a new click replaces it.
    /// </summary>
    private (string ProductId, PurchaseCallback Callback)? waiting;
    private bool isInitialised;

    public static IAPManager Instance => GameHost.Current.Get<IAPManager>();

    public static IAPManager? Current => GameHost.Current.Find<IAPManager>();

    private static BeamableManager Backend => BeamableManager.Instance;

    private IStore Store => Host.Get<IStore>();

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(IAPManager), new IAPManager());
    }

    /// <summary>
    /// The server's verdict: "0" for a good receipt, its refusal otherwise, and null if it gave none that can be read.
    /// </summary>
    public static async Task<string?> GoogleIAPValidation(GoogleReceiptData receipt)
    {
        var reply = await BeamableServerAPIHandler.Instance.VerifyReceipt("googleplay", Json.Serialize(receipt));
        // These two bare replies are accepted. Otherwise the reply must be JSON with a result:
        // "ok" is accepted, and another result returns the whole reply as the refusal.
        if (reply is Accepted or "5")
            return Accepted;
        // Null means undecided, so Settle leaves the purchase unconfirmed instead of refusing it.
        if (!Json.TryDeserialize<CommonResponse>(reply, out var response) || string.IsNullOrEmpty(response.result))
            return null;

        Log.Info($"BeamableManager GoogleIAPValidation {reply} {response.result}");
        return response.result == "ok" ? Accepted : reply;
    }

    public string GetProductPriceString(string productId) => Store.PriceOf(productId);

    public void OnPurchaseClicked(string productId, PurchaseCallback cb)
    {
        if (!Utility.CheckInternet)
        {
            PopupManager.Current?.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: true);
            return;
        }

        // Set before the store is called, because an answer reaches the screen only if its product
        // is the one waiting.
        waiting = (productId, cb);
        Backend.ShowProcessingPanel = true;
        if (isInitialised)
            Store.InitiatePurchase(productId);
        else
            OnPurchaseFailed(productId, PurchaseFailureReason.Unknown);
    }

    public void ProcessPurchase(Purchase purchase)
    {
        if (inValidation.Add(purchase.TransactionId))
            StartRoutine(Process(purchase));
    }

    /// <summary>
    /// The screen is told of a failure so that it stops waiting. If the purchase is delivered
    /// later, Process grants it without a waiting screen.
    /// </summary>
    public void OnPurchaseDeferred(string productId)
    {
        Log.Info($"[OnPurchaseDeferred] Purchase deferred : {productId}");
        OnPurchaseFailed(productId, PurchaseFailureReason.ExistingPurchasePending);
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => Tell(productId, successful: false, reason);

    protected override void OnCreate() => ClaimSingleInstance<IAPManager>();

    protected override void OnStart() => After(Wait.Until(() => ConfigManager.Instance.ConfigLoaded), InitStore);

    protected override void OnAppFocus(bool focused)
    {
        // Does nothing before the configuration has led to the first start, or while a purchase is
        // waiting for its answer.
        if (focused && isInitialised && waiting is null)
            InitStore();
    }

    private async Task<string?> Validate(Purchase purchase, bool online)
    {
        var receipt = purchase.ReadReceipt();
        if (online)
        {
            // A receipt for another order is refused here without asking the server.
            return ReceiptSignature.OrderIn(receipt) == new PurchaseOrder(purchase.ProductId, purchase.TransactionId)
                ? await GoogleIAPValidation(receipt)
                : "The receipt is not for this purchase.";
        }

        // Only the game's own copy of the server's key will do: the one stored beside the receipt proves nothing.
        var key = Host.Get<GameOptions>().ReceiptKey();
        // Offline, a failure is never final: Settle confirms a refusal only when online, so the
        // purchase can be checked again later.
        var failure = key is null ? "The game holds no key to check receipts with."
            : ReceiptSignature.Verify(receipt, key) != new PurchaseOrder(purchase.ProductId, purchase.TransactionId)
            ? "The receipt is not for this purchase, or the server did not sign it."
            : null;
        if (failure is not null && refused.Add(purchase.TransactionId))
            Log.Warning($"A stored receipt did not pass the check and stays unconfirmed. {failure}");
        return failure ?? Accepted;
    }

    /// <summary>
    /// Runs at the start and again on a return to the game, so Store.Initialise has to bear
    /// repeated calls.
    /// </summary>
    private void InitStore()
    {
        isInitialised = true;
        Store.Initialise(
            [.. StoreItems.All.Select(item => new StoreProduct(
                item.ProductIDAndroid, item.ProductType, item.TitleStringId, item.DefaultPrice))],
            this);
    }

    private IEnumerator<Wait> Process(Purchase purchase)
    {
        // The lives service comes when the profile is settled. Before that, a load from the cloud could overwrite the grant.
        yield return Wait.Until(() => LivesManager.Current is not null);
        // The connection is read once and used for both the check and the settlement. If it came
        // back in between, an offline failure would otherwise be taken for the server's refusal
        // and confirmed.
        var (item, online) = (StoreItems.Find(purchase.ProductId), Utility.CheckInternet);
        var granted = false;
        // The game stopped between the grant and the confirmation, so only the confirmation is
        // made up for.
        if (PurchaseLedger.WasGranted(purchase.TransactionId))
        {
            Store.ConfirmPendingPurchase(purchase);
        }
        else if (item is null)
        {
            // Left unconfirmed, as nothing was granted for it.
            PurchaseReports.AnalyticsFailEvent(null, purchase.ProductId, "StoreIAPItem not found");
        }
        else
        {
            var verdict = Validate(purchase, online);
            yield return Wait.For(verdict);
            // The profile may have become unsettled while the verdict was awaited, so the
            // condition is tested again right before the grant.
            yield return Wait.Until(() => LivesManager.Current is not null);
            granted = Settle(purchase, item, verdict.Result, online);
        }

        // Lets a later delivery of a purchase that stayed unconfirmed be processed again.
        inValidation.Remove(purchase.TransactionId);
        // With a screen waiting, its callback takes care of the display; otherwise the gem count
        // is refreshed here.
        if (!Tell(purchase.ProductId, granted, PurchaseFailureReason.Unknown) && granted)
            TopHudManager.Current?.UpdateGems();
    }

    private bool Settle(Purchase purchase, StoreIAPItem item, string? verdict, bool online)
    {
        if (verdict == Accepted)
        {
            // Read before the grant, so that this purchase cannot count towards the total.
            var isFirst = LocalDataManager.Instance.UserData.TotalIAPAmount <= 0;
            PurchaseLedger.Grant(item, purchase.TransactionId);
            PurchaseReports.AnalyticsEvents(item, online ? "GameSparks_validation" : "CrossPlatform_validation", isFirst);
            PurchaseReports.AttributionValidationAndroid(item);
        }
        else
        {
            PurchaseReports.AnalyticsFailEvent(
                item, purchase.ProductId, $"{(online ? "Gamesparks" : "CrossPlatform")}_validation_failed : {verdict}");
        }

        // Only a grant or a plain refusal ends a purchase. Any other is delivered again.
        if (verdict == Accepted || (online && verdict is not null))
            Store.ConfirmPendingPurchase(purchase);
        return verdict == Accepted;
    }

    /// <summary>False if no screen was waiting for that product.</summary>
    private bool Tell(string productId, bool successful, PurchaseFailureReason reason)
    {
        if (waiting is not var (awaited, callback) || awaited != productId)
            return false;

        // Cleared before the callback, which may start a new purchase whose entry would otherwise
        // be wiped.
        waiting = null;
        Backend.ShowProcessingPanel = false;
        callback(productId, successful, reason);
        return true;
    }
}
