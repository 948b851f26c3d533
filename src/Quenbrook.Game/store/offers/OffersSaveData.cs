namespace Quenbrook;

/// <summary>The player's running offers.</summary>
internal sealed class OffersSaveData
{
    public static void ClearSaveData() => Prefs.DeleteKey("OffersSaveData");
}
