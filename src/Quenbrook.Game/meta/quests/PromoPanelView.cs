namespace Quenbrook;

/// <summary>The picture of another game, with the gems for installing it. All of it is the button.</summary>
internal sealed class PromoPanelView : KitButton
{
    private readonly Image picture = new Image().Sized(680, 280);
    private readonly TextQuenbrook promoRewardTxt = Kit.Title(size: 42);

    public PromoPanelView()
    {
        (Name, Active) = ("CrossPromo", false);
        Face.Add(Kit.Card(new Column(Theme.SmallGap) { picture, promoRewardTxt }.Wide()).Sized(760, 0));
    }

    public void Show(Sprite? game, int reward)
    {
        (picture.Sprite, promoRewardTxt.Active) = (game, reward > 0);
        promoRewardTxt.Show("strInstallForCoins", reward);
    }
}
