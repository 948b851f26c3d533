namespace Quenbrook.Platform;

/// <summary>How the store treats a product once it has been bought.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
