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

    // The target may still be sliding in, and the window may change its shape.
    protected override void OnLateUpdate()
    {
        if (View.DummyBtn.Active && objToSelect is { } target)
            PlaceProxy(target);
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
        proxy.Active = true;
        proxy.LayOutNow();
        PlaceProxy(target);
        proxy.Clicked += () =>
        {
            if (control is Toggle toggle)
                toggle.IsOn = true;
            else
                control!.Click();
            OnButtonClick();
        };
    }

    private void PlaceProxy(Widget target) =>
        (View.DummyBtn.Size, View.DummyBtn.WorldPosition) = (target.ScreenRect.Size, target.ScreenRect.Centre);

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
