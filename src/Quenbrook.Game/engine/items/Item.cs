using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook;

/// <summary>One piece on the board: what it is and where it stands. Its collaborators show, move, swap and destroy it.</summary>
internal sealed class Item : Node
{
    public const int NoColor = -1;

    /// <summary>The colour of the first ingredient; the second follows it.</summary>
    public const int FirstIngredientColor = 1001;

    /// <summary>As the colour of a hit: whatever colour is on the square when the hit lands.</summary>
    public const int ColorOnSquare = -2;

    private static readonly ItemsTypes[] itemTypesRanked =
        [NONE, FIRECRACKER, EXPLOSIVE, VERTICAL_STRIPPED, HORIZONTAL_STRIPPED, TNT, RAINBOW, INGREDIENT, SPECIAL];

    private Item(Square square)
    {
        this.square = square;
        Position = square.Position;
        Look = Add(new ItemLook(this));
        Motion = new ItemMotion(this);
        Destruction = new ItemDestruction(this);
    }

    public LevelManager Level => field ??= LevelManager.Instance;

    public ItemLook Look { get; }

    public ItemMotion Motion { get; }

    public ItemDestruction Destruction { get; }

    /// <summary>Where it stands, or last stood. During a fall this is already the square that it will land on.</summary>
    public Square square { get; set; }

    public int COLOR { get; set; } = NoColor;

    public ItemsTypes currentType { get; set; }

    /// <summary>The kind that it turns into when it starts, changes type or is destroyed.</summary>
    public ItemsTypes nextType { get; set; }

    /// <summary>
    /// The ingredient number, or the template and top layer of the layered item, that goes with a pending kind.
    /// </summary>
    public int nextTypeClr, nextTypeSpecialPrefabIndx, nextTypeStartAtLayer;

    /// <summary>The pending kind is a generator's, whose piece is still flying here; a match that takes the item overrides it.</summary>
    public bool nextTypeIsPlacement { get; set; }

    /// <summary>The player operation and combo in which it became a special; these cannot destroy it.</summary>
    public int createdFromNextTypeAtPlayerOpId = -1, createdFromNextTypeAtCombo = -1;

    /// <summary>The colour of the match that took it.</summary>
    public int matchClr { get; private set; } = NoColor;

    /// <summary>Where the special of its match group forms.</summary>
    public (int Col, int Row)? pwrupFormationCoords { get; set; }

    /// <summary>A special whose detonation has been played out; destroying it only removes it.</summary>
    public bool powerupProcessed { get; set; }

    /// <summary>Placed by a booster.</summary>
    public bool boost { get; set; }

    public SpecialItemPrefab? siInst { get; private set; }

    public int startAtClr { get; set; }

    public PlusN? PlusN { get; private set; }

    public GenFrom genFrom { get; set; }

    public int specifiedCol { get; set; } = NoColor;

    public bool bGeneratdFromLevelItems { get; set; }

    public bool bGenColorOnStart { get; set; } = true;

    public bool bHideOnStart { get; set; }

    public bool appeared { get; private set; }

    /// <summary>Made above the board, and has not landed yet.</summary>
    public bool justCreatedItem { get; set; }

    public FallPath? fpath { get; set; }

    public int computeFP_LastSteppedAtId { get; set; } = -1;

    public bool falling => Motion.IsFalling;

    /// <summary>The pointer holds it, and a swipe would swap it.</summary>
    public bool dragThis { get; set; }

    /// <summary>While set, the cascade waits for this item and other destroy requests leave it alone.</summary>
    public bool Destroying
    {
        get;
        set
        {
            if (field != value)
                Level.nItemsWaitingDestroy += value ? 1 : -1;
            field = value;
        }
    }

    /// <summary>Set at once on removal, whereas the node goes at the end of the frame.</summary>
    public bool bDestroyed { get; private set; }

    public bool IsVisible => Alpha > 0;

    /// <summary>
    /// Makes a bare item over the square. It takes its kind and colour when it starts, unless it is given them before.
    /// </summary>
    public static Item Create(Square square) => square.Parent!.Add(new Item(square));

    public static bool IsTypePowerup(ItemsTypes type) => type is not (NONE or INGREDIENT or EMPTY or ANY or SPECIAL or count);

    public static bool IsIngredientOrSpecial(ItemsTypes type) => type is INGREDIENT or SPECIAL;

    public static int GetItemTypeRank(ItemsTypes type) => Array.IndexOf(itemTypesRanked, type);

    public static bool TypeMatchesIngredientTargetType(Item item, TargetType targetType) =>
        item.currentType == INGREDIENT && item.COLOR - FirstIngredientColor == targetType - TargetType.INGREDIENT1;

    /// <exception cref="FormatException">The text is neither the exact name of a kind nor one of the two aliases.</exception>
    public static ItemsTypes GetTypeFromStr(string text) => text switch
    {
        "PACKAGE" => EXPLOSIVE,
        "BOMB" => RAINBOW,
        _ when Enum.IsDefined(typeof(ItemsTypes), text) => Enum.Parse<ItemsTypes>(text),
        _ => throw new FormatException($"\"{text}\" is not a kind of item."),
    };

    public bool MatchesColor(int color) => COLOR == color && currentType == NONE;

    public bool IsInFormation() => pwrupFormationCoords is not null;

    public bool IsDestroyedByNearbyExplosion() =>
        currentType != INGREDIENT && (currentType != RAINBOW || Level.Tuning.bExplosionDestroysRainbow);

    public Item? GetLeftItem() => square.sqLeft?.item;

    public Item? GetRightItem() => square.sqRight?.item;

    public Item? GetTopItem() => square.sqAbove?.item;

    public Item? GetBottomItem() => square.sqBelow?.item;

    public void OnCombined() => matchClr = COLOR;

    public void SetColor(int color)
    {
        COLOR = color;
        if (color is >= 0 and < ItemArt.PlainColors)
            Look.Show(NONE, color);
    }

    /// <inheritdoc cref="ItemChoice.GenColor"/>
    public void GenColor(int exceptColor = NoColor, bool onlyNONEType = false, bool bRegenAfterAutoMatch = false) =>
        new ItemChoice(this, exceptColor).GenColor(onlyNONEType, bRegenAfterAutoMatch);

    /// <inheritdoc cref="TypeChange.Start"/>
    public void ChangeType(bool allowDetonationInCurrFall = false) => TypeChange.Start(this, allowDetonationInCurrFall);

    /// <summary>
    /// Makes it the carrier of a layered special item that has the layers up to <paramref name="startAtLayer"/>.
    /// </summary>
    public void CreateSpecialItem(int prefabIndx, int startAtLayer)
    {
        siInst = SpecialItemPrefab.Create(prefabIndx, startAtLayer, startAtClr);
        Look.Show(siInst);
    }

    public void UpdateColorChangerLayers(bool bChangeClr, bool bInstant) =>
        siInst?.UpdateColorChangerLayers(bChangeClr, bInstant);

    public SpriteRenderer? GetCurrSpriteRenderer() =>
        Look.sprRenderer.Sprite is null ? siInst?.currSpriteRenderer : Look.sprRenderer;

    /// <summary>Hides it at once, or fades it in if it was hidden.</summary>
    public void RendererEnable(bool bEnable) => Look.SetVisible(bEnable);

    /// <summary>A copy of its picture, in its place, that takes no part in the game.</summary>
    public Node CreateLookalike() => Look.CreateLookalike();

    /// <summary>Shows an effect where the item is.</summary>
    public Effect PlayEffect(EffectTemplate template) => template.Play(Parent!, Position);

    /// <summary>Follows the pointer from this world point until it is swiped or released.</summary>
    public void StartDrag(Vector2 mousePos) => ItemDrag.Start(this, mousePos);

    public void StartAnimateAlongPath() => Motion.StartAnimateAlongPath();

    /// <inheritdoc cref="ItemMotion.StartConveyorMove"/>
    public void StartConveyorMove(float delay, Node? fadeOut = null, Vector2 fadeOutTarget = default) =>
        Motion.StartConveyorMove(delay, fadeOut, fadeOutTarget);

    public bool IsConveyorMoveActive() => Motion.IsOnConveyor;

    /// <summary>Seconds until the latest blast that hit it reaches it.</summary>
    public float GetBlastDelay() => Destruction.Shake.blastDelay;

    /// <summary>
    /// The one way to destroy an item in play. A special goes off; an item with a pending kind is replaced by it.
    /// </summary>
    public void DestroyItem(
        bool showScore = false,
        bool explEffect = false,
        bool byPowerup = false,
        Square? blastSq = null,
        eBlastType blastType = eBlastType.none,
        int matchClr = ColorOnSquare,
        bool sendBlockHit = true) =>
        Destruction.Request(new DestroyRequest(showScore, explEffect, byPowerup, blastSq, blastType, matchClr, sendBlockHit));

    /// <summary>Takes it off the board without a hit, a score or a detonation.</summary>
    public void DestroyImmediate()
    {
        LeaveSquare();
        Remove();
    }

    /// <summary>Like <see cref="DestroyImmediate"/>, but its picture lingers to shrink away.</summary>
    public void SmoothDestroy()
    {
        var ghost = CreateLookalike();
        ghost.ScaleTo(0, 0.2f, Ease.InBack).OnComplete(() => ghost.Destroy());
        DestroyImmediate();
    }

    public void LeaveSquare()
    {
        if (square.item == this)
            square.item = null;
    }

    public void RemovePlusNOverlay() => TakePlusNOverlay()?.Destroy();

    /// <summary>Gives up the +N badge, if it has one.</summary>
    public PlusN? TakePlusNOverlay()
    {
        var badge = PlusN;
        PlusN = null;
        return badge;
    }

    protected override void OnStart()
    {
        if (bGenColorOnStart)
            GenColor();

        if (nextType != NONE)
        {
            (currentType, nextType) = (nextType, NONE);
            Position = square.Position;
            Look.Show(currentType, COLOR);
        }
        else if (currentType == NONE && PlusNChoice.For(this) is { } badge)
        {
            PlusN = Add(badge);
        }

        appeared = true;
        if (bHideOnStart)
            RendererEnable(false);
    }

    private void Remove()
    {
        Motion.ReleasePath();
        StopAllRoutines();
        Destroying = false;
        bDestroyed = true;
        Destroy();
    }
}
