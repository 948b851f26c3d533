/*
 * Shows one of four things under the search field: a hint, a status, a spinner or the found rows.
 * SearchClanPanel decides which; each change goes through Show, which resets the whole area first.
 */
namespace Quenbrook;

/// <summary>A search field over its results.</summary>
internal sealed class SearchClanView : Column
{
    private const string Hint = "strSearchClanHint";

    private readonly ScrollView list = Kit.ScrollList().Stretched();
    private readonly Image spinner = Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) }).Hidden();
    /// <summary>
    /// Visible from the start, so the hint stands there before the first search.
    /// </summary>
    private readonly EmptyState status = new("art/clans/magnifier", Hint);

    public SearchClanView() : base(Theme.SmallGap)
    {
        Add(new Row(Theme.SmallGap) { NameInput.Growing(), Clear, Search }.Wide());
        Add(new Widget { list, status, spinner }.Wide().Growing());
    }

    public TextField NameInput { get; } = Kit.TextField("strClanName", ClanRules.LongestName).Named("SearchText");

    public KitButton Clear { get; } = Kit.RoundButton("art/clans/glyph-cross", Tone.Danger, 104).Named("ClearSearch");

    public KitButton Search { get; } = Kit.RoundButton("art/kit/glyph-search", Tone.Primary, 104).Named("Search");

    public void ShowHint() => ShowStatus(Hint);

    public void ShowStatus(string textId)
    {
        // Called without rows, this empties the list and hides spinner and status, so it must come
        // before the status is turned on.
        Show();
        (status.Active, status.Message.StringId) = (true, textId);
    }

    public void ShowBusy()
    {
        // Same order here: Show would hide a spinner turned on earlier.
        Show();
        spinner.Active = true;
    }

    public void Show(params ReadOnlySpan<SceneObject> rows)
    {
        list.Content.DestroyChildren();
        list.Content.With(rows);
        spinner.Active = status.Active = false;
    }
}
