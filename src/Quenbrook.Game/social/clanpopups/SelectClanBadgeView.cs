namespace Quenbrook;

/// <summary>Every badge, each a button that is named after it.</summary>
internal sealed class SelectClanBadgeView : PopupFrame
{
    public SelectClanBadgeView() : base("strChooseBadge") => Content = Kit.Well(new Grid(4, 20).With([.. Badges]));

    public IReadOnlyList<KitButton> Badges { get; } =
        [.. ClanIconsSO.ClanIcons.Select(icon => Kit.IconButton(icon.Sprite, 160).Named(icon.ImageName))];
}
