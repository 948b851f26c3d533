/*
 * Builds a sky that stays hidden until Open and blocks the map beneath it while active. The game
 * controller adds balloons to a layer between the picture and the Skip button, and listens to that
 * button itself.
 */
namespace Quenbrook;

/// <summary>The open sky that covers the map while the balloons rise.</summary>
internal sealed class BalloonGameView : Widget
{
    private const float FadeSeconds = 0.2f;

    private readonly Widget balloons = new Widget().Stretched();
    private readonly Widget sky;

    public BalloonGameView()
    {
        Stretch = Axes.Both;
        sky = Add(new Widget
        {
            new Image("art/balloons/sky") { Fit = ImageFit.Cover }.Stretched(),
            balloons,
            new SafeArea { Skip.At(Anchors.BottomRight, -32, 40) },
        }.Stretched().Blocking().Hidden());
        sky.Alpha = 0;
    }

    /// <summary>Where balloons start, from the middle of the lower edge.</summary>
    public static IReadOnlyList<Vector2> Points => [new(-390, -170), new(-195, -260), new(0, -170), new(195, -260), new(390, -170)];

    public TextButton Skip { get; } = Kit.SmallButton("strSkip", Tone.Secondary);

    public BalloonView AddBalloon(Vector2 point) => balloons.Add(new BalloonView { Position = point }.Pinned(Anchors.Bottom));

    public void Open()
    {
        // A fade still running from Close would otherwise switch the sky off again when it
        // completes.
        sky.StopTweens();
        sky.Active = true;
        sky.FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// The sky stays active until the fade ends, so it still blocks presses meanwhile.
    /// </summary>
    public void Close() => sky.FadeTo(0, FadeSeconds).OnComplete(() => sky.Active = false);
}
