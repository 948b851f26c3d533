namespace Quenbrook;

/// <summary>The facts of the player's clan, with the buttons to leave and to edit it.</summary>
internal sealed class MyClanInfoView : PopupFrame
{
    public MyClanInfoView() : base("strMyClan") =>
        Content = new Column(Theme.Gap) { Facts, new Row(Theme.Gap) { Leave.Growing(), Edit.Growing() }.Wide() };

    public ClanFactsView Facts { get; } = new();

    public TextButton Leave { get; } = Kit.Button("strLeave", Tone.Danger, 140).Named("LeaveClan");

    public TextButton Edit { get; } = Kit.Button("strEdit", Tone.Secondary, 140).Named("EditClan");
}
