/*
 * Shows the player's clan and the one they would move to, with an arrow between, above the
 * question and its two buttons. The constructor places an empty row, and Show fills it once the
 * clans are known.
 */
namespace Quenbrook;

/// <summary>Two clans with an arrow between them, and the question.</summary>
internal sealed class SwitchClanView : PopupFrame
{
    private readonly Row clans = new Row(8).Wide();

    public SwitchClanView() : base("strSwitchClan") => Content = new Column(Theme.Gap)
    {
        Kit.Well(clans),
        Kit.Body("strWantToSwitchClan"),
        new Row(Theme.Gap) { No.Growing(), Yes.Growing() }.Wide(),
    };

    public TextButton No { get; } = Kit.Button("strNo", Tone.Secondary);

    public TextButton Yes { get; } = Kit.Button("strYes");

    public void Show(ClanInfo current, ClanInfo next) =>
        clans.With(Crest(current), Kit.Icon("art/clans/switch-arrow", 120).Margined(bottom: 70), Crest(next));

    private static Column Crest(ClanInfo clan)
    {
        // Both columns grow alike and hang from the top, which keeps the badges level when one
        // name wraps onto more lines than the other.
        var badge = new ClanBadge(200);
        badge.Show(clan.ClanBadge);
        var name = Kit.PlayerText(clan.ClanName, Theme.Name with { Size = 38 }).Wrapping().Wide();
        return new Column(8) { badge, name }.Growing().At(Anchors.Top);
    }
}
