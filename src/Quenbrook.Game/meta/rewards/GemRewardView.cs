namespace Quenbrook;

/// <summary>A heap of gems and its amount. The dark layer lifts while they fly, so that the counter is seen to climb.</summary>
internal sealed class GemRewardView : RewardView
{
    public GemRewardView()
    {
        Panel.With(
            new Widget { Kit.Rays(1000), Twinkles(560, 480) },
            CoinObject,
            HeadingTxt.Wrapping().Sized(900, 0).At(Anchors.Centre, 0, 340),
            CoinsValue.At(Anchors.Centre, 0, -250));
        Add(new ClipPlayer(new Clip("Start", 1.4f)
            .Fade(Dimmer, (0, 0), (0.15f, 1), (0.8f, 1), (1.1f, 0))
            .Scale(Panel, (0, 0.3f), (0.3f, 1, Ease.OutBack))
            .Fade(Panel, (1.15f, 1), (1.4f, 0)))
        { AutoPlay = "Start" });
    }

    public Image CoinObject { get; } = Kit.Icon("art/rewards/gems-2", 400);
    public Label CoinsValue { get; } = Kit.Number(size: 130);
    public TextQuenbrook HeadingTxt { get; } = Kit.Heading(size: 76);
}
