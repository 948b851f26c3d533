/*
 * Reads the level's large obstacles from text, puts them on the board and decides which hidden
 * ones hold a prize. LoadLargeObstacles must run before CreateLargeObstacles, because it fills the
 * element list and the prize options that the latter uses up. Initialize hands the manager to the
 * current GameHost, through which inst finds it.
 */
namespace Quenbrook;

/// <summary>The level's large obstacles.</summary>
internal sealed class LargeObstacleManager : LargeElementManager<LargeObstacle>
{
    private const string Example = "hidden=3,hiddenAt=[0-1]|[0,0,6,6,5,0] [1,1,6,6,5,0] [2,2,6,6,5,0]";

    // How many obstacles of the hidden kind hold a prize (null for all), and which of them surely do.
    private int? nHidden;
    /// <summary>
    /// Positions count from 0 among the MultiStageHidden obstacles alone, in the order of the text,
    /// not among all large obstacles.
    /// </summary>
    private int[] hiddenAt = [];

    public static LargeObstacleManager inst => GameHost.Current.Get<LargeObstacleManager>();

    public IReadOnlyList<LargeObstacle> largeObstacles => Elements;

    /// <summary>The colours that every colour changer of the level cycles through, in rising order.</summary>
    public List<int> levelClrs { get; private set; } = [];

    protected override bool OneAtATime => Level.largeObstacleCollectOneAtATime;

    public static void Initialize() => GameHost.Current.Own<LargeObstacleManager>();

    public void LoadLargeObstacles(string value)
    {
        // The prize options are reset too, since LoadOptions writes only what the text names and
        // an earlier level's values would otherwise remain.
        Reset();
        (levelClrs, nHidden, hiddenAt) = (Level.GetProbableColors(), null, []);
        LevelText.LoadElements(value, Load, $"Invalid LargeObstacle format: {value}. Expected for e.g.: {Example}");
    }

    public void CreateLargeObstacles()
    {
        Elements.ForEach(obstacle => obstacle.CreateGameObject());
        if (nHidden is not { } prizes)
            return;
        // The second filter numbers what the first lets through, which gives the positions that
        // hiddenAt uses.
        var uncertain = Elements.Where(obstacle => obstacle.type == LargeObstacleType.MultiStageHidden)
            .Where((_, position) => !hiddenAt.Contains(position)).ToList();
        Util.ShuffleList(uncertain);
        // With five molehills, hidden=3 and hiddenAt=[0-1], three are uncertain; after the shuffle
        // one keeps its prize and two are emptied. LoadOptions keeps the difference from being
        // negative, and a count above the number of obstacles empties none.
        foreach (var empty in uncertain.Skip(prizes - hiddenAt.Length))
            empty.RemoveCollectable();
    }

    public void UpdateColorChangerLayers()
    {
        foreach (var obstacle in Elements.Where(obstacle => obstacle.type == LargeObstacleType.ColorChanging))
            obstacle.loInst.UpdateColorChangerLayers(advance: true);
    }

    private void Load(string value)
    {
        var halves = LevelText.Fields(value, '|', 2);
        foreach (var entry in LevelText.Words(halves[1]))
        {
            // The order is column, row, template, type, start layer and an optional start colour,
            // which is 0 when left out.
            var numbers = LevelText.Numbers(LevelText.Unbracket(entry), atLeast: 5);
            var template = LevelText.Template(LargeObstacleTemplates.All, numbers[2]);
            var type = LevelText.Defined((LargeObstacleType)numbers[3]);
            var startAtLayer = LevelText.InRange(numbers[4], 0, int.MaxValue, "the start layer");
            // Calling the template builds a fresh prefab, so obstacles of one template do not
            // share layers.
            Elements.Add(new(numbers[0], numbers[1], template(), type, startAtLayer, numbers.ElementAtOrDefault(5)));
        }

        LoadOptions(halves[0]);
    }

    private void LoadOptions(string options)
    {
        // Held back until the loop ends, because hidden may be written before hiddenAt, whose
        // length is its lower bound.
        int? count = null;
        foreach (var option in LevelText.List(options).Select(entry => LevelText.Fields(entry, '=', 2)))
        {
            if (option[0] == "hidden")
                count = Util.ParseInt(option[1]);
            else if (option[0] == "hiddenAt")
                hiddenAt = LevelText.Numbers(LevelText.Unbracket(option[1]), separator: '-');
        }

        // A count of -1 acts like a missing one: nHidden stays null and the prizes all remain.
        if (count is { } prizes and not -1)
            nHidden = LevelText.InRange(prizes, hiddenAt.Length, int.MaxValue, "the number of hidden prizes");
    }
}
