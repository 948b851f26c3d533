namespace Quenbrook.Platform;

/// <summary>The player's answer on the store's sheet.</summary>
public enum PaymentChoice
{
    Cancel,
    PayNow,
    PayLater,
}
