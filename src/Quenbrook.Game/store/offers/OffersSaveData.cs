/*
 * Tracks, for each of the two slots, which offer it holds, when it ends, which packs are bought
 * and when the next offer may come. CreateOffer fills a slot, IapCompleted records purchases, and
 * IsOfferExpired compares the slot with the manager's list and empties it through ExpireOffer when
 * they no longer match or the offer is over. Times are LocalStamp texts on the player's wall
 * clock, and changes to a slot are saved at once.
 */
using static Quenbrook.Protocol.eOfferType;

namespace Quenbrook;

/// <summary>
/// The two slots, one for each kind of offer, as they are saved. An emptied slot keeps the end of its cooldown.
/// </summary>
internal sealed class OffersSaveData
{
    private const string Key = "OffersSaveData";

    // Ten years, which keeps a wild figure from the server inside the calendar.
    private const long LongestSeconds = 3650L * Utility.day;

    public string PlayerOfferId = "", PlayerOfferStartTime = "", PlayerOfferEndTime = "";
    /// <summary>
    /// Positions in the offer's OfferPacks, not product ids.
    /// </summary>
    public List<int> PlayerOfferIAPCompletedIdx = [];
    public string PlayerOfferCoolDownEndTime = "";
    public string UniversalOfferId = "", UniversalOfferStartTime = "", UniversalOfferEndTime = "";
    public List<int> UniversalOfferIAPCompletedIdx = [];
    public string UniversalOfferCoolDownEndTime = "";

    public static OffersSaveData? GenerateFromSave() =>
        Json.TryDeserialize<OffersSaveData>(Prefs.GetString(Key), out var saved) ? saved : null;

    public static void ClearSaveData()
    {
        Prefs.DeleteKey(Key);
        OffersManager.ResetSaveData();
    }

    public void SaveData() => Prefs.SetString(Key, Json.Serialize(this));

    /// <summary>On the player's wall clock; null while the slot is free.</summary>
    public DateTime? OfferEnd(eOfferType slot) => LocalStamp.Read(slot == UNIVERSAL ? UniversalOfferEndTime : PlayerOfferEndTime);

    /// <summary>
    /// Comparing with null gives false, so a slot with no readable cooldown stamp is open.
    /// </summary>
    public bool CanAddOffer(eOfferType slot) =>
        !(Time.LocalNow < LocalStamp.Read(slot == UNIVERSAL ? UniversalOfferCoolDownEndTime : PlayerOfferCoolDownEndTime));

    public bool IsIapCompleted(eOfferType slot, int pack) => Bought(slot).Contains(pack);

    public void CreateOffer(eOfferType slot, OfferConfigData offer)
    {
        // A universal offer has a fixed end, and an unreadable one becomes 1970, so the offer is
        // over from the start. A player's offer runs from now: with Duration 3600 and CooldownTime
        // 7200, taken at 10:00, it ends at 11:00 and the slot opens again at 13:00.
        var end = slot == UNIVERSAL
            ? Time.ToLocal(LocalStamp.Read(offer.EndTime) ?? DateTime.UnixEpoch)
            : Time.LocalNow.AddSeconds(Math.Clamp(offer.Duration, 0, LongestSeconds));
        var coolDownEnd = LocalStamp.Of(end.AddSeconds(Math.Clamp(offer.CooldownTime, 0, LongestSeconds)));
        if (slot == UNIVERSAL)
            UniversalOfferCoolDownEndTime = coolDownEnd;
        else
            PlayerOfferCoolDownEndTime = coolDownEnd;
        // Fill also saves, so the cooldown has to be set before it.
        Fill(slot, offer.Id ?? "", LocalStamp.Of(Time.LocalNow), LocalStamp.Of(end));
    }

    /// <summary>Marks a pack as bought; an offer whose packs are all bought ends at once.</summary>
    public void IapCompleted(eOfferType slot, int pack)
    {
        Bought(slot).Add(pack);
        SaveData();
        // Called for its effect: it frees the slot if that was the last pack.
        IsOfferExpired(slot);
    }

    public void CheckForExpiry()
    {
        IsOfferExpired(PLAYER_SPECIFIC);
        IsOfferExpired(UNIVERSAL);
    }

    /// <summary>Also frees the slot if it is so.</summary>
    public bool IsOfferExpired(eOfferType slot)
    {
        // A null end makes the comparison false and so counts as expired. With two packs, one
        // bought keeps the offer alive, as 1 < 2; the second ends it.
        if (OffersManager.Instance.OfferIn(slot) is { } offer && offer.Id == IdIn(slot)
            && Time.LocalNow < OfferEnd(slot) && Bought(slot).Count < offer.OfferPacks.Count)
        {
            return false;
        }

        ExpireOffer(slot);
        return true;
    }

    public void ExpireOffer(eOfferType slot)
    {
        // The id is needed here, so this must precede Fill, which blanks it. The cooldown end is
        // left untouched.
        OfferPlacementManager.OfferExpired(IdIn(slot));
        OffersManager.Instance.RemoveOffer(OffersManager.Instance.OfferIn(slot)?.Id);
        Fill(slot, "", "", "");
        (slot == UNIVERSAL ? HomeScreen.Current?.SaleIconUniversal : HomeScreen.Current?.SaleIconPlayer)?.Active = false;
    }

    private string IdIn(eOfferType slot) => slot == UNIVERSAL ? UniversalOfferId : PlayerOfferId;

    private List<int> Bought(eOfferType slot) => slot == UNIVERSAL ? UniversalOfferIAPCompletedIdx : PlayerOfferIAPCompletedIdx;

    private void Fill(eOfferType slot, string id, string start, string end)
    {
        if (slot == UNIVERSAL)
            (UniversalOfferId, UniversalOfferStartTime, UniversalOfferEndTime) = (id, start, end);
        else
            (PlayerOfferId, PlayerOfferStartTime, PlayerOfferEndTime) = (id, start, end);
        // The indexes belong to the offer that was in the slot before.
        Bought(slot).Clear();
        SaveData();
    }
}
