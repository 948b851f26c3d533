/*
 * Keeps the pictures buried under block layers, from loading to discovery. LoadHiddenObjects fills
 * the list and must run before CreateHiddenObjects, which draws them. The reveal check then visits
 * every object, even after one is found, so several can be revealed in one pass.
 */
namespace Quenbrook;

/// <summary>The level's hidden objects.</summary>
internal sealed class HiddenObjectManager
{
    public static HiddenObjectManager inst => GameHost.Current.Get<HiddenObjectManager>();

    public List<HiddenObject> hiddenObjects { get; } = [];

    public static void Initialize() => GameHost.Current.Own<HiddenObjectManager>();

    public void LoadHiddenObjects(string value)
    {
        hiddenObjects.Clear();
        LevelText.LoadElements(
            value,
            text => Array.ForEach(LevelText.Words(text), LoadHiddenObject),
            $"Invalid HiddenObject format: {value.Trim()}. Expected for e.g.: [0,0,0] [0,0,1]");
    }

    public void CreateHiddenObjects() => hiddenObjects.ForEach(hidden => hidden.CreateGameObject());

    /// <summary>Reveals every object that lies bare, and says whether there was one.</summary>
    public bool CheckIfHiddenObjectsRevealed() =>
        hiddenObjects.Aggregate(false, (any, hidden) => hidden.CheckIfRevealed() || any);

    /// <summary>
    /// Objects already revealed no longer count.
    /// </summary>
    public bool HasHiddenObjectBelow(Square square) => hiddenObjects.Exists(hidden => hidden.SpansSquare(square));

    private void LoadHiddenObject(string entry)
    {
        // The numbers are column, row and template index: [4,2,0] puts the tall gnome, one column
        // by two rows, at column 4, row 2.
        var numbers = LevelText.Numbers(LevelText.Unbracket(entry), atLeast: 3);
        LevelText.RequireOnBoard(LevelView.inst.LC, numbers[0], numbers[1]);
        hiddenObjects.Add(new(numbers[0], numbers[1], LevelText.Template(HiddenObjectPrefab.All, numbers[2])));
    }
}
