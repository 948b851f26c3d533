using System.Globalization;

namespace Quenbrook.Server;

/// <summary>
/// Picks each player's offers from a list: the first of each kind that is meant for them. A universal offer without an end
/// comes round for ever, open for its duration and then closed for its cooldown.
/// </summary>
internal sealed class Offers(DataFiles files) : Feature
{
    private readonly List<OfferConfigData> offers = files.Load<OfferList>("offers.json", Faults).Offers;

    [Query]
    public GetOffersResponse GetOffers(
        Call call, [Caller] long userId, int currentLevel, string spenderBracket, string playTime, string sessionLength,
        string playerCountry, string playerSegment, bool getPlayerSpecificOffer, bool getUniversalOffer)
    {
        var now = call.Now.ToUnixTimeMilliseconds();
        return new GetOffersResponse
        {
            playerSpecificOffer = Suitable(eOfferType.PLAYER_SPECIFIC, getPlayerSpecificOffer).FirstOrDefault() ?? None(),
            universalOffer = Suitable(eOfferType.UNIVERSAL, getUniversalOffer)
                .Select(offer => IfRunning(offer, now)).FirstOrDefault(offer => offer is not null) ?? None(),
        };

        IEnumerable<OfferConfigData> Suitable(eOfferType kind, bool wanted) =>
            offers.Where(offer => wanted && offer.OfferType == kind.ToString() && Fits(offer.UserOfferSegment));

        bool Fits(UserOfferSegment segment) =>
            currentLevel >= segment.MinLevel && (segment.MaxLevel <= 0 || currentLevel <= segment.MaxLevel)
            && Lists(segment.SpenderBrackets, spenderBracket)
            && Lists(segment.DailyPlayTime, playTime)
            && Lists(segment.SessionLength, sessionLength)
            && Lists(segment.UserSegment, playerSegment)
            && (segment.Countries.Count == 0 || segment.Countries.Contains(playerCountry) != segment.ExcludeNations);
    }

    // The game drops both records if either is missing.
    private static OfferConfigData None() => new() { Id = "" };

    /// <summary>An empty list takes everyone.</summary>
    private static bool Lists(string? names, string name) =>
        string.IsNullOrEmpty(names) || names.Split(',', StringSplitOptions.TrimEntries).Contains(name);

    private static OfferConfigData? IfRunning(OfferConfigData offer, long now)
    {
        var (start, end) = (QBUtil.ParseLong(offer.StartTime), QBUtil.ParseLong(offer.EndTime));
        if (now < start)
            return null;
        if (end == 0)
            end = now - (now - start) % (1000 * (offer.Duration + offer.CooldownTime)) + 1000 * offer.Duration;

        var dated = Json.Deserialize<OfferConfigData>(Json.Serialize(offer))!;
        dated.EndTime = end.ToString(CultureInfo.InvariantCulture);
        return now < end ? dated : null;
    }

    private static IEnumerable<string> Faults(OfferList list) => list.Offers
        .Where(offer => string.IsNullOrEmpty(offer.Id)
            || !Enum.GetNames<eOfferType>().Contains(offer.OfferType)
            || offer.OfferPacks.Count is not (1 or 2)
            || offer.CooldownTime < 0
            || (offer.Duration <= 0 && QBUtil.ParseLong(offer.EndTime) <= 0))
        .Select(offer => $"Offer \"{offer.Id}\" needs an Id, an OfferType, one or two packs, and a Duration or an EndTime.");

    private sealed class OfferList
    {
        public List<OfferConfigData> Offers { get; init; } = [];
    }
}
