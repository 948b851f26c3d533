namespace Quenbrook.Platform;

/// <summary>Asks the player to confirm a purchase.</summary>
public interface IStoreSheet
{
    Task<PaymentChoice> AskAsync(StoreProduct product);
}
