namespace Quenbrook;

/// <summary>The popups about clans, for the menu's list.</summary>
internal static class ClanPopups
{
    /// <summary>
    /// The two invitation rows name a factory method, because ClanInvitationView has a private
    /// constructor and one view type serves both popups. The other rows let the lambda's parameter
    /// type say which view to make.
    /// </summary>
    public static IReadOnlyList<PopupRow> Rows =>
    [
        PopupRow.Of(eGamePopups.CLAN_INFO_POPUP, (ClanInfoView view) => new ClanInfoPopup(view)),
        PopupRow.Of(eGamePopups.EDIT_CLAN_INFO_POPUP, (EditClanView view) => new EditClanInfoPopup(view)),
        PopupRow.Of(
            eGamePopups.JOIN_CLAN_OPEN_CHEST_POPUP, ClanInvitationView.ForChest, view => new JoinClanOpenChestPopup(view)),
        PopupRow.Of(eGamePopups.JOIN_CLAN_POPUP, ClanInvitationView.ForBonus, view => new JoinClanPopup(view)),
        PopupRow.Of(eGamePopups.MY_CLAN_INFO_POPUP, (MyClanInfoView view) => new MyClanInfoPopup(view)),
        PopupRow.Of(eGamePopups.SELECT_CLAN_BADGE_POPUP, (SelectClanBadgeView view) => new SelectClanBadgePopup(view)),
        PopupRow.Of(eGamePopups.SWITCH_CLAN_POPUP, (SwitchClanView view) => new SwitchClanPopup(view)),
    ];

    /// <summary>
    /// The order of the data is a contract with the popup, which reads it by index.
    /// SwitchClanPopup, for example, expects the confirm callback at 0, the player's clan at 1 and
    /// the other clan at 2.
    /// </summary>
    public static void Open(eGamePopups popup, params object?[] data)
    {
        SoundBase.PlayOneShot(Sounds.popupOpen);
        PopupManager.Instance.OpenPopup(popup, data);
    }

    /// <param name="question">Translated already.</param>
    public static void Confirm(string titleId, string question, Action confirmed) => Open(
        eGamePopups.CONFIRMATION_POPUP,
        confirmed, LanguageManager.Text(titleId), question, LanguageManager.Text("strYes"), LanguageManager.Text("strNo"));
}
