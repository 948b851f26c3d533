/*
 * Layers the event button, the tier medal and a lightning bolt, and supplies the clips that
 * animate a change of tier. The bolt is transparent except while a clip plays. The caller picks a
 * clip by one of the two name constants and passes callbacks for the sprite swap, the sound and
 * the end.
 */
namespace Quenbrook;

/// <summary>The event's countdown button, with the medal of the player's tier over its plate.</summary>
internal sealed class PowerRushIconView : Widget
{
    public const string TierChangeFromNone = nameof(TierChangeFromNone);
    public const string TierChangeAnim = nameof(TierChangeAnim);

    private const float ClipSeconds = 1.1f;
    private const float StrikeTime = 0.4f;

    private readonly Image tierImage = Kit.Icon(null, 176).Named("PowerRushTier").At(Anchors.Top, 0, 20);
    private readonly Image bolt = new Image("art/powerrush/bolt") { Alpha = 0 }.Sized(260).Pinned(Anchors.Top);

    public PowerRushIconView() => this.Sized(184, 200).With(Panel, tierImage, bolt);

    public HomeIcon Panel { get; } = new("PowerRushIcon", "art/powerrush/bolt");

    /// <summary>Tier 0 has no medal.</summary>
    public void EnableTierImage(int tier) => tierImage.Sprite = tier > 0 ? PowerRushEventManager.TierIcon(tier) : null;

    /// <summary>Lightning strikes the plate, and the new medal springs from it.</summary>
    public ClipPlayer TierChanges(Action changeSprite, Action thunder, Action completed)
    {
        return new ClipPlayer(Strike(TierChangeFromNone, sizeBefore: 0), Strike(TierChangeAnim, sizeBefore: 1));

        // The bolt travels from 700 to 0 and lands at 0.4 s, when the sprite changes. The medal is
        // then at its smallest: scale 0 when there was no tier before, or 0.7 when an old medal
        // shrinks from 1. Both clips overshoot to 1.5 at 0.6 s and settle at 1.
        Clip Strike(string name, float sizeBefore) => new Clip(name, ClipSeconds)
            .MoveY(bolt, (0.15f, 700), (StrikeTime, 0, Ease.InQuad))
            .Fade(bolt, (0.15f, 0), (0.25f, 1), (StrikeTime, 1), (0.6f, 0))
            .Scale(tierImage,
                (0, sizeBefore), (StrikeTime, sizeBefore * 0.7f), (0.6f, 1.5f, Ease.OutQuad), (ClipSeconds, 1, Ease.OutBack))
            .At(StrikeTime, changeSprite)
            .At(StrikeTime, thunder)
            .At(StrikeTime, () => tierImage.Add(new ParticleEmitter(Celebration.Sparkles(180))))
            .AtEnd(completed);
    }
}
