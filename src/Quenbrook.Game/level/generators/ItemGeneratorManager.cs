/*
 * Loads the level's dispensing elements from text, creates them, and steers their stages as play
 * goes on. LoadItemGenerators must come before CreateItemGenerators, which puts the loaded
 * elements on the board. From then on hits go through the base class, settled cascades drive the
 * automatic stage changes, and arrivals at goals can set off destruction.
 */
namespace Quenbrook;

/// <summary>The level's item generators.</summary>
internal sealed class ItemGeneratorManager : LargeElementManager<ItemGenerator>
{
    private const string Example = "configCSV|[0,0,6,6] [1,1,6,6] [2,2,6,6]";

    public static ItemGeneratorManager inst => GameHost.Current.Get<ItemGeneratorManager>();

    public IReadOnlyList<ItemGenerator> ItemGenerators => Elements;

    protected override bool IsBoardBusy => base.IsBoardBusy || PlaceOnBoardInProgress() || IGDestroyInProgress();

    public static void Initialize() => GameHost.Current.Own<ItemGeneratorManager>();

    public void LoadItemGenerators(string value)
    {
        Reset();
        LevelText.LoadElements(
            value,
            text => Array.ForEach(LevelText.Words(LevelText.Fields(text, '|', 2)[1]), LoadItemGenerator),
            $"Invalid ItemGenerator format: {value}. Expected for e.g.: {Example}");
    }

    public void CreateItemGenerators() => Elements.ForEach(generator => generator.CreateGameObject());

    public ItemGenerator? GetItemGeneratorAt(int col, int row) =>
        Level.GetSquare(col, row) is { } square ? Elements.Find(generator => generator.SpansSquare(square)) : null;

    public bool IGDestroyInProgress() =>
        Elements.Exists(generator => generator.igInst.state == ItemGeneratorPrefab.State.Destroying);

    public bool PlaceOnBoardInProgress() => Elements.Exists(generator => generator.igInst.placeOnBoardInProgress);

    public override void OnSquareHit(Square sq, bool byPowerup, int matchClr)
    {
        if (Level.GameStatus != GameState.PreWinAnimations)
            base.OnSquareHit(sq, byPowerup, matchClr);
    }

    /// <summary>A cascade has settled.</summary>
    public void OnFallComplete()
    {
        // Before the first player operation a settled cascade changes no stage, so generators keep
        // the stage that the level text gave them.
        if (Level.playerOpID > 0)
            DoAutoTransitions();
    }

    /// <summary>Something has arrived at a goal.</summary>
    public void OnItemCollected(int targetIndx)
    {
        // The flags must be updated first, because DestructIfTargetReached decides by them.
        Elements.ForEach(generator => generator.igInst.UpdateTargetReachedFlags(Level.LC.targets[targetIndx]));
        Elements.ForEach(generator => generator.igInst.DestructIfTargetReached());
    }

    /// <summary>
    /// Takes away generators that were destroyed because a goal was reached, which no hit routine
    /// is waiting for.
    /// </summary>
    protected override void BeforeRefill() => Elements.ForEach(generator => generator.ClearIfDestroyed());

    private void DoAutoTransitions()
    {
        // A clam that gave its pearl in this operation has restarted shut, and would open again at
        // once if it were not skipped. A refused hit does not count, so a clam hit while shut
        // still opens.
        foreach (var generator in Elements.Where(each => !each.igInst.autoTransiOnlyIfNotHit || !each.WasHitInCurrentPlayerOp()))
            generator.igInst.DoAutoTransition();
    }

    private void LoadItemGenerator(string entry)
    {
        // The numbers are column, row, template index, type and an optional start stage. The type
        // is only checked; the one in use comes from the template. A start stage left out is 0,
        // which means one hit completes the first cycle: a hen has three stages, so 0 starts it at
        // stage 2 and 2 starts it at stage 0.
        var numbers = LevelText.Numbers(LevelText.Unbracket(entry), atLeast: 4);
        var prefab = LevelText.Template(ItemGeneratorTemplates.All, numbers[2])();
        LevelText.Defined((ItemGeneratorType)numbers[3]);
        var startAtStage = LevelText.InRange(numbers.ElementAtOrDefault(4), 0, prefab.stageAnims.Count - 1, "the start stage");
        Elements.Add(new(numbers[0], numbers[1], prefab, startAtStage));
    }
}
