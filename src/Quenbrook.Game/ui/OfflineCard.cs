namespace Quenbrook;

/// <summary>
/// The word that a page needs the server: the sad otter leaning over a card with the title and the reason, a little
/// above the middle of its room, where the eye looks first.
/// </summary>
internal sealed class OfflineCard : Column
{
    private const float CardWidth = 880;

    /// <param name="framed">On a page of its own, the card is a wooden board; inside one, a sunken well as wide as it.</param>
    public OfflineCard(string messageId, bool framed = true) : base(-70)
    {
        Message = Kit.Body(messageId, 40);
        var words = new Column(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { Kit.Icon("art/icons/no-connection", 120), Kit.Title("strNoInternetTitle", 60) },
            Message.Wide(),
        }.Wide();
        var card = framed
            ? Kit.Panel(words).Padded(64, 96, 64, 104).Sized(CardWidth + 128, 0)
                .With(PopupFrame.Sprig(Anchors.BottomLeft), PopupFrame.Sprig(Anchors.BottomRight))
            : Kit.Well(words).Padded(48, 80, 48, 56);
        this.With(Kit.Icon("art/otter/sad", framed ? 400 : 340), card).At(Anchors.Centre, 0, framed ? 90 : 40);
    }

    public TextQuenbrook Message { get; }
}
