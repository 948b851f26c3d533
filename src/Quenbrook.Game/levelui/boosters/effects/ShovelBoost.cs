namespace Quenbrook;

/// <summary>The shovel: digs into one square, and hits it as it comes back out.</summary>
internal sealed class ShovelBoost(ShovelView view, Square square) : BoostAnimation
{
    protected override void Play()
    {
        view.WorldPosition = square.WorldPosition;
        view.Dig(ShowEffect, () => OnFinished(BoostType.Shovel));
    }

    protected override void FinalHit()
    {
        BoosterEffects.Toss.Play(Level.Scene.Effects, square.WorldPosition);
        square.OnShovelApply();

        // The only ingredient that it can be aimed at is a caged one, whose cage takes the hit.
        if (square.item.IfExists() is { } item)
            item.DestroyItem(byPowerup: true);
        else
            Hit(square);
    }

    private void ShowEffect()
    {
        SoundBase.PlayOneShot(Sounds.boostShovel, maxConcurrent: 1);
        BoosterEffects.Dig.Play(Level.Scene.Effects, square.WorldPosition);
        Level.Scene.FieldAnim.ShakeGrid(ItemsTypes.FIRECRACKER);
    }
}
