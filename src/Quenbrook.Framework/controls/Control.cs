namespace Quenbrook.Framework;

/// <summary>A widget that answers the pointer. It draws nothing itself: its looks are its children. Points are in screen units.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    /// <summary>Raised when it becomes or stops being interactable, hovered or pressed.</summary>
    public event Action? StateChanged;

    /// <summary>When false it does not respond, but still keeps the pointer from what is behind it.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; internal set => SetState(ref field, value); }

    /// <summary>Held down, with the pointer still on it or dragging it.</summary>
    public bool IsPressed { get; internal set => SetState(ref field, value); }

    /// <summary>Active and interactable, and not inside a frozen widget.</summary>
    public bool IsUsable => Interactable && ActiveInHierarchy && !IsFrozenInHierarchy;

    protected virtual void OnStateChanged() { }

    /// <summary>The pointer went down on it.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The pointer went down on it or on any control inside it.</summary>
    protected internal virtual void OnPressWithin() { }

    /// <summary>The pointer went down and came up on it, with no drag in between.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Offered a drag that has come this far; if it declines, the controls around it are asked.</summary>
    protected internal virtual bool TryBeginDrag(Vector2 movement) => false;

    protected internal virtual void OnDrag(Vector2 from, Vector2 to) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Offered a turn of the wheel; if it declines, the controls around it are asked.</summary>
    protected internal virtual bool TryWheel(Vector2 notches) => false;

    protected internal virtual void OnSelectionChanged(bool selected) { }

    /// <summary>A key or text event, while it is the selected control.</summary>
    protected internal virtual void OnKeyboard(InputEvent input) { }

    private void SetState(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        OnStateChanged();
        StateChanged?.Invoke();
    }
}
