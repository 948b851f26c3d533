namespace Quenbrook;

/// <summary>The recipe of an effect: flares from back to front, and particles over them.</summary>
internal sealed record EffectTemplate(IReadOnlyList<Flare> Flares, params IReadOnlyList<ParticleStyle> Particles)
{
    /// <summary>Its flares repeat until whoever played it destroys it.</summary>
    public bool Lasts { get; init; }

    public Effect Play(Node parent, Vector2 position) => parent.Add(new Effect(this) { Position = position });
}
