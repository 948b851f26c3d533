namespace Quenbrook;

/// <summary>The logo springs up on plain sky and rises to its place, as the sky clears to show the meadow behind.</summary>
internal sealed class LogoView : Canvas
{
    public const string Clip = "SplashAnim";

    private const int AboveTheTitle = 500;

    public LogoView()
        : base(AboveTheTitle)
    {
        Name = "Opening";
        var sky = new Box(Theme.Blue).Stretched().Blocking().With(Kit.Rays(1900));
        var crest = new TitleCrest();
        this.With(sky, crest);

        Anim = Add(new ClipPlayer(new Clip(Clip, 1.7f)
            .Scale(crest, (0, 0), (0.5f, 1, Ease.OutBack))
            .Track(crest.Raise, (0, 0), (1.1f, 0), (1.6f, 1))
            .Fade(sky, (0, 1), (1.5f, 1), (1.7f, 0))
            .At(0.05f, () => SoundBase.PlayOneShot(Sounds.logo))));
    }

    public ClipPlayer Anim { get; }
}
