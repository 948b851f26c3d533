/*
 * Checks the game's calls to its server through the BeamableServerAPIHandler facade, and what
 * hangs on them: the call guard, usage counts, the event journal, stats, the server clock and
 * pushed events. A test gets its own TestServer with a Handset on it, and reads what was sent from
 * the handset's network. Two tests start a second, empty TestGame instead, and read its journal
 * file once that game has quit. Nothing moves by itself: a test has to step, run or await the game
 * before it looks at a result.
 */
using System.Reflection;
using Quenbrook.Server;

namespace Quenbrook.Tests;

public sealed class ServiceCallTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly Handset phone;

    /// <summary>
    /// A field initialiser cannot refer to another instance field, so the handset is made here,
    /// after the server's initialiser has run.
    /// </summary>
    public ServiceCallTests() => phone = new Handset(server);

    private static BeamableServerAPIHandler Api => BeamableServerAPIHandler.Instance;

    private TestGame Game => phone.Game;

    [Fact]
    public void The_thirtieth_call_in_one_tick_trips_the_guard_for_the_rest_of_the_run()
    {
        // The count starts over with a later tick. Without that, the 30 calls below would be
        // numbers 30 to 59 and all be refused, instead of just the last of them.
        Assert.Equal(0, Refused(29));
        Game.Run(1);
        Assert.Equal(1, Refused(30));
        var sent = phone.Network.Sent().Count;
        Game.Run(5);

        // Five seconds later the guard still holds. Calls with a value give its default, the
        // completion below is already finished when it is returned, and the unchanged count shows
        // that nothing went out.
        Assert.Equal((0, ""), (Game.Await(Api.GetServerTime()), Game.Await(Api.GetAccountInfo())));
        Assert.True(Api.RemoveFBFriends().IsCompletedSuccessfully);
        Assert.Equal(sent, phone.Network.Sent().Count);

        static int Refused(int calls) => Enumerable.Range(0, calls).Count(_ => Api.CheckforAPIThreshold(""));
    }

    [Fact]
    public void Every_call_of_the_game_has_an_endpoint_on_the_server_that_takes_the_same_arguments()
    {
        // The facade turns a missing route into a default answer, so nothing else would show the gap.
        var endpoints = typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)))
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(QueryAttribute)) || method.IsDefined(typeof(CommandAttribute)))
            .Select(method => Signature(method, method.GetParameters().Skip(1)));
        // DeclaredOnly keeps out what is inherited from object, such as ToString. These parameters
        // are compared whole, while the endpoint's first one was skipped above.
        var calls = typeof(QBGameServiceClient)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(method => Signature(method, method.GetParameters()));

        // Both sides are sorted lists and not sets, so a surplus or doubled endpoint fails the
        // test just as a missing one does.
        Assert.Equal(calls.Order(), endpoints.Order());

        // Parameter names and return types are not compared, and neither are generic arguments: a
        // List of int and a List of string both read List`1.
        static string Signature(MethodInfo method, IEnumerable<ParameterInfo> arguments) =>
            $"{method.Name}({string.Join(", ", arguments.Select(argument => argument.ParameterType.Name))})";
    }

    [Fact]
    public void A_failure_is_a_default_for_a_value_and_an_exception_for_a_completion()
    {
        phone.Network.Break(NetworkFault.ServerError);

        // Nothing is awaited here, so this only shows that the call does not throw on the spot.
        Api.AskLife(1, "room", "");
        Assert.Null(Game.Await(Api.GetPlayerCloudData()));
        Assert.Throws<BackendException>(() => Game.Await(Api.RemoveFBFriends()));
    }

    [Fact]
    public void Usage_is_saved_at_every_fifth_call_and_reported_in_threes_by_the_next_run()
    {
        using var game = TestGame.Empty();
        // The second a is the fifth call and the one that saves, so the stored counts are a 2 and
        // b, c and d 1 each. The e comes after that save.
        foreach (var name in "a b c d a e".Split(' '))
            Api.CheckforAPIThreshold(name);
        game.Kill().Restart();
        CustomAnalyticsEvent.CheckDependencies(Api.SDKInitialized);
        game.Step();

        // The stored counts must be gone once they are reported, or a later run could report them
        // again.
        Assert.False(Prefs.HasKey("API_COUNT_DATA_KEY"));
        var path = game.Host.Get<EventJournal>().FilePath;
        game.Quit();
        var journal = File.ReadAllText(path);
        // Three names fill a set, so a, b and c go into set 0 and d into set 1. A dot does not
        // match a line break, so both sets must stand on one line of the journal.
        Assert.Matches("APICountSet0.*a.*:2,.*b.*c.*APICountSet1.*d", journal);
    }

    [Fact]
    public void A_warning_is_reported_and_low_memory_only_once()
    {
        using var game = TestGame.Empty();
        CustomAnalyticsEvent.CheckDependencies(() => { });
        _ = BeamableManager.Instance;
        game.Step();
        Log.Info("all is well");
        Log.Warning("the wheel squeaks");
        game.Host.ReportLowMemory();
        game.Host.ReportLowMemory();

        var path = game.Step(2).Host.Get<EventJournal>().FilePath;
        game.Quit();
        var journal = File.ReadAllLines(path);
        // Single also proves that the Info line above was not reported as a threaded_message.
        Assert.Matches("the wheel squeaks.*Warning", Assert.Single(journal, line => line.Contains("threaded_message")));
        Assert.Single(journal, line => line.Contains("low_memory_warning"));
    }

    [Fact]
    public void A_Google_sign_in_that_cannot_start_reports_nobody()
    {
        Game.ExpectError("Singin width google Exception:");
        var google = new GoogleAuthManager(new GoogleStandIn(Game.Host.Get<IBackend>(), new BrokenSheet()));
        var reports = new List<SignedInUser?>();
        google.OnConnected += reports.Add;

        Game.Await(google.LogIn());

        // The listener is still called, once and with null, so whoever waits for the login learns
        // that it is over.
        Assert.Null(Assert.Single(reports));
    }

    [Fact]
    public void Stats_wait_for_a_forced_upload_and_go_as_one_stamped_batch()
    {
        // Stats sent before the test began are counted here and skipped below.
        var sent = phone.Network.Sent("SetProtectedPlayerStats").Count;
        StatsManager.Instance.SetStats("TotalStars", 3);
        Game.Await(StatsManager.Instance.SyncStatsAsync(force: false));
        // This replaces the 3 that the unforced sync left waiting, so one batch goes out with 4.
        // LastOnline is not set here; the upload adds it.
        StatsManager.Instance.SetStats(new Dictionary<string, string> { ["TotalStars"] = "4", ["alias"] = "Otto" });
        Game.Await(StatsManager.Instance.SyncStatsAsync(force: true));

        var batch = Assert.Single(phone.Settle().Network.Sent("SetProtectedPlayerStats").Skip(sent));
        Assert.Contains("LastOnline", batch);
        Assert.Equal("4", Game.Await(Api.GetProtectedPlayerStat(phone.Manager.UserId, "TotalStars")));
    }

    [Fact]
    public void The_server_clock_ignores_the_device_and_stops_with_the_game()
    {
        var serverNow = new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
        phone.Network.Answer("GetServerTime", serverNow.ToUnixTimeMilliseconds());
        var time = ServerTime.Instance;
        Game.Until(() => time.IsServerTimeReady, limit: 1).Run(10);
        // With the scale at zero the next five seconds do not count, so the clock stands at 10
        // seconds past the start and not at 15.
        Time.Scale = 0;
        Game.Run(5);
        Assert.Equal(serverNow.UtcDateTime.AddSeconds(10), time.GetServerUTCTime(), TimeSpan.FromSeconds(0.1));

        // Zero is also what a failed call gives. The clock then says it is not ready but keeps its
        // year, rather than falling back to 1970.
        phone.Network.Answer("GetServerTime", 0);
        Game.Minimise(TimeSpan.FromHours(1)).Run(1);
        Assert.False(time.IsServerTimeReady);
        Assert.Equal(2030, time.GetServerTime().Year);
    }

    [Fact]
    public void Pushed_events_arrive_on_the_main_thread_until_the_server_stops()
    {
        var heard = new List<string>();
        var listening = Game.Host.Get<IBackend>().ListenAsync((name, _) => heard.Add($"{name} {Time.Frame > 0}"), CancellationToken.None);
        // The stream must be open before anything is pushed, and its first event, listening, tells
        // that it is.
        StepUntil(() => heard.Count == 1);
        var player = phone.Manager.UserId;

        server.Sql(call =>
        {
            call.Push(player, "hello", 1);
            return true;
        });
        server.Stop();

        StepUntil(() => listening.IsCompletedSuccessfully);
        Assert.Equal(["listening True", "hello True"], heard);

        // A stream is not held for, so this waits in real time.
        void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() => Game.Step() is not null && done(), 20_000));
    }

    public void Dispose()
    {
        phone.Dispose();
        server.Dispose();
    }

    private sealed class BrokenSheet : ISignInSheet
    {
        /// <summary>
        /// This throws before there is a task, so the caller meets the exception at the call itself
        /// and not at an await.
        /// </summary>
        public Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn) =>
            throw new InvalidOperationException("There is nowhere to show the sheet.");
    }
}
