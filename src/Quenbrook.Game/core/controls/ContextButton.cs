namespace Quenbrook;

/// <summary>A button that floats beside a list row until the next click. It has a layout for each half of the screen.</summary>
internal sealed class ContextButton(Node topNodePanel, Node bottomNodePanel) : Behaviour
{
    private Action? callback;
    private long shownInFrame;

    /// <param name="position">In screen units.</param>
    public void Show(Vector2 position, Action action)
    {
        Node.Active = true;
        Node.WorldPosition = position;
        topNodePanel.Active = position.Y > Viewport.Main.Size.Y / 2;
        bottomNodePanel.Active = !topNodePanel.Active;
        (callback, shownInFrame) = (action, Time.Frame);
    }

    public void Close() => Node.Active = false;

    public void BtnDelegate()
    {
        callback?.Invoke();
        Close();
    }

    protected override void OnCreate() => Close();

    protected override void OnUpdate()
    {
        if (Host.Input.PointerReleased && Time.Frame > shownInFrame)
            Close();
    }
}
