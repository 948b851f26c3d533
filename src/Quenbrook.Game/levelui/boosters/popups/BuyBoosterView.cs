/*
 * Builds the card for one booster pack in the constructor and lets Show fill in title, picture,
 * pack size and price. It decides nothing about the sale: BuyBoosterPopup listens to Buy and
 * rewrites Balance on its updates.
 */
namespace Quenbrook;

/// <summary>A pack of boosters, its price, and the gems that the player has to pay with.</summary>
internal sealed class BuyBoosterView : PopupFrame
{
    private readonly BoosterShowcase showcase = new();
    private readonly Label instance = Kit.Number(size: 104);

    public BuyBoosterView()
    {
        // Added to the stage and not to the column, so the pack size lies over the picture.
        showcase.Stage.Add(instance.Pinned(Anchors.Centre, 170, -120));
        Content = new Column(Theme.Gap) { showcase, Buy.Sized(600, Theme.ButtonHeight) };
        Add(new SafeArea { Balance.At(Anchors.TopLeft, 32, -40) });
    }

    public TextButton Buy { get; } = Kit.Button().Named("Buy");

    public Pill Balance { get; } = Kit.Counter(LevelHud.BonusIcon);

    public void Show(BoosterData booster)
    {
        Title.Show(booster.Title);
        showcase.Show(booster);
        instance.Text = $"x{booster.InstancesOnPurchase}";
        Buy.Caption.Show("strBuyCoinsValue", $"{Markup.Icon(LevelHud.BonusIcon)} {booster.Cost}");
    }
}
