/*
 * Builds the cheering header, the glow, the rewards and the tap prompt, with one clip to bring
 * them in and one to take them out. InfiniteLivesRewardPopup fills BannerTxt and Rewards, then
 * triggers Start as it opens and Exit on the tap. Neither clip reports its end, so the popup times
 * its own closing.
 */
namespace Quenbrook;

/// <summary>A gift without a chest: the otter cheers over a heading, and the rewards shine below it.</summary>
internal sealed class GiftRewardView : RewardView
{
    private readonly Column header;
    private readonly Widget glow = new Widget { Kit.Rays(1200), Twinkles(800, 560) }.At(Anchors.Centre, 0, -150);
    private readonly TextQuenbrook tapText = Kit.Heading("strTapToCollect", 60).At(Anchors.Centre, 0, -640);

    public GiftRewardView()
    {
        // The negative gap lets the ribbon overlap the otter's picture.
        header = new Column(-110) { Kit.Icon("art/otter/cheering", 520), Banner(BannerTxt) }.At(Anchors.Centre, 0, 470);
        Panel.With(glow, header, Rewards, tapText);
        // The rewards are in neither clip, because the popup pops them in and flies them off
        // itself.
        Animation = Add(new ClipPlayer(
            new Clip("Start", 0.7f)
                .Fade(Dimmer, (0, 0), (0.2f, 1))
                .Scale(header, (0, 0), (0.4f, 1, Ease.OutBack))
                .Scale(glow, (0.2f, 0), (0.6f, 1, Ease.OutCubic))
                .Fade(tapText, (0.4f, 0), (0.7f, 1))
                .At(0.3f, () => glow.Add(Confetti())),
            new Clip("Exit", 0.2f)
                .Scale(header, (0, 1), (0.2f, 0, Ease.InBack))
                .Fade(glow, (0, 1), (0.2f, 0))
                .Fade(tapText, (0, 1), (0.1f, 0))));
    }

    public ClipPlayer Animation { get; }
    public TextQuenbrook BannerTxt { get; } = BannerText();
    public RewardRow Rewards { get; } = new RewardRow(itemSize: 260, columns: 3).At(Anchors.Centre, 0, -170);

    protected override void OnCreate() => tapText.Pulse();
}
