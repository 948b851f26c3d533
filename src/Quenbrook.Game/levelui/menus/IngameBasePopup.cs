namespace Quenbrook;

/// <summary>A panel of the level scene. Unlike a popup it is there all along, and opens whenever it is made active.</summary>
internal class IngameBasePopup(PopupView view) : Behaviour
{
    private const string OpenClip = "OpenPopupIngame";
    private const string CloseClip = "ClosePopupIngame";

    private Action? hidepopup;

    /// <summary>Runs on real time, since panels open over a paused level.</summary>
    protected ClipPlayer Animator { get; } = view.Add(new ClipPlayer { RealTime = true });

    public virtual void OnPopupClose() => HidePopup(null);

    /// <summary>Plays the closing clip, hides the panel, and then runs the action.</summary>
    public void HidePopup(Action? action)
    {
        (hidepopup, view.Frozen) = (action, true);
        Animator.Play(view.Closing(CloseClip).AtEnd(DisablePopup));
    }

    public void DisablePopup()
    {
        var hidden = hidepopup;
        (hidepopup, view.Active) = (null, false);
        hidden?.Invoke();
    }

    protected override void OnEnable()
    {
        view.Frozen = true;
        Animator.Play(view.Opening(OpenClip).AtEnd(() =>
        {
            view.Frozen = false;
            OnFinished();
        }));
    }

    protected override void OnDisable() => Animator.Stop();

    /// <summary>The opening clip has ended.</summary>
    protected virtual void OnFinished()
    {
    }
}
