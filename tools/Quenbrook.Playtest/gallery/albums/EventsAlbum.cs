/*
 * Stages the timed events and the inbox, both online and cut off. Tournament and Inbox add the
 * settings their shots share, while Field sets up a fixed group of rivals and the player's own
 * stars. Result goes on from Field by staying away for seven days, so that the tournament is over
 * when the menu opens again.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Playtest;

/// <summary>Power Rush, the Star Tournament and the inbox.</summary>
internal sealed class EventsAlbum : IAlbum
{
    private const int TournamentLevel = 24;

    public IEnumerable<Shot> Shots =>
    [
        Tournament("events-home", game => Field(game, stars: 31).WithPowerRush(2).OpenMenu().Run(1.5f)),
        new("events-power-rush", game => game.WithPowerRush(2).OpenMenu().Tap("PowerRushIcon").UntilPopup(POWER_RUSH_EVENT)),
        new("events-power-rush-warning", game => game.WithPowerRush(3).OpenLevel(12, LevelEndings.Text()).UntilSettled()
            .Pause().Tap("Exit").Tap("Action").UntilPopup(POWERRUSH_WARNING)),
        Tournament("events-tournament-intro", game =>
            game.OpenMenu().Tap("TournamentIcon").UntilPopup(STAR_TOURNAMENT_INTRO_POPUP)),
        Tournament("events-tournament", game => Field(game, stars: 22).OpenMenu().OpenTournament().Tap("Rank1").Run(0.2f)),
        Tournament("events-tournament-loading", game =>
        {
            // The menu opens on a working network and only then do answers stall, so the
            // tournament screen is the one caught loading.
            Field(game, stars: 22).OpenMenu().Network.Break(NetworkFault.Stall);
            game.OpenTournament().Run(0.5f);
        }),
        Tournament("events-tournament-won", game => Result(game, stars: 40)),
        Tournament("events-tournament-lost", game => Result(game, stars: 1)),
        Tournament("events-tournament-offline", game =>
        {
            // The left side runs first, so the stars are set and the menu has opened with the
            // server still there. Only then does the setup lose its server, and the restart brings
            // the game up without one.
            game.WithTournamentStars(3).OpenMenu().Setup = game.Setup with { Server = null };
            game.Restart().WithCoreServices().OpenMenu().Tap("TournamentIcon").Run(0.6f);
        }),
        new("inbox-offline", game => game.OpenMenu().Tap("InboxTab").Run(0.5f)),
        Inbox("inbox-lives", game => game.WithGiftedLives("Marigold", "Tobias", "Juniper").OpenMenu().Tap("InboxTab")),
        Inbox("inbox-lives-none", game => game.OpenMenu().Tap("InboxTab")),
        Inbox("inbox-news", game => game.OpenMenu().OpenNews().Tap("news_welcome")),
        Inbox("inbox-news-collected", game => game.OpenMenu().OpenNews().Tap("news_welcome").Run(0.5f).Tap("CollectBtn").Run(1)),
        Inbox("inbox-news-none", game =>
        {
            // The empty answer must be in place before the news opens, or the request would get
            // the usual news.
            game.Network.Answer("GetNews", Array.Empty<NewsData>());
            return game.OpenMenu().OpenNews();
        }),
    ];

    private static Shot Tournament(string name, Action<TestGame> stage) =>
        new(name, stage) { Level = TournamentLevel, Online = true };

    /// <summary>
    /// Takes a function and not an action because the last half second is run on the game that the
    /// stage returns.
    /// </summary>
    private static Shot Inbox(string name, Func<TestGame, TestGame> stage) =>
        new(name, game => stage(game).Run(0.5f)) { Online = true };

    /// <summary>
    /// The rivals' stars stay the same, so the stars argument decides the player's place: 22 falls
    /// between 29 and 17, 40 beats the best rival's 38, and 1 is below the lowest, 9.
    /// </summary>
    private static TestGame Field(TestGame game, int stars) => game
        .WithRivals(
            ("Marigold", 38, "Reed Runners"), ("Tobias", 29, "Mill Mates"), ("Juniper", 17, null),
            ("Wren", 12, null), ("Barnaby", 9, null))
        .WithTournamentStars(stars);

    private static void Result(TestGame game, int stars) =>
        Field(game, stars).Minimise(TimeSpan.FromDays(7)).OpenMenu().UntilPopup(STAR_TOURNAMENT_POPUP).Run(0.5f);
}
