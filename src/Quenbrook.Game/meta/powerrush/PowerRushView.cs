/*
 * Lays out one card for each tier from 1 to MaxTier, with the countdown above and the bar and
 * button below. The cards are built once and each keeps its own tier number, by which ShowRewards
 * picks its items and OnTierSelection decides whether it is lit. BarValueOf turns a tier into a
 * bar value, but the view does not set the bar, the timer or the button's action itself.
 */
namespace Quenbrook;

/// <summary>The three tiers side by side, each with what it drops, over a bar that reaches the player's.</summary>
internal sealed class PowerRushView : PopupFrame
{
    private readonly TierStep[] steps =
        [.. Enumerable.Range(1, PowerRushEventManager.MaxTier).Select(tier => new TierStep(tier))];

    public PowerRushView() : base(title: "strPowerRush")
    {
        Hero = Kit.Icon("art/powerrush/storm", 400).Margined(bottom: 90);
        Content = new Column(Theme.Gap)
        {
            Timer,
            Kit.Body("strPowerRushDesc"),
            new Row(Theme.SmallGap).Wide().With(steps),
            Bar.Wide(),
            Kit.Small("strPowerRushRule"),
            Continue,
        };
    }

    public Pill Timer { get; } = Kit.Timer(height: 76);

    public ProgressBar Bar { get; } = Kit.ProgressBar();

    public TextButton Continue { get; } = Kit.Button("strContinue");

    /// <summary>The bar ends under the middle of the tier's card, and is full at the top tier.</summary>
    public static float BarValueOf(int tier) => tier switch { <= 0 => 0, 1 => 0.13f, 2 => 0.5f, _ => 1 };

    /// <summary>
    /// Asks rewardsOf once for each card with that card's tier, so the function must have an answer
    /// for 1 up to MaxTier.
    /// </summary>
    public void ShowRewards(Func<int, List<ItemsTypes>> rewardsOf)
    {
        foreach (var step in steps)
            step.ShowRewards(rewardsOf(step.Tier));
    }

    /// <summary>Lights that tier and no other.</summary>
    public void OnTierSelection(int tier)
    {
        // Tiers start at 1, so a tier of 0 leaves the cards unlit.
        foreach (var step in steps)
            step.Light(step.Tier == tier);
    }

    private sealed class TierStep : Image
    {
        private readonly Image rays = Kit.Rays(330).Hidden();
        private readonly Row rewards = new(-10);

        public TierStep(int tier) : base("art/kit/list-row")
        {
            Tier = tier;
            this.Growing().Padded(8, 24, 8, 40).With(new Column(4)
            {
                new Widget { rays, Kit.Icon(PowerRushEventManager.TierIcon(tier), 170) },
                Kit.Title(Util.Format("strPowerRushWins{0}", tier), 36),
                rewards.Sized(0, 80),
            });
        }

        public int Tier { get; }

        /// <summary>
        /// Appends to the row without emptying it first, so fill a card once in the life of the
        /// view.
        /// </summary>
        public void ShowRewards(List<ItemsTypes> specials) =>
            specials.ForEach(special => rewards.Add(Kit.Icon(ItemArt.Special(special), 80)));

        public void Light(bool on)
        {
            (Sprite, rays.Active) = (on ? "art/kit/list-row-self" : "art/kit/list-row", on);
            // A card that goes dark changes without a movement, which keeps the eye on the lit
            // one.
            if (on)
                this.Bump(0.12f);
        }
    }
}
