/*
 * Stages the leaderboards and the clan chest against a server of each shot's own. Online opens the
 * menu before the script and runs the game a little after it. Crowded, WithFriends and WithMates
 * fill the server through Meet, which plays short-lived second games on it, one after another. The
 * player's own clan must be founded first, because some of those games join it.
 */
using Quenbrook.Server;

namespace Quenbrook.Playtest;

/// <summary>The leaderboards and the clan chest: empty, and full of names as long as they can be.</summary>
internal sealed class BoardsAlbum : IAlbum
{
    private const string LongClanName = "Wandering Waterwheel";

    private static readonly string[] Players = ["Marigold", "Wilhelmina Weald", "<i>Juniper</i>", "Tobias", "Barnaby", "Pip", "Wren"];
    private static readonly string[] Clans = ["Reed Runners", "Mill Mates", "Pebble Club", "Dabblers", "Plum Jam", "Lily Pad"];

    public IEnumerable<Shot> Shots =>
    [
        Online("boards-world", game => Crowded(game).OpenLeaderboards()),
        Online("boards-far-down", game =>
        {
            // Written straight into the database, past any game, and before the leaderboards are
            // opened.
            game.Setup.Server!.Sql(call => call.Execute("INSERT INTO score_tallies VALUES ('', 70, 98760)"));
            Crowded(game).OpenLeaderboards();
        }),
        Online("boards-country", game => Crowded(game).OpenLeaderboards().Tap("strCountry").Tap(game.Shown<LBRankPanel>().ElementAt(1))),
        Online("boards-clans", game => Crowded(game).OpenLeaderboards().Tap("strClans")),
        Online("boards-alone", game => game.OpenLeaderboards()),
        Online("boards-clans-empty", game => game.OpenLeaderboards().Tap("strClans")),
        Online("boards-friends", game => WithFriends(game).OpenLeaderboards().Tap("strFriends")),
        Online("boards-friends-invitation", game => game.OpenLeaderboards().Tap("strFriends")),
        Online("boards-friends-login-failed", game =>
        {
            // Requests of this name get an error 500 without reaching the server, while others
            // still pass. The sign-in form therefore works, and only the registration after it
            // fails.
            game.Network.Break(NetworkFault.ServerError, Routes.RegisterIdentity);
            game.OpenLeaderboards().Tap("strFriends").Step(2).Tap("ConnectFacebook").Run(1)
                .Type("Brookfield").Tap("Password").Type("pebbles").Tap("SignIn").Run(0.6f);
        }),
        Online("boards-friends-google", game => game.SignIn("willow", Authentication_Type.GOOGLE).OpenLeaderboards().Tap("strFriends")),
        Online("boards-friends-soon", game =>
        {
            // Set on the running game's loaded configuration, so it has to happen before the
            // friends tab is tapped.
            LoadedGameConfigurations.Instance.MiscellaneousConfigs.FeatureSwitchConfig!.FriendsLBEnabled = false;
            game.OpenLeaderboards().Tap("strFriends");
        }),
        Online("boards-loading", game =>
        {
            // These requests fail as if the connection were refused, so no leaderboard arrives.
            game.Network.Break(NetworkFault.Down, "GetLeaderboard");
            game.OpenLeaderboards();
        }),
        new("boards-offline", game => game.OpenMenu().OpenLeaderboards()),
        Online("chest-empty", game => InClan(game).OpenClanChest()),
        Online("chest-filling", game => WithMates(game, ownStars: 9).OpenClanChest()),
        Online("chest-contents", game => WithMates(game, ownStars: 9).OpenClanChest().Tap("Chest")),
        Online("chest-icon-full", game => WithMates(game, ownStars: 60)),
        Online("chest-full", game => WithMates(game, ownStars: 60).OpenClanChest()),
        Online("chest-opened", game =>
        {
            WithMates(game, ownStars: 60);
            // Instance reaches the game last used on this thread. WithMates ends by using the
            // player's game again, so this does not go to a mate's.
            ClanChestEventManager.Instance.ClanChestRewardCollected();
            game.OpenClanChest();
        }),
        Online("chest-missed", game =>
        {
            // Moves the clock on by a whole chest week in one frame. The game then fetches the
            // server's time, and the half second lets the answer arrive before the popup opens.
            WithMates(game, ownStars: 9).Skip(ChestWeek.Length);
            ServerTime.Instance.FetchServerTime();
            game.Run(0.5f).Open(eGamePopups.CLAN_CHEST_EVENT_POPUP);
        }),
    ];

    private static Shot Online(string name, Action<TestGame> stage) => new(name, game =>
    {
        stage(game.OpenMenu().Hear());
        game.Run(0.8f);
    })
    { Level = 34, Online = true };

    private static TestGame InClan(TestGame game)
    {
        game.FoundClan(LongClanName, badge: 2);
        return game;
    }

    /// <summary>
    /// Seven others arrive. Number 1 joins the player's clan, numbers 0 and 2 to 5 found clans with
    /// badges 3, 7, 9, 11 and 13, and number 6 stays without one.
    /// </summary>
    private static TestGame Crowded(TestGame game)
    {
        var own = InClan(game).Clans.MyClan!;
        Meet(game, Players.Length, (other, i) =>
        {
            if (i == 1)
                other.JoinClan(own);
            else if (i < Clans.Length)
                other.FoundClan(Clans[i], badge: 3 + 2 * i);
        });
        return game;
    }

    /// <summary>
    /// The four friends sign in, as friend0 to friend3, before the player does.
    /// </summary>
    private static TestGame WithFriends(TestGame game)
    {
        Meet(game, 4, (other, i) => other.SignIn($"friend{i}"));
        return game.SignIn("willow");
    }

    /// <summary>
    /// The five mates give 21, 16, 11, 6 and 1 stars, 55 together, so the clan has 64 when the
    /// player gives 9 and 115 when the player gives 60.
    /// </summary>
    private static TestGame WithMates(TestGame game, int ownStars)
    {
        var clan = InClan(game).GiveChestStars(ownStars).Clans.MyClan!;
        Meet(game, 5, (other, i) => other.JoinClan(clan).GiveChestStars(21 - 5 * i));
        return game.ReturnToMenu();
    }

    /// <summary>
    /// Plays that many other players on the same server, each closed before the next starts; what
    /// they did stays on the server. Their levels fall by 7 from 59, so the seventh has 17. The
    /// count must not exceed the number of names in Players.
    /// </summary>
    private static void Meet(TestGame game, int count, Action<TestGame, int> deed)
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            using var other = TestGame.OfClanAge(game.Setup.Server!, Players[i], level: 59 - 7 * i);
            deed(other, i);
        }
        game.Hear();
    }
}
