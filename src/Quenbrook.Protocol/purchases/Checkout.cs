namespace Quenbrook.Protocol;

/// <summary>A signed receipt, and the public key that checks it.</summary>
public sealed record Checkout(GoogleReceiptData Receipt, string PublicKey);
