namespace Quenbrook.Framework;

/// <summary>
/// The scenes of one game. A scene is a name and a method that fills its root. The whole tree is built before any hook
/// runs, and all its creation hooks run, in tree order, before any first-run hook.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost host;
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> pending = [];

    internal SceneManager(GameHost host)
    {
        this.host = host;
        Active = Persistent;
        loaded.Add(Persistent);
        Persistent.Open();
    }

    /// <summary>Raised after a scene's creation hooks and before its first-run hooks.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Never unloaded: add an object here to keep it across scene loads.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Where objects without a parent of their own belong: the last scene loaded alone, unless set otherwise.</summary>
    public Scene Active { get; set; }

    /// <summary>In the order of loading, <see cref="Persistent"/> first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public Scene? Get(string name) => loaded.Find(scene => scene.Name == name);

    public bool IsLoaded(string name) => Get(name) is not null;

    /// <summary>Replaces all loaded scenes with that one, at the end of the frame.</summary>
    public SceneLoad Load(string name) => Request(() => Open(name, alone: true));

    /// <summary>Adds that scene to the loaded ones, at the end of the frame.</summary>
    public SceneLoad LoadAdditive(string name) => Request(() => Open(name, alone: false));

    /// <summary>Destroys that scene, if it is loaded, at the end of the frame.</summary>
    public SceneLoad Unload(string name) => Request(() =>
    {
        if (Get(name) is { } scene)
            Close(scene);
    });

    /// <summary>Puts a behaviour on a node of its own that is kept across scene loads.</summary>
    public T Keep<T>(string name, T behaviour) where T : Behaviour
    {
        Persistent.Add(new Node(name) { behaviour });
        return behaviour;
    }

    /// <summary>The first active node of that name in any loaded scene.</summary>
    public Node? Find(string name) =>
        loaded.SelectMany(scene => scene.Descendants()).FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>Every node and behaviour of that type in any loaded scene, the inactive ones too.</summary>
    public IEnumerable<T> All<T>() where T : class => loaded.SelectMany(scene => scene.All<T>());

    internal void ApplyChanges()
    {
        var count = pending.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (!pending[i].TryApply(host))
                pending[kept++] = pending[i];
        }

        pending.RemoveRange(kept, count - kept);
    }

    private SceneLoad Request(Action apply)
    {
        var load = new SceneLoad(apply);
        pending.Add(load);
        return load;
    }

    private void Open(string name, bool alone)
    {
        var build = builders.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
        while (alone && loaded.Count > 1)
            Close(loaded[1]);

        var scene = new Scene(name);
        build(scene);
        loaded.Add(scene);
        if (Active == Persistent)
            Active = scene;
        scene.Open();
        SceneLoaded?.Invoke(scene);
    }

    private void Close(Scene scene)
    {
        scene.DestroyNow();
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded[^1];
    }
}
