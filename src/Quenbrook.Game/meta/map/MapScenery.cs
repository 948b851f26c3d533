/*
 * Keeps ground and props only for the strips within a range of heights, as MapTrail asks for on
 * each late update. Reveal turns the range into strip numbers, destroys the strips that fell out
 * of it, builds the missing ones and puts them all in drawing order. Each strip has one widget
 * under the ground parent and one under the props parent, so a neighbour's ground can't cover a
 * prop.
 */
namespace Quenbrook;

/// <summary>The ground and the props of the few strips that are in sight. The others do not exist.</summary>
internal sealed class MapScenery : Widget
{
    // Each strip's picture runs this far into its neighbours, so that no seam shows between them.
    private const float Bleed = 4;

    private readonly MapAtlas atlas;
    private readonly Widget ground = new();
    private readonly Widget props = new();
    /// <summary>
    /// By strip number: the ground picture and the holder of the props, which are created and
    /// destroyed together.
    /// </summary>
    private readonly Dictionary<int, Widget[]> strips = [];
    /// <summary>
    /// Null until the first Reveal, so that the first range is taken as new.
    /// </summary>
    private (int First, int Last)? shown;

    public MapScenery(MapAtlas atlas)
    {
        this.atlas = atlas;
        this.With(ground, props);
    }

    public void Reveal(float bottom, float top)
    {
        // Strip -1 is the lowest that is built, to cover what lies below the foot of strip 0.
        var (first, last) = (Math.Max(-1, atlas.StripAt(bottom)), atlas.StripAt(top));
        if (shown == (first, last))
            return;
        shown = (first, last);
        // The keys are copied first, because the loop removes entries from the dictionary it is
        // choosing from.
        foreach (var strip in strips.Keys.Where(strip => strip < first || strip > last).ToArray())
        {
            strips.Remove(strip, out var layers);
            Array.ForEach(layers!, layer => layer.Hidden().Destroy());
        }

        // What is lower on the map is nearer, and is drawn later.
        for (var strip = last; strip >= first; strip--)
        {
            if (!strips.TryGetValue(strip, out var layers))
                strips[strip] = layers = Build(strip);
            // Moves the layer to the end of its parent. For strips 2 to 4 the order becomes 4, 3,
            // 2, and strips that were already there must move too, or a new upper strip would
            // cover them.
            Array.ForEach(layers, layer => layer.SiblingIndex = int.MaxValue);
        }
    }

    private static Image Prop(MapProp prop)
    {
        var image = new Image(prop.Art) { Scale = new Vector2(prop.Mirrored ? -1 : 1, 1) };
        return image.Sized(prop.Width, 0).Pinned(Anchors.Centre, prop.X, prop.Y).With(Movement(image, prop));
    }

    private static SceneObject[] Movement(Image image, MapProp prop)
    {
        // Props at different heights run at different speeds, so that they don't move in step. For
        // a Y of zero or more the pace lies from 1 to just under 1.5: a Y of 150 leaves 3, and 1 +
        // 3 / 14 is about 1.21.
        var pace = 1 + prop.Y % 7 / 14;
        return prop.Motion switch
        {
            PropMotion.Turns => [new Spinning(28)],
            PropMotion.Floats => [Loop(new Clip("Idle", 2.4f) { Loops = true }
                .MoveY(image, (0, 0), (1.2f, 7, Ease.InOutSine), (2.4f, 0, Ease.InOutSine)), pace)],
            PropMotion.Flutters => [Loop(new Clip("Idle", 8) { Loops = true }
                .Track(turn => Flutter(image, turn), (0, 0), (8, 1)), pace)],
            _ => [],
        };
    }

    private static ClipPlayer Loop(Clip clip, float pace) => new(clip) { AutoPlay = clip.Name, Speed = pace };

    /// <summary>
    /// As turn goes from 0 to 1, x swings once and y twice, which draws a figure of eight. The
    /// wings narrow to half their width and open again 24 times. All the values are the same at 0
    /// and 1, so the loop closes without a jump.
    /// </summary>
    private static void Flutter(Image wings, float turn)
    {
        wings.Position = new Vector2(60 * float.SinPi(2 * turn), 26 * float.SinPi(4 * turn));
        wings.Rotation = -24 * float.CosPi(2 * turn);
        wings.Scale = new Vector2(0.75f + 0.25f * float.CosPi(48 * turn), 1);
    }

    private Widget[] Build(int strip)
    {
        var (region, foot) = (atlas.RegionOf(strip), strip * atlas.StripHeight);
        var picture = new Image(region.Ground) { Attach = Anchors.BottomLeft }.Floating()
            .At(Anchors.Centre, -Bleed, foot - Bleed);
        // The holder stands at the strip's foot, so each prop keeps the coordinates of its region,
        // wherever on the map the region is used.
        var standing = new Widget().Pinned(Anchors.Centre, 0, foot).With([.. region.Props.Select(Prop)]);
        return [ground.Add(picture), props.Add(standing)];
    }
}
