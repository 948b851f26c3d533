/*
 * Stacks the header, the message well and the bar; only the well grows, so it gives up height when
 * the sticker drawer opens. ClanChatPanel fills the list and shows Empty when there are no rows.
 */
namespace Quenbrook;

/// <summary>The clan's header, the messages, and the bar under them.</summary>
internal sealed class ClanChatView : Column
{
    public ClanChatView() : base(Theme.SmallGap) =>
        this.With(Header, Kit.Well(List, Empty).Padded(12, 10, 12, 12).Growing(), Bar);

    public ClanHeader Header { get; } = new();

    public ScrollView List { get; } = new ScrollView(new Column(10).Padded(8, 12)).Stretched();

    public EmptyState Empty { get; } = new("art/clans/bubbles", "strNoChatMessages");

    public ChatBarView Bar { get; } = new();
}
