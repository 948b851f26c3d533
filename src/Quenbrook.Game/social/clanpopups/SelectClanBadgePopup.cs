namespace Quenbrook;

/// <summary>Lets a founder pick a badge. Data: the callback that takes its name.</summary>
internal sealed class SelectClanBadgePopup(SelectClanBadgeView view) : BasePopup
{
    public void BadgeItemClickDelegate(string badgeName)
    {
        Data<Action<string>>(0)?.Invoke(badgeName);
        OnDarkLayerClicked();
    }

    protected override void OnCreate()
    {
        foreach (var button in view.Badges)
            button.Clicked += () => BadgeItemClickDelegate(button.Name);
    }
}
