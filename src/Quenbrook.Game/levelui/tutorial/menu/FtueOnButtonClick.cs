namespace Quenbrook;

/// <summary>Points at a control until it is pressed. Arguments: its name, seconds to wait after, flip the pointer, use the proxy.</summary>
internal sealed class FtueOnButtonClick(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    private Widget? objToSelect;
    private Button? control;

    protected override bool IsModal => control is not null;

    protected override float WaitTime => Arguments.Seconds(1);

    public override void OnStepInit()
    {
        objToSelect = Host.Scenes.Find(Arguments.Text(0)) as Widget;
        control = objToSelect?.All<Button>().FirstOrDefault();
        if (objToSelect is not { } target || control is null)
            return;

        Darken();
        if (Arguments.Flag(3))
            CoverWithProxy(target);
        else
            Lift(target);
        View.PointerObj.Show(() => target.ScreenRect.Centre, degrees: Arguments.Flag(2) ? 180 : 0);
    }

    protected override void OnUpdate()
    {
        // Nothing could end the step any more, so the player gets the menu back.
        if (control is { ActiveInHierarchy: false } or { Interactable: false })
            Withdraw();
    }

    protected override void ClearUp()
    {
        control?.Clicked -= OnButtonClick;
        (control as Toggle)?.Changed -= OnButtonClick;
        objToSelect?.LiftedTo = null;
        View.DummyBtn.ClearListeners();
        View.DummyBtn.Active = View.PointerObj.Active = false;
    }

    private void Lift(Widget target)
    {
        target.LiftedTo = FtueView.ObjectLayer;
        if (control is Toggle toggle)
            toggle.Changed += OnButtonClick;
        else
            control!.Clicked += OnButtonClick;
    }

    private void CoverWithProxy(Widget target)
    {
        var proxy = View.DummyBtn;
        (proxy.Active, proxy.Size) = (true, target.ScreenRect.Size);
        proxy.LayOutNow();
        proxy.WorldPosition = target.ScreenRect.Centre;
        proxy.Clicked += () =>
        {
            if (control is Toggle toggle)
                toggle.IsOn = true;
            else
                control!.Click();
            OnButtonClick();
        };
    }

    private void OnButtonClick(bool on)
    {
        if (on)
            OnButtonClick();
    }

    private void OnButtonClick()
    {
        ButtonFace.PlayClick();
        OnStepOver();
    }
}
