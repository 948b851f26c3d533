/*
 * Runs as one routine on the board: NoMatches starts NoMatchesCor, which repeats ReGenLevel until
 * a move turns up or the attempts run out, and in the latter case places a rescue stripe. Each
 * deal removes plain items, fills their squares, breaks up ready-made matches and lets
 * ShuffleFlights play the change. The status is RegenLevel during a deal and Playing after it,
 * while activity.bHandlingNoMatches stays set throughout and keeps a second run from starting.
 */
namespace Quenbrook;

/// <summary>Deals the plain items anew when no move is left, and hands out a striped special if that does not help.</summary>
internal sealed class BoardShuffler(
    LevelView board,
    LevelTuning tuning,
    LevelStateMachine state,
    BoardActivity activity,
    BoardQueries queries,
    ItemSupply supply,
    Cascade cascade,
    LevelBoosters boosters,
    AttemptStats stats,
    LevelScene scene)
{
    private const int MaxRecolourings = 50;
    private const float BreathSeconds = 10 * GameHost.FrameSeconds;

    private readonly ShuffleFlights flights = new(board, tuning, scene.Effects);

    public void NoMatches()
    {
        if (!activity.bHandlingNoMatches && state.GameStatus == GameState.Playing)
            board.StartRoutine(NoMatchesCor());
    }

    private IEnumerator<Wait> NoMatchesCor()
    {
        activity.bHandlingNoMatches = true;
        stats.nNoMoreMatchesCount++;
        SoundBase.PlayOneShot(Sounds.noMatch);
        scene.Banners.ShowNoMoreMatches();
        state.gameStatus = GameState.RegenLevel;
        yield return Wait.Seconds(1);

        var attempts = 0;
        // The count rises only after a deal without a move. With a maximum of 3, a third fruitless
        // deal makes it 3 and leads to the stripe below; a move found by the third deal leaves it
        // at 2.
        do
        {
            // RegenMatches sets the status back to Playing after a deal, so a further round has to
            // claim it again.
            state.gameStatus = GameState.RegenLevel;
            yield return Wait.Seconds(BreathSeconds);
            yield return Wait.For(ReGenLevel());
        }
        while (!AI.THIS.IsMovePossible(false) && ++attempts < tuning.maxNoMoreMatchesRegenAttempts);

        if (attempts >= tuning.maxNoMoreMatchesRegenAttempts)
        {
            yield return Wait.Seconds(0.5f);
            boosters.Placement.PlaceRescueStripe();
            yield return Wait.Seconds(1);
        }

        activity.bHandlingNoMatches = false;

        // Matches that could not be broken up, or an ingredient dealt onto a collector, would otherwise wait for the next move.
        if (queries.GetMatches().Count > 0 || board.collectorSquares.Exists(HoldsIngredient))
            cascade.FindMatches();
    }

    private static bool HoldsIngredient(Square square) => square.item is { currentType: ItemsTypes.INGREDIENT };

    private Routine ReGenLevel()
    {
        activity.dragBlocked = true;
        var (squares, oldColors) = DestroyItems();
        LevelEvents.Current.Loaded?.Invoke();
        var regeneration = board.StartRoutine(RegenMatches(squares, oldColors));
        LevelEvents.Current.Loaded?.Invoke();
        return regeneration;
    }

    /// <summary>Takes off the items that the level could deal again, and tells where they stood and their colours.</summary>
    private (List<Square> Squares, List<int> Colors) DestroyItems()
    {
        var items = queries.GetItems().FindAll(item => item.currentType == ItemsTypes.NONE
            && item.square.CanGoOut() && queries.GetColProbBasedOnItemGenConfig(item.COLOR) > 0);
        // The two lists run in parallel and are filled before the items are destroyed;
        // ShuffleFlights.Fly pairs them by position.
        var taken = (items.ConvertAll(item => item.square), items.ConvertAll(item => item.COLOR));
        items.ForEach(item => item.DestroyImmediate());
        return taken;
    }

    private IEnumerator<Wait> RegenMatches(List<Square> sqList, List<int> sqListItemClrInit)
    {
        supply.GenerateNewItems(sqList);
        supply.GenColorForNewItems();
        // Has to come before the flights, which choose targets and pictures by the new items'
        // final colours.
        RemoveMatches();
        yield return Wait.For(flights.Fly(sqList, sqListItemClrInit));
        yield return Wait.EndOfFrame;

        activity.dragBlocked = false;
        // A status that something else has set during the flights is left alone.
        if (state.GameStatus == GameState.RegenLevel)
            state.gameStatus = GameState.Playing;
    }

    private void RemoveMatches()
    {
        for (var passes = 0; queries.GetMatches() is { Count: > 0 } matches; passes++)
        {
            // Fifty rounds of recolouring are followed by one last check; matches still there are
            // logged and left for NoMatchesCor to cascade.
            if (passes == MaxRecolourings)
            {
                Log.Error($"Failed to generate level: {board.LC.levelNumber} in {MaxRecolourings} iterations without automatch. "
                    + "Possibly a match is forced by Level Saved Items.");
                return;
            }

            supply.BreakUp(matches);
        }
    }
}
