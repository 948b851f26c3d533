/*
 * Lays out the continue offer and leaves every decision to PreFailedNew, which subscribes to the
 * buttons and calls the Show methods. ShowOffer fills the gem side, and either ShowGoals or
 * ShowTierAtStake fills the stakes above it. The video side starts hidden and appears only through
 * ShowVideoOffer. These methods add to the rows without emptying them, so each is meant to run
 * once per view.
 */
namespace Quenbrook;

/// <summary>The looks of <see cref="PreFailedNew"/>: what would be lost, over the ways to go on.</summary>
internal sealed class ContinueView : PopupFrame
{
    private readonly Column stakes = new Column(Theme.SmallGap).Wide();
    private readonly Row gemsPrize = new(4);
    private readonly Row adsPrize = [];
    private readonly TextQuenbrook noAds = Kit.Small("strNoVideoNow").Sized(250, 0).Hidden();
    private readonly Column adsMainPanel;
    private readonly Box divider = new Box(Theme.Wood.WithAlpha(0.3f), 2).Sized(4, 300).Hidden();

    /// <summary>
    /// The buttons used here come from property initializers, which run before the constructor's
    /// body.
    /// </summary>
    public ContinueView()
    {
        Hero = Kit.Icon("art/otter/sad", 440).Margined(bottom: -30);
        adsMainPanel = new Column(Theme.SmallGap) { adsPrize, AdsButton, noAds }.Hidden();
        AdsButton.MinSize = new Vector2(250, 0);
        ContinueButton.MinSize = new Vector2(440, 0);
        Content = new Column(Theme.Gap)
        {
            stakes,
            Kit.Title("strKeepPlaying"),
            new Row(24) { adsMainPanel, divider, new Column(Theme.SmallGap) { gemsPrize, ContinueButton } }.Margined(top: -16),
            new Row(Theme.SmallGap) { ViewBoard.Growing(), GiveUp.Growing() }.Wide(),
        };
        Panel.Add(new SafeArea { Gems.At(Anchors.TopLeft, 32, -40) });
    }

    public Pill Gems { get; } = Kit.Counter(LevelHud.BonusIcon);

    public TextButton ContinueButton { get; } = Kit.Button().WithIcon(LevelHud.BonusIcon).Named("Continue");

    public TextButton AdsButton { get; } = Kit.Button(tone: Tone.Gold).WithIcon("art/icons/video").Named("WatchVideos");

    public TextButton ViewBoard { get; } = Kit.SmallButton("strViewBoard", Tone.Secondary).Named("ViewBoard");

    public TextButton GiveUp { get; } = Kit.SmallButton("strGiveUp", Tone.Danger).Named("GiveUp");

    /// <summary>
    /// Expects done to be already clamped to between 0 and total, as PreFailedNew does.
    /// </summary>
    public void ShowGoals(IReadOnlyList<TargetData> goals, int done, int total)
    {
        stakes.Add(new GoalsWell()).Show(goals, goal => goal.left);
        var bar = stakes.Add(Kit.ProgressBar().Wide());
        // Whole-number division rounds down: 11 of 15 gives 1100 / 15 = 73.
        bar.Label.Text = LanguageManager.Text("strGoalsProgress", done * 100 / Math.Max(total, 1));
        bar.SlideTo((float)done / total, 0.8f);
    }

    /// <summary>
    /// Takes the place of the goals when the offer is made a second time, so that the player sees
    /// the tier that giving up would cost.
    /// </summary>
    public void ShowTierAtStake(int tier) => stakes.Add(Kit.Well(new Row(Theme.Gap)
    {
        Kit.Icon(PowerRushEventManager.TierIcon(tier), 220),
        Kit.Body("strPowerRushAtStake"),
    }));

    /// <summary>
    /// The caller picks extra to match timed: seconds for a timed level, moves otherwise. A null
    /// entry in boosters still gets its icon slot.
    /// </summary>
    public void ShowOffer(bool timed, int extra, IReadOnlyList<Sprite?> boosters, int price)
    {
        Title.Show(timed ? "strOutOfTime" : "strOutOfMoves");
        ContinueButton.Caption.ShowPlain(Util.ToString(price));
        gemsPrize.Add(Extra(timed, extra)).Pulse();
        // The plus sign joins the extra moves to the boosters, so without boosters it is left out.
        if (boosters.Count > 0)
            gemsPrize.Add(Kit.Number("+"));
        foreach (var booster in boosters)
            gemsPrize.Add(Kit.Icon(booster, 116));
    }

    /// <summary>
    /// Reveals the panel and the divider together, so that without a video offer the gem side
    /// stands alone. With available false, the noAds line also appears under the button.
    /// </summary>
    public void ShowVideoOffer(bool timed, int extra, int videos, bool available)
    {
        adsPrize.Add(Extra(timed, extra));
        AdsButton.Caption.ShowPlain(Util.Format("x{0}", videos));
        (adsMainPanel.Active, divider.Active, noAds.Active) = (true, true, !available);
    }

    /// <summary>The moves or seconds that one more go brings.</summary>
    public static Image Extra(bool timed, int amount) => timed
        ? Kit.Icon("art/kit/icon-clock", 180).With(Kit.Number(Util.Format("+{0}", amount), 68).At(Anchors.Bottom, 0, -6))
        : Kit.Icon("art/hud/extra-moves", 180).With(Kit.Number(Util.Format("+{0}", amount), 76).At(Anchors.Centre, 0, 6));
}
