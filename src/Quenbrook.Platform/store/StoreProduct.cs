namespace Quenbrook.Platform;

/// <summary>Something on sale, with the price that the player is shown.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, string Price);
