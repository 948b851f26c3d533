namespace Quenbrook;

/// <summary>A stack of layers, lowest first, that hits take off: the base of large obstacles and layered specials.</summary>
internal abstract class LayeredElement : Node
{
    private int currColorChangerClr;

    protected LayeredElement(string name) : base(name) => Body = Add(new Node("Body"));

    /// <summary>Holds everything that is seen, around its own middle, so that clips can rock it.</summary>
    public Node Body { get; }

    public List<ElementLayer> layers { get; } = [];

    /// <summary>Otherwise only the top layer is seen.</summary>
    public bool bShowAllLayers { get; init; }

    /// <summary>Whether a colour takes only the top layer, and not just any layer of that colour.</summary>
    public bool bOrderedCollection { get; init; }

    /// <summary>Passed to the goal flight: the piece counts where it is, and does not fly.</summary>
    public bool bUseNoEffect { get; init; }

    public float collectEndScale { get; init; } = 0.85f;

    /// <summary>For a colour changer, its picture in each colour.</summary>
    public Func<int, Sprite>? sprColorChanger { get; init; }

    public float clrChangePeriod { get; init; } = 0.4f;

    /// <summary>Shows the hits left, for a kind whose picture alone does not.</summary>
    public HitPips? Pips { get; set; }

    /// <summary>Whether the hit on the last but one layer takes the last with it.</summary>
    protected abstract bool LastHitTakesTwo { get; }

    public void AddLayer(SpriteRenderer picture, int color = 0) => layers.Add(new(Body.Add(picture), color));

    /// <summary>Drops the layers above <paramref name="startAtLayer"/>, and shows what is left.</summary>
    public void StartAt(int startAtLayer)
    {
        while (layers.Count - 1 > Math.Max(startAtLayer, 0))
        {
            layers[^1].Picture.SetParent(null);
            layers.RemoveAt(layers.Count - 1);
        }

        ShowLayers();
    }

    /// <summary>The highest layer that a match of this colour takes; -1 for none.</summary>
    public int GetLayerIndxWithColor(int clr)
    {
        var index = layers.FindLastIndex(layer => layer.Color == clr);
        return bOrderedCollection && index != layers.Count - 1 ? -1 : index;
    }

    public int GetLayerColor(int layer) => layers[layer].Color;

    public void RemoveLayer(int index)
    {
        layers[index].Picture.Destroy();
        layers.RemoveAt(index);
        ShowLayers();
    }

    public void InitColorChanger(int startAtClr)
    {
        currColorChangerClr = startAtClr;
        UpdateColorChangerLayers(advance: !LargeObstacleManager.inst.levelClrs.Contains(startAtClr), instant: true);
    }

    /// <summary>Does nothing unless it is a colour changer.</summary>
    public void UpdateColorChangerLayers(bool advance, bool instant = false)
    {
        if (sprColorChanger is null)
            return;
        if (advance)
        {
            var colors = LargeObstacleManager.inst.levelClrs;
            currColorChangerClr = colors.FirstOrDefault(color => color > currColorChangerClr, colors[0]);
        }

        foreach (var layer in layers)
        {
            layer.Color = currColorChangerClr;
            BoardEffects.TweenSprite(layer.Picture, sprColorChanger(currColorChangerClr), instant ? 0 : clrChangePeriod);
        }
    }

    private void ShowLayers()
    {
        foreach (var layer in layers)
            layer.Picture.Active = bShowAllLayers || layer == layers[^1];
        Pips?.Show(LastHitTakesTwo && layers.Count > 1 ? layers.Count - 1 : layers.Count);
    }
}
