namespace Quenbrook;

/// <summary>Asks before the back key ends the game.</summary>
internal sealed class QuitConfirmation(QuestionView view) : BasePopup
{
    public void OnYes() => Host.RequestQuit();

    protected override void OnCreate()
    {
        view.Confirm.Clicked += OnYes;
        view.Cancel.Clicked += () => ClosePopup(playSound: true);
    }
}
