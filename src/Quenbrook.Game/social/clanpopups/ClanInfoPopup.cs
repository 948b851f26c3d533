/*
 * Shows a clan in two steps: InitData draws what the caller passed, then AddMembers redraws it
 * with full details, either from that same data or from ClanManager's answer. Join and Apply
 * depend on the clan's type and on the player not being a member. Both go through Refuses first,
 * and ClanJoining then does the joining, switching or applying.
 */
namespace Quenbrook;

/// <summary>Any clan's facts and members, with the way in. Data: the clan, or just its id and name.</summary>
internal sealed class ClanInfoPopup(ClanInfoView view) : BasePopup
{
    private ClanInfo clan = null!;
    private bool overAnother;

    public void JoinBtnDelegate()
    {
        if (Refuses())
            return;

        // The switch is handed over as a callback, so nothing changes until the other popup
        // invokes it.
        if (ClanManager.Instance.MyClan is { } current)
            PopupManager.Instance.OpenPopup(eGamePopups.SWITCH_CLAN_POPUP, [(Action)Switch, current, clan], forceOpen: overAnother);
        else
            ClanJoining.Join(clan);
        OnDarkLayerClicked();
    }

    public void ApplyBtnDelegate()
    {
        if (Refuses())
            return;

        if (ClanManager.Instance.MyClan is null)
            ClanJoining.Apply(clan);
        else
            TextFeedbackManager.Instance.Init("strLeaveBeforeJoiningNew");
    }

    protected override void OnCreate()
    {
        view.Join.Clicked += JoinBtnDelegate;
        view.Apply.Clicked += ApplyBtnDelegate;
    }

    protected override void InitData()
    {
        // Over a popup that stays open, such as a final result, the question would otherwise wait until that one is gone.
        overAnother = PopupManager.Instance.TopPopup() is not null;
        clan = Data<ClanInfo>(0)!;
        ShowFacts();
        // A ranked first member is taken as the sign of a complete list; an empty or unranked list
        // leads to a request for the details.
        if (clan.Members is [{ Rank: > 0 }, ..])
            AddMembers(clan);
        else
            ClanManager.Instance.GetClanDetail(clan.ClanId, AddMembers).Forget();
    }

    private void Switch() => ClanJoining.Switch(clan);

    private void AddMembers(ClanInfo? details)
    {
        // The answer may come after the player has closed the popup.
        if (IsDestroyed)
            return;

        (view.Spinner.Active, view.Unavailable.Active) = (false, details is null);
        // Without details the facts drawn earlier stay, beside the note that the members are
        // unavailable.
        if (details is null)
            return;

        clan = details;
        ShowFacts();
        view.Members.Content.With([.. clan.Members.Select(member => ClanMemberPanel.Row(member, null))]);
    }

    private void ShowFacts()
    {
        view.Facts.Show(clan);
        // An empty list means that membership is not known yet. The count is tested because All is
        // true of an empty list, which would offer entry to a clan the player may already be in.
        var isOutsider = clan.Members.Count > 0 && clan.Members.All(member => member.Id != BeamableManager.Instance.UserId);
        view.Join.Active = isOutsider && clan.ClanType == eClanType.Open;
        view.Apply.Active = isOutsider && clan.ClanType == eClanType.Close;
    }

    /// <summary>Tells the player why they cannot get into this clan, if that is so.</summary>
    private bool Refuses()
    {
        // Only the first reason that applies is shown: a full clan that also asks for a higher
        // level is reported as full.
        var toast = TextFeedbackManager.Instance;
        if (!ClanScreen.IsUnlocked)
            toast.Init("strPassLevelUnlockClan", ClanManager.CLAN_UNLOCK_LEVEL);
        else if (clan.MemberCount >= ClanManager.MAX_MEMBER_COUNT)
            toast.Init("strClanIsFull");
        else if (LocalDataManager.Instance.UserData.CurrentMatchThreeLevel < clan.RequiredLevel)
            toast.Init("strLevelNotEnoughForThisClan");
        else if (ClanManager.Instance.MyClan?.ClanId == clan.ClanId)
            toast.Init("strAlreadyInClan");
        else
            return false;
        return true;
    }
}
