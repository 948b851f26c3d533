/*
 * Lays out the login calendar as three columns of small cells, a wide last cell and the claim
 * button, while DailyLoginPopup fills the cells and listens to the button.
 */
namespace Quenbrook;

/// <summary>Six days in two rows, and the seventh across the foot.</summary>
internal sealed class DailyLoginView : PopupFrame
{
    private const int SmallDays = 6;

    public DailyLoginView() : base(title: "strDailyReward")
    {
        // Day 1 sits at index 0, the order in which the popup pairs cells with rewards.
        Days = [.. Enumerable.Range(1, SmallDays).Select(day => new DayCell(day, wide: false)), new(SmallDays + 1, wide: true)];
        Hero = Kit.Icon("art/otter/cheering", 440).Margined(bottom: -30);
        Content = new Column(20)
        {
            Kit.Body("strDailyRewardInfo", 40),
            new Grid(3, Theme.SmallGap).With([.. Days.Take(SmallDays)]),
            Days[^1],
            Claim,
        };
    }

    public IReadOnlyList<DayCell> Days { get; }

    public TextButton Claim { get; } = Kit.Button("strCollect").Named("Claim").Sized(460, Theme.ButtonHeight);
}
