namespace Quenbrook.Framework;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    /// <summary>Listeners run in order. One that is added or removed during a click counts from the next.</summary>
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    /// <summary>Does what a click does, whether or not the pointer could reach it.</summary>
    public void Click() => OnClick();

    protected internal override void OnClick()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Host.Guard(listener);
    }
}
