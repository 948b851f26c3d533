namespace Quenbrook;

/// <summary>Says what each booster of the <see cref="BoostShop"/> does.</summary>
internal sealed class BoostInfo(StandaloneView view) : StandaloneMenu(view)
{
    protected override void OnCreate()
    {
        foreach (var booster in BoostShop.Wares)
            View.AddDescription(booster);
    }
}
