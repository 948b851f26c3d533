/*
 * Holds the offers in two parts that must agree: OffersData lists what is on sale, and
 * OffersSaveData keeps each slot's times and purchases. GetOffersDetails reloads both, drops what
 * has ended, requests offers for open slots and then calls back. CanShowOffer tells whether an
 * offer's pictures are there and starts the missing downloads. OpenOffer shows the popup, either
 * on a click or through CheckForAutoPlacement, which also respects the cooldown of the place.
 */
using static Quenbrook.Protocol.eOfferType;

namespace Quenbrook;

/// <summary>Fetches the player's time-limited offers and their pictures, and opens them.</summary>
internal sealed class OffersManager
{
    private const string PendingPrefix = "OfferPending";

    public static OffersManager Instance => GameHost.Current.Own<OffersManager>();

    public OffersConfig OffersData { get; private set; } = new();

    public OffersSaveData OffersSaveData { get; private set; } = new();

    public static void ResetConfigData() => Instance.OffersData = new();

    public static void ResetSaveData() => Instance.OffersSaveData = new();

    /// <summary>
    /// A type other than PLAYER_SPECIFIC counts as UNIVERSAL here, whereas OfferIn needs an exact
    /// match. Take lets in only offers whose type is the slot's name, so the two agree for those.
    /// </summary>
    public static eOfferType KindOf(OfferConfigData offer) =>
        offer.OfferType == nameof(PLAYER_SPECIFIC) ? PLAYER_SPECIFIC : UNIVERSAL;

    public static string GetBgImagePath(string? offerId) => PicturePath($"{offerId}.png");

    public static string GetIconImagePath(string? offerId) => PicturePath($"{offerId}_icon.png");

    /// <summary>Saves what an offer's pack holds, for a purchase that may end long after its popup.</summary>
    public static void StorePendingPurchase(string productId, GenericRewardData reward)
    {
        Prefs.SetString(PendingPrefix + productId, Json.Serialize(reward));
        Prefs.Save();
    }

    public static GenericRewardData? PendingPurchaseReward(string productId) =>
        Json.TryDeserialize<GenericRewardData>(Prefs.GetString(PendingPrefix + productId), out var reward) ? reward : null;

    public static void DeletePendingPurchase(string productId) => Prefs.DeleteKey(PendingPrefix + productId);

    public OfferConfigData? OfferIn(eOfferType slot) => OffersData.OffersList.Find(offer => offer.OfferType == slot.ToString());

    /// <summary>Drops the offers that have ended, and asks the server to fill a free slot.</summary>
    public async Task GetOffersDetails(Action callback)
    {
        (OffersData, OffersSaveData) = (OffersConfig.GenerateFromSave() ?? new(), OffersSaveData.GenerateFromSave() ?? new());
        // Must come before the slots are tested below, since expiring an offer removes it from the
        // list and can free its slot.
        OffersSaveData.CheckForExpiry();

        var (wantsPlayer, wantsUniversal) = (IsOpenFor(PLAYER_SPECIFIC), IsOpenFor(UNIVERSAL));
        // One open slot is enough to ask, but the answer is used only if it holds both offers.
        // Take then drops the one whose slot is not open.
        if (Utility.CheckInternet && BeamableManager.Instance.HasConnectivity && (wantsPlayer || wantsUniversal)
            && await Request(wantsPlayer, wantsUniversal) is { playerSpecificOffer: { } player, universalOffer: { } universal })
        {
            Take(PLAYER_SPECIFIC, player);
            Take(UNIVERSAL, universal);
            OffersConfig.SaveOffers(OffersData);
        }

        // Runs without a request too, so saved offers can be shown offline.
        callback();
    }

    /// <summary>Whether the slot holds an offer whose pictures are on disk. Missing ones are sent for.</summary>
    /// <param name="downloaded">Called after each picture that had to be fetched.</param>
    public bool CanShowOffer(eOfferType slot, Action? downloaded = null)
    {
        // The single & is deliberate: both calls run even if the first is false, so both missing
        // pictures are requested in one pass.
        return OfferIn(slot) is { } offer
            && (Has(offer.IconImageUrl, GetIconImagePath(offer.Id)) & Has(offer.BgImageUrl, GetBgImagePath(offer.Id)));

        bool Has(string? url, string path)
        {
            // Without a URL there is no picture to wait for.
            if (string.IsNullOrEmpty(url) || File.Exists(path))
                return true;

            // The end of a download does not prove success, so the file is looked for again before
            // the caller is told.
            FileDownloader.InitDownload(url, path, () =>
            {
                if (File.Exists(path))
                    downloaded?.Invoke();
            });
            return false;
        }
    }

    /// <param name="placement">Where it opens by itself; null when the player has asked for it.</param>
    public void OpenOffer(eOfferType slot, ePlacementForOffer? placement = null)
    {
        if (OfferIn(slot) is { } offer)
        {
            // OfferPopup reads this array by position, so keep its order.
            PopupManager.Instance.OpenPopup(
                offer.OfferPacks.Count > 1 ? eGamePopups.OFFER_DOUBLE_POPUP : eGamePopups.OFFER_SINGLE_POPUP,
                [offer, OffersSaveData, placement]);
        }
    }

    public void CheckForAutoPlacement(ePlacementForOffer placement)
    {
        // FindAll returns a list of its own, so an offer removed from OffersList meanwhile does
        // not break the loop.
        foreach (var offer in OffersData.OffersList.FindAll(offer => offer.PlacementAutoSurfacing.Contains(placement.ToString())))
        {
            // An offer whose pictures are missing is passed over this time, but the check starts
            // their download, so a later visit can open it.
            if (CanShowOffer(KindOf(offer)) && OfferPlacementManager.CanShowOffer(offer.Id ?? "", placement))
                OpenOffer(KindOf(offer), placement);
        }
    }

    public void RemoveOffer(string? offerId)
    {
        if (OffersData.OffersList.RemoveAll(offer => offer.Id == offerId) > 0)
            OffersConfig.SaveOffers(OffersData);
    }

    private static string PicturePath(string name) =>
        Path.Combine(GameHost.Current.DataFolder, FileDownloader.OffersFolder, name);

    private static Task<GetOffersResponse?> Request(bool wantsPlayer, bool wantsUniversal)
    {
        var (backend, player, session) = (BeamableManager.Instance, LocalDataManager.Instance.UserData, PlayerSession.Instance);
        return BeamableServerAPIHandler.Instance.GetOffers(
            backend.UserId, player.CurrentMatchThreeLevel, player.GetSpenderBracket(), session.AvgPlaytime.ToString(),
            session.AvgSessionLen.ToString(), backend.PlayerCountry, player.UserSegment.ToString(), wantsPlayer, wantsUniversal);
    }

    /// <summary>
    /// Both are needed: no offer in the list, and the last cooldown over.
    /// </summary>
    private bool IsOpenFor(eOfferType slot) => OfferIn(slot) is null && OffersSaveData.CanAddOffer(slot);

    private void Take(eOfferType slot, OfferConfigData offer)
    {
        // The id becomes part of file names, and a wrong type would never be found by OfferIn. An
        // offer without packs would expire at the first check, as 0 bought is not less than 0. The
        // slot is tested again because it may have been filled while the request was under way.
        if (!FileDownloader.IsPlainName(offer.Id) || offer.OfferType != slot.ToString()
            || offer.OfferPacks.Count == 0 || !IsOpenFor(slot))
            return;

        OffersSaveData.CreateOffer(slot, offer);
        OffersData.OffersList.Add(offer);
    }
}
