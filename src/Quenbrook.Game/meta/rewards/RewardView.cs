namespace Quenbrook;

/// <summary>What the reward popups' looks share. It keeps the pointer from the menu even when its dark layer has faded.</summary>
internal abstract class RewardView : PopupView
{
    protected RewardView() => BlocksPointer = true;

    /// <summary>A ribbon that is as wide as the screen allows.</summary>
    protected static Image Banner(TextQuenbrook heading) => Kit.Ribbon(heading, 960);

    protected static TextQuenbrook BannerText(string textId = "") => new(Theme.HeadingOn(Tone.Danger, 76), textId) { MinScale = 0.5f };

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

    protected static ParticleEmitter Confetti() => new(new ParticleStyle("art/effects/confetti")
    {
        Burst = 60,
        Life = (1.2f, 2),
        Speed = (700, 1900),
        Direction = (45, 135),
        Gravity = 1500,
        Drag = 1.2f,
        Size = (26, 46),
        Spin = (-400, 400),
        Colours = [Theme.Gold, Theme.Berry, Theme.Blue, Theme.Green, Theme.Plum],
    });
}
