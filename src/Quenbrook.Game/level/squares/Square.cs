namespace Quenbrook;

/// <summary>One cell of the board: its kind, item, blocker layers, walls and neighbours. Every hit lands here.</summary>
internal sealed class Square : Node
{
    /// <summary>As a hit's colour: whatever colour the square's item has when the hit takes effect.</summary>
    public const int ItemColor = -2;

    private readonly LevelView board;
    private readonly SquareFlash flash;
    private readonly SquareDamage damage;

    public Square(LevelView board, int col, int row, bool chessColor) : base($"Square {col},{row}")
    {
        (this.board, this.col, this.row) = (board, col, row);
        sprite = Add(BoardArt.Cell(chessColor));
        flash = Add(new SquareFlash());
        damage = Add(new SquareDamage(this));
    }

    public int col { get; }

    /// <summary>Counted from the top.</summary>
    public int row { get; }

    public SquareTypes type { get; set; } = SquareTypes.EMPTY;
    public Item? item { get => field.IfExists(); set; }
    public SpriteRenderer sprite { get; }

    /// <summary>The layers of its blocker, bottom first.</summary>
    public List<SpriteRenderer> block { get; } = [];

    // The wall below a square is the top wall of the next one down, and the wall on its right the next one's left wall.
    public Partition? partitionTop { get; set; }
    public Partition? partitionLeft { get; set; }

    /// <summary>The portal whose entry this square is.</summary>
    public Portal? portalIn { get; set; }

    /// <summary>The portal whose exit this square is.</summary>
    public Portal? portalOut { get; set; }

    /// <summary>Takes "anim_in" and "anim_out"; a hidden portal has none.</summary>
    public ClipPlayer? portalAnim { get; set; }

    public Square? sqAbove { get; private set; }
    public Square? sqBelow { get; private set; }
    public Square? sqLeft { get; private set; }
    public Square? sqRight { get; private set; }
    public Square? sqLeftAbove { get; private set; }
    public Square? sqRightAbove { get; private set; }
    public Square? sqLeftBelow { get; private set; }
    public Square? sqRightBelow { get; private set; }

    // The neighbours that items can fall from or to, as far as holes, boulders and walls decide it.
    public Square? sqFallAbove { get; private set; }
    public Square? sqFallAboveLeft { get; private set; }
    public Square? sqFallAboveRight { get; private set; }
    public Square? sqFallBelow { get; private set; }
    public Square? sqFallBelowLeft { get; private set; }
    public Square? sqFallBelowRight { get; private set; }

    public bool bCanGenNewItem { get; set; }
    public bool bTryFallLeft { get; set; } = true;

    public static bool IsLargeObstacle(SquareTypes type) =>
        type is >= SquareTypes.LO_MULTILAYER and <= SquareTypes.LO_MULTISTAGE_COLORED;

    public static bool IsItemGenerator(SquareTypes type) => type is >= SquareTypes.ItemGen_01 and <= SquareTypes.ItemGen_20;

    public bool IsNone() => type == SquareTypes.NONE;

    public bool IsUnderElement() => IsLargeObstacle(type) || IsItemGenerator(type);

    public bool IsHaveDestroybleObstacle() => type is not (SquareTypes.NONE or SquareTypes.EMPTY or SquareTypes.UNDESTROYABLE);

    public bool CanConveyorMove() =>
        type is SquareTypes.NONE or SquareTypes.EMPTY or SquareTypes.BLOCK or SquareTypes.DOUBLEBLOCK;

    public bool CanGoInto() => type is SquareTypes.EMPTY or SquareTypes.BLOCK or SquareTypes.WIREBLOCK or SquareTypes.DOUBLEBLOCK;

    public bool CanGoOut() => type != SquareTypes.WIREBLOCK;

    /// <summary>False while a cage takes the hits in place of the item.</summary>
    public bool DestroyWillRemoveItem() => type != SquareTypes.WIREBLOCK || block.Count == 0;

    public Square? GetNeighbor(int deltaCol, int deltaRow) => board.GetSquare(col + deltaCol, row + deltaRow);

    /// <summary>Above, below, left, right: those that exist.</summary>
    public List<Square> GetAll4Neighbours() => [.. new[] { sqAbove, sqBelow, sqLeft, sqRight }.OfType<Square>()];

    public List<Square> GetAll8Neighbours() =>
        [.. GetAll4Neighbours(), .. new[] { sqRightAbove, sqRightBelow, sqLeftAbove, sqLeftBelow }.OfType<Square>()];

    public Partition? GetPartitionBottom() => sqBelow?.partitionTop;

    public Partition? GetPartitionRight() => sqRight?.partitionLeft;

    /// <summary>Left, top, right, bottom: those that stand.</summary>
    public List<Partition> GetPartitions() =>
        [.. new[] { partitionLeft, partitionTop, GetPartitionRight(), GetPartitionBottom() }.OfType<Partition>()];

    public void UpdateNeighbourRefs()
    {
        (sqLeftAbove, sqAbove, sqRightAbove) = (GetNeighbor(-1, -1), GetNeighbor(0, -1), GetNeighbor(1, -1));
        (sqLeft, sqRight) = (GetNeighbor(-1, 0), GetNeighbor(1, 0));
        (sqLeftBelow, sqBelow, sqRightBelow) = (GetNeighbor(-1, 1), GetNeighbor(0, 1), GetNeighbor(1, 1));
        UpdateFallSqReferences();
    }

    public void UpdateFallSqReferences()
    {
        sqFallAbove = Link(sqAbove, partitionTop is null);
        sqFallAboveLeft = Link(sqLeftAbove, this.NoPartitionHinderingMovementFromAboveLeft());
        sqFallAboveRight = Link(sqRightAbove, this.NoPartitionHinderingMovementFromAboveRight());
        sqFallBelow = Link(sqBelow, GetPartitionBottom() is null);
        sqFallBelowLeft = Link(sqLeftBelow, this.NoPartitionHinderingMovementToBelowLeft());
        sqFallBelowRight = Link(sqRightBelow, this.NoPartitionHinderingMovementToBelowRight());

        static Square? Link(Square? neighbour, bool open) =>
            open && neighbour is { type: not (SquareTypes.NONE or SquareTypes.UNDESTROYABLE) } ? neighbour : null;
    }

    /// <summary>
    /// Makes an item here, which chooses its own kind and colour. Null for a hole, or a cell that starts empty.
    /// </summary>
    public Item? GenItem(float raiseToHieght, GenFrom genFrom, int specifiedCol = -1)
    {
        if (IsNone() || (genFrom == GenFrom.LevelItems && board.GetLevelItem(col, row).type == ItemsTypes.EMPTY))
            return null;
        var made = Item.Create(this);
        made.Position += new Vector2(0, raiseToHieght);
        made.justCreatedItem = raiseToHieght > 0;
        (made.genFrom, made.specifiedCol) = (genFrom, specifiedCol);
        return item = made;
    }

    /// <summary>A hit, which takes effect when the blast that spreads from <paramref name="blastSq"/> arrives.</summary>
    /// <param name="bDestroyNeighbours">Whether it also knocks the blockers and walls next to this square.</param>
    /// <param name="bSendItemHit">Whether a layered special item on this square feels it.</param>
    public void DestroyBlock(
        bool bDestroyNeighbours = false, bool byPowerup = false, int matchClr = ItemColor,
        Square? blastSq = null, eBlastType blastType = eBlastType.none, bool bSendItemHit = true)
    {
        if (type == SquareTypes.UNDESTROYABLE)
            return;
        damage.UpdateBlastParams(blastSq, blastType);
        damage.Hit(bDestroyNeighbours, byPowerup, matchClr, bSendItemHit);
    }

    /// <summary>Whether it has already had its one hit of this move and cascade step.</summary>
    public bool HadAHitInCurrentFall() => damage.Guard.IsShut;

    public void ClearLastHitMoveID()
    {
        damage.Guard.Open();
        item?.siInst?.ClearLastHitMoveID();
    }

    /// <summary>Lets a booster's hit count here and all around, whatever this move has hit already.</summary>
    public void OnShovelApply()
    {
        ClearLastHitMoveID();
        GetAll4Neighbours().ForEach(neighbour => neighbour.ClearLastHitMoveID());
        GetPartitions().ForEach(wall => wall.ClearLastHitMoveComboID());
    }

    public void Highlight(Item? itm, bool bCreatedPowerup)
    {
        if (!IsNone())
            flash.Play(itm?.GetBlastDelay() ?? damage.BlastDelay, bCreatedPowerup);
    }

    public void OnPartitionDestroyed(Partition wall)
    {
        if (partitionLeft == wall)
            partitionLeft = null;
        else
            partitionTop = null;
        LevelManager.Instance.OnPartitionDestroyed();
    }
}
