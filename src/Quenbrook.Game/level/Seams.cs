/*
 * Declares the types through which board and item code reach the running level: its state, its
 * tuning, the pieces and the controller. Item and LevelManager are abstract, so the working
 * objects come from GameHost.Current, which must hold a Func<Square, Item> and a LevelManager
 * before Item.Create or LevelManager.Instance is used. LevelManager extends LevelView, so the
 * controller is itself a board and offers its squares and level model too.
 */
namespace Quenbrook;

/// <summary>The state of the level.</summary>
internal enum GameState
{
    /// <summary>
    /// The zero value, so a GameState that was not set reads as Playing.
    /// </summary>
    Playing,
    PreWinAnimations,
}

/// <summary>Where a new item's kind and colour come from.</summary>
internal enum GenFrom
{
    /// <summary>
    /// The zero value, and so what Item.genFrom holds until it is set.
    /// </summary>
    LevelItems,
}

/// <summary>How a blast travels.</summary>
internal sealed record BlastData(float speed, float blastDislodgeWait);

/// <summary>The effect of a booster.</summary>
internal static class BoostAnimation
{
    /// <summary>
    /// Reads false on every call, so code that waits for it to end goes straight on.
    /// </summary>
    public static bool bIsActive => false;
}

/// <summary>The looks of items.</summary>
internal static class ItemArt
{
    /// <summary>
    /// Gives white for every colour index; the argument has no effect.
    /// </summary>
    public static Colour Tint(int color) => Colour.White;
}

/// <summary>The level controller's settings.</summary>
internal sealed record LevelTuning(
    bool bStepConveyorsIndividually, float ConveyorCheckStepingDelay, int scoreForBlock, int scoreForWireBlock, int scoreForSolidBlock,
    int scoreForThrivingBlock, int scoreForHiddenObject, float sqHighlightFadeDuration, float sqHighlightDuration,
    Colour sqHighlightStartColor, Colour sqHighlightColorCreate, Colour sqHighlightColorDestroy, bool sqHighlightSyncWithBlast,
    (float Min, float Max) ingredientCollectSpeedRange, int sortingOrderCollectable);

/// <summary>One piece on the board.</summary>
internal abstract class Item : Node
{
    public required Square square { get; set; }
    /// <summary>
    /// Starts at 0, which is itself a colour (red in BoardArt.ColorName), so an unset value cannot
    /// be told from a real one.
    /// </summary>
    public int COLOR { get; set; }
    public ItemsTypes currentType { get; set; }
    public ItemsTypes nextType { get; set; }
    public int nextTypeClr { get; set; }
    public int nextTypeSpecialPrefabIndx { get; set; }
    public int nextTypeStartAtLayer { get; set; }
    public SpecialItemPrefab? siInst { get; set; }
    public GenFrom genFrom { get; set; }
    public int specifiedCol { get; set; }
    public bool justCreatedItem { get; set; }
    public bool Destroying { get; set; }

    /// <summary>
    /// Fetches the factory from the host on each call, so new items follow whichever host is
    /// current.
    /// </summary>
    public static Item Create(Square square) => GameHost.Current.Get<Func<Square, Item>>()(square);
    /// <summary>
    /// Decided by exclusion: a member added to ItemsTypes counts as a powerup unless
    /// IsIngredientOrSpecial is taught about it.
    /// </summary>
    public static bool IsTypePowerup(ItemsTypes type) => type != ItemsTypes.NONE && !IsIngredientOrSpecial(type);
    public static bool IsIngredientOrSpecial(ItemsTypes type) => type is ItemsTypes.INGREDIENT or ItemsTypes.SPECIAL;
    /// <summary>
    /// The text must match a member name including its case, or Enum.Parse throws; digits are
    /// accepted as well, even for a value that has no member.
    /// </summary>
    public static ItemsTypes GetTypeFromStr(string text) => Enum.Parse<ItemsTypes>(text);
    public abstract Node CreateLookalike();
    public abstract void StartConveyorMove(float delay, Node? fadeOut = null, Vector2 fadeOutTarget = default);
    public abstract bool IsConveyorMoveActive();
    public abstract float GetBlastDelay();
    public abstract void SmoothDestroy();
    public abstract void DestroyItem(int matchClr, bool sendBlockHit);
}

/// <summary>The controller of the level scene.</summary>
internal abstract class LevelManager : LevelView
{
    /// <summary>
    /// Looked up afresh on each read rather than cached, so a change of host cannot leave an old
    /// controller here.
    /// </summary>
    public static LevelManager Instance => GameHost.Current.Get<LevelManager>();
    public abstract LevelTuning Tuning { get; }
    public abstract GameState GameStatus { get; }
    public abstract int moveID { get; }
    public abstract int playerOpID { get; }
    public abstract int combo { get; }
    public abstract bool onlyFalling { get; }
    public abstract bool bFallDownInProgress { get; }
    public abstract bool bWaitingToStartFall { get; }
    public abstract int nSquaresWaitingDestroy { get; set; }
    public abstract int TargetBlocks { get; set; }
    public abstract bool thrivingBlockDestroyed { get; set; }

    public abstract void FindMatches();
    public abstract bool IsAllDestoyFinished();
    public abstract bool IsCollectableFlying();
    public abstract void OnPartitionDestroyed();
    public abstract void OnObstacleDestroyed();
    public abstract void OnItemGeneratorDestroyed();
    /// <summary>
    /// The default of -1 lies outside the colour indices, which start at 0, so it can stand for no
    /// item colour.
    /// </summary>
    public abstract void PopupScore(int value, Vector2 position, int color = -1);
    /// <summary>
    /// May give null, so callers need their own answer for a type without blast data.
    /// </summary>
    public abstract BlastData? GetBlastDataFromType(eBlastType type);
    public abstract int GetRowForTopmostSquareInCol(int col);
    public abstract int GetTargetIndx(TargetType type);
    public abstract List<Item> GetItemsAtRow(int row);
    public abstract bool CheckCollectedTarget(Square sq, SpriteRenderer go, int layerIndx);
    public abstract bool CheckCollectedHiddenObjectTarget(SpriteRenderer go);
    public abstract void CollectCollectable(
        SpriteRenderer go, int targetIndx, Sprite? sprite, bool bRotate, sqDestroyEffectData? sded, int layerIndx, int iClr,
        float endScale, bool bUseNoEffect);
}
