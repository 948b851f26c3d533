namespace Quenbrook;

/// <summary>Puts the game together on a host. The window and the playtest driver both start it here.</summary>
public static class QuenbrookGame
{
    public static void Start(GameHost host, GameOptions options)
    {
        Install(host, options);
        _ = BeamableManager.Instance;
        _ = ServerTime.Instance;
        host.Scenes.Load("presplash");
    }

    /// <summary>
    /// Gives the host the game's services and scenes without loading any. A platform service that the host
    /// has been provided with already is kept.
    /// </summary>
    public static void Install(GameHost host, GameOptions options)
    {
        host.MakeCurrent();
        host.Provide(options);
        host.Own<IBackend>(() => new HttpBackend(host, options.Server));
        RegisterScenes(host.Scenes);
    }

    private static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register("presplash", _ => { });
    }
}
