/*
 * Gives each possible move a number, so that a player can take the highest. Rate adds up the
 * matches at both ends, the blast of a special and a small bonus for position. BoardScan and
 * BlastArea say which squares are hit; Cleared and Touched say what each hit is worth. The wanted
 * squares are fixed in the constructor, so a changed board needs a new judge.
 */
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook.Playtest;

/// <summary>Rates the moves of a settled board as an attentive player would: by what they clear now, with no look at the refill.</summary>
internal sealed class MoveJudge
{
    /// <summary>
    /// The weights only matter against each other: a match of three plain items with nothing
    /// special about them is worth 0.9, less than a single goal item.
    /// </summary>
    private const float AnyItem = 0.3f;
    private const float GoalItem = 3;
    private const float Obstacle = 2;
    private const float GoalObstacle = 6;
    private const float UnderIngredient = 4;
    private const float Badge = 8;

    // A special is worth keeping until it can do about this much.
    private const float SpecialInHand = 7;

    private readonly LevelManager level;
    /// <summary>
    /// Squares that are a target themselves or hold a wanted thing; may be empty.
    /// </summary>
    private readonly List<Square> wanted;

    public MoveJudge(LevelManager level)
    {
        this.level = level;
        wanted = [.. level.LC.squaresArray.Where(square => level.Goals.HasTarget(square) || IsWantedThing(square.item))];
    }

    public float Rate(Move move)
    {
        // The item that comes back the other way can match too, so both ends count. A double tap
        // has only one end.
        var matches = RateMatch(move.To, move) + (move.IsDoubleTap ? 0 : RateMatch(move.From, move));
        return matches + RateSpecials(move) + Closeness(move.To);
    }

    private float RateMatch(Square centre, Move move)
    {
        var (squares, special) = BoardScan.MatchAt(centre, move);
        if (squares.Count == 0)
            return 0;

        var colour = move.ItemAfter(centre)!.COLOR;
        // Items are priced where they lie after the swap. Distinct makes a neighbour of two
        // matched squares count once. The special made is priced as a share of SpecialInHand: 4.2
        // for a FIRECRACKER, 9.8 for an EXPLOSIVE, 14 for a RAINBOW.
        return squares.Sum(square => Cleared(square, move.ItemAfter(square)))
            + squares.SelectMany(square => square.GetAll4Neighbours()).Distinct().Sum(square => Touched(square, colour))
            + special switch { NONE => 0, FIRECRACKER => 0.6f, RAINBOW => 2, EXPLOSIVE => 1.4f, _ => 1 } * SpecialInHand;
    }

    private float RateSpecials(Move move)
    {
        var (item, partner) = (move.From.item!, move.IsDoubleTap ? null : move.To.item);
        // Only the item being moved is looked at. A swap that starts from the special is a move of
        // its own in BoardScan.Moves.
        if (!BoardScan.IsSpecial(item))
            return 0;

        var pair = BoardScan.IsSpecial(partner);
        // The blast is centred on the square that the special moves to.
        var area = pair ? PairArea(item.currentType, partner!.currentType, move.To) : Area(item.currentType, move.To, partner);

        // With the end in sight there is nothing left to keep a special for.
        var regret = level.Limit <= 4 ? 0 : SpecialInHand * (pair ? 1 : 0.7f);
        // Areas can overlap, so each square counts once. The regret is 7 for a pair and 4.9 for a
        // single special, so a small blast rates below zero until 4 or less of the limit is left.
        // No colour means a hit that any obstacle accepts.
        return area.Distinct().Sum(square => Cleared(square, square.item) + Touched(square, colour: null)) - regret;
    }

    /// <summary>
    /// A RAINBOW clears the partner's colour, so a double tap on it, or a push into an empty
    /// square, has an empty area and leaves only the regret.
    /// </summary>
    private IEnumerable<Square> Area(ItemsTypes kind, Square at, Item? partner) => kind switch
    {
        HORIZONTAL_STRIPPED or VERTICAL_STRIPPED => BlastArea.Line(level, at, kind == HORIZONTAL_STRIPPED),
        RAINBOW => level.LC.squaresArray.Where(square => partner is not null && square.item?.MatchesColor(partner.COLOR) == true),
        FIRECRACKER => BlastArea.Disc(at, 1),
        EXPLOSIVE => BlastArea.Box(at, 1),
        _ => BlastArea.BoxWithoutCorners(at, 2),
    };

    private IEnumerable<Square> PairArea(ItemsTypes first, ItemsTypes second, Square at)
    {
        ItemsTypes[] kinds = [first, second];
        // Two of the same kind take the whole board; a RAINBOW with another special is estimated
        // at half of it, in a checker pattern.
        if (kinds.Contains(RAINBOW))
            return level.LC.squaresArray.Where(square => first == second || (square.col + square.row) % 2 == 0);

        return kinds.Any(kind => kind is HORIZONTAL_STRIPPED or VERTICAL_STRIPPED)
            ? BlastArea.Line(level, at, horizontal: true).Concat(BlastArea.Line(level, at, horizontal: false)).Concat(BlastArea.Box(at, 1))
            : BlastArea.Box(at, 2);
    }

    /// <summary>The worth of clearing the item on a square, and with it a layer of moss or bramble.</summary>
    private float Cleared(Square square, Item? item)
    {
        // These score nothing as cleared items; Touched prices the things that take hits.
        if (item is null || Item.IsIngredientOrSpecial(item.currentType))
            return 0;

        // The parts add up: a goal item with a badge on an EMPTY square, with no partitions and no
        // ingredient above, is worth 3 + 8 = 11.
        return (level.Goals.IsItemPendingTarget(item) ? GoalItem : AnyItem)
            + (square.type == SquareTypes.EMPTY ? 0 : ObstacleWorth(square))
            + (item.PlusN is null ? 0 : Badge)
            + (HasIngredientAbove(square) ? UnderIngredient : 0)
            + square.GetPartitions().Count * AnyItem;
    }

    /// <summary>The worth of a hit on what stands on a square, from a match of that colour beside it or (null) from a special.</summary>
    private float Touched(Square square, int? colour)
    {
        // A thing that sits on the square as its item. A match of a colour it does not take is
        // worth nothing, while a special has no colour to fail on.
        if (square.item?.siInst is { } thing)
            return colour is { } clr && !Takes(thing, clr) ? 0 : IsWantedThing(square.item) ? GoalObstacle : Obstacle;
        // What remains are obstacles that fill the square: one that can be entered, or has nothing
        // to destroy, gains nothing from a hit beside it.
        if (square.CanGoInto() || !square.IsHaveDestroybleObstacle())
            return 0;

        var obstacle =
            LargeObstacleManager.inst.largeObstacles.FirstOrDefault(large => large.SpansSquare(square))?.loInst;
        // Only a large obstacle can turn a colour down here; one on a single square takes a match
        // of any colour.
        return obstacle is not null && colour is { } match && !Takes(obstacle, match)
            ? 0
            : ObstacleWorth(square) + (HasIngredientAbove(square) ? UnderIngredient : 0);
    }

    /// <summary>
    /// The second arm leans on the order of the enum: each type from SingleStageColored up, unless
    /// named in the first arm, must have a layer of the colour.
    /// </summary>
    private static bool Takes(SpecialItemPrefab thing, int colour) => thing.type switch
    {
        SpecialItemType.SingleStage or SpecialItemType.MultiStage or SpecialItemType.MultiStageHidden => true,
        >= SpecialItemType.SingleStageColored => thing.GetLayerIndxWithColor(colour) >= 0,
        _ => false,
    };

    private static bool Takes(LargeObstaclePrefab obstacle, int colour) => obstacle.type switch
    {
        LargeObstacleType.ColorChanging or LargeObstacleType.MultiLayerColored or LargeObstacleType.MultiLayerColored_v2
            or LargeObstacleType.MultiStageColored => obstacle.GetLayerIndxWithColor(colour) >= 0,
        _ => !obstacle.hitByPowerupOnly,
    };

    /// <summary>
    /// Looks all the way up the column, since clearing any square below an ingredient can let it
    /// sink.
    /// </summary>
    private static bool HasIngredientAbove(Square square)
    {
        for (var above = square.sqAbove; above is not null; above = above.sqAbove)
        {
            if (above.item is { currentType: INGREDIENT })
                return true;
        }

        return false;
    }

    private float ObstacleWorth(Square square) => wanted.Contains(square) ? GoalObstacle : Obstacle;

    /// <summary>
    /// Plain coloured items are left out, though they may be goals: Cleared prices them, and here
    /// they would blur what Closeness aims at.
    /// </summary>
    private bool IsWantedThing(Item? item) => item is { currentType: not NONE } && level.Goals.IsItemPendingTarget(item);

    /// <summary>Parts equal moves: near what is wanted, and low on the board, where a match stirs the most.</summary>
    private float Closeness(Square square)
    {
        // Steps across plus steps down to the nearest wanted square, or 0 if there is none.
        var distance = wanted.Select(other => Math.Abs(other.col - square.col) + Math.Abs(other.row - square.row)).DefaultIfEmpty().Min();
        // Small beside the other weights: row 8 at distance 3 gives 0.4 - 0.6 = -0.2.
        return 0.05f * square.row - 0.2f * distance;
    }
}
