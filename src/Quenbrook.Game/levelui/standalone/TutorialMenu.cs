/*
 * Shows two texts with a picture between them, and a button that sets the game status to Playing
 * before it closes the panel. Back does not close it, so that button is the way on.
 */
namespace Quenbrook;

/// <summary>The standalone word on how to play. Its button starts play.</summary>
internal sealed class TutorialMenu(StandaloneView view) : StandaloneMenu(view)
{
    public const string PanelName = "Tutorial";

    protected override bool ClosesOnBack => false;

    public void PlayTutorial()
    {
        Level.gameStatus = GameState.Playing;
        OnPopupClose();
    }

    protected override void OnCreate()
    {
        View.AddText().Show("strMakeSpecials");
        View.AddPicture("art/pieces/special-rainbow");
        View.AddText().Show("strUseSpecials");
        View.AddButton("strPlay", PlayTutorial);
    }
}
