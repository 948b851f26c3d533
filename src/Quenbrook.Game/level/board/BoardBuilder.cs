/*
 * Fills squaresArray from the cells of the level model and hangs the squares under GameField.
 * Build works in passes: it makes each square with its blockers, belt, partitions and portal, then
 * links neighbours, then adds what needs the whole board, and deals items last. The element
 * managers are asked for their parts on the way, so LevelView.LoadElements has to come before
 * LevelView.GenerateLevel, which empties the field and runs this.
 */
namespace Quenbrook;

/// <summary>Turns the level model into squares, with their blockers, elements and first items.</summary>
internal sealed class BoardBuilder(LevelView board)
{
    /// <summary>
    /// Taken once at construction; InitLevelConfig replaces the board's LC, so a builder made
    /// before that call would fill the old model.
    /// </summary>
    private readonly LevelConfig level = board.LC;

    /// <param name="playable">The squares that are neither holes nor boulders.</param>
    public void Build(out int playable)
    {
        var squares = level.squaresArray;
        // Cells run row by row: with 9 columns, index 20 is column 2 of row 2.
        for (var index = 0; index < squares.Length; index++)
            squares[index] = CreateSquare(index % level.maxCols, index / level.maxCols);
        // Types are final only after CreateObstacles has run, since a boulder is set there and not
        // by the cell's block.
        playable = squares.Count(square => square.type is not (SquareTypes.NONE or SquareTypes.UNDESTROYABLE));
        // Needs a pass of its own, because the squares to the right and below do not exist yet
        // while one is being made.
        Array.ForEach(squares, square => square.UpdateNeighbourRefs());

        board.trwbThriving.GenerateRegion(squares);
        board.trwbUndestroyable.GenerateRegion(squares);
        CreateCollectorArrows();
        LargeObstacleManager.inst.CreateLargeObstacles();
        ItemGeneratorManager.inst.CreateItemGenerators();
        HiddenObjectManager.inst.CreateHiddenObjects();
        // Comes last so that CanGoInto and the item check see the board with its obstacles and
        // generators in place.
        GenerateLevelItems();
    }

    private static void CreateObstacles(Square square, SquareBlocks cell)
    {
        // nLayer counts from zero: 0 gives one layer and 1 gives two.
        if (cell.obstacle is SquareTypes.WIREBLOCK or SquareTypes.SOLIDBLOCK)
            AddLayers(square, cell.nLayer + 1, cell.obstacle == SquareTypes.WIREBLOCK ? BoardArt.Bramble : BoardArt.Crate);
        // Replaces the type that the caller set, so moss under a crate makes a SOLIDBLOCK square
        // whose moss layers stay in its block list. Boulders and thriving blocks get only a type
        // here; their regions in Build take it from there.
        if (cell.obstacle is SquareTypes.WIREBLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING)
            square.type = cell.obstacle;
    }

    /// <summary>Each layer's picture shows the hits left, so only the top one of a stack is visible.</summary>
    private static void AddLayers(Square square, int count, Func<int, SpriteRenderer> picture)
    {
        // Runs upwards so that the visible layer ends up last in the list: for two layers, picture
        // 1 is added hidden, then picture 2 shown.
        for (var hits = 1; hits <= count; hits++)
        {
            var layer = picture(hits);
            layer.Active = hits == count;
            square.block.Add(square.Add(layer));
        }
    }

    private static void CreateConveyor(Square square)
    {
        if (ConveyorManager.inst.GetPart(square.col, square.row) is not { } part)
            return;
        // Ties the manager's part to the square just built, replacing any square from an earlier
        // build.
        part.sq = square;
        square.Add(BeltArt.Piece(part.fromPrev, part.toNext));
    }

    private static void CreatePartitions(Square square)
    {
        square.partitionLeft = PartitionManager.inst.GetSquarePartitionLeft(square.col, square.row);
        square.partitionTop = PartitionManager.inst.GetSquarePartitionTop(square.col, square.row);
        square.partitionLeft?.StandOn(square);
        square.partitionTop?.StandOn(square);
    }

    private static void CreatePortal(Square square)
    {
        // Set before the early return, so a hidden portal still leaves its link on the square and
        // only lacks a picture.
        square.portalIn = PortalManager.inst.GetSquareInPortal(square.col, square.row);
        if (PortalManager.inst.GetSquarePortal(square.col, square.row) is not { bHidden: false } portal)
            return;
        var end = new PortalGraphic(square.portalIn is null ? PortalGraphicType.Out : PortalGraphicType.IN, portal.Number);
        square.portalAnim = square.Add(end).Player;
    }

    private Square CreateSquare(int col, int row)
    {
        // The parity of the width keeps the top-right square at false for any board: its sum is
        // maxCols - 1, which never matches maxCols in parity.
        var chessColor = (col + row) % 2 == level.maxCols % 2;
        var square = board.GameField.Add(new Square(board, col, row, chessColor) { Position = board.CellPosition(col, row) });
        var cell = level.levelSquares[level.IndexOf(col, row)];
        switch (cell.block)
        {
            // A hole skips its obstacle, yet still passes through the conveyor, partition and
            // portal steps below.
            case SquareTypes.NONE:
                (square.type, square.sprite.Active) = (SquareTypes.NONE, false);
                break;
            case SquareTypes.EMPTY:
                CreateObstacles(square, cell);
                break;
            case SquareTypes.BLOCK or SquareTypes.DOUBLEBLOCK:
                AddLayers(square, cell.block == SquareTypes.BLOCK ? 1 : 2, BoardArt.Moss);
                // Both kinds of moss share this type and differ only in layer count. It is set
                // before CreateObstacles, which may override it.
                square.type = SquareTypes.BLOCK;
                CreateObstacles(square, cell);
                break;
        }

        CreateConveyor(square);
        CreatePartitions(square);
        CreatePortal(square);
        return square;
    }

    private void CreateCollectorArrows()
    {
        // The list belongs to the board and outlives a build, so squares of the previous one must
        // go first.
        board.collectorSquares.Clear();
        foreach (var (col, row) in LevelText.Words(level.strCollectors).Select(LevelText.Cell))
        {
            // Each listed cell has to lie on the board, as GetSquare gives null elsewhere.
            var square = board.GetSquare(col, row)!;
            board.collectorSquares.Add(square);
            square.Add(BoardArt.CollectorArrow());
        }
    }

    private void GenerateLevelItems()
    {
        for (var col = 0; col < level.maxCols; col++)
        {
            // Fills each column from the bottom row up.
            for (var row = level.maxRows - 1; row >= 0; row--)
            {
                // Squares that already hold an item keep it.
                if (board.GetSquare(col, row) is { item: null } square && square.CanGoInto())
                    square.GenItem(0, GenFrom.LevelItems);
            }
        }
    }
}
