namespace Quenbrook;

/// <summary>What bursts from one layer as it goes. Listed by colour; a thing without one uses the first.</summary>
internal sealed record sqDestroyEffectLayerData(params IReadOnlyList<ParticleStyle> prefabEffectArr)
{
    private const float MissingEffectSeconds = 1;

    /// <summary>How long a goal waits for the burst before it counts the piece.</summary>
    public float Duration { get; init; } = 0.25f;

    public AudioClip? Sound { get; init; }

    public sqDestroyEffectLayerData With(AudioClip sound) => this with { Sound = sound };

    public (ParticleStyle? Effect, float Duration, AudioClip? Sound) GetEffectParams(int iClr) =>
        iClr >= 0 && iClr < prefabEffectArr.Count ? (prefabEffectArr[iClr], Duration, Sound) : (null, MissingEffectSeconds, null);

    /// <summary>Shows and sounds the burst for a colour, if there is one. It clears itself away.</summary>
    public bool Play(int iClr, Vector2 world)
    {
        var (effect, _, sound) = GetEffectParams(iClr);
        if (effect is null)
            return false;
        LevelView.inst.GameField.Add(new ParticleEmitter(effect) { SortingLayer = SortingLayers.Effects }).WorldPosition = world;
        SoundBase.PlayOneShot(sound, 1);
        return true;
    }
}
