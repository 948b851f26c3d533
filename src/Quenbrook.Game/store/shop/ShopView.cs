namespace Quenbrook;

/// <summary>The packs on a board between the menu's two bars.</summary>
internal sealed class ShopView : MenuPage
{
    public ShopView() : base("strShop") =>
        Body.Add(Kit.Panel(Packs.Stretched()).Stretched().Padded(64, 72, 64, 92).Margined(-16, -30, -16, 0));

    public PackList Packs { get; } = new();
}
