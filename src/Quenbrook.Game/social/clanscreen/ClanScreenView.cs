/*
 * Creates all the pages of the clan tab and stacks its five states in the body, with only the
 * spinner visible at first. The views hold no logic: ClanScreen attaches panels to them and
 * switches states through ShowOnly.
 */
namespace Quenbrook;

/// <summary>The clan tab's states, of which one shows at a time.</summary>
internal sealed class ClanScreenView : MenuPage
{
    public ClanScreenView() : base("strClan")
    {
        // The boards are built here and not in initialisers, because they need the page views that
        // the initialisers create.
        NoClan = new TabbedBoard(("strJoin", Suggestions), ("strSearch", Search), ("strCreate", Create));
        InClan = new TabbedBoard(("strChat", Chat), ("strMembers", Members));
        Body.With(Loading, Locked.Hidden(), NoInternet.Hidden(), NoClan.Hidden(), InClan.Hidden());
    }

    public Widget Loading { get; } = Kit.Spinner(160);

    public Widget Locked { get; } = Kit.Panel(LockedContent()).Stretched();

    public Widget NoInternet { get; } = new OfflineCard("strClansNeedConnection");

    public TabbedBoard NoClan { get; }

    public TabbedBoard InClan { get; }

    public ClanListView Suggestions { get; } = new();

    public SearchClanView Search { get; } = new();

    public CreateClanView Create { get; } = new();

    public ClanChatView Chat { get; } = new();

    public MyClanView Members { get; } = new();

    /// <summary>
    /// The state must be a direct child of Body; for a page inside a board, every state would be
    /// hidden.
    /// </summary>
    public void ShowOnly(Widget state)
    {
        foreach (var child in Body.Children)
            child.Active = child == state;
    }

    /// <summary>
    /// Static, since the initialiser of Locked calls it before the instance can be used.
    /// </summary>
    private static Column LockedContent()
    {
        var unlock = Kit.Title().Wrapping();
        unlock.Show("strPassLevelUnlockClan", ClanManager.CLAN_UNLOCK_LEVEL);
        return new Column(Theme.Gap)
        {
            ClanPitch.Badges().With(Kit.Icon("art/icons/lock", 150).Pinned(Anchors.Bottom, 0, 40)),
            unlock,
            ClanPitch.Perks(),
            ClanPitch.Bonus(),
        };
    }
}
