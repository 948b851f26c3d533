/*
 * Runs the founding form: it checks the name and the player's gems, asks the server to create the
 * clan, and takes payment only after success. CreateBtnDelegate leads to Found, whose callback
 * calls Welcome to charge, load the clan and report the event.
 */
namespace Quenbrook;

/// <summary>The form that founds a clan, for gems.</summary>
internal sealed class CreateClanPanel(CreateClanView view) : Behaviour
{
    private const int Cost = ClanManager.CREATE_COST;
    private const int LastStartingBadge = 19;

    private readonly AdmissionEditor admission = new(view.Admission);

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void SetClanBadge(string name) => view.Badge.Show(name);

    public void BrowseClanBadgeBtnDelegate() =>
        ClanPopups.Open(eGamePopups.SELECT_CLAN_BADGE_POPUP, (Action<string>)SetClanBadge);

    /// <summary>
    /// The name is judged before the gems, so a player is sent to the shop only with a name that
    /// passed the checks. Length is measured after tidying.
    /// </summary>
    public void CreateBtnDelegate()
    {
        var name = NameRules.Tidy(view.NameInput.Text);
        if (NameRules.Length(name) < ClanRules.ShortestName)
            TextFeedbackManager.Instance.Init("strClanNameAtleastFourChar");
        else if (!NameRules.AllowsClanName(name))
            TextFeedbackManager.Instance.Init("strNameRefused");
        else if (Player.CoinsCount < Cost)
            MainUI.Instance.RiderctToScreen(eGameScreens.SHOP);
        else
            Found(name);
    }

    protected override void OnCreate()
    {
        // Puts a random badge on the form, so that one is there even if the player never browses.
        SetClanBadge(ClanRules.BadgeName(Chance.Range(1, LastStartingBadge + 1)));
        view.Create.Caption.Show("strCreateCustom", Cost);
        view.Browse.Clicked += BrowseClanBadgeBtnDelegate;
        view.Create.Clicked += CreateBtnDelegate;
    }

    /// <summary>
    /// Called only once the clan exists. The balance named coins is the one that the form and the
    /// event present as gems.
    /// </summary>
    private static void Welcome(string name, string badge, string type)
    {
        Player.AddCoins(-Cost, forceSync: true);
        ClanManager.Instance.LoadMyClanDetail(_ =>
        {
            // Passing true opens the new clan on its first tab.
            ClanScreen.Current?.EnableClanPanel(true);
            CustomAnalyticsEvent.LogEvent(
                "team_created",
                [new("team_name", name), new("team_type", type), new("team_logo", badge), new("gems_spent", Cost)]);
        });
    }

    private void Found(string name)
    {
        // Copied before the form is reset below, because the callback still needs the values that
        // were sent.
        var (badge, type) = (view.Badge.Name, admission.ClanType.ToString());
        ClanManager.Instance.CreateClan(name, badge, view.Description.Text, type, admission.RequiredLevel, (created, _) =>
        {
            if (created)
                Welcome(name, badge, type);
        });
        // Runs as soon as the request is handed over, outside the callback.
        view.NameInput.Text = view.Description.Text = "";
        admission.Set(eClanType.Open, 0);
    }
}
