namespace Quenbrook;

/// <summary>The settings and counts of the level scene's own menus, which are kept apart from the player's profile.</summary>
internal sealed class InitScript
{
    public const int CapOfLife = 5;
    private const string LifesKey = "Lifes";

    public static InitScript Instance => GameHost.Current.Own<InitScript>();

    public static int Gems { get => Instance.gems; set => Instance.gems = value; }

    private int gems;

    /// <summary>Ask for a rating after every this many levels; 0 for never.</summary>
    public int ShowRateEvery { get; set; }

    /// <summary>Whether a won level keeps its life too.</summary>
    public bool losingLifeEveryGame { get; set; }

    /// <summary>When the play screen was last left for a level.</summary>
    public DateTime DateOfExit { get; set; }

    public static void ShowRate() => LevelManager.Instance.Scene.ShowPanel(RateMenu.PanelName);

    public static void ShowMenuPlay()
    {
        LevelManager.MenuPlayEvent();
        LevelManager.Instance.Loader.LoadLevel();
        LevelManager.Instance.Scene.ShowPanel(nameof(MenuPlay));
    }

    public static int GetLife() => Math.Min(Prefs.GetInt(LifesKey, CapOfLife), CapOfLife);

    public static void AddLife(int count)
    {
        Prefs.SetInt(LifesKey, Math.Min(GetLife() + count, CapOfLife));
        Prefs.Save();
    }

    public static void RestoreLifes() => Prefs.SetInt(LifesKey, CapOfLife);

    /// <returns>False, with nothing spent, when there are too few.</returns>
    public static bool SpendLife(int count)
    {
        if (GetLife() < count)
            return false;
        Prefs.SetInt(LifesKey, GetLife() - count);
        return true;
    }

    /// <returns>False, with nothing spent, when there are too few.</returns>
    public static bool SpendGems(int count)
    {
        if (Gems < count)
            return false;
        SoundBase.PlayOneShot(Sounds.cash);
        Gems -= count;
        Prefs.SetInt(nameof(Gems), Gems);
        Prefs.Save();
        return true;
    }

    public static int LevelStarsCount(int level) => Prefs.GetInt(StarsKey(level));

    /// <summary>Keeps the best number of stars for a level.</summary>
    public static void SaveLevelStarsCount(int level, int stars)
    {
        if (stars > LevelStarsCount(level))
            Prefs.SetInt(StarsKey(level), stars);
    }

    private static string StarsKey(int level) => Util.Format("Level.{0:000}.StarsCount", level);
}
