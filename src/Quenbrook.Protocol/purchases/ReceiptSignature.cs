using System.Security.Cryptography;
using System.Text;

namespace Quenbrook.Protocol;

/// <summary>Signs and checks receipts, with RSA over SHA-256.</summary>
public static class ReceiptSignature
{
    public static GoogleReceiptData Sign(PurchaseOrder order, RSA key)
    {
        var json = Json.Serialize(order);
        var signature = key.SignData(Encoding.UTF8.GetBytes(json), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return new GoogleReceiptData { json = json, signature = Convert.ToBase64String(signature) };
    }

    /// <summary>The order that the receipt proves; null if the holder of that key has not signed it.</summary>
    public static PurchaseOrder? Verify(GoogleReceiptData receipt, string publicKey)
    {
        try
        {
            using var key = RSA.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            var (text, signature) =
                (Encoding.UTF8.GetBytes(receipt.json ?? ""), Convert.FromBase64String(receipt.signature ?? ""));
            return key.VerifyData(text, signature, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1) ? OrderIn(receipt) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>What the receipt claims, unchecked.</summary>
    public static PurchaseOrder? OrderIn(GoogleReceiptData receipt) =>
        Json.TryDeserialize<PurchaseOrder>(receipt.json, out var order) ? order : null;
}
