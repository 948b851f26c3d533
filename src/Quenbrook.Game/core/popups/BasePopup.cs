namespace Quenbrook;

/// <summary>
/// The behaviour of a popup, attached to its <see cref="PopupView"/>. It opens and closes in real time, since popups also
/// appear over a paused level, and takes no clicks while it does.
/// </summary>
internal class BasePopup : Behaviour
{
    public const string OpenClip = "OpenPopup";
    public const string CloseClip = "ClosePopup";

    private const float SlideSeconds = 0.4f;
    private const float SlideOvershoot = 150;

    protected object?[] additionalData = [];
    protected bool closeInitiated;

    private PopupRow row = null!;
    private ClipPlayer? animator;
    private Action? closePopupCallback;
    private bool opening;

    public eGamePopups Popup => row.Id;

    public bool CloseOnBack => row.CloseOnBack;

    public bool DontDestroyOnClose => row.DontDestroyOnClose;

    public Action? OpenPopupCallback { get; private set; }

    private PopupView View => (PopupView)Node;

    /// <summary>Makes a row's view and behaviour, not yet in any scene.</summary>
    public static BasePopup Create(PopupRow row)
    {
        var (view, popup) = row.Create();
        popup.row = row;
        view.Add(popup);
        if (view.Close is KitButton cross)
            cross.Silent = true;
        view.Close?.Clicked += () => popup.ClosePopup(playSound: true);
        if (row.CloseOnDarkLayer)
            view.Dimmer.Clicked += popup.OnDarkLayerClicked;
        popup.animator = popup.BuildAnimator() is { } clips ? view.Add(clips) : null;
        return popup;
    }

    public virtual void ClosePopup(bool playSound) => RequestClose(playSound);

    public virtual void OnDarkLayerClicked() => RequestClose(playSound: true);

    /// <summary>For the manager: <paramref name="cb"/> is called once, when the opening has finished.</summary>
    public virtual void OnOpen(Action cb, object?[]? data)
    {
        additionalData = data ?? [];
        OpenPopupCallback = cb;
        opening = View.Frozen = true;

        // A popup that fails to fill itself must still reach the stack, or no other could ever open.
        Host.Guard(InitData);
        OnSettingParent();
        if (animator is not null)
            animator.Play(OpenClip);
        else
            SlideIn();
    }

    /// <summary>For the manager: <paramref name="cb"/> is called once, when the closing has finished.</summary>
    public virtual void OnClose(Action cb)
    {
        closePopupCallback = cb;
        closeInitiated = View.Frozen = true;
        if (animator is not null)
            animator.SetTrigger(CloseClip);
        else
            SlideOut();
    }

    public virtual void OnPopupOpenComplete()
    {
    }

    /// <summary>The event that ends an opening clip.</summary>
    public void OpenPopupEventComplete()
    {
        if (IsDestroyed || OpenPopupCallback is not { } opened)
            return;

        var closeWasAsked = closeInitiated;
        OpenPopupCallback = null;
        opening = View.Frozen = false;
        opened();
        if (closeWasAsked)
            PopupManager.Instance.PopFromStack();
    }

    /// <summary>The event that ends a closing clip.</summary>
    public void FadeOut()
    {
        ReportClosed();
        Retire();
    }

    public void OnSettingParent() => (View.Scale, View.Position, View.Stretch) = (Vector2.One, Vector2.Zero, Axes.Both);

    /// <summary>Reads <see cref="additionalData"/> and fills the view, before each opening.</summary>
    protected virtual void InitData()
    {
    }

    protected virtual void OnPopupCloseComplete() => closeInitiated &= !DontDestroyOnClose;

    /// <summary>
    /// The real-time player of <see cref="OpenClip"/>, which must fire <see cref="OpenPopupEventComplete"/>, and of
    /// <see cref="CloseClip"/>, which must fire <see cref="FadeOut"/>. Without one the popup slides.
    /// </summary>
    protected virtual ClipPlayer? BuildAnimator() => row.Slides ? null : new(PopUp(), PopAway()) { RealTime = true };

    protected Clip PopUp() => View.Opening(OpenClip).AtEnd(OpenPopupEventComplete);

    protected Clip PopAway() => View.Closing(CloseClip).AtEnd(FadeOut);

    /// <summary>The value at that position of the data array, or the default where it is missing or null.</summary>
    protected T? Data<T>(int position) => additionalData.ElementAtOrDefault(position) is { } value ? (T)value : default;

    private void RequestClose(bool playSound)
    {
        if (closeInitiated)
            return;

        if (playSound)
            SoundBase.PlayOneShot(Sounds.popupClose);

        // While it is opening, the request is held until it is on the stack. A covered popup closes the top one and stays open.
        closeInitiated = opening;
        if (!opening)
            PopupManager.Instance.PopFromStack();
    }

    private void SlideIn()
    {
        View.Dimmer.Alpha = 0;
        View.Dimmer.FadeTo(1, SlideSeconds).InRealTime();
        View.Panel.Position = new Vector2(0, SlideDistance());
        View.Panel.MoveTo(new Vector2(0, -SlideOvershoot), SlideSeconds, Ease.Linear).InRealTime()
            .Then(() => View.Panel.MoveTo(Vector2.Zero, SlideSeconds / 2, Ease.Linear))
            .OnComplete(OpenPopupEventComplete);
    }

    private void SlideOut()
    {
        View.Dimmer.FadeTo(0, SlideSeconds).InRealTime();
        View.Panel.MoveTo(new Vector2(0, -SlideDistance()), SlideSeconds, Ease.Linear).InRealTime().OnComplete(() =>
        {
            Retire();
            ReportClosed();
        });
    }

    // The height of the screen and of the popup, which is as high as the screen.
    private static float SlideDistance() => 2 * Viewport.Main.Size.Y;

    private void ReportClosed()
    {
        var closed = closePopupCallback;
        closePopupCallback = null;
        closed?.Invoke();
    }

    private void Retire()
    {
        Host.Guard(OnPopupCloseComplete);
        if (DontDestroyOnClose)
        {
            View.Active = false;
            PopupManager.Instance.CachePopup(Popup, this);
        }
        else
        {
            View.Destroy();
        }
    }
}
