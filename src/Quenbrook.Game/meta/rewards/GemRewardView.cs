namespace Quenbrook;

/// <summary>A heap of gems and its amount. The dark layer lifts while they fly, so that the counter is seen to climb.</summary>
internal sealed class GemRewardView : RewardView
{
    private readonly Image banner;

    public GemRewardView()
    {
        banner = Banner(HeadingTxt).At(Anchors.Centre, 0, 470).Hidden();
        Panel.With(
            new Widget { Kit.Rays(1000), Twinkles(560, 480) },
            CoinObject,
            banner,
            CoinsValue.At(Anchors.Centre, 0, -250));
        Add(new ClipPlayer(new Clip("Start", 1.4f)
            .Fade(Dimmer, (0, 0), (0.15f, 1), (0.8f, 1), (1.1f, 0))
            .Scale(Panel, (0, 0.3f), (0.3f, 1, Ease.OutBack))
            .Fade(Panel, (1.15f, 1), (1.4f, 0)))
        { AutoPlay = "Start" });
    }

    public Image CoinObject { get; } = Kit.Icon("art/rewards/gems-2", 400);
    public Label CoinsValue { get; } = Kit.Number(size: 130);
    public TextQuenbrook HeadingTxt { get; } = BannerText();

    /// <summary>The heading goes on a ribbon over the gems; without one there is no ribbon.</summary>
    public void ShowHeading(string? text)
    {
        HeadingTxt.ShowPlain(text ?? "");
        banner.Active = !string.IsNullOrEmpty(text);
    }
}
