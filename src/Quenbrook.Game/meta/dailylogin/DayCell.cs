namespace Quenbrook;

/// <summary>A leaf of the calendar: the day, its reward, and whether that is claimed, due today or still to come.</summary>
internal sealed class DayCell : Image
{
    private readonly int day;
    private readonly bool wide;
    private readonly TextQuenbrook label = Kit.Heading(size: 40);
    private readonly RewardRow rewards = new(itemSize: 132);
    private readonly Image todayMarker = Kit.Rays(250).Hidden();
    private readonly Image claimedMark = Kit.Icon("art/kit/badge-check", 92).Pinned(Anchors.BottomRight, -42, 50).Hidden();

    public DayCell(int day, bool wide)
    {
        (this.day, this.wide, Name) = (day, wide, $"Day{day}");
        var holder = new Widget { todayMarker, rewards }.Stretched().Padded(0, 70, 0, 20);
        this.Sized(wide ? 764 : 244, 260).With(holder, label.Sized(200, 56).At(Anchors.Top, 0, -10), claimedMark);
    }

    public bool IsToday => todayMarker.Active;

    public bool IsClaimed => claimedMark.Active;

    public void Show(GenericRewardData reward, int currentDay)
    {
        (todayMarker.Active, claimedMark.Active) = (day == currentDay, day < currentDay);
        Sprite = "art/calendar/" + (IsToday ? "leaf-today" : IsClaimed ? "leaf-claimed" : wide ? "leaf-last" : "leaf");
        label.Show("strDayNumber", day);

        // A small leaf has room for one thing: gems before lives before boosters.
        rewards.Show(wide ? reward.Lines() : reward.Lines().OrderBy(line => line.Kind == RewardKind.Boosters).Take(1));
        rewards.Alpha = IsClaimed ? 0.55f : 1;
        if (IsToday)
            rewards.Pulse(0.08f);
    }
}
