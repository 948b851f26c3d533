/*
 * Lays out the popup for one clan: facts on top, the member list in the middle, the two ways in
 * below. The list area holds the spinner, which starts out shown, and the unavailable notice,
 * which starts out hidden; whoever uses the view switches between them.
 */
namespace Quenbrook;

/// <summary>A clan's facts over the list of its members.</summary>
internal sealed class ClanInfoView : PopupFrame
{
    public ClanInfoView() : base("strClanInfo", width: 1000)
    {
        Board.Height = 1600;
        var list = new Widget { Members, Spinner, Unavailable }.Wide().Growing();
        Content = new Column(Theme.SmallGap) { Facts, list, Join, Apply };
    }

    public ClanFactsView Facts { get; } = new();

    public ScrollView Members { get; } = Kit.ScrollList().Stretched();

    public Image Spinner { get; } = Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) });

    public EmptyState Unavailable { get; } = new EmptyState("art/otter/sad", "strClanUnavailable").Hidden();

    public TextButton Join { get; } = Kit.Button("strJoin", height: 140).Named("JoinClan").Sized(460, 140);

    public TextButton Apply { get; } = Kit.Button("strApply", height: 140).Named("ApplyToClan").Sized(460, 140);
}
