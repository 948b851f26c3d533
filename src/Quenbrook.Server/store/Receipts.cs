using System.Security.Cryptography;

namespace Quenbrook.Server;

/// <summary>Plays the part of a store's till, which signs receipts, and checks them for the game.</summary>
internal sealed class Receipts(ServerOptions options) : Feature, IDisposable
{
    private const int LongestProductId = 100;
    private const string KeyFile = "store-key.pem";

    // Making a key takes a moment, and most starts sell nothing.
    private readonly Lazy<RSA> key = new(() => LoadOrCreateKey(Path.Combine(options.DataFolder, KeyFile)));

    public override IReadOnlyList<string> SchemaSteps =>
        ["CREATE TABLE receipts (order_id TEXT PRIMARY KEY, player_id INTEGER NOT NULL REFERENCES players) WITHOUT ROWID;"];

    private string PublicKey => PublicHalf(key.Value);

    public override void MapRoutes(RouteTable routes) => routes.Command<PurchaseOrder, Checkout>(Routes.Checkout, (_, wanted) =>
    {
        Require.Valid(wanted.productId is { Length: > 0 and <= LongestProductId }, "That is no product id.");
        return new Checkout(ReceiptSignature.Sign(wanted with { orderId = Guid.NewGuid().ToString("N") }, key.Value), PublicKey);
    });

    /// <summary>A receipt belongs to whoever shows it first, and stays good for them, so a lost reply loses nothing.</summary>
    [Command]
    public string VerifyReceipt(Call call, string paymentProvider, string receipt)
    {
        var order =
            Json.TryDeserialize<GoogleReceiptData>(receipt, out var data) ? ReceiptSignature.Verify(data, PublicKey) : null;
        var owner = order is null ? 0 : call.First<long>(
            "INSERT INTO receipts VALUES (@orderId, @PlayerId) ON CONFLICT DO UPDATE SET player_id = player_id RETURNING player_id",
            new { order.orderId, call.PlayerId });
        return Json.Serialize(new CommonResponse { result = order is null ? "invalid" : owner == call.PlayerId ? "ok" : "used" });
    }

    public static string? PublicKeyIn(string dataFolder)
    {
        var path = Path.Combine(dataFolder, KeyFile);
        try
        {
            if (!File.Exists(path))
                return null;
            using var stored = RSA.Create();
            stored.ImportFromPem(File.ReadAllText(path));
            return PublicHalf(stored);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or CryptographicException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (key.IsValueCreated)
            key.Value.Dispose();
    }

    private static string PublicHalf(RSA key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    private static RSA LoadOrCreateKey(string path)
    {
        var key = RSA.Create(2048);
        if (File.Exists(path))
        {
            key.ImportFromPem(File.ReadAllText(path));
            return key;
        }

        var ownerOnly = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new StreamWriter(path + ".tmp", ownerOnly))
            file.Write(key.ExportPkcs8PrivateKeyPem());
        File.Move(path + ".tmp", path);
        return key;
    }
}
