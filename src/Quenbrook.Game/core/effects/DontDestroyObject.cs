namespace Quenbrook;

/// <summary>Keeps its node across scene loads.</summary>
internal sealed class DontDestroyObject : Behaviour
{
    protected override void OnCreate() => Node.SetParent(Host.Scenes.Persistent);
}
