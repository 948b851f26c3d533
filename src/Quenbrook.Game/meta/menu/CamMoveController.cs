namespace Quenbrook;

/// <summary>Eases its node sideways to where the menu wants the camera.</summary>
internal sealed class CamMoveController : Behaviour
{
    private const float Pull = 0.352f;

    private float xValue;
    private float x;

    protected override void OnFixedUpdate()
    {
        xValue = MainUI.Current?.CamXValue ?? xValue;
        x = float.Lerp(Node.Position.X, xValue, Pull);
    }

    protected override void OnLateUpdate() => Node.Position = Node.Position with { X = x };
}
