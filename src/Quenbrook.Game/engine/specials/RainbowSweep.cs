/*
 * Run drives the effect as a coroutine: it settles the colour, lets DestroyColor start one
 * RayGlowDetonate routine per matching item, and then waits for them. Run and those routines share
 * nDestroyColorRays, which rises by one for each ray started and falls by one when a target has
 * finished glowing. Zero is the signal for the targets to break and for Run to destroy the partner
 * and play the explosion.
 */
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook;

/// <summary>A rainbow going off: a ray to every plain item of one colour, after which they all break together.</summary>
/// <param name="partner">What it was swapped with: a plain item names the colour, a special is copied onto every target.</param>
internal sealed class RainbowSweep(Item rainbow, Item? partner)
{
    private readonly LevelManager level = rainbow.Level;
    private readonly LevelTuning tuning = rainbow.Level.Tuning;
    private int nDestroyColorRays;

    public IEnumerator<Wait> Run()
    {
        yield return Wait.EndOfFrame;

        // Without a partner, or with a special one, the colour comes from the board instead.
        var color = partner is { currentType: NONE } ? partner.COLOR : level.GetMostCommonColor();
        var rainbowGlowDuration = DestroyColor(color, partner?.currentType ?? NONE);
        SoundBase.PlayLoop(Sounds.rainbowLoop, rainbowGlowDuration);
        rainbow.Look.BringToFront(
            SortingLayers.Named(tuning.effectRainbow_rainbowSortingLayer), tuning.effectRainbow_rainbowSortingOrder);
        rainbow.Look.Animator.PlayBomb(rainbowGlowDuration);
        RainbowEffects.Glow.Play(rainbow.Parent!, rainbow.square.Position).Destroy(rainbowGlowDuration);
        yield return Wait.Seconds(rainbowGlowDuration);
        // The glow time is worked out beforehand, so the counter has the last word: the explosion
        // must not come before every ray is done.
        yield return Wait.Until(() => nDestroyColorRays == 0);

        partner?.DestroyItem();
        SoundBase.PlayOneShot(Sounds.rainbowExplosion);
        rainbow.PlayEffect(RainbowEffects.Explosion);
        rainbow.RendererEnable(false);
        GameFieldAnim.inst.ShakeGrid(RAINBOW);
        yield return Wait.Seconds(tuning.delayEffectRainbow);
    }

    /// <summary>Starts the rays, and gives the seconds for which the rainbow glows.</summary>
    private float DestroyColor(int color, ItemsTypes targetKind)
    {
        foreach (var square in level.LC.squaresArray)
        {
            if (square.item is { Destroying: false } target && target.MatchesColor(color))
                target.StartRoutine(RayGlowDetonate(target, nDestroyColorRays++, targetKind));
        }

        // The counter now equals the number of rays. With 5 of them the last waits 4 gaps, while
        // this sum allows for 5.
        return tuning.effectRainbow_expDelay + tuning.effectRainbow_itemGlowTime + tuning.effectRainbow_rayTime
            + tuning.effectRainbow_timeBetwRays * nDestroyColorRays;
    }

    private IEnumerator<Wait> RayGlowDetonate(Item target, int index, ItemsTypes targetKind)
    {
        // While this is set, the filter in DestroyColor passes the item over, so a second rainbow
        // sends no ray to it.
        target.Destroying = true;
        yield return Wait.Seconds(tuning.effectRainbow_timeBetwRays * index);

        SoundBase.PlayOneShot(Sounds.rainbowRay, 1);
        var ray = rainbow.square.Add(new RainbowRay(target.square.Position - rainbow.square.Position, index));
        yield return Wait.For(ray.Grow(tuning.effectRainbow_rayTime));

        ray.FadeAway(tuning.effectRainbow_rayHitDisapearDelay);
        if (targetKind != NONE)
            Convert(target, targetKind);
        var glow = target.PlayEffect(RainbowEffects.ItemGlow);
        yield return Wait.Seconds(tuning.effectRainbow_itemGlowTime);

        nDestroyColorRays--;
        // Waits before it tests, so the last ray to finish also gives up a frame before its item
        // breaks.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (nDestroyColorRays > 0);

        glow.Destroy();
        SoundBase.PlayOneShot(Sounds.rainbowItem, 1);
        target.PlayEffect(RainbowEffects.ItemExplosion);
        target.Destroying = false;
        target.DestroyItem(showScore: true);
    }

    private void Convert(Item target, ItemsTypes kind)
    {
        // The target still counts for a goal of its colour.
        level.CheckCollectedTarget(target);
        // The direction of a stripe is drawn anew for each target, whatever the partner's own
        // direction is.
        target.nextType = kind is VERTICAL_STRIPPED or HORIZONTAL_STRIPPED
            ? Chance.Range(0, 2) == 0 ? VERTICAL_STRIPPED : HORIZONTAL_STRIPPED
            : kind;
        target.ChangeType(allowDetonationInCurrFall: true);
    }
}
