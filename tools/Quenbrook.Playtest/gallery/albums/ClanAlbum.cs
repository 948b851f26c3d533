/*
 * Stages the clan screens, with the other players acted out by short-lived second games on the
 * same server. Online opens the menu, runs the stage and lets the screen settle; Visit brings in
 * one other player at a time, then lets the main game hear what they did. The remaining helpers
 * build up clans, members and chat before the tab opens. Visit needs a server, so helpers that
 * call it belong in Online shots.
 */
namespace Quenbrook.Playtest;

/// <summary>The clan tab and its popups: empty, and full of real players with names as long as they can be.</summary>
internal sealed class ClanAlbum : IAlbum
{
    /// <summary>
    /// The search shots type "Wand", the first letters of this name, so renaming the clan means
    /// changing what they type as well.
    /// </summary>
    private const string LongClanName = "Wandering Waterwheel";
    private const string LongPlayerName = "Wilhelmina Weald";
    private const string Description =
        "We play every day, help each other with lives and always fill the chest. Newcomers and otters are welcome!";

    /// <summary>
    /// Visit picks from this list by index, and the members shot taps Barnaby by name. One name
    /// carries tags, so the pictures show how markup in a player's name is drawn.
    /// </summary>
    private static readonly string[] Players = [LongPlayerName, "Tobias", "<i>Juniper</i>", "Barnaby", "Marigold", "Pip", "Wren"];
    private static readonly string[] Clans =
        [LongClanName, "Reed Runners", "Mill Mates", "Pebble Club", "Dabblers", "Plum Jam", "Lily Pad"];

    public IEnumerable<Shot> Shots =>
    [
        new("clan-locked", game => game.OpenMenu().OpenClanTab()),
        new("clan-offline", game => game.OpenMenu().OpenClanTab()) { Level = 20 },
        Online("clan-suggestions-loading", game =>
        {
            game.Network.Break(NetworkFault.Stall);
            game.OpenClanTab();
        }),
        new("clan-invitation", game => game.OpenMenu().Open(eGamePopups.JOIN_CLAN_POPUP)),
        new("clan-chest-invitation", game => game.OpenMenu().Open(eGamePopups.JOIN_CLAN_OPEN_CHEST_POPUP)),
        Online("clan-suggestions-empty", game => game.OpenClanTab()),
        Online("clan-suggestions", game => WithOtherClans(game, Clans.Length).OpenClanTab()),
        Online("clan-search-empty", game => game.OpenClanTab().Tap("strSearch")),
        Online("clan-search", game =>
            WithOtherClans(game, 1).OpenClanTab().Tap("strSearch").Tap("SearchText").Type("Wand").Tap("Search")),
        Online("clan-search-loading", game =>
        {
            // The network stalls only once the search text is in, since founding the other clan
            // needs working answers. That leaves just the search itself hanging.
            WithOtherClans(game, 1).OpenClanTab().Tap("strSearch").Tap("SearchText").Type("Wand").Network.Break(NetworkFault.Stall);
            game.Tap("Search").Run(0.5f);
        }),
        Online("clan-create", game => game.OpenClanTab().Tap("strCreate")),
        Online("clan-badges", game => game.OpenClanTab().Tap("strCreate").Tap("BrowseBadges")),
        Online("clan-chat-empty", game =>
            Founded(game).Skip(TimeSpan.FromHours(2)).Run(0.1f).Minimise(TimeSpan.Zero).Run(1).OpenClanTab()),
        Online("clan-chat", game => WithTalk(game).Say("Thanks, everyone!")),
        Online("clan-chat-stickers", game => WithTalk(game).Tap("strAskLives").Tap("Stickers")),
        Online("clan-chat-typing", game => WithNewLeadership(game).OpenClanTab().Tap("strWrite").Type("Who wants to join us?")),
        Online("clan-members", game => WithMembers(game).OpenClanTab().Tap("strMembers").Tap("Member Barnaby")),
        Online("clan-mine", game => WithMembers(game).OpenClanTab().OpenMyClanInfo()),
        Online("clan-edit", game => Founded(game).OpenClanTab().OpenMyClanInfo().Tap("EditClan").Run(0.5f)),
        Online("clan-info", ShowFormerClan),
        Online("clan-info-loading", game =>
        {
            game.Network.Break(NetworkFault.Stall);
            game.Open(eGamePopups.CLAN_INFO_POPUP, new ClanInfo("404", LongClanName));
        }),
        Online("clan-info-unloaded", game => game.Open(eGamePopups.CLAN_INFO_POPUP, new ClanInfo("404", LongClanName))),
        Online("clan-switch", ShowSwitch),
    ];

    private static Shot Online(string name, Action<TestGame> stage) => new(name, game =>
    {
        stage(game.OpenMenu().WithJoiningBonusTaken().Hear());
        game.Run(0.8f);
    })
    { Level = 34, Online = true };

    /// <summary>Lets another player of the same server do something, and go.</summary>
    private static void Visit(TestGame game, int player, Action<TestGame> deed)
    {
        // Levels fall by 6 with the index, from 58 for player 0 to 22 for player 6. Leaving the
        // block disposes the visitor's game, so visits never overlap unless a deed starts one
        // itself.
        using (var other = TestGame.OfClanAge(game.Setup.Server!, Players[player], level: 58 - 6 * player))
        {
            deed(other);
            other.Run(0.2f);
        }

        game.Hear();
    }

    private static TestGame Founded(TestGame game)
    {
        game.FoundClan(LongClanName, badge: 2);
        game.Clans.EditClan(Description, ClanRules.Open, 0, _ => { });
        // Callers read MyClan straight after this and take it to be non-null, so the founding and
        // the edit get a moment to go through first.
        return game.Run(0.2f);
    }

    private static TestGame WithOtherClans(TestGame game, int count)
    {
        // The index picks both the founder and the clan name, so count can't exceed seven, the
        // length of both lists. Badges come out odd: 1 for the first clan, 13 for the seventh.
        foreach (var i in Enumerable.Range(0, count))
            Visit(game, i, other => other.FoundClan(Clans[i], badge: 2 * i + 1));
        return game;
    }

    private static TestGame WithMembers(TestGame game)
    {
        var clan = Founded(game).Clans.MyClan!;
        foreach (var i in Enumerable.Range(0, Players.Length))
            Visit(game, i, other => other.JoinClan(clan));
        return game;
    }

    private static TestGame WithTalk(TestGame game)
    {
        var clan = Founded(game).Clans.MyClan!;
        Visit(game, 1, other => other.JoinClan(clan).Clans.SendMessage("#party"));
        Visit(game, 0, other =>
        {
            other.JoinClan(clan).Clans.SendMessage("Those brambles got me again, with <b>one</b> move left!");
            other.Clans.AskLife();
        });
        return game.OpenClanTab();
    }

    private static TestGame WithNewLeadership(TestGame game)
    {
        Visit(game, 1, founder =>
        {
            game.JoinClan(founder.FoundClan(LongClanName));
            founder.Hear().Clans.SendMessage("Look after the clan for me!");
            founder.Clans.LeaveClan((_, _) => { });
        });
        // The player joined while the founder was still there, and edits the clan only after the
        // founder has left. The rules are closed before the applicant arrives, so the applicant
        // meets a closed clan.
        game.Clans.EditClan(Description, ClanRules.Close, 0, _ => { });
        var clan = game.Run(0.2f).Clans.MyClan!;
        Visit(game, 0, applicant => applicant.JoinClan(clan));
        return game;
    }

    private static void ShowFormerClan(TestGame game)
    {
        WithMembers(game).Clans.LeaveClan((_, _) => { });
        game.Run(0.2f).OpenClanTab().ViewClan();
    }

    private static void ShowSwitch(TestGame game)
    {
        ClanInfo? other = null;
        // Founded runs first, as an argument, so the player already has a clan when the second one
        // appears. Visit runs its deed before it returns, so the variable is set by the time the
        // popup opens.
        Visit(Founded(game), 1, founder => other = founder.FoundClan(Clans[1], badge: 4));
        game.Open(eGamePopups.CLAN_INFO_POPUP, other).Tap("JoinClan").UntilPopup(eGamePopups.SWITCH_CLAN_POPUP);
    }
}
