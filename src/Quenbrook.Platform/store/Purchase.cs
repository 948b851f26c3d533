namespace Quenbrook.Platform;

/// <summary>A purchase that the game has not confirmed yet.</summary>
/// <param name="Receipt">JSON whose "Payload" is the JSON text of a <see cref="GoogleReceiptData"/>.</param>
/// <param name="PublicKey">
/// The key that the server named with the receipt. It proves nothing, since the file carries it: the game checks receipts
/// with its own copy of the server's key.
/// </param>
/// <param name="PaidAt">In the future while the payment is deferred.</param>
public sealed record Purchase(string ProductId, string TransactionId, string Receipt, string PublicKey, DateTimeOffset PaidAt)
{
    public static string ReceiptOf(GoogleReceiptData data) => Json.Serialize(new Envelope(Json.Serialize(data)));

    /// <summary>Empty for a receipt that cannot be read.</summary>
    public GoogleReceiptData ReadReceipt() =>
        Json.TryDeserialize<Envelope>(Receipt, out var envelope)
            && Json.TryDeserialize<GoogleReceiptData>(envelope.Payload, out var data)
            ? data
            : new GoogleReceiptData();

    private sealed record Envelope(string Payload);
}
