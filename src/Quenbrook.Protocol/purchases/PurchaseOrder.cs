namespace Quenbrook.Protocol;

/// <summary>What a receipt's signed text says: which product, in which transaction.</summary>
public sealed record PurchaseOrder(string productId = "", string orderId = "");
