namespace Quenbrook.Framework;

/// <summary>A scene load or unload that has been asked for. It takes effect at the end of a frame.</summary>
public sealed class SceneLoad : ICompletion
{
    private const float HeldProgress = 0.9f;

    private readonly Action apply;

    internal SceneLoad(Action apply) => this.apply = apply;

    public event Action? Completed;

    /// <summary>Set to false straight after asking, to hold the load at progress 0.9 until this is true again.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal bool TryApply(GameHost host)
    {
        Progress = HeldProgress;
        if (!AllowActivation)
            return false;

        host.Guard(apply);
        Progress = 1;
        IsDone = true;
        host.Guard(Completed);
        return true;
    }
}
