/*
 * Changes who belongs to which clan and who leads it. The commands check their conditions first
 * and then go through Admit or Release, which keep the member row, the clan's score, the chat
 * notices and the player's own membership event in step. A broken rule of input or leadership is
 * refused through Require, while a state that merely does not allow the change gives false or
 * null. A closed clan is joined in two steps: the request is a standing chat message, and the
 * leader's acceptance uses it up.
 */
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook.Server;

/// <summary>
/// Founding, editing, joining and leaving clans. Leaders, rooms and control texts come from the server's own records, so the
/// arguments that carry them are not read.
/// </summary>
internal sealed class ClanMembership(Clans clans, ClanChat chat) : Feature
{
    [Command]
    public GroupCreateResponse? CreateClan(Call call, string clanName, string clanType, int requiredLevel, int maxMemberCount, ClanData data)
    {
        var name = clanName.Trim();
        Require.Valid(NameRules.ClanNameRefusal(name));
        Require.Valid(Enumerable.Range(1, ClanRules.Badges).Select(ClanRules.BadgeName).Contains(data.clanBadge), "There is no such badge.");
        Require.Valid(data.country is { Length: <= 2 }, "That is no country code.");
        // The level that is checked and stored is the one inside data; the separate requiredLevel
        // and maxMemberCount arguments are not read.
        RequireSettings(data.clanDesc, clanType, data.requirementLevel);
        if (!IsFree(call, call.PlayerId))
            return null;

        var id = call.First<long>(
            """
            INSERT INTO clans (name, description, badge, type, required_level, country, leader_id)
            VALUES (@name, @clanDesc, @clanBadge, @clanType, @requirementLevel, @country, @PlayerId) RETURNING id
            """,
            new { name, data.clanDesc, data.clanBadge, clanType, data.requirementLevel, data.country, call.PlayerId });
        // The insert names the founder as leader but makes no member row. Admit adds it, and needs
        // the stored clan with its new id.
        Admit(call, clans.Find(call, id)!, call.PlayerId);
        return new GroupCreateResponse { group = new GroupMetaData { id = id, name = name } };
    }

    [Command]
    public bool UpdateClanData(Call call, long clanID, string clanDesc, string clanType, int requiredLevel)
    {
        LedByCaller(call, clanID);
        RequireSettings(clanDesc, clanType, requiredLevel);
        return call.Execute(
            "UPDATE clans SET description = @clanDesc, type = @clanType, required_level = @requiredLevel WHERE id = @clanID",
            new { clanID, clanDesc, clanType, requiredLevel }) > 0;
    }

    [Command]
    public bool JoinOpenClan(Call call, long clanId, [Caller] long playerId)
    {
        // An unknown clan and one that is not Open fail the same pattern, so both give false.
        if (clans.Find(call, clanId) is not { Type: ClanRules.Open } clan || !MayJoin(call, clan, playerId))
            return false;

        Admit(call, clan, playerId);
        return true;
    }

    [Command]
    public bool JoinCloseClanRequest(Call call, long clanId, long clanOwner, [Caller] long playerId, string message)
    {
        if (clans.Find(call, clanId) is not { } clan || !MayJoin(call, clan, playerId))
            return false;

        // Retracting the earlier request leaves at most one standing per player in this clan. The
        // tail reads like "42#Ann"; NameOf strips "#" from names, so the sign after the id is the
        // only one.
        chat.Retract(call, clan, JOIN_REQUEST, playerId);
        chat.Post(call, clan, playerId, JOIN_REQUEST, FormattableString.Invariant($"{playerId}#{clans.NameOf(call, playerId)}"));
        return true;
    }

    [Command]
    public bool AcceptClanJoinRequest(Call call, long clanId, long clanOwner, long playerId, string deleteMessage, string joinedMessage)
    {
        var clan = LedByCaller(call, clanId);
        // Retract doubles as the test that the player asked at all. It runs before MayJoin, so a
        // request is also retracted when the clan is full or the player has meanwhile joined
        // another.
        if (!chat.Retract(call, clan, JOIN_REQUEST, playerId) || !MayJoin(call, clan, playerId))
            return false;

        Admit(call, clan, playerId);
        return true;
    }

    [Command]
    public bool KickClanMember(Call call, long clanId, long clanOwner, long playerId, string roomId, string deleteAskLife)
    {
        var clan = LedByCaller(call, clanId);
        // Leaders can't kick themselves; they go through LeaveClan. For a player without a clan
        // the id is null, which differs from clanId.
        if (playerId == clan.LeaderId || clans.Of(call, playerId)?.Id != clanId)
            return false;

        Release(call, clan, playerId, KICKED_CLAN_MEMBER);
        return true;
    }

    [Command]
    public bool LeaveClan(Call call, long clanId, long clanOwner, [Caller] long playerId, string clanLBId, string roomId, string deleteAskLife)
    {
        if (clans.Of(call, playerId) is not { } clan || clan.Id != clanId)
            return false;

        Release(call, clan, playerId, LEFT_CLAN);
        return true;
    }

    public override void ResetPlayer(Call call)
    {
        // A reset counts as leaving, so the lead passes on and an emptied clan ends just as in
        // LeaveClan.
        if (clans.Of(call, call.PlayerId) is { } clan)
            Release(call, clan, call.PlayerId, LEFT_CLAN);
    }

    private static void RequireSettings(string? description, string type, int requiredLevel)
    {
        Require.Valid(description is { Length: <= ClanRules.LongestDescription }, "The description is too long.");
        Require.Valid(type is ClanRules.Open or ClanRules.Close, "A clan is either Open or Close.");
        Require.Valid(requiredLevel >= 0, "The required level is negative.");
    }

    private Clan LedByCaller(Call call, long clanId)
    {
        var clan = clans.Find(call, clanId);
        Require.Allowed(clan is not null && clan.LeaderId == call.PlayerId, "Only the clan's leader may do that.");
        return clan;
    }

    /// <summary>
    /// Needed for founding as well as joining, since a player can be in one clan at a time.
    /// </summary>
    private bool IsFree(Call call, long playerId) =>
        clans.Of(call, playerId) is null && clans.LevelOf(call, playerId) >= ClanRules.UnlockLevel;

    private bool MayJoin(Call call, Clan clan, long playerId) =>
        IsFree(call, playerId)
        && clans.LevelOf(call, playerId) >= clan.RequiredLevel
        && clans.MemberIds(call, clan.Id).Count < ClanRules.MaxMembers;

    /// <summary>
    /// Callers must have checked that the player is free, because a second row for the same player
    /// breaks the primary key. The row goes in first, so that the score counts the newcomer and the
    /// notice reaches them too.
    /// </summary>
    private void Admit(Call call, Clan clan, long playerId)
    {
        call.Execute(
            "INSERT INTO clan_members (player_id, clan_id, joined_at) VALUES (@playerId, @Id, @now)",
            new { playerId, clan.Id, now = call.Now.ToUnixTimeMilliseconds() });
        clans.Rescore(call, clan.Id);
        chat.Post(call, clan, playerId, JOINED_CLAN, clans.NameOf(call, playerId));
        call.Push(playerId, Routes.MembershipEvent, new Membership(clan.Id, clan.RoomId));
    }

    /// <summary>Takes a member out, handing the lead to the longest-standing of the others, and ends a clan that is left empty.</summary>
    private void Release(Call call, Clan clan, long playerId, string marker)
    {
        // The ask is withdrawn and the notice posted while the member row still exists, so the
        // leaver gets both messages. Afterwards Post would no longer find them among the members.
        chat.Retract(call, clan, ASK_LIVES, playerId);
        chat.Post(call, clan, playerId, marker, clans.NameOf(call, playerId));
        call.Execute("DELETE FROM clan_members WHERE player_id = @playerId", new { playerId });
        call.Push(playerId, Routes.MembershipEvent, new Membership());
        if (clans.MemberIds(call, clan.Id) is not [var heir, ..])
        {
            // The messages go first because they refer to the clan without a cascade; the chest's
            // stars are deleted with the clan by theirs.
            call.Execute("DELETE FROM clan_messages WHERE clan_id = @Id; DELETE FROM clans WHERE id = @Id", new { clan.Id });
            return;
        }

        clans.Rescore(call, clan.Id);
        if (playerId != clan.LeaderId)
            return;

        // MemberIds lists the longest-standing member first, so heir is that one, and the row of
        // the leaver is already gone.
        call.Execute("UPDATE clans SET leader_id = @heir WHERE id = @Id", new { heir, clan.Id });
        chat.Post(call, clan, heir, ANNOUNCEMENT, clans.NameOf(call, heir));
    }
}
