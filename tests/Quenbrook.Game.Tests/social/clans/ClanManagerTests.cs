/*
 * Runs two players' games against one test server and checks the clan state each ends up with. One
 * game acts through its Clans object, Run gives the exchange time to finish, and Hear on the other
 * game brings in the news before its clan or messages are read. Both games are made in the
 * constructor and share the server, so what one does reaches the other only through it.
 */
using static Quenbrook.eClanMessageType;

namespace Quenbrook.Tests;

public sealed class ClanManagerTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestGame wren;
    private readonly TestGame pip;

    public ClanManagerTests() => (wren, pip) = (TestGame.OfClanAge(server, "Wren", 30), TestGame.OfClanAge(server, "Pip"));

    public void Dispose()
    {
        wren.Dispose();
        pip.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Members_chat_help_each_other_and_take_over_from_a_leader_who_leaves()
    {
        // The # in mid-text must not turn this into another kind of message: the list below still
        // has it as TextMsg.
        pip.JoinClan(wren.FoundClan("Reed Runners")).Clans.SendMessage("hello #all");
        pip.Clans.AskLife();
        pip.Hear();
        Assert.Equal(["Wren", "Pip"], wren.Hear().Clans.MyClan!.Members.Select(member => member.Name));
        Assert.Equal([JoinedClan, JoinedClan, TextMsg, AskLives], wren.Clans.MessageList.Select(message => message.MessageType));
        Assert.Equal((48, 1), (wren.Clans.MyClan!.Score, wren.Clans.ClanNotificationCount));

        // Answers the last message, which the check above shows to be the ask for lives, so the
        // notification count falls from 1 to 0.
        wren.Clans.SendLife(wren.Clans.MessageList[^1]);
        Assert.Equal((0, 1), (wren.Run(0.2f).Clans.ClanNotificationCount, wren.Clans.MyClan!.Members[0].WeeklyHelp));
        pip.Hear();
        LivesManager.Instance.LoadLivesInventory(callback: null);
        Assert.Equal("Wren", pip.Step(5).Host.Get<LivesManager>().LivesInventoryList.Single().SenderName);

        wren.Clans.LeaveClan((_, _) => { });
        Assert.Null(wren.Run(0.2f).Hear().Clans.MyClan);
        Assert.True(pip.Hear().Clans.IsLeader);
        Assert.Equal((Announcement, "Pip"), (pip.Clans.MessageList[^1].MessageType, pip.Clans.MessageList[^1].Tail));
    }

    [Fact]
    public void A_closed_clan_takes_an_applicant_when_its_leader_accepts_and_a_kick_sends_them_away()
    {
        var clan = wren.FoundClan("Mill Pond", eClanType.Close);
        // Applying twice still leaves the applicant outside, and the Single below fails if the
        // leader got two requests.
        Assert.Null(pip.JoinClan(clan).JoinClan(clan).Clans.MyClan);

        var request = wren.Hear().Clans.MessageList.Single(message => message.MessageType == JoinRequest);
        wren.Clans.AcceptJoinClanRequest(request.RequesterId, request.MessageID);
        wren.Run(0.2f);
        Assert.Equal("Mill Pond", pip.Hear().Clans.MyClan?.ClanName);

        pip.Clans.SendMessage("bye#now");
        // Pip is a plain member here, so an attempt to kick the owner must leave both members in
        // place.
        pip.Clans.KickClanMember(clan.OwnerId, () => { });
        Assert.Equal(2, pip.Run(0.2f).Clans.MyClan!.MemberCount);

        wren.Clans.KickClanMember(request.RequesterId, () => { });
        wren.Run(0.2f);
        Assert.Null(pip.Hear().Clans.MyClan);

        // The reset makes the messages load anew; Pip's text is still there, but its sender is no
        // longer a member and has an empty name.
        wren.Clans.ClanReset();
        Assert.Equal("", wren.Hear().Clans.MessageList.Single(message => message.MessageType == TextMsg).SenderName);
    }

    [Fact]
    public void Leaving_while_the_clan_is_still_being_fetched_does_not_bring_it_back()
    {
        pip.JoinClan(wren.FoundClan("Reed Runners")).Hear();
        var clans = pip.Clans;
        server.Restart();
        pip.Until(() => clans.IsRefreshing, limit: 35);

        // Leaves in the middle of a refresh, so that an answer arriving during the next second
        // could wrongly restore the clan.
        clans.LeaveClan((_, _) => { });

        Assert.Null(pip.Run(1).Hear().Clans.MyClan);
    }

    [Fact]
    public void A_restart_of_the_server_loses_no_message_and_leaves_nothing_waiting()
    {
        pip.JoinClan(wren.FoundClan("Reed Runners")).Clans.SendMessage("before");
        pip.Run(0.2f);
        server.Stop();
        var answered = false;
        // The callback has to come even with the server stopped, or whoever waits for the details
        // would hang.
        wren.Clans.LoadMyClanDetail(_ => answered = true);
        wren.Until(() => answered, limit: 15);

        server.Restart();
        pip.Clans.SendMessage("after");
        pip.Run(0.2f);

        var texts = wren.Run(31).Hear().Clans.MessageList.Where(message => message.MessageType == TextMsg);
        Assert.Equal(["before", "after"], texts.Select(message => message.Message));
    }
}
