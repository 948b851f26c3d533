/*
 * Builds the win board in the constructor and leaves all decisions to the popup, which subscribes
 * to the buttons exposed here. Celebrate returns one clip that holds the whole timeline, with the
 * score, gems and confetti timed from the landing of the last star. The stars and the video button
 * start hidden: the clip reveals the stars earned, and OfferVideo reveals the button. RaiseCoins,
 * ShowRating and ShowSkipText change single parts afterwards.
 */
namespace Quenbrook;

/// <summary>The looks of <see cref="LevelRewardPopup"/>: fireworks, a cheering otter, and stars that slam into place.</summary>
internal sealed class LevelRewardView : PopupFrame
{
    private const float FirstStarAt = 0.6f;
    private const float StarInterval = 0.42f;
    private const float StarFall = 0.24f;

    /// <summary>
    /// Left to right, in the order they land; the middle one is larger.
    /// </summary>
    private readonly Image[] stars = [Star(220), Star(290), Star(220)];
    private readonly Image otter = Kit.Icon("art/otter/cheering", 500).Margined(bottom: -40);
    private readonly Pill score = Kit.Counter("art/pieces/icon-star", height: 100).Sized(500, 100);
    private readonly Label coins = Kit.Number(size: 92);
    private readonly Row coinLine;

    public LevelRewardView() : base("strLevelTitle", closable: false)
    {
        coinLine = new Row(Theme.SmallGap) { Kit.Icon(LevelHud.BonusIcon, 136), coins };
        Hero = new Widget { Kit.Rays(1200), otter };
        Collect.MinSize = new Vector2(520, 0);
        Like.Face.Add(Kit.Icon("art/hud/thumb", 100));
        // The same thumb picture turned upside down stands for dislike.
        Dislike.Face.Add(Kit.Icon("art/hud/thumb", 100)).Rotation = 180;
        Content = new Column(24)
        {
            new Row(-6) { Socket(stars[0], 14), Socket(stars[1], 0), Socket(stars[2], -14) }.Margined(top: -20, bottom: -16),
            score.Margined(top: 8),
            Kit.Well(new Row(Theme.Gap) { coinLine, VideoButton }).Padded(20),
            new Row(Theme.SmallGap) { Kit.Small("strLikedLevel"), Like, Dislike },
            Collect,
        };
        // Index 0 makes the fireworks the first of the Panel's children, although they are added
        // after the content.
        Panel.Add(new FireworksSystem(colorsList: [Theme.Gold, Theme.Berry, Theme.Blue, Theme.Green, Theme.Plum, Theme.Cream])
            .Sized(960, 560).At(Anchors.Top, 0, -60)).SiblingIndex = 0;
        Panel.Add(SkipText);
    }

    public TextButton Collect { get; } = Kit.Button("strCollect", height: 176).Named("Collect");

    public TextButton VideoButton { get; } =
        Kit.Button(tone: Tone.Gold, height: 120).WithIcon("art/icons/video").Named("Multiply").Hidden();

    public KitButton Like { get; } = new KitButton().Named("Like").Sized(110);

    public KitButton Dislike { get; } = new KitButton().Named("Dislike").Sized(110);

    public Pill SkipText { get; } = Kit.Pill("strTapToContinue", Tone.Secondary, 72).At(Anchors.Bottom, 0, 70);

    /// <summary>The show for a win. Each star is announced by its number, from 1, as it lands.</summary>
    public Clip Celebrate(int starCount, int points, int gems, Action<int> starLanded)
    {
        // The moment the last star lands: 0.6 + 0.24 = 0.84 s for one star, 0.6 + 2 * 0.42 + 0.24
        // = 1.68 s for three. It expects at least one star.
        var counted = FirstStarAt + (starCount - 1) * StarInterval + StarFall;
        coins.Text = Util.Format("+{0}", gems);
        otter.Bob();
        // Taps that were meant to skip the bonus must not land on buttons that are still flying in.
        Frozen = true;
        // The clip runs 0.9 s past the last landing, which leaves room for the gem line (done at
        // counted + 0.55) and its sparkles. The score follows t from 0 at 0.3 s to 1 at counted;
        // multiplying as double keeps large scores exact, so the count ends on the true number.
        var clip = new Clip(Util.Format("Star{0}", starCount), counted + 0.9f)
            .Fade(Dimmer, (0, 0), (0.25f, 1))
            .Scale(Panel, (0, 0), (0.4f, 1, Ease.OutBack))
            .Track(t => score.Label.Show("strScoreValue", Util.FormatUI("{0:N0}", (int)Math.Round(points * (double)t))), (0.3f, 0), (counted, 1))
            .Scale(coinLine, (counted + 0.2f, 0), (counted + 0.55f, 1, Ease.OutBack))
            .At(FirstStarAt, () => Frozen = false)
            .At(counted, () => Add(new ParticleEmitter(Celebration.Confetti) { Position = new Vector2(0, -300) }))
            .At(counted + 0.3f, SparkleCoins)
            .AtEnd(() => Collect.Pulse(0.04f));
        // Only the earned stars get tracks; the others stay hidden and their empty sockets remain
        // visible.
        foreach (var (index, star) in stars.Take(starCount).Index())
        {
            // The third star, index 2, starts at 1.44 s and lands at 1.68 s, which equals counted.
            var start = FirstStarAt + index * StarInterval;
            var landed = start + StarFall;
            // Each star appears at 3.2 times its size, turned by 70 degrees, and shrinks to 0.85
            // on landing before it springs back to 1. Land and the callback share that instant, so
            // sparkles, bump and sound coincide.
            clip.Show(star, (0, false), (start, true))
                .Fade(star, (start, 0), (start + 0.1f, 1))
                .Rotate(star, (start, 70), (landed, 0))
                .Scale(star, (start, 3.2f), (landed, 0.85f, Ease.InQuad), (landed + 0.3f, 1, Ease.OutBack))
                .At(landed, () => Land(star))
                .At(landed, () => starLanded(index + 1));
        }
        return clip;
    }

    /// <summary>Fades the hint in and lets it breathe, or hides it. Gives whether it shows.</summary>
    public bool ShowSkipText(bool shown)
    {
        // Ends a fade or pulse left from an earlier call, which would otherwise go on changing the
        // alpha and scale that are reset next.
        SkipText.StopTweens();
        (SkipText.Active, SkipText.Alpha, SkipText.Scale) = (shown, 0, Vector2.One);
        if (shown)
        {
            SkipText.FadeTo(1, 0.3f).InRealTime();
            SkipText.Pulse(0.04f);
        }
        return shown;
    }

    public void OfferVideo(string caption)
    {
        VideoButton.Caption.ShowPlain(caption);
        VideoButton.Active = true;
        VideoButton.PopIn();
    }

    /// <summary>
    /// Takes the new total, not the amount added.
    /// </summary>
    public void RaiseCoins(int gems)
    {
        coins.Text = Util.Format("+{0}", gems);
        coinLine.Bump(0.4f);
        SparkleCoins();
    }

    /// <summary>
    /// Greys the thumb that was not chosen, so a later opposite choice simply swaps the two.
    /// </summary>
    public void ShowRating(bool liked)
    {
        (Like.Greyed, Dislike.Greyed) = (!liked, liked);
        (liked ? Like : Dislike).Bump(0.35f);
    }

    private static Image Star(float size) => Kit.Icon("art/pieces/icon-star", size).Hidden();

    /// <summary>
    /// The filled star is a child of its empty socket and has the same size, so it covers the
    /// socket once shown and shares its tilt.
    /// </summary>
    private static Image Socket(Image star, float tilt) =>
        new Image("art/kit/star-empty") { Rotation = tilt, Size = star.Size }.At(Anchors.Bottom).With(star);

    private void Land(Image star)
    {
        star.Add(new ParticleEmitter(Celebration.Sparkles(star.Width)));
        Board.Bump(0.02f);
    }

    private void SparkleCoins()
    {
        coinLine.Add(new ParticleEmitter(Celebration.Sparkles(150)));
        SoundBase.PlayOneShot(Sounds.gemCollected);
    }
}
