/*
 * Stores the list of offers as one JSON text in the preferences.
 */
namespace Quenbrook;

/// <summary>The offers that this device holds, as they are saved.</summary>
internal sealed class OffersConfig
{
    private const string Key = "OffersData";

    public List<OfferConfigData> OffersList = [];

    public static OffersConfig? GenerateFromSave() =>
        Json.TryDeserialize<OffersConfig>(Prefs.GetString(Key), out var saved) ? saved : null;

    public static void SaveOffers(OffersConfig offers) => Prefs.SetString(Key, Json.Serialize(offers));

    /// <summary>
    /// The manager's list in memory goes too, or its next save would write the old offers back.
    /// </summary>
    public static void ClearSaveData()
    {
        Prefs.DeleteKey(Key);
        OffersManager.ResetConfigData();
    }
}
