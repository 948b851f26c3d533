namespace Quenbrook.Framework;

/// <summary>The calls that the host makes on a <see cref="SceneObject"/>. The three that come every frame are first.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    AppPaused,
    AppResumed,
    FocusGained,
    FocusLost,
    AppQuit,
}
