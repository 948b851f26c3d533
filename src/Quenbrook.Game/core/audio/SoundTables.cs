namespace Quenbrook;

/// <summary>The lists that the sound player is built with.</summary>
internal static class SoundTables
{
    /// <summary>Sounds that come in dense showers are turned down, so that a shower is no louder than one match.</summary>
    public static IEnumerable<ClipVol> clipVols =>
        [new(Sounds.explosion, 0.8f), new(Sounds.CmbRainbowRainbow, 0.7f), new(Sounds.rainbowRay, 0.8f)];

    public static IEnumerable<TargetCollectSnd> targetCollectSounds => Enum.GetValues<TargetType>()
        .Where(type => type is not (TargetType.NONE or TargetType.SCORE))
        .Select(type => new TargetCollectSnd(type, type switch
        {
            >= TargetType.ITEM1 and <= TargetType.ITEM6 => Sounds.goalPiece,
            TargetType.INGREDIENT1 or TargetType.INGREDIENT2 or TargetType.HIDDEN_OBJECT => Sounds.goalIngredient,
            >= TargetType.SOLID_BLOCK and <= TargetType.THRIVING => Sounds.goalBlock,
            _ => Sounds.goalSpecial,
        }));

    public static IEnumerable<SquareDestroySnd> sqDestroySounds =>
    [
        new(SquareTypes.BLOCK, [Sounds.block_destroy, Sounds.mossHit]),
        new(SquareTypes.DOUBLEBLOCK, [Sounds.block_destroy, Sounds.mossHit]),
        new(SquareTypes.WIREBLOCK, [Sounds.cageBreak, .. Enumerable.Repeat(Sounds.cageHit, 5)]),
        new(SquareTypes.SOLIDBLOCK, [Sounds.woodBreak, Sounds.woodHit, Sounds.woodHit, .. Enumerable.Repeat(Sounds.metalHit, 4)]),
        new(SquareTypes.THRIVING, [Sounds.softBreak, Sounds.softBreak, Sounds.softBreak]),
    ];
}
