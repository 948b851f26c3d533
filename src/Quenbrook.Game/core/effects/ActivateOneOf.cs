namespace Quenbrook;

/// <summary>Shows one of some nodes, drawn on its first frame, and hides the others.</summary>
internal sealed class ActivateOneOf(params Node[] list) : Behaviour
{
    protected override void OnStart()
    {
        var drawn = Cosmetic.Random.Range(0, list.Length);
        for (var i = 0; i < list.Length; i++)
            list[i].Active = i == drawn;
    }
}
