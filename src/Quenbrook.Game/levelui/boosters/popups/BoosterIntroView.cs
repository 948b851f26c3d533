/*
 * Builds the popup that introduces one booster: the constructor lays out a fixed frame with a
 * single button to close it, and Show then fills in the name, picture and description.
 */
namespace Quenbrook;

/// <summary>The otter presents a booster that has just been unlocked.</summary>
internal sealed class BoosterIntroView : PopupFrame
{
    private readonly BoosterShowcase showcase = new();
    private readonly TextQuenbrook boosterName = Kit.Title(size: 68);

    public BoosterIntroView() : base("strNewBooster", closable: false)
    {
        Hero = Otter();
        Close = Kit.Button("strOkay").Named("Close");
        Content = new Column(Theme.Gap) { boosterName.Wide(), showcase, Close };
    }

    public void Show(BoosterData booster)
    {
        boosterName.Show(booster.Title);
        showcase.Show(booster);
        // Each call adds another emitter to the stage, so Show is meant to run once per view.
        showcase.Stage.Add(new ParticleEmitter(Celebration.Sparkles(300)) { RealTime = true });
    }
}
