namespace Quenbrook;

/// <summary>The offers that the server last sent.</summary>
internal sealed class OffersConfig
{
    public static void ClearSaveData() => Prefs.DeleteKey("OffersData");
}
