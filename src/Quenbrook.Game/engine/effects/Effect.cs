/*
 * Turns a template into nodes when it is created: a sprite for each flare and an emitter for each
 * particle style. A single tween then drives all the flares through Pose, which scales its
 * progress back to seconds.
 */
namespace Quenbrook;

/// <summary>One showing of an <see cref="EffectTemplate"/>. It clears itself away, and no rule ever waits for it.</summary>
internal sealed class Effect(EffectTemplate template) : Node
{
    public EffectTemplate Template => template;

    protected override void OnCreate()
    {
        var pictures = template.Flares.Select((flare, order) => Add(new SpriteRenderer(flare.Sprite)
        {
            Position = flare.Offset,
            Size = Vector2.UnitX,
            Tint = flare.Tint,
            Additive = flare.Additive,
            SortingLayer = SortingLayers.Effects,
            SortingOrder = order,
        })).ToArray();
        foreach (var style in template.Particles)
            Add(new ParticleEmitter(style) { SortingLayer = SortingLayers.Effects, SortingOrder = pictures.Length });

        // Max throws on an empty sequence, so a template needs at least one flare.
        var seconds = template.Flares.Max(static flare => flare.Delay + flare.Seconds);
        var showing = this.Animate(seconds, Pose);
        Pose(0);
        // A lasting effect is never destroyed here. Others wait for the slowest part:
        // BarrelBurst's flares end at 0.4 seconds, but its debris may live 0.95.
        if (template.Lasts)
            showing.Repeat();
        else
            Destroy(template.Particles.Select(static style => style.Life.Max).Append(seconds).Max());

        void Pose(float progress)
        {
            for (var i = 0; i < pictures.Length; i++)
                template.Flares[i].Pose(pictures[i], progress * seconds);
        }
    }
}
