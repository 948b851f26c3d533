/*
 * Builds one row for a clan applicant, with picture, name and caption in a card; its two buttons
 * do nothing until whoever creates the row subscribes to their clicks.
 */
namespace Quenbrook;

/// <summary>An applicant, with a button for each answer.</summary>
internal sealed class JoinRequestView : Widget
{
    public JoinRequestView(string applicantId, string name)
    {
        Stretch = Axes.X;
        var words = new Column(-2)
        {
            Kit.PlayerText(name, Theme.Name with { Size = 40 }).LeftAligned().Wide(),
            Kit.Small("strWantsToJoin").LeftAligned().Wide(),
        };
        // Both buttons exist by now, because property initialisers run before the constructor's
        // body.
        Add(Kit.Card(new Row(20) { Kit.Icon(Avatars.Of(applicantId), 104), words.Growing(), No, Yes }.Wide()).Wide());
    }

    public KitButton Yes { get; } = Kit.RoundButton("art/kit/glyph-check", Tone.Primary, 108).Named("Accept");

    public KitButton No { get; } = Kit.RoundButton("art/clans/glyph-cross", Tone.Danger, 108).Named("Reject");
}
