using System.Diagnostics;

namespace Quenbrook.Playtest;

/// <summary>Puts <see cref="TestGame"/>s into clans, and lets them hear what the server has pushed.</summary>
internal static class ClanPlay
{
    private const string Echo = "echo";

    // Only a broken connection takes this long.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    extension(TestGame game)
    {
        public ClanManager Clans => game.Host.Own<ClanManager>();

        /// <summary>A player of that name in the menu, connected to that server's clans.</summary>
        public static TestGame OfClanAge(TestServer server, string name, int level = 20)
        {
            var fresh = TestGame.AtLevel(level, new TestSetup { Server = server });
            fresh.Player.SetPlayerName(name);
            fresh.Player.JoinClanPopupShown();
            return fresh.OpenMenu().Hear();
        }

        /// <summary>
        /// Steps until everything pushed so far has arrived and been dealt with. Pushes travel in real time, so an echo is sent
        /// after them and waited for.
        /// </summary>
        public TestGame Hear()
        {
            var (feed, heard, started) = (game.Clans.Feed, false, Stopwatch.GetTimestamp());
            var echo = $"{Echo}-{game.Host.Time.Frame}";
            void OnHeard(string name) => heard |= name == echo;
            feed.Heard += OnHeard;
            for (var frame = 0; !heard; frame++)
            {
                if (Stopwatch.GetElapsedTime(started) > Patience)
                    throw new PlaytestException("The server's pushes do not arrive.");
                if (frame % 10 == 0)
                    game.Setup.Server!.Get<Server.EventHub>().Publish([new(BeamableManager.Instance.UserId, echo, "{}")]);
                game.Step();
                Thread.Sleep(frame < 10 ? 0 : 1);
            }

            feed.Heard -= OnHeard;
            return game.Until(() => !game.Clans.IsRefreshing).Step(10);
        }

        public ClanInfo FoundClan(string name, eClanType type = eClanType.Open, int badge = 1)
        {
            game.Clans.CreateClan(name, ClanRules.BadgeName(badge), "Friendly folk from along the brook.", type.ToString(), 0, (_, _) => { });
            return game.Until(() => game.Clans.MyClan is not null).Hear().Clans.MyClan!;
        }

        /// <summary>Joins an open clan, or applies to a closed one.</summary>
        public TestGame JoinClan(ClanInfo clan)
        {
            var answered = false;
            game.Clans.JoinClan(clan.ClanID, clan.OwnerId, clan.ClanType, (_, _) => answered = true);
            return game.Until(() => answered).Hear();
        }
    }
}
