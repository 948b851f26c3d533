/*
 * Builds the chest scene and the clips that animate it, and hands control back and forth with the
 * popup. The end of Start calls GotoLoopState, the end of BannerExit calls StayStateComplete and
 * the end of Exit calls CloseRewardPopup; the popup triggers the clip that comes next. In the
 * middle of Start the chest bursts open, and Box tells the popup that the rewards may come out.
 */
namespace Quenbrook;

/// <summary>A chest that drops in, rattles and bursts open under its rewards.</summary>
internal sealed class ChestRewardView : RewardView
{
    private const float ChestSize = 560;
    /// <summary>
    /// Seconds into Start at which the open picture, confetti, sound, glow and rewards begin. They
    /// move together with it, but the squash keys after it are fixed at 1.25 and 1.5, so it has to
    /// stay below 1.25.
    /// </summary>
    private const float OpensAt = 1.15f;

    private readonly string art;
    private readonly Image chest;
    private readonly Image banner = Banner(BannerText("strYourReward")).At(Anchors.Centre, 0, 610);
    private readonly Widget glow = new Widget { Kit.Rays(1400), Twinkles(800, 700) }.At(Anchors.Centre, 0, -160);
    private readonly CollectFadeComplete faded;

    /// <param name="art">The closed chest's picture. The open one has "-open" after its name.</param>
    public ChestRewardView(string art)
    {
        this.art = art;
        chest = new Image(art) { Pivot = new Vector2(0.5f, 0.12f) }.Sized(ChestSize).At(Anchors.Centre, 0, -270);
        // The spawn point is a child of the chest, so whatever starts from it comes out of the
        // chest wherever that stands.
        Box = chest.Add(new RewardBoxHandler(chest.Add(new Widget().Pinned(Anchors.Centre, 0, 40))));
        faded = chest.Add(new CollectFadeComplete());
        Panel.With(glow, chest, banner, Rewards, TapText, TapButton);
    }

    public RewardBoxHandler Box { get; }
    public RewardRow Rewards { get; } = new RewardRow(itemSize: 210).At(Anchors.Centre, 0, 250);
    public TextQuenbrook TapText { get; } = Kit.Heading("strTapToCollect", 60).At(Anchors.Centre, 0, -640).Hidden();
    /// <summary>
    /// Stretched, so that the player need not hit the text. It stays hidden until the popup has
    /// laid out the rewards, or an early tap would start BannerExit in the middle of the opening.
    /// </summary>
    public Button TapButton { get; } = new Button().Named("TapToCollect").Stretched().Hidden();

    public ClipPlayer BuildClips(GenericBoxRewardPopup popup) => Add(new ClipPlayer(
        Opening(popup),
        new Clip("StartComplete", 1.4f) { Loops = true }
            .Scale(TapText, (0, 1), (0.7f, 1.07f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine)),
        new Clip("BannerExit", 0.25f)
            .Scale(banner, (0, 1), (0.25f, 0, Ease.InBack))
            .Fade(glow, (0, 1), (0.25f, 0))
            .AtEnd(popup.StayStateComplete),
        new Clip("Exit", 0.25f)
            .Scale(chest, (0, 1), (0.25f, 0, Ease.InBack))
            .AtEnd(faded.OnStateExit)
            .AtEnd(popup.CloseRewardPopup)));

    /// <summary>
    /// The chest lands at 0.35 s and flattens until 0.43, shakes from 0.62 to 1.02, and bursts at
    /// OpensAt. The two early sounds are tied to the landing and the shake by their times alone, so
    /// they have to be moved along with those keys.
    /// </summary>
    private Clip Opening(GenericBoxRewardPopup popup) => new Clip("Start", 1.6f)
        .Fade(Dimmer, (0, 0), (0.2f, 1))
        .Scale(banner, (0.1f, 0), (0.45f, 1, Ease.OutBack))
        .MoveY(chest, (0, 1500), (0.35f, 0, Ease.InQuad))
        .Squash(
            chest,
            (0.35f, new(0.92f, 1.08f)), (0.43f, new(1.16f, 0.82f)), (0.6f, Vector2.One, Ease.OutBack), (1, Vector2.One),
            (OpensAt, new(1.14f, 0.84f)), (1.25f, new(0.94f, 1.12f)), (1.5f, Vector2.One, Ease.OutBack))
        .Rotate(chest, (0.62f, 0), (0.7f, 6), (0.78f, -6), (0.86f, 7), (0.94f, -7), (1.02f, 0))
        .Scale(glow, (OpensAt, 0), (1.5f, 1, Ease.OutCubic))
        .At(0.33f, () => SoundBase.PlayOneShot(Sounds.giftBoxFall))
        .At(0.62f, () => SoundBase.PlayOneShot(Sounds.giftBoxShake))
        .At(OpensAt, BurstOpen)
        .At(OpensAt, GenericBoxRewardPopup.SoundBoxOpen)
        .At(OpensAt, Box.InitRewards)
        .AtEnd(popup.GotoLoopState);

    private void BurstOpen()
    {
        // The chest "art/rewards/chest-gold" turns into "art/rewards/chest-gold-open", so a new
        // chest needs both pictures.
        chest.Sprite = art + "-open";
        Box.SpawnPoint.Add(Confetti());
    }
}
