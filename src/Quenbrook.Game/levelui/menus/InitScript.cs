namespace Quenbrook;

/// <summary>The settings and counts of the level scene's own menus, which are kept apart from the player's profile.</summary>
internal sealed class InitScript
{
    public static InitScript Instance => GameHost.Current.Own<InitScript>();

    public static int Gems { get => Instance.gems; set => Instance.gems = value; }

    private int gems;

    /// <summary>Ask for a rating after every this many levels; 0 for never.</summary>
    public int ShowRateEvery { get; set; }

    /// <summary>Whether a won level keeps its life too.</summary>
    public bool losingLifeEveryGame { get; set; }

    /// <summary>When the play screen was last left for a level.</summary>
    public DateTime DateOfExit { get; set; }

    public static void ShowRate() => LevelManager.Instance.Scene.ShowPanel("Rate");

    public static void ShowMenuPlay()
    {
        LevelManager.MenuPlayEvent();
        LevelManager.Instance.Loader.LoadLevel();
        LevelManager.Instance.Scene.ShowPanel("MenuPlay");
    }

    /// <summary>Keeps the best number of stars for a level.</summary>
    public static void SaveLevelStarsCount(int level, int stars)
    {
        var key = Util.Format("Level.{0:000}.StarsCount", level);
        if (stars > Prefs.GetInt(key))
            Prefs.SetInt(key, stars);
    }
}
