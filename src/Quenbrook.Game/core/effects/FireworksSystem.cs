namespace Quenbrook;

/// <summary>Lets off fireworks all over its area for as long as it is shown.</summary>
/// <param name="colorsList">The last entry is never drawn. Without a list, the colours are random.</param>
internal sealed class FireworksSystem(float fireworkEveryXSecond = 0.35f, IReadOnlyList<Colour>? colorsList = null) : Widget
{
    private const string BurstClip = "Fireworks";
    private const float FullSize = 560;

    private Routine? show;

    public void Init()
    {
        show = StartRoutine(Show());
        SoundBase.PlayLoopContinuous(Sounds.fireWorks);
    }

    public void StopFireworks()
    {
        SoundBase.StopLoopContinuous();
        show?.Stop();
    }

    protected override void OnEnable() => Init();

    protected override void OnDisable() => StopFireworks();

    private IEnumerator<Wait> Show()
    {
        // The area has no size before it has been laid out.
        yield return Wait.EndOfFrame;
        while (true)
        {
            LetOff(Cosmetic.Random);
            yield return Wait.Seconds(fireworkEveryXSecond);
        }
    }

    private void LetOff(RandomGenerator random)
    {
        var firework = Add(Kit.Icon("art/effects/firework", FullSize * random.Range(0.5f, 1)).Floating());
        firework.Position = Rect.Size * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        firework.Tint = colorsList?[random.Range(0, colorsList.Count - 1)] ?? Bright(random.Value, random.Value);
        var burst = new Clip(BurstClip, 1.1f)
            .Scale(firework, (0, 0.1f), (1.1f, 1, Ease.OutCubic))
            .Fade(firework, (0.5f, 1), (1.1f, 0));
        firework.Add(new ClipPlayer(burst) { Speed = random.Range(1, 1.2f), AutoPlay = BurstClip });
        firework.Destroy(burst.Length);
    }

    private static Colour Bright(float hue, float saturation)
    {
        return new Colour(Channel(0), Channel(2f / 3), Channel(1f / 3));

        float Channel(float shift) => float.Lerp(1, Math.Clamp(MathF.Abs((hue + shift) % 1 * 6 - 3) - 1, 0, 1), saturation);
    }
}
