namespace Quenbrook;

/// <summary>The picture of a goal, with what is left of it, or a tick when that is nothing.</summary>
internal sealed class GoalIcon : Image
{
    private readonly Label count;
    private readonly Image tick;

    public GoalIcon(TargetType type, int left, float size) : base(GameData.GetTargetUIData(type).icon)
    {
        Size = new Vector2(size);
        count = Add(Kit.Number(size: 22 + size * 0.24f).Named("count").Sized(size * 1.3f, 0));
        count.Pinned(Anchors.Bottom, 0, size * 0.04f);
        tick = Add(Kit.Icon("art/kit/badge-check", size * 0.52f).Named("tick").Pinned(Anchors.Bottom, size * 0.2f, size * 0.1f));
        ShowLeft(left);
    }

    public void ShowLeft(int left)
    {
        if (left <= 0 && !tick.Active)
            tick.PopIn();
        (count.Text, count.Active, tick.Active) = (Util.FormatUI("{0:N0}", left), left > 0, left <= 0);
    }
}
