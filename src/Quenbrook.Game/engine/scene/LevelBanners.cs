/*
 * Builds the level's messages once, as hidden children, and shows them on request. Praise, the
 * notices, the time intro and the finale go through Flash, which drives pop, drift and fade from
 * one tween and deactivates the banner at the end; the skip text stays until it is told to go. A
 * banner's active state doubles as a signal: PreWinBonus waits for the praise to vanish, and
 * accepts a skip only while the skip text is shown.
 */
namespace Quenbrook;

/// <summary>The words that the level says over the board: praise, the reshuffle notice, the time limit, and the win.</summary>
internal sealed class LevelBanners : Canvas
{
    private const float TimeIntroSeconds = 1.5f;
    private const float FinaleSeconds = 3;

    /// <summary>
    /// The order is tied to Sounds.praise, as Praise uses one index for both the word and its
    /// sound.
    /// </summary>
    private static readonly (string TextId, Tone Tone)[] Praises =
    [
        ("strPraiseLovely", Tone.Primary), ("strPraiseSplendid", Tone.Secondary), ("strPraiseDelightful", Tone.Danger),
        ("strPraiseMarvellous", Tone.Special), ("strPraiseBrilliant", Tone.Gold),
    ];

    private readonly Widget[] gratzWords =
        [.. Praises.Select((praise, i) => Word($"gratzWord{i + 1}", praise.TextId, praise.Tone))];
    private readonly Widget noMoreMatches = Notice("NoMoreMatches", "strNoMoreMoves");
    private readonly Widget completeLabel = Notice("CompleteLabel", "strGoalsReached");
    private readonly TextQuenbrook timeLimit = Kit.Heading(size: 84);
    private readonly Widget timeIntro;
    private readonly Widget preCompleteBanner = Finale();
    private readonly Widget goPreWinAnimSkipText = Kit.Pill("strTapToSkip", Tone.Secondary, 84).At(Anchors.Top, y: -290).Hidden();

    public LevelBanners()
    {
        Name = "Banners";
        IgnoresPointer = true;
        // Built here because it wraps timeLimit, and a field initialiser cannot refer to another
        // instance field.
        timeIntro = Shaded(
            "TimeIntro", new Vector2(1900), new Column(-30) { Kit.Icon("art/kit/icon-clock", 300), Kit.Ribbon(timeLimit, 1000) });
        this.With([.. gratzWords, noMoreMatches, completeLabel, timeIntro, preCompleteBanner, goPreWinAnimSkipText]);
    }

    public bool IsSkipTextShown => goPreWinAnimSkipText.Active;

    public bool IsGratzWordActive() => Array.Exists(gratzWords, static word => word.ActiveInHierarchy);

    public void Praise()
    {
        var index = Cosmetic.Random.Range(0, gratzWords.Length);
        Flash(gratzWords[index], 1);
        // ElementAtOrDefault keeps the lookup from throwing if there are fewer sounds than words.
        SoundBase.PlayOneShot(Sounds.praise.ElementAtOrDefault(index));
    }

    public void ShowNoMoreMatches() => Flash(noMoreMatches, 1.4f);

    public void ShowCompleteLabel() => Flash(completeLabel, 1.6f);

    /// <summary>Announces a time limit, and tells how long that takes.</summary>
    public float ShowTimeIntro(int seconds)
    {
        timeLimit.Show("strSecondsToPlay", seconds);
        Flash(timeIntro, TimeIntroSeconds);
        return TimeIntroSeconds;
    }

    public void ShowPreWinAnimSkipText(bool show)
    {
        goPreWinAnimSkipText.Active = show;
        // Ends a fade or pulse from an earlier call, which would go on overwriting the alpha and
        // scale set next.
        goPreWinAnimSkipText.StopTweens();
        (goPreWinAnimSkipText.Alpha, goPreWinAnimSkipText.Scale) = (show ? 0 : 1, Vector2.One);
        if (show)
        {
            goPreWinAnimSkipText.FadeTo(1, 0.3f).InRealTime();
            goPreWinAnimSkipText.Pulse();
        }
    }

    public Tween ShowPreCompleteBanner()
    {
        SoundBase.PlayOneShot(Sounds.swish[1]);
        Add(new ParticleEmitter(Celebration.Confetti) { Position = new Vector2(0, -200) });
        // The tween is handed back so that the bonus can hold the result until the banner has
        // gone.
        return Flash(preCompleteBanner, FinaleSeconds);
    }

    public void HideAll()
    {
        // This takes in the skip text, so IsSkipTextShown turns false and a tap no longer skips.
        foreach (var banner in Children.OfType<Widget>())
            banner.Active = false;
    }

    /// <summary>Pops a banner up, lets it drift, and hides it again.</summary>
    private static Tween Flash(Widget banner, float seconds)
    {
        const float popSeconds = 0.3f, fadeSeconds = 0.22f;
        // An earlier flash of the same banner would compete for its scale and could hide it too
        // soon.
        banner.StopTweens();
        (banner.Active, banner.Scale) = (true, Vector2.Zero);
        return banner.Animate(seconds, t =>
        {
            // Zero until the last 0.22 seconds, then rising to 1. For a flash of one second it
            // starts at t = 0.78 and reaches 0.5 at t = 0.89, where alpha is 0.5 and the scale
            // 1.075. A flash shorter than 0.52 seconds would start to fade before it has finished
            // popping up.
            var leaving = Math.Max(0, 1 - (1 - t) * seconds / fadeSeconds);
            banner.Scale = new Vector2(Ease.OutBack.At(Math.Min(1, t * seconds / popSeconds)) + 0.15f * leaving);
            banner.Position = new Vector2(0, 40 * t);
            banner.Alpha = 1 - leaving;
        }).OnComplete(() => banner.Active = false);
    }

    private static Widget Word(string name, string textId, Tone tone) => Shaded(
        name,
        new Vector2(1900, 620),
        new TextQuenbrook(Theme.HeadingOn(tone, 150) with { Colour = Colour.Lerp(tone.Fill, Colour.White, 0.7f) }, textId)
        {
            Rotation = 5,
            Width = 1000,
        });

    /// <summary>Darkens the pieces behind some content, which would be lost among them.</summary>
    private static Widget Shaded(string name, Vector2 shade, params ReadOnlySpan<Node> content) => new Widget
    {
        new Image(EffectArt.Glow) { Size = shade, Tint = Theme.Ink, Fit = ImageFit.Stretch }.Floating(),
    }.With(content).Named(name).Hidden();

    private static Image Notice(string name, string textId) => Kit.Ribbon(Kit.Heading(textId), 1000).Named(name).Hidden();

    /// <summary>The otter cheering on its ribbon. Its shade reaches the surround of a wide window, so it does not end at the screen's edge.</summary>
    private static Widget Finale()
    {
        var finale = Shaded(
            "PreCompleteBanner",
            new Vector2(3600),
            Kit.Rays(1400),
            new Column(-70) { Kit.Icon("art/otter/cheering", 560), Kit.Ribbon(Kit.Heading("strLevelComplete", 80), 1020) });
        // Added afterwards because the surround takes the finished widget as its argument.
        finale.Add(new DimmedSurround(finale, Theme.Ink.WithAlpha(0.6f)));
        return finale;
    }
}
