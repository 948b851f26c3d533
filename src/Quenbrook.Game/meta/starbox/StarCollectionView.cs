/*
 * Builds the star popup's two clips and the widgets they move. The first raises the stars in an
 * arc and flies them one by one into the star box, telling the events object of each landing. Its
 * end starts the gem flight, after which the popup triggers the exit clip; that fades the panel
 * and reports back.
 */
namespace Quenbrook;

/// <summary>A level's stars and gems in the middle of the screen. It has no dark layer: the home screen dims its map.</summary>
internal sealed class StarCollectionView : RewardView
{
    private const float StarSize = 280;
    private const float FirstFlightAt = 0.85f;
    private const float FlightSeconds = 0.5f;
    private const float FlightGap = 0.22f;

    private readonly Widget glow = new Widget { Kit.Rays(1100), Twinkles(800, 420) }.At(Anchors.Centre, 0, 40);

    public StarCollectionView()
    {
        Dimmer.Active = false;
        Panel.With(glow, Rewards);
    }

    public RewardRow Rewards { get; } = new RewardRow(itemSize: 200).At(Anchors.Centre, 0, -270);

    /// <summary>The clip in which that many stars appear and fly, one after another, into <paramref name="starBox"/>.</summary>
    public Clip StarsClip(string name, int count, Widget starBox, StarCollectionBaseObject events)
    {
        // Ends 0.1 seconds after the last landing. Three stars leave at 0.85, 1.07 and 1.29, the
        // last lands at 1.79, and the clip lasts 1.89.
        var clip = new Clip(name, FirstFlightAt + (count - 1) * FlightGap + FlightSeconds + 0.1f)
            .Scale(Rewards, (0.3f, 0), (0.6f, 1, Ease.OutBack))
            .Scale(glow, (0, 0), (0.4f, 1, Ease.OutCubic))
            .Fade(glow, (FirstFlightAt, 1), (FirstFlightAt + FlightSeconds, 0));
        for (var number = 1; number <= count; number++)
            AddStar(clip, number, number - (count + 1) / 2f, starBox, events);
        return clip.AtEnd(events.InitCoinsAndItemsCollection);
    }

    public Clip ExitClip(StarCollectionBaseObject events) => new Clip("Exit", 0.15f)
        .Fade(Panel, (0, 1), (0.15f, 0))
        .AtEnd(events.OnExitComplete);

    /// <param name="side">Its place in the arc: 0 in the middle, negative to the left.</param>
    private void AddStar(Clip clip, int number, float side, Widget starBox, StarCollectionBaseObject events)
    {
        // Three stars have sides -1, 0 and 1, so the outer two sit 270 out and 70 lower than the
        // middle one.
        var star = Panel.Add(Kit.Icon("art/pieces/icon-star", StarSize).At(Anchors.Centre, side * 270, 110 - side * side * 70));
        var (appears, leaves) = ((number - 1) * 0.14f, FirstFlightAt + (number - 1) * FlightGap);
        var lands = leaves + FlightSeconds;
        clip.Scale(star, (appears, 0), (appears + 0.35f, 1, Ease.OutBack), (leaves, 1), (lands, 0.3f, Ease.InBack))
            .Rotate(star, (leaves, side * -16), (lands, 216, Ease.InQuad))
            .Track(progress => Place(star, starBox, progress), (leaves, 0), (lands, 1, Ease.InQuad))
            .Show(star, (0, true), (lands, false))
            .At(lands, () => Panel.Add(new ParticleEmitter(Celebration.Sparkles(160))).WorldPosition = starBox.WorldPosition)
            .At(lands, () => events.StarCollected(number));
    }

    private static void Place(Widget star, Widget starBox, float progress)
    {
        // Returns to the resting place first, so that each step measures the curve from the same
        // start and not from where the step before left the star.
        star.Position = Vector2.Zero;
        var (from, to) = (star.WorldPosition, starBox.WorldPosition);
        // The middle point is level with the start and in line with the box, so the star sets off
        // sideways and arrives vertically.
        star.WorldPosition = Curves.Bezier([from, new Vector2(to.X, from.Y), to], progress);
    }
}
