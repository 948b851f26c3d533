/*
 * Slides one knob, which sits on the face above both looks, to the side matching the toggle's
 * state.
 */
namespace Quenbrook;

/// <summary>An on-off switch with a sliding knob.</summary>
internal sealed class Switch : KitToggle
{
    private const float Travel = 42;

    private readonly Image knob = new("art/kit/knob") { Position = new Vector2(-Travel, 0) };

    public Switch() : base(new Image("art/kit/switch-off"), new Image("art/kit/switch-on")) => Face.Add(knob);

    protected override void OnSwitched()
    {
        base.OnSwitched();
        var place = new Vector2(IsOn ? Travel : -Travel, 0);
        // A slide still running from a quick earlier switch would otherwise fight the new
        // position.
        knob.StopTweens();
        if (ActiveInHierarchy)
            knob.MoveTo(place, 0.18f, Ease.OutBack).InRealTime();
        else
            knob.Position = place;
    }
}
