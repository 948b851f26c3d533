/*
 * Searches clans by the typed name, on the button or on submitting the field, and shows the answer
 * if it is still wanted. The last text sent serves both to skip a repeated search and to recognise
 * late answers.
 */
namespace Quenbrook;

/// <summary>Finds clans by name.</summary>
internal sealed class SearchClanPanel(SearchClanView view) : Behaviour
{
    private string lastSearchText = "";

    /// <summary>Empties the form and the results.</summary>
    public void UpdatePanel()
    {
        view.NameInput.Text = lastSearchText = "";
        view.ShowHint();
    }

    public void SearchBtnDelegate()
    {
        var text = view.NameInput.Text;
        if (text.Length < ClanRules.ShortestName)
        {
            // Forgetting the last text also discards an answer still on its way, and lets the same
            // name be searched again.
            lastSearchText = "";
            view.ShowStatus("strSearchClanAtleastFourChar");
        }
        else if (text != lastSearchText)
        {
            lastSearchText = text;
            view.ShowBusy();
            ClanManager.Instance.SearchClanAsync(text, clans => ShowResult(text, clans));
        }
    }

    public void ClearNameBtnDelegate() => UpdatePanel();

    protected override void OnCreate()
    {
        view.Search.Clicked += SearchBtnDelegate;
        view.NameInput.Submitted += _ => SearchBtnDelegate();
        view.Clear.Clicked += ClearNameBtnDelegate;
    }

    private void ShowResult(string text, IEnumerable<ClanInfo>? clans)
    {
        // After searching "wolf" and then "bear", the answer for "wolf" no longer matches and is
        // dropped.
        if (IsDestroyed || text != lastSearchText)
            return;

        if (clans is null)
            view.ShowStatus("strSearchClanNoResult");
        else
            view.Show([.. clans.Select(ClanListItemPanel.Row)]);
    }
}
