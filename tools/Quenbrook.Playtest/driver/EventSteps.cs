namespace Quenbrook.Playtest;

/// <summary>Stages the live events and the inbox for a <see cref="TestGame"/>.</summary>
internal static class EventSteps
{
    extension(TestGame game)
    {
        /// <summary>Waits for the session, and reports stars to the running tournament as a win would.</summary>
        public TestGame WithTournamentStars(int stars)
        {
            game.Until(() => BeamableManager.Instance.IsProfileLoaded);
            game.Await(BeamableServerAPIHandler.Instance.UpdateStarTournamentScore(BeamableManager.Instance.UserId, stars, StarReport.New(stars).Id));
            return game;
        }

        /// <summary>Lets other players join the tournament on this game's server. One with a clan has founded it.</summary>
        public TestGame WithRivals(params (string Name, int Stars, string? Clan)[] rivals)
        {
            foreach (var (name, stars, clan) in rivals)
            {
                using var rival = TestGame.OfClanAge(game.Setup.Server!, name, level: 16).WithTournamentStars(stars);
                if (clan is not null)
                    rival.FoundClan(clan);
            }
            return game.Step();
        }

        /// <summary>Puts a life from each of them into the player's inbox on the server.</summary>
        public TestGame WithGiftedLives(params string[] senders)
        {
            game.Until(() => BeamableManager.Instance.IsProfileLoaded);
            var owner = BeamableManager.Instance.UserId;
            game.Setup.Server!.Sql(call =>
                call.Execute(
                    "INSERT INTO life_gifts VALUES (NULL, @owner, 0, @sender)", senders.Select(sender => new { owner, sender })));
            game.Await(BeamableManager.Instance.LoadLifeInventory());
            return game;
        }

        public TestGame OpenNews() => game.Tap("InboxTab").Tap("strNews").Run(0.2f);

        public TestGame OpenTournament() => game.Tap("TournamentIcon").UntilPopup(eGamePopups.STAR_TOURNAMENT_POPUP);
    }
}
