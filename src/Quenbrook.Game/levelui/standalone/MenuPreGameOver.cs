/*
 * Offers to go on for gems. A paid Play sets WaitAfterClose and disables the popup, while OnClosed
 * plays the game-over sound and shows the Sequel panel. If the gems do not suffice, the banner
 * stays open under the gems popup.
 */
namespace Quenbrook;

/// <summary>The standalone last chance, paid from the level scene's own gems.</summary>
internal sealed class MenuPreGameOver(StandaloneView view) : StandaloneMenu(view)
{
    public const string Sequel = "MenuGameOver";
    private const int Price = 12;

    protected override bool ClosesOnBack => false;

    public void Play()
    {
        if (!InitScript.SpendGems(Price))
        {
            OpenGemsPopup();
            return;
        }
        Level.gameStatus = GameState.WaitAfterClose;
        DisablePopup();
    }

    protected override void OnCreate()
    {
        View.AddPicture("art/otter/sad");
        View.AddPrice(Price, Play);
    }

    protected override void OnClosed()
    {
        SoundBase.PlayOneShot(Sounds.gameOver[1]);
        Level.Scene.ShowPanel(Sequel);
    }
}
