namespace Quenbrook;

/// <summary>Removes its node some game time after its first frame.</summary>
internal sealed class AutoDestroy(float inSecs = 1) : Behaviour
{
    protected override void OnStart() => Node.Destroy(inSecs);
}
