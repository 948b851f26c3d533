/*
 * Builds the balloon as a swaying button with a hidden layer for scraps beside it.
 * BalloonController moves the whole widget and calls Burst once, which swaps the button for the
 * scraps and plays one of three scatter clips.
 */
namespace Quenbrook;

/// <summary>A swaying balloon of a random colour and size, and the scraps that it bursts into.</summary>
internal sealed class BalloonView : Widget
{
    private const string BurstClip = "balloon_deb{0}";
    private const int BurstClips = 3;
    private const int Scraps = 9;

    /// <summary>
    /// A sibling of the button, not its child, so that it can show while the button is inactive.
    /// </summary>
    private readonly Widget debris = new Widget().Hidden();
    private readonly Colour tint =
        Cosmetic.Random.Pick<Colour>([Colour.Hex(0xFF5468), Colour.Hex(0xB96CFF), Colour.Hex(0x72DC36), Colour.Hex(0xFFD535)]);

    public BalloonView()
    {
        (Size, Scale) = (new Vector2(230), new Vector2(Cosmetic.Random.Range(1, 1.1f)));
        var picture = new Image("art/balloons/skin") { Tint = tint }.Sized(220, 396).Pinned(Anchors.Centre, 0, -70);
        picture.Add(new Image("art/balloons/gloss").Stretched());
        Button = Add(new Button { picture }.Named("Balloon").Sized(230, 270));
        Add(debris);

        var sway = Cosmetic.Random.Range(4f, 8f);
        // Turns the button itself, so the picture and the area that takes the press sway together.
        Button.Animate(Cosmetic.Random.Range(0.9f, 1.4f), t => Button.Rotation = float.Lerp(-sway, sway, t), Ease.InOutSine).PingPong();
    }

    public Button Button { get; }

    public void Burst()
    {
        (Button.Active, debris.Active) = (false, true);
        var ring = debris.Add(new Image("art/effects/shockwave").Sized(420).Floating());
        Image[] scraps = [.. Enumerable.Range(0, Scraps).Select(_ => debris.Add(Kit.Icon("art/balloons/scrap", 76).Floating()))];
        foreach (var scrap in scraps)
            scrap.Tint = tint;

        var clips = Add(new ClipPlayer([.. Enumerable.Range(1, BurstClips).Select(variant => Scatter(variant, ring, scraps))]));
        // The drawn number must match a variant built above, since the clip is chosen by its name.
        clips.Play(Util.Format(BurstClip, Cosmetic.Random.Range(1, BurstClips + 1)));
    }

    private static Clip Scatter(int variant, Image ring, Image[] scraps)
    {
        // Its 0.9 seconds must stay below the controller's DebrisSeconds, or the balloon is
        // destroyed in mid-burst.
        var clip = new Clip(Util.Format(BurstClip, variant), 0.9f)
            .Scale(ring, (0, 0.4f), (0.25f, 1, Ease.OutQuad))
            .Fade(ring, (0, 1), (0.25f, 0));
        foreach (var (index, scrap) in scraps.Index())
        {
            // The angle is in half turns, so nine scraps lie 40 degrees apart, and each variant
            // turns the ring by 12 more.
            var (sin, cos) = float.SinCosPi((2 * index + 0.6f * variant) / Scraps);
            // Reaches alternate between 150, 195 and 240; index 1 in variant 1 gives 240.
            var reach = new Vector2(cos, sin) * (150 + 45 * ((index + variant) % 3));
            // Each scrap starts at 35% of its reach, is fully out after 0.25 seconds, and then
            // drops by 260.
            clip.Move(scrap, (0, reach * 0.35f), (0.25f, reach, Ease.OutCubic), (0.9f, reach - new Vector2(0, 260), Ease.InQuad))
                .Rotate(scrap, (0, 40 * index), (0.9f, 40 * index - 400 * cos))
                .Fade(scrap, (0.5f, 1), (0.9f, 0));
        }

        return clip;
    }
}
