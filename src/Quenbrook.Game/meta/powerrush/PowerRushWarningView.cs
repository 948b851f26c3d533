/*
 * Lays out the warning with the tier's picture in a well above the two choices; PowerRushWarning
 * sets the picture and handles both buttons.
 */
namespace Quenbrook;

/// <summary>The medal that would be lost, under a worried otter.</summary>
internal sealed class PowerRushWarningView : PopupFrame
{
    public PowerRushWarningView() : base(title: "strAreYouSure")
    {
        Hero = Kit.Icon("art/otter/sad", 520).Margined(bottom: -40);
        Content = new Column(Theme.Gap)
        {
            Kit.Well(TierIcon),
            Kit.Body("strPowerRushAtStake"),
            KeepPlaying.Wide(),
            Quit,
        };
    }

    /// <summary>
    /// Has no picture until the popup is created and sets the one for the tier held before the
    /// level.
    /// </summary>
    public Image TierIcon { get; } = Kit.Icon(null, 260);

    public TextButton KeepPlaying { get; } = Kit.Button("strResume");

    public TextButton Quit { get; } = Kit.Button("strGiveUp", Tone.Danger, 124).Named("Quit");
}
