/*
 * Checks a settled board against the rules of the game and words each breach as a line of text.
 * Violations gathers the groups of checks, from single squares to the counts of the whole level.
 * The score and the number of THRIVING squares are kept from one call to the next, so each attempt
 * needs its own instance, called once for each settled board in turn.
 */
namespace Quenbrook.Playtest;

/// <summary>What holds on every settled board of one attempt. The checks only read.</summary>
internal sealed class Invariants(TestGame game)
{
    private int score;
    /// <summary>
    /// Starts at the maximum so that the first board never seems to have gained such squares, and
    /// its gaps are checked.
    /// </summary>
    private int thriving = int.MaxValue;

    private LevelManager Level => game.Level;

    private Square[] Squares => Level.LC.squaresArray;

    /// <summary>
    /// The order matters: OfGaps counts the THRIVING squares that OfGoals then compares with the
    /// goal.
    /// </summary>
    public IEnumerable<string> Violations() =>
    [
        .. Squares.SelectMany(OfSquare),
        .. OfStrayItems(),
        .. OfWork(),
        .. OfGaps(),
        .. OfGoals(),
        .. OfCounts(),
    ];

    /// <summary>
    /// Each check pairs what must hold with the words for when it does not; only the failed ones
    /// come out.
    /// </summary>
    private static IEnumerable<string> Failed(string subject, params (bool Holds, string Otherwise)[] checks) =>
        checks.Where(check => !check.Holds).Select(check => $"{subject} {check.Otherwise}");

    /// <summary>
    /// Empty squares are left to OfGaps. The match check passes a default move, to read the board
    /// as it stands, and is waived once the game has logged that it failed to generate a level.
    /// </summary>
    private IEnumerable<string> OfSquare(Square square) => square.item is not { } item ? [] : Failed(
        $"The {item.currentType} item on {square.Name}",
        (square.CanGoInto(), "is on a square that cannot be entered"),
        (item.square == square, "believes itself elsewhere"),
        (item is { IsVisible: true, ActiveInHierarchy: true }, "cannot be seen"),
        (Vector2.Distance(item.WorldPosition, square.WorldPosition) < 0.01f, "is out of place"),
        (!item.falling && !item.Destroying && !item.IsConveyorMoveActive(), "is still falling, breaking or riding"),
        (item is { fpath: null, computeFP_LastSteppedAtId: -1 }, "still has a fall path"),
        (item.nextType == ItemsTypes.NONE || square.type == SquareTypes.WIREBLOCK, "has a change of type pending"),
        (item.currentType != ItemsTypes.NONE || (item.COLOR >= 0 && item.COLOR < Level.LC.colorLimit), "has no colour of this level"),
        (item.currentType != ItemsTypes.INGREDIENT || item.COLOR is 1001 or 1002, "is no known ingredient"),
        (item.currentType != ItemsTypes.INGREDIENT || !Level.collectorSquares.Contains(square), "lies uncollected"),
        (BoardScan.MatchAt(square, default).Squares.Count == 0 || GenerationFailed(), "is in a match"));

    /// <summary>
    /// Looks from the field's side: an item whose own square holds another item, or none, would be
    /// missed by the checks that start from squares.
    /// </summary>
    private IEnumerable<string> OfStrayItems() => Level.GameField.Children.OfType<Item>()
        .Where(item => item is { bDestroyed: false, Destroying: false } && item.square.item != item)
        .Select(item => $"A live {item.currentType} item near {item.square.Name} is on no square");

    /// <summary>
    /// On a settled board the game's counters are back at zero and no follow-up is waiting;
    /// anything left means that the board was called settled too early or that a count leaked.
    /// </summary>
    private IEnumerable<string> OfWork() => Failed(
        "The board",
        (Level.Activity is { nItemsWaitingDestroy: 0, nSquaresWaitingDestroy: 0 }, "still counts destroys"),
        (Level.Activity is { nCollectiblesFlying: 0, nIngredientsFlying: 0 }, "still counts flights"),
        (Level.combo == 0, "still counts a combo"),
        (Level.Falls.AllAnimateItemsAlongPathsFinished(), "has a fall path in use"),
        (Level.Cascade.postFallDownCoroutine is null, "has a follow-up pending"),
        (!ConveyorManager.inst.IsStepPending(), "has a belt step pending"));

    private IEnumerable<string> OfGaps()
    {
        // A spreading block can cut off a feeder, which opens slides that only the next move sets off.
        var before = thriving;
        // Stored even when the gaps are then skipped. Going from 5 to 6 skips this board; if it is
        // still 6 at the next, the gaps are checked again.
        thriving = Squares.Count(square => square.type == SquareTypes.THRIVING);
        // An empty square is a fault only if it makes new items and can be entered. A filled one
        // is a fault if its item could drop or slide.
        return thriving > before ? [] : Squares.SelectMany(square => square.item is null
            ? Failed(square.Name, (!square.bCanGenNewItem || !square.CanGoInto(), "was not refilled"))
            : Failed($"The item on {square.Name}", (!CanFall(square), "could still fall")));

        static bool CanFall(Square square) => square.CanGoOut()
            && ((square.sqFallBelow is { item: null } below && below.CanGoInto())
                || square.CanGoToBelowLeftSq()
                || square.CanGoToBelowRightSq());
    }

    /// <summary>
    /// A THRIVING goal has as many left as stand on the board; others stay between 0 and their
    /// count. Checks run only while the level is undecided, so goals that are all met are a fault
    /// too.
    /// </summary>
    private IEnumerable<string> OfGoals() => Level.LC.targets
        .SelectMany(goal => Failed(
            $"The goal {goal.type}",
            (goal.type == TargetType.THRIVING ? goal.left == thriving : goal.left >= 0 && goal.left <= goal.count, $"has {goal.left} left")))
        .Concat(Failed("The level", (!Level.Goals.AllTargetsAchieved(), "goes on with all its goals met")));

    private IEnumerable<string> OfCounts()
    {
        var (config, before) = (Level.LC, score);
        score = Level.Scoring.Score;
        // Moves beyond what the configured limit leaves: with a limit of 20, 5 moves made and 18
        // left, extra is 3.
        var extra = Level.Limit - (config.limit - Level.moveID);
        // Badges can explain extra moves, up to the largest value for each one generated or placed
        // from the start.
        var mostFromBadges = PlusN.vals.Max() * (Level.nPlusNItemsGenerated + config.plusNIndices.Count(index => index >= 0));
        // Timed levels skip the check of moves. A score equal to a star's threshold earns that
        // star.
        return Failed(
            "The level",
            (Level.Clock.IsTimed || (Level.Limit > 0 && extra >= 0 && extra <= mostFromBadges), $"has {Level.Limit} moves left"),
            (Level.playerOpID >= Level.moveID, "counts fewer operations than moves"),
            (Level.stars == new[] { config.star1, config.star2, config.star3 }.Count(star => score >= star), "has the wrong stars"),
            (score >= before, "has lost score"));
    }

    private bool GenerationFailed() =>
        game.Logged.Any(entry => entry.Message.Contains("Failed to generate level", StringComparison.Ordinal));
}
