namespace Quenbrook;

/// <summary>The bursts of one square type, by the layer that goes. A piece that has one does not fly.</summary>
internal sealed record sqDestroyEffectData(SquareTypes sqType, params IReadOnlyList<sqDestroyEffectLayerData> layerData)
{
    public sqDestroyEffectData? IfItHas(int layer, int iClr) =>
        layerData.ElementAtOrDefault(layer)?.GetEffectParams(iClr).Effect is null ? null : this;

    /// <summary>False if that layer has no burst for that colour.</summary>
    public bool Play(int layer, int iClr, Vector2 world) => layerData.ElementAtOrDefault(layer)?.Play(iClr, world) ?? false;
}
