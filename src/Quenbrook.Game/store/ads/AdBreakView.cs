/*
 * Covers the screen and blocks the pointer, with a message, a countdown, a progress bar and a skip
 * button on top. It holds no logic: AdBreak writes the countdown and the progress and listens to
 * Skip. Whether the ad is rewarded changes only the small line at the bottom.
 */
namespace Quenbrook;

/// <summary>The screen that stands where an ad would be, and says so.</summary>
internal sealed class AdBreakView : Canvas
{
    public AdBreakView(bool rewarded) : base(sortingOrder: 800)
    {
        BlocksPointer = true;
        Add(new Image("art/kit/backdrop-list") { Fit = ImageFit.Cover }.Stretched());
        // Only the popup and the button keep to the safe area, while the backdrop stretches over
        // the whole canvas.
        Add(new SafeArea
        {
            new PopupFrame("strAdBreak", closable: false)
            {
                Hero = PopupFrame.Otter(),
                Content = new Column(Theme.Gap)
                {
                    Kit.Body("strAdBreakMsg"),
                    Kit.Well(new Row(Theme.Gap) { Kit.Icon("art/icons/video", 170), Countdown.Sized(130, 0) }),
                    Progress.Wide(),
                    Kit.Small(rewarded ? "strAdBreakStay" : "strAdBreakSoon"),
                },
            },
            Skip.At(Anchors.TopRight, -24, -24),
        });
    }

    public Label Countdown { get; } = Kit.Number(size: 150);

    public ProgressBar Progress { get; } = Kit.ProgressBar(48);

    public KitButton Skip { get; } = Kit.CloseButton().Named("SkipAd");
}
