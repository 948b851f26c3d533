namespace Quenbrook;

/// <summary>A booster's big picture, floating before golden rays, over a line on what it does.</summary>
internal sealed class BoosterShowcase : Column
{
    private readonly Image boosterIcon = Kit.Icon(null, 310);
    private readonly TextQuenbrook boosterDesc = Kit.Body(size: 50);

    public BoosterShowcase() : base(Theme.Gap)
    {
        Stage = Kit.Well(new Widget { Clips = true }.Stretched().With(Kit.Rays(860), boosterIcon)).Padded(10).Sized(0, 420);
        this.Wide().With(Stage, boosterDesc);
        boosterIcon.Bob();
    }

    public Image Stage { get; }

    public void Show(BoosterData booster)
    {
        boosterIcon.Sprite = booster.SpritePathPreGame;
        boosterIcon.PopIn(delay: 0.15f);
        boosterDesc.Show(booster.Description);
    }
}
