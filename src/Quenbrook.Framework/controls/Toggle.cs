namespace Quenbrook.Framework;

/// <summary>A button that a click switches on and off.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised when a click, its group or <see cref="IsOn"/> switches it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    /// <summary>Switches it without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Switch(on, notify: false);

    /// <summary>Called on every switch, also a silent one, so that its looks can follow.</summary>
    protected virtual void OnSwitched() { }

    protected internal override void OnClick()
    {
        IsOn = !isOn || Group is not null;
        base.OnClick();
    }

    private void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        if (on)
            Group?.Members.Find(other => other != this && other.isOn)?.Switch(false, notify);
        OnMark?.Active = on;
        OnSwitched();
        if (notify)
            Changed?.Invoke(on);
    }
}
