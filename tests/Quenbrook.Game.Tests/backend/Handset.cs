/*
 * Wraps a TestGame as one player's device for the backend tests, with short steps for playing,
 * signing in, choosing and restarting. Several handsets can share a process and a server, so the
 * managers are reached through Reach, which first makes this handset's game the current one. The
 * constructor and Restart both go through Connect, and the steps that talk to the server end in
 * Settle, so a test can check results right after them.
 */
namespace Quenbrook.Tests;

/// <summary>One device with only the backend running: no start-up, and a sign-in sheet that fills itself in.</summary>
internal sealed class Handset : IDisposable
{
    private readonly FilledSheet sheet = new();

    /// <summary>
    /// The callback runs when the store is ready but the manager has not been reached, the only
    /// moment to plant what a first start should find.
    /// </summary>
    public Handset(TestServer server, Action<Handset>? beforeConnecting = null)
    {
        Game = TestGame.Empty(new TestSetup { Server = server, Prepare = host => host.Provide<ISignInSheet>(sheet) });
        CustomDataManager.Init();
        beforeConnecting?.Invoke(this);
        Connect();
    }

    public TestGame Game { get; }

    public ScriptedNetwork Network => Game.Network;

    public BeamableManager Manager => Reach(() => BeamableManager.Instance);

    public CustomDataManager Store => Reach(() => CustomDataManager.Instance);

    public bool IsAsking => Reach(() => ChoosePlayerProgressionPopup.Instance.IsShowing);

    /// <summary>
    /// Counts over the handset's whole life: a restart registers the scene again but does not reset
    /// the number.
    /// </summary>
    public int SplashLoads { get; private set; }

    public int Level => Reach(() => LocalDataManager.Instance.UserData.CurrentMatchThreeLevel);

    /// <summary>
    /// Reads the server's own table, so it shows what has arrived and not what the device believes
    /// it sent.
    /// </summary>
    public static Dictionary<string, string> SaveOn(TestServer server, long playerId) => server.Sql(call => call
        .List<(string, string)>("SELECT key, value FROM cloud_data WHERE player_id = @playerId", new { playerId }).ToDictionary());

    public Handset PlayTo(int level, params string[] extraKeys)
    {
        Reach(() => LocalDataManager.Instance.UserData).CurrentMatchThreeLevel = level;
        foreach (var key in extraKeys)
            Store.SetInt(key, 1);
        Store.SyncPendingData();
        return Settle();
    }

    /// <summary>Gives the login's answer.</summary>
    public string LogIn(string name, Authentication_Type type = Authentication_Type.GOOGLE)
    {
        var user = SignIn(name, type);
        string? answer = null;
        Manager.LoginAsync(user.userId, type, user.token, result => answer = result);
        Game.Until(() => answer is not null);
        Settle();
        Assert.False(Manager.ShowProcessingPanel);
        return answer!;
    }

    /// <summary>
    /// Gets an identity from the provider without logging in to the game. Anything but Google is
    /// taken as Facebook.
    /// </summary>
    public SignedInUser SignIn(string name, Authentication_Type type = Authentication_Type.GOOGLE)
    {
        sheet.Name = name;
        return type == Authentication_Type.GOOGLE
            ? Game.Await(Reach(() => AuthenticationManager.Instance).GoogleAuthManager.LogIn())!
            : Game.Await(Game.Host.Get<IFacebook>().LogInAsync()).User!;
    }

    public Handset Choose(ChoosePlayerProgressionPopup.ProgressionType choice)
    {
        Assert.True(IsAsking);
        ChoosePlayerProgressionPopup.Instance.Choose(choice);
        return Settle();
    }

    public Handset Restart()
    {
        Game.Restart();
        return Connect();
    }

    /// <summary>Long enough for every request to be answered, and for the call guard to start a new count.</summary>
    public Handset Settle()
    {
        Game.Run(1.1f);
        return this;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Call it again for each use instead of keeping an instance, because another handset may have
    /// become current since.
    /// </summary>
    private T Reach<T>(Func<T> instance)
    {
        Game.Host.MakeCurrent();
        return instance();
    }

    private Handset Connect()
    {
        Game.Host.Scenes.Register("splash", _ => SplashLoads++);
        // Read only to bring the manager up. The splash scene is registered first, so a load
        // during connecting is counted too.
        _ = Manager;
        return Settle();
    }

    private sealed class FilledSheet : ISignInSheet
    {
        public string Name { get; set; } = "";

        /// <summary>
        /// The password is the same for all names, so signing in twice with one name gives the same
        /// person.
        /// </summary>
        public async Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn) =>
            await signIn(Name, "otter-secret");
    }
}
