namespace Quenbrook.Framework.Tests;

/// <summary>Notes each hook that it gets, but for those of every frame.</summary>
internal class Probe(Rig rig, string name) : Behaviour
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    protected void Note(string hook) => rig.Notes.Add($"{name}.{hook}");
}
