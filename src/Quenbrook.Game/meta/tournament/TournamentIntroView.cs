/*
 * Lays out a static popup: a trophy, three rows of picture and text in a well, and a button below
 * them. Step builds the rows with one icon size, so their texts start at the same place. The view
 * reacts to nothing itself; TournamentIntroPopup listens to Okay and closes it.
 */
namespace Quenbrook;

/// <summary>The Star Tournament in three pictures.</summary>
internal sealed class TournamentIntroView : PopupFrame
{
    public TournamentIntroView() : base(title: "strStarTournament")
    {
        Hero = Kit.Icon("art/tournament/trophy", 460);
        Content = new Column(Theme.Gap)
        {
            Kit.Well(new Column(Theme.Gap)
            {
                Step("art/pieces/icon-star", "strTournamentJoin"),
                Step("art/kit/medal-gold", "strTournamentClimb"),
                Step("art/rewards/chest-bronze", "strTournamentWin"),
            }.Wide()),
            Okay,
        };
    }

    public TextButton Okay { get; } = Kit.Button("strOkay");

    private static Row Step(Sprite picture, string textId) =>
        new Row(Theme.Gap) { Kit.Icon(picture, 150), Kit.Body(textId, 44).LeftAligned().Growing() }.Wide();
}
