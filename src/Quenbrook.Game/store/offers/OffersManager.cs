namespace Quenbrook;

/// <summary>Brings up the server's offers at the moments that they name.</summary>
internal sealed class OffersManager
{
    public static OffersManager? Current => GameHost.Current.Find<OffersManager>();

    public void CheckForAutoPlacement(ePlacementForOffer placement) => Log.Info($"There is no offer for {placement}.");
}
