namespace Quenbrook;

/// <summary>Waits until a popup is no longer on top, or gives up if it does not come. Argument: the popup's name or number.</summary>
internal sealed class FtueWaitForClose(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    private const float Patience = 2;

    protected override bool IsModal => !PopupManager.Instance.IsPopupOpenedOrOpening();

    private bool IsOnTop =>
        Enum.TryParse(Arguments.Text(0), out eGamePopups popup) && PopupManager.Instance.TopPopup()?.Popup == popup;

    public override void OnStepInit() => StartRoutine(WaitForClose());

    private IEnumerator<Wait> WaitForClose()
    {
        if (!IsOnTop)
            yield return Wait.Seconds(Patience);
        while (IsOnTop)
            yield return Wait.NextFrame;
        OnStepOver();
    }
}
