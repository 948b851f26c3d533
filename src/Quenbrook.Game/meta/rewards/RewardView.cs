namespace Quenbrook;

/// <summary>What the reward popups' looks share. It keeps the pointer from the menu even when its dark layer has faded.</summary>
internal abstract class RewardView : PopupView
{
    protected RewardView()
    {
        BlocksPointer = true;

        // With no board behind them, the rewards need more darkness than other popups.
        Dimmer.Add(new Box(Theme.Dim.WithAlpha(0.55f)).Stretched());
    }

    /// <summary>A ribbon that is as wide as the screen allows.</summary>
    protected static Image Banner(TextQuenbrook heading) => Kit.Ribbon(heading, 960);

    protected static TextQuenbrook BannerText(string textId = "") =>
        new(Theme.HeadingOn(Tone.Danger, 76), textId) { MinScale = 0.5f };

    protected static ParticleEmitter Twinkles(float width, float height) => new(new ParticleStyle("art/effects/sparkle")
    {
        Rate = 9,
        Area = new Vector2(width, height),
        Life = (0.6f, 1.1f),
        Speed = (10, 50),
        Size = (30, 80),
        FadeIn = 0.4f,
        Colours = [Colour.White, Theme.Gold],
    });

    protected static ParticleEmitter Confetti() =>
        new(Celebration.Confetti with { Area = new Vector2(240, 0), Speed = (900, 2200) });
}
