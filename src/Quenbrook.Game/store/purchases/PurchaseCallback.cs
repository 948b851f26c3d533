namespace Quenbrook;

/// <summary>Tells a screen how its purchase ended. After a success the pack is in the profile already.</summary>
internal delegate void PurchaseCallback(string productId, bool successful, PurchaseFailureReason reason);
