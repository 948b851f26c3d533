/*
 * Draws one booster's state and decides nothing: BoostIcon listens to its clicks and tells it what
 * to show, while the panel marks the selection. ShowCount sets the corner indicator, ShowSelected
 * lifts the button and lights its rays, and ShowAdded plays the jump for new stock.
 * ShowLockedUntil is for the next booster still to come, whose button gets no BoostIcon.
 */
namespace Quenbrook;

/// <summary>A booster in its golden ring: with its count, a plus when there is none, or the level that unlocks it.</summary>
internal sealed class BoostButton : KitButton
{
    /// <summary>
    /// The art scales from this: the picture is 0.7 of it, about 109, and the ring 1.1, about 172.
    /// The panel's empty sockets use it too.
    /// </summary>
    public const float Diameter = 156;

    private readonly Image rays = Kit.Rays(2.3f * Diameter).Hidden();
    private readonly Image picture;
    private readonly Badge count = new Badge(62).Named("Count");
    private readonly Image plus = Kit.Icon("art/kit/button-plus", 68).Named("Plus").Hidden();
    private readonly Image tick = Kit.Icon("art/kit/badge-check", 68).Named("Check").Hidden();
    private readonly ClipPlayer animation = new() { RealTime = true };

    /// <summary>
    /// Silent, because BoostIcon plays the sound that suits what the tap did.
    /// </summary>
    public BoostButton(BoosterData booster)
    {
        (Kind, Name, Size, Silent) = (booster.BoostType, booster.BoostType.ToString(), new Vector2(Diameter), true);
        picture = Kit.Icon(booster.SpritePathInGame, 0.7f * Diameter).At(Anchors.Centre, 0, 5);
        // One parent for all three lets a lock hide them together without losing which was
        // showing.
        Indicator.With(count, plus, tick);
        Face.With(rays, Kit.Icon("art/hud/booster-ring", 1.1f * Diameter).Floating(), picture, Indicator);
        this.With(PointerSpot, animation);
    }

    public BoostType Kind { get; }

    /// <summary>The count, the plus or the tick.</summary>
    public Widget Indicator { get; } = new Widget().Named(nameof(Indicator)).Pinned(Anchors.BottomRight, -26, 24);

    /// <summary>Where a tutorial points.</summary>
    public Widget PointerSpot { get; } = new Widget().Named("dmy_ftue");

    public void ShowCount(int owned, bool chosen)
    {
        // Owning 3 passes 3 to the badge; owning 0 shows the plus; a chosen booster passes 0 and
        // shows only the tick, whatever the stock.
        count.ShowCount(chosen ? 0 : owned);
        (plus.Active, tick.Active) = (owned < 1 && !chosen, chosen);
    }

    /// <summary>
    /// Adds a new lock and pill at each call, so call it once per button. The panel keeps this
    /// button out of InGameBoosts, so UnLockBoosts can't enable it.
    /// </summary>
    public void ShowLockedUntil(int level)
    {
        (Interactable, Indicator.Active, picture.Alpha) = (false, false, 0.45f);
        var unlocksAt = Kit.Pill(height: 52).Named("UnlocksAt").Pinned(Anchors.Bottom, 0, 12);
        unlocksAt.Label.Show("strUnlocksAtLevel", level);
        this.With(Kit.Icon("art/icons/lock", 76).At(Anchors.Centre, 0, 12), unlocksAt);
    }

    public void ShowSelected(bool selected)
    {
        // The rays double as the record of the selected state. The panel calls this on all its
        // buttons at each change, and those that stay as they were must not restart their tweens.
        if (rays.Active == selected)
            return;

        rays.Active = selected;
        this.MoveTo(new Vector2(0, selected ? 20 : 0), 0.2f, Ease.OutBack).InRealTime();
        // A pulse stopped midway would leave the picture at an odd size, hence the reset.
        picture.StopTweens();
        picture.Scale = Vector2.One;
        if (selected)
            picture.Pulse(0.22f);
    }

    /// <summary>Jumps for joy, and calls <paramref name="changeCount"/> at the top of the jump.</summary>
    public void ShowAdded(Action changeCount) => animation.Play(new Clip("BoosterAddedAnim", 0.6f)
        .Scale(this, (0, 1), (0.18f, 1.35f, Ease.OutQuad), (0.6f, 1, Ease.OutBounce))
        .At(0.18f, changeCount)
        .At(0.18f, () => Add(new ParticleEmitter(Celebration.Sparkles(Diameter)) { RealTime = true })));
}
