/*
 * Stacks the list, the empty state and the spinner in one space under a heading with a refresh
 * button. ClanListPanel calls ShowBusy before a fetch and Show after it; ClanScreen wires the
 * Found button to the creation page.
 */
namespace Quenbrook;

/// <summary>The list of suggested clans, or an invitation to found one.</summary>
internal sealed class ClanListView : Column
{
    private readonly ScrollView list = Kit.ScrollList().Stretched();
    private readonly Image spinner = Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) }).Hidden();
    private readonly EmptyState empty = new EmptyState("art/kit/otter-guide", "strNoClansYet").Hidden();

    public ClanListView() : base(Theme.SmallGap)
    {
        empty.Add(Found);
        var heading = Kit.Title("strSuggestedClans", 46).LeftAligned();
        Add(new Row(Theme.Gap) { heading.Growing(), Refresh }.Wide().Padded(24, 0, 8, 0));
        Add(new Widget { list, empty, spinner }.Wide().Growing());
    }

    public KitButton Refresh { get; } = Kit.RoundButton("art/clans/glyph-refresh", size: 96).Named("Refresh");

    public TextButton Found { get; } = Kit.Button("strFoundClan", height: 136);

    public void ShowBusy()
    {
        // Old rows go here, because Show only adds rows and does not clear the list first.
        list.Content.DestroyChildren();
        (spinner.Active, empty.Active) = (true, false);
    }

    /// <summary>
    /// Without rows, the invitation to found a clan appears instead.
    /// </summary>
    public void Show(params ReadOnlySpan<SceneObject> rows)
    {
        list.Content.With(rows);
        (spinner.Active, empty.Active) = (false, rows.IsEmpty);
    }
}
