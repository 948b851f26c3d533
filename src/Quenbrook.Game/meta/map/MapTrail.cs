namespace Quenbrook;

/// <summary>
/// What the map scrolls: the stretch of the atlas from the lowest node to the highest. Only what is in sight is active, so a
/// frame costs the same with 2,000 nodes as with 20.
/// </summary>
internal sealed class MapTrail : Widget
{
    // Room for the bars and the play button, and for tall props to be there before they come into sight.
    private const float FootRoom = 720;
    private const float HeadRoom = 900;
    private const float SightMargin = 500;

    private readonly MapAtlas atlas = MapAtlas.Load();
    private readonly Widget land = new Widget().Pinned(Anchors.BottomLeft);
    private readonly Widget stops = new();
    private readonly MapScenery scenery;
    private readonly List<MapNode> nodes = [];

    public MapTrail()
    {
        scenery = new MapScenery(atlas);
        Add(land.With(scenery, stops));
    }

    /// <summary>The atlas's y of its top edge.</summary>
    public float Ceiling { get; private set; }

    public void Span(int bottomLevel, int topLevel)
    {
        var floor = atlas.StopOf(bottomLevel).Y - FootRoom;
        Ceiling = atlas.StopOf(topLevel).Y + HeadRoom;
        (Height, land.Offset) = (Ceiling - floor, new Vector2(0, -floor));
    }

    public MapNode AddNode(int level, bool onTop)
    {
        var (view, stop) = (new MapNodeView(), atlas.StopOf(level));
        var node = view.Named(Util.ToString(level)).Hidden().With(new MakeMeVisibleInScroll()).Add(new MapNode(view));
        stops.Add(view.Pinned(Anchors.Centre, stop.X, stop.Y)).SiblingIndex = onTop ? 0 : int.MaxValue;
        nodes.Add(node);
        return node;
    }

    /// <summary>Ends the map in clouds where that level would be.</summary>
    public void AddComingSoon(int level)
    {
        var clouds = stops.Add(new ComingSoonView().Named("coming_soon"));
        clouds.Pinned(Anchors.Centre, Viewport.Main.Size.X / 2, atlas.StopOf(level).Y).SiblingIndex = 0;
    }

    /// <param name="scroll">How far the top of the window is below the top edge.</param>
    public void Reveal(float scroll, float windowHeight)
    {
        var (bottom, top) = (Ceiling - scroll - windowHeight - SightMargin, Ceiling - scroll + SightMargin);
        scenery.Reveal(bottom, top);
        foreach (var node in nodes)
            node.View.Active = node.IsAnimated || (node.View.Offset.Y > bottom && node.View.Offset.Y < top);
    }
}
