namespace Quenbrook;

/// <summary>The badge on an item that gives extra moves or seconds when the item is destroyed.</summary>
/// <param name="plusNIndx">The variant; -1 draws one by the level's weights.</param>
internal sealed class PlusN(LIMIT limitType, int plusNIndx = -1) : Node(limitType == LIMIT.TIME ? "5sec" : "5moves")
{
    private const float FlySeconds = 1;

    private readonly SortingGroup overlay = new() { SortingLayer = SortingLayers.IngameItems, Depth = -0.05f };

    /// <summary>The value of each variant.</summary>
    public static IReadOnlyList<int> vals => [5, 3, 10];

    public int currVal { get; } = vals[plusNIndx >= 0 ? plusNIndx : LevelView.inst.GetIndxForPlusNItem()];

    public int GetVal() => currVal;

    /// <summary>Leaves its item, and floats away.</summary>
    public void FlyOff()
    {
        SetParent(LevelView.inst.GameField, keepWorldPosition: true);
        overlay.SortingLayer = SortingLayers.UI;
        var fly = new Clip($"{Name}fly", FlySeconds)
            .Scale(overlay, (0, 1), (0.3f, 2, Ease.OutBack))
            .MoveY(overlay, (0.3f, overlay.Position.Y), (FlySeconds, 3, Ease.InQuad))
            .Fade(overlay, (0.7f, 1), (FlySeconds, 0));
        Add(new ClipPlayer(fly)).Play(fly.Name);
        SoundBase.PlayOneShot(Sounds.bonusCollected, 1);
        Destroy(FlySeconds);
    }

    protected override void OnCreate()
    {
        var timed = limitType == LIMIT.TIME;
        var style = new TextStyle("fonts/Nunito-Black", currVal < 10 ? 42 : 33, Colour.White)
        {
            Outline = Colour.Hex(0x2B2350),
            OutlineWidth = 0.19f,
        };
        Add(overlay).Position = BoardArt.Cells(0.22f, 0.23f);
        overlay.Add(BoardArt.Picture(timed ? "board/plus-seconds" : "board/plus-moves"));
        overlay.Add(new WorldText(style, $"+{currVal}") { Position = new(0, timed ? -0.03f : 0) });
    }
}
