namespace Quenbrook;

/// <summary>One balloon. It rises ever more slowly until it is popped or out of sight.</summary>
internal sealed class BalloonController(BalloonView view, BalloonGameController game) : Behaviour
{
    private const float Drag = 30;
    private const float MinVelocity = 380;
    private const float Ceiling = 2250;
    private const float FadeDistance = 100;
    private const float DebrisSeconds = 1.2f;

    private float velocity = 560;
    private bool popped;

    public void TapDelegate()
    {
        if (popped)
            return;

        popped = true;
        view.Burst();
        After(DebrisSeconds, DestroyMe);
        game.OnPopped(view);
        SoundBase.PlayOneShot(Sounds.BalloonPop);
    }

    public void DestroyMe() => game.DestroyBalloon(this);

    protected override void OnCreate() => view.Button.Clicked += TapDelegate;

    protected override void OnUpdate()
    {
        if (popped)
            return;

        view.Position += new Vector2(0, velocity * Time.Delta);
        velocity = MathF.Max(MinVelocity, velocity - Drag * Time.Delta);

        // In a tall window the ceiling is still on the screen.
        view.Alpha = Math.Clamp((Ceiling - view.Position.Y) / FadeDistance, 0, 1);
        if (view.Position.Y > Ceiling)
            DestroyMe();
    }
}
