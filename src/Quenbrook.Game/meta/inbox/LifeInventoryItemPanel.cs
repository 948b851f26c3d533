namespace Quenbrook;

/// <summary>The row of a life that a clan mate has sent. Its button works once.</summary>
internal sealed class LifeInventoryItemPanel : Widget
{
    public LifeInventoryItemPanel(string senderName, Action collect)
    {
        Stretch = Axes.X;
        var btnGet = Kit.SmallButton("strCollect").Named("CollectLife");
        btnGet.Clicked += () =>
        {
            btnGet.Interactable = false;
            collect();
        };
        var sender = Kit.PlayerText(senderName).Wide().LeftAligned();
        Add(Kit.ListRow(
            Kit.Icon("art/pieces/icon-heart", 100),
            new Column(-6) { sender, Kit.Small("strSentYouLife").Wide().LeftAligned() }.Growing(),
            btnGet).Sized(0, 160));
    }
}
