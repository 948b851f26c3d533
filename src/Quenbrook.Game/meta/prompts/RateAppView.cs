/*
 * Lays out the stars, the request, the reward row and the button; RateAppPopup fills in the amount
 * and hides the row when there is none.
 */
namespace Quenbrook;

/// <summary>Five stars, a request, and perhaps a reward.</summary>
internal sealed class RateAppView : PopupFrame
{
    public RateAppView() : base("strRateTitle")
    {
        var stars = new Row(8);
        // The stars pop in one after another, the first after 0.2 and the fifth after 0.2 + 0.08 *
        // 4 = 0.52.
        for (var i = 0; i < 5; i++)
            stars.Add(Kit.Icon("art/pieces/icon-star", 136)).PopIn(0.2f + 0.08f * i);
        Hero = Otter();
        Content = new Column(Theme.Gap)
        {
            stars,
            Kit.Body("strRateMsg"),
            RewardedPanel.With(Kit.Title("strRateReward", 44), Kit.Icon("art/pieces/icon-gem", 96), RewardQty),
            Rate,
        };
    }

    public Row RewardedPanel { get; } = new(Theme.SmallGap);

    public Label RewardQty { get; } = Kit.Number(size: 64);

    public TextButton Rate { get; } = Kit.Button("strRateUs").Named("RateNow");
}
