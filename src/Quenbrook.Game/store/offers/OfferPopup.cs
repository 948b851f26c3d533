/*
 * Fills an OfferView from the offer given at opening, in the player's language, and closes when
 * the slot's end time comes. A click on a price saves the pack's contents and starts the purchase,
 * and a success comes back to OnBought, which records it in the slot and changes the card. A pack
 * is known by its index throughout, from UpdateUI to the saved list of bought packs.
 */
namespace Quenbrook;

/// <summary>Sells the one or two packs of an offer until its time is up.</summary>
internal sealed class OfferPopup(OfferView view) : BasePopup
{
    private OfferConfigData configData = null!;
    private ePlacementForOffer? placement;

    public static IReadOnlyList<PopupRow> Rows =>
    [
        PopupRow.Of(eGamePopups.OFFER_SINGLE_POPUP, () => new OfferView(packs: 1), view => new OfferPopup(view)),
        PopupRow.Of(eGamePopups.OFFER_DOUBLE_POPUP, () => new OfferView(packs: 2), view => new OfferPopup(view)),
    ];

    // A refresh replaces the slots, so those that came with the popup's data may be stale by the time of a purchase.
    private static OffersSaveData Slots => OffersManager.Instance.OffersSaveData;

    private static string Language => LanguageManager.Instance.CurrentLanguage.ToString();

    private static AnalyticsParameter[] Habits =>
    [
        new("session_length", PlayerSession.Instance.AvgSessionLen.ToString()),
        new("play_time", PlayerSession.Instance.AvgPlaytime.ToString()),
    ];

    private eOfferType Slot => OffersManager.KindOf(configData);

    private string OfferId => configData.Id ?? "";

    public override void OnClose(Action cb)
    {
        base.OnClose(cb);
        TopHudManager.Current?.BringCountsBack();
    }

    /// <summary>
    /// The data positions are set by OffersManager.OpenOffer: 0 is the offer and 2 the placement,
    /// which is null when the player opened the popup.
    /// </summary>
    protected override void InitData()
    {
        TopHudManager.Current?.BringCountsFront(PopupManager.Instance.Node);
        (configData, placement) = (Data<OfferConfigData>(0)!, Data<ePlacementForOffer?>(2));
        // Only an opening by itself starts the cooldown; one that the player asked for leaves it
        // alone.
        if (placement is { } place)
            OfferPlacementManager.OfferShown(OfferId, place);
        UpdateUI();
        CustomAnalyticsEvent.LogEvent(
            "event_offer_surfaced", [new("offer_id", OfferId), new("placement", placement?.ToString() ?? "MANUAL"), .. Habits]);
    }

    /// <summary>
    /// Null if no text has that exact language name, so that callers can put their own fallback.
    /// </summary>
    private static string? TextIn(List<LangKeyValue> texts, string language) =>
        texts.Find(text => text.Language == language)?.StringList;

    private void UpdateUI()
    {
        if (!string.IsNullOrEmpty(configData.BgImageUrl))
            view.ShowPicture(Util.GetSprFromPath(OffersManager.GetBgImagePath(OfferId)));
        view.Title.ShowPlain(Markup.Escape(TextIn(configData.Title, Language) ?? LanguageManager.Text("strOffer")));
        view.Footer.ShowPlain(Markup.Escape(TextIn(configData.FooterText, Language) ?? ""));
        // Zip stops at the shorter list, so a pack without a panel is not shown. The index is the
        // one kept in the slot's list of bought packs.
        foreach (var (index, (pack, panel)) in configData.OfferPacks.Zip(view.Packs).Index())
            UpdateOfferUI(pack, panel, index);

        if (Slots.OfferEnd(Slot) is { } end && Time.LocalNow < end)
        {
            view.Countdown.AddListner(() => ClosePopup(playSound: true));
            view.Countdown.SetTime(end);
        }
        else
        {
            view.StopCountdown();
            ClosePopup(playSound: true);
        }
    }

    /// <summary>
    /// Each run adds another click handler, so run it once for a panel; after a second run, one
    /// click would start two purchases.
    /// </summary>
    private void UpdateOfferUI(OfferPack pack, OfferPanel panel, int index)
    {
        panel.Show(TextIn(pack.BannerText, Language) ?? "", new GenericRewardData(pack.PackItems));
        panel.Buy.ShowPrice(pack.ProductIDAndroid ?? "");
        panel.Buy.Clicked += () => PurchaseIAP(pack, index);
        if (Slots.IsIapCompleted(Slot, index))
            panel.ShowBought();
    }

    private void PurchaseIAP(OfferPack pack, int index)
    {
        var item = new StoreIAPItem
        {
            ProductIDAndroid = pack.ProductIDAndroid ?? "",
            InternalProductId = pack.InternalProductId ?? "",
            DefaultPrice = pack.DefaultPrice ?? "",
        };
        // Saved before the store is asked, because the delivery may come when this popup is gone.
        // The contents are then found by product id.
        OffersManager.StorePendingPurchase(item.ProductIDAndroid, new GenericRewardData(pack.PackItems));
        Purchasing.PurchaseIAP(this, item, () => OnBought(pack, index));
    }

    private void OnBought(OfferPack pack, int index)
    {
        TopHudManager.Current?.UpdateGems();
        Slots.IapCompleted(Slot, index);
        // If this was the last pack, IapCompleted has already emptied the slot and the answer is
        // true. Stopping the clock keeps it from closing the popup during the collect animation.
        // With one of two packs bought, the clock runs on.
        if (Slots.IsOfferExpired(Slot))
            view.StopCountdown();
        view.Packs[index].Contents.PlayCollect();
        view.Packs[index].ShowBought();
        CustomAnalyticsEvent.LogEvent("event_offer_iap_completed",
        [
            new("offer_id", OfferId),
            new("placement", placement?.ToString() ?? ""),
            new("banner_text", TextIn(pack.BannerText, "English") ?? ""),
            .. Habits,
        ]);
    }
}
