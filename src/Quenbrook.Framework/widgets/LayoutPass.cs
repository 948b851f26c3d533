namespace Quenbrook.Framework;

/// <summary>Lays out every canvas of a host: once a frame, and again before a picture.</summary>
internal sealed class LayoutPass
{
    private readonly GameHost host = GameHost.Current;
    private readonly Viewport viewport = Viewport.Main;

    public static void LayOut(Node node, Rect room)
    {
        if (!node.Active)
            return;
        if (node is Widget widget)
        {
            widget.Measure(room.Width);
            widget.Arrange(room);
            return;
        }
        for (var i = 0; i < node.Children.Count; i++)
            LayOut(node.Children[i], room);
    }

    public void Run()
    {
        for (var i = 0; i < host.Scenes.Loaded.Count; i++)
            LayOut(host.Scenes.Loaded[i], viewport.Rect);
    }
}
