/*
 * Fetches suggested clans by searching with an empty text when the panel is enabled, and fills the
 * view with one row per clan. A null answer leaves hasList false, so the next enabling tries
 * again.
 */
namespace Quenbrook;

/// <summary>The clans that the server suggests. They are fetched once, and again on request.</summary>
internal sealed class ClanListPanel(ClanListView view) : Behaviour
{
    private bool hasList;
    private bool searching;

    public void UpdatePanel()
    {
        // Also keeps a refresh from starting a second search while one is running.
        if (hasList || searching)
            return;

        searching = true;
        view.ShowBusy();
        ClanManager.Instance.SearchClanAsync("", clans =>
        {
            (searching, hasList) = (false, clans is not null);
            // The answer can arrive after the panel is destroyed.
            if (!IsDestroyed)
                view.Show([.. (clans ?? []).Select(ClanListItemPanel.Row)]);
        });
    }

    public void RefreshDelegate()
    {
        hasList = false;
        UpdatePanel();
    }

    protected override void OnCreate() => view.Refresh.Clicked += RefreshDelegate;

    protected override void OnEnable() => UpdatePanel();
}
