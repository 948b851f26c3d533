namespace Quenbrook;

/// <summary>A clan's badge, name and size, with the button that opens it.</summary>
internal sealed class ClanRowView : Widget
{
    public ClanRowView()
    {
        Stretch = Axes.X;
        Add(Kit.ListRow(Badge, new Column(-4) { ClanName.Wide(), Count.Wide() }.Growing(), Open));
    }

    public ClanBadge Badge { get; } = new(100);

    public Label ClanName { get; } = Kit.PlayerText().LeftAligned();

    public Label Count { get; } = new Label(Theme.Small).LeftAligned();

    public TextButton Open { get; } = Kit.Button("strViewClan", Tone.Secondary, 92);
}
