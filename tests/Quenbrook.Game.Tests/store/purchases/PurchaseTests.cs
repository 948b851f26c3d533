/*
 * Checks that a paid purchase is granted exactly once, whatever interrupts it, and that a receipt
 * has to be genuine to pay. The constructor brings a game to the shop tab and notes the player's
 * gems and boosters, against which AssertGranted measures. Helpers break the network at a chosen
 * request, stall it or kill the game; Relaunch then lets the store deal with what is left in its
 * file. A purchase stays in Outstanding until it is settled, so an empty list means that nothing
 * is left to do.
 */
using System.Security.Cryptography;

namespace Quenbrook.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Pack = "quenbrook.combo_picnic";
    private const string Verify = "VerifyReceipt";

    private readonly TestServer server = new();
    private readonly TestGame game;
    private readonly (int Gems, int Boosters) before;

    public PurchaseTests()
    {
        game = TestGame.Start(new TestSetup { Server = server }).WithProfile(4).Restart().UntilMenu().Tap("ShopTab");
        before = (game.Player.CoinsCount, game.Player.AllBoosterQuantity());
    }

    /// <summary>
    /// Purchases that the store still holds as unsettled. Tests wait for this to become empty as
    /// the sign that a grant was confirmed.
    /// </summary>
    private IReadOnlyList<Purchase> Outstanding => ((PlayMoneyStore)game.Host.Get<IStore>()).Outstanding;

    /// <summary>
    /// The store's own list of purchases as JSON. Tests rewrite it while the game is dead to choose
    /// what the next start will find.
    /// </summary>
    private string StoreFile => Path.Combine(game.DataFolder, "purchases.json");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("nowhere", 1)]
    [InlineData("cancelled on the sheet", 0)]
    [InlineData("killed on the sheet", 0)]
    [InlineData("receipt lost before it is paid", 0)]
    [InlineData("killed while the payment is deferred", 1)]
    [InlineData("killed during the check", 1)]
    [InlineData("server stopped before the check", 1)]
    [InlineData("check answered with an error", 1)]
    [InlineData("check answered with garbage", 1)]
    [InlineData("answer to the check lost", 1)]
    [InlineData("focus regained during a second check", 1)]
    [InlineData("killed between grant and confirmation", 1)]
    public void A_paid_purchase_is_granted_once_wherever_it_is_interrupted(string interruption, int grants)
    {
        Interrupt(interruption);
        game.Network.Mend();

        // The first start may still have to grant the purchase; the second shows that it is not
        // granted again.
        for (var start = 0; start < 2; start++)
            Relaunch();

        AssertGranted(grants);
        Assert.Empty(Outstanding);
    }

    [Fact]
    public void A_deferred_pack_is_not_sold_again_and_does_not_answer_for_another()
    {
        game.Buy(Pack, "PayLater").Tap(Pack).Run(1);
        // The deferred pack does not open the payment sheet a second time.
        Assert.Null(game.Reachable("Pay"));
        AssertGranted(0);

        // The deferred payment arrives while the sheet of a different pack is open. It must bring
        // its own pack only, and the processing panel must stay up for the purchase that is still
        // unanswered.
        game.Tap("quenbrook.combo_miller").Skip(PlayMoneyStore.DeferredFor).Until(() => Outstanding.Count == 0);

        AssertGranted(1);
        Assert.True(BeamableManager.Instance.ShowProcessingPanel);
    }

    [Theory]
    [InlineData("another product", true, 0, 0)]
    [InlineData("forged", true, 0, 0)]
    [InlineData("not on sale", true, 0, 1)]
    [InlineData("sound", false, 1, 0)]
    [InlineData("another product", false, 0, 1)]
    [InlineData("forged", false, 0, 1)]
    [InlineData("forged, with the forger's key", false, 0, 1)]
    [InlineData("sound, on a game that holds no key", false, 0, 1)]
    public void Only_a_signed_receipt_for_the_product_pays(string receipt, bool online, int grants, int pending)
    {
        // Paid for but never checked, so the receipt is sound and unused. Each case then changes
        // one part of it, or the way it is checked: online by the server, offline by the receipt
        // key that the game holds.
        var paid = PayWithoutCheck();
        using var forger = RSA.Create(2048);
        var stored = receipt switch
        {
            "another product" => paid with { ProductId = "quenbrook.combo_harvest" },
            "not on sale" => paid with { ProductId = "quenbrook.withdrawn" },
            "forged" => paid with { Receipt = Forged() },
            "forged, with the forger's key" => paid with
            {
                Receipt = Forged(),
                PublicKey = Convert.ToBase64String(forger.ExportSubjectPublicKeyInfo()),
            },
            _ => paid,
        };
        game.Kill().Network.Mend();
        // Written after Kill, so the next start reads the altered purchase.
        File.WriteAllText(StoreFile, Json.Serialize(new[] { stored }));
        if (!online)
        {
            // The new setup names no server, which leaves the game to judge the receipt by this
            // key alone. In the last case it gets null and can't accept even a sound receipt.
            Func<string?> key = receipt.Contains("no key", StringComparison.Ordinal) ? () => null : () => server.ReceiptKey;
            game.Setup = new TestSetup { Game = new() { ReceiptKey = key } };
        }

        Relaunch();
        // Coming back to the window after the relaunch must change nothing: no second grant, and
        // no second log message for the same receipt.
        game.Minimise(TimeSpan.Zero).Run(2);

        AssertGranted(grants);
        // Online, a bad receipt is refused and dropped, but one for a product not on sale is kept.
        // Offline, every receipt that fails stays outstanding and is logged once.
        Assert.Equal(pending, Outstanding.Count);
        Assert.Equal(
            online ? 0 : pending,
            game.Logged.Count(entry => entry.Message.StartsWith("A stored receipt", StringComparison.Ordinal)));

        // Pack and transaction are the true ones, so the signature is the only thing wrong.
        string Forged() => Purchase.ReceiptOf(ReceiptSignature.Sign(new(Pack, paid.TransactionId), forger));
    }

    [Fact]
    public void A_receipt_is_good_for_its_first_player_only()
    {
        // The server has not seen this receipt yet, so the first validation succeeds with "0". The
        // second player must be on the same server, as that is where the use is remembered.
        var receipt = PayWithoutCheck().ReadReceipt();
        game.Network.Mend();
        Assert.Equal("0", game.Await(IAPManager.GoogleIAPValidation(receipt)));

        using var other = TestGame.InMenu(4, new TestSetup { Server = server });

        Assert.Contains("used", other.Await(IAPManager.GoogleIAPValidation(receipt)), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_purchase_is_reported_once_and_only_the_first_as_the_first()
    {
        var events = new RecordedEvents();

        game.Buy(Pack).Run(3).Buy(Pack).Run(3);

        string[] names = ["event_iap_initiated", "event_iap_successfull", "event_iap_first_purchase", "event_in_app_purchase"];
        // Two purchases give two events of each kind, except the one for the first purchase.
        Assert.Equal(
            [2, 2, 1, 2], names.Select(name => events.Entries.Count(entry => entry.Name == name && entry.Service == "analytics")));
        var first = events.Entries.Single(entry => entry.Name == "event_iap_first_purchase");
        string[] details = ["iap_id", "price_point", "gems_earned", "booster_earned_Shovel", "infinite_lives", "validation_type"];
        Assert.Equal(
            ["combo_picnic", "2.99", "250", "1", "3600", "GameSparks_validation"],
            details.Select(name => Convert.ToString(first[name], null)));
        // The running total of both purchases: 2 × 2.99 = 5.98.
        Assert.Equal(5.98, events.Entries.Last(entry => entry.Name == "event_in_app_purchase")["ltr"]);
    }

    /// <summary>
    /// Plays a purchase up to the named point and always leaves the game killed. A fault may still
    /// be in force, so the caller has to mend the network before relaunching.
    /// </summary>
    private void Interrupt(string where)
    {
        switch (where)
        {
            case "nowhere":
                game.Buy(Pack);
                break;
            case "cancelled on the sheet":
                game.Buy(Pack, "Close").UntilPopup(eGamePopups.ONE_ACTION_POPUP);
                break;
            case "killed on the sheet":
                game.Tap(Pack).Run(1);
                break;
            case "receipt lost before it is paid":
                // The fault hits the checkout itself, so nothing is paid and no grant is due
                // later.
                BuyWith(NetworkFault.AnswerLost, Routes.Checkout);
                break;
            case "killed while the payment is deferred":
                game.Buy(Pack, "PayLater");
                break;
            case "killed during the check":
                PayAndStall();
                break;
            case "server stopped before the check":
                // The check is held back until the server is down, then let go so that it fails
                // visibly. The server is running again before the relaunch, which can then
                // complete the check.
                PayAndStall();
                server.Stop();
                game.Network.Mend();
                game.UntilPopup(eGamePopups.ONE_ACTION_POPUP);
                server.Restart();
                break;
            case "check answered with an error":
                BuyWith(NetworkFault.ServerError, Verify);
                break;
            case "check answered with garbage":
                BuyWith(NetworkFault.Garbage, Verify);
                break;
            case "answer to the check lost":
                BuyWith(NetworkFault.AnswerLost, Verify);
                break;
            case "focus regained during a second check":
                // The first check fails and the second is stalled. Regaining focus twice meanwhile
                // must not lead to another grant when the stalled check is let through.
                PayWithoutCheck();
                game.Network.Break(NetworkFault.Stall, Verify);
                game.Run(3).Minimise(TimeSpan.Zero).Run(3).Minimise(TimeSpan.Zero).Network.Mend();
                game.Until(() => Outstanding.Count == 0).Run(3);
                break;
            default:
                // Stands for "killed between grant and confirmation". The file is copied before
                // the check, the purchase is then granted and confirmed, and the copy is put back:
                // the player has the pack while the store still thinks it is unsettled.
                PayAndStall();
                var unconfirmed = File.ReadAllText(StoreFile);
                game.Network.Mend();
                game.Until(() => Outstanding.Count == 0);
                File.WriteAllText(StoreFile, unconfirmed);
                break;
        }

        game.Kill();
    }

    /// <summary>
    /// Buys the pack with one kind of request failing and waits for the message to the player;
    /// nothing may be granted by then. The fault stays in force afterwards.
    /// </summary>
    private void BuyWith(NetworkFault fault, string request)
    {
        game.Network.Break(fault, request);
        game.Buy(Pack).UntilPopup(eGamePopups.ONE_ACTION_POPUP);
        AssertGranted(0);
    }

    /// <summary>
    /// Leaves one purchase that is paid but not checked, with the network still down for the check.
    /// Single fails if the store lost it or holds more.
    /// </summary>
    private Purchase PayWithoutCheck()
    {
        BuyWith(NetworkFault.Down, Verify);
        game.Run(5);
        return Assert.Single(Outstanding);
    }

    /// <summary>
    /// Returns as soon as the check has been sent, with its answer still held back, so whatever the
    /// caller does next falls in the middle of it.
    /// </summary>
    private void PayAndStall()
    {
        game.Network.Break(NetworkFault.Stall, Verify);
        game.Tap(Pack).Run(0.5f).Tap("Pay").Until(() => game.Network.Sent(Verify).Count > 0);
    }

    /// <summary>
    /// Restarts with DeferredFor as the time away, so a payment deferred before the kill has come
    /// through by then.
    /// </summary>
    private void Relaunch() => game.Kill().Restart(PlayMoneyStore.DeferredFor).UntilMenu().Run(2);

    /// <summary>
    /// One pack is 250 gems, 2 boosters, 2.99 spent and an hour of endless lives. The hour is
    /// already running down, so the remainder is rounded up: 3590 seconds left give 0.997 and count
    /// as 1, while 0 stays 0.
    /// </summary>
    private void AssertGranted(int times)
    {
        Assert.Equal(
            (before.Gems + 250 * times, before.Boosters + 2 * times), (game.Player.CoinsCount, game.Player.AllBoosterQuantity()));
        Assert.Equal(2.99 * times, game.Player.TotalIAPAmount, 2);
        Assert.Equal(times, (int)Math.Ceiling(LivesManager.Instance.InfiniteTimeLeftInSecs / 3600));
    }
}
