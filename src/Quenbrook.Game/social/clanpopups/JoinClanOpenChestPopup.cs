namespace Quenbrook;

/// <summary>The invitation for a player who taps the clan chest without having a clan.</summary>
internal sealed class JoinClanOpenChestPopup(ClanInvitationView view) : JoinClanPopup(view);
