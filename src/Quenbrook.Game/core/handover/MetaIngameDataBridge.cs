namespace Quenbrook;

/// <summary>What the menu and the level tell each other across a scene change. None of it is saved.</summary>
internal static class MetaIngameDataBridge
{
    // From the menu to the level

    public static int LevelToPlay { get => State.LevelToPlay; set => State.LevelToPlay = value; }

    /// <summary>The level to play has been won before.</summary>
    public static bool IsLevelReplay { get => State.IsLevelReplay; set => State.IsLevelReplay = value; }

    /// <summary>The boosters chosen for the next level, in the order of choosing.</summary>
    public static IReadOnlyList<BoostType> PreGameBoosterList => State.PreGameBoosters;

    /// <summary>The booster that a video earned for the next level, or <see cref="BoostType.None"/>.</summary>
    public static BoostType FreeBooster { get => State.FreeBooster; set => State.FreeBooster = value; }

    public static int PowerRushTierBeforeLevel { get => State.TierAtStake; set => State.TierAtStake = value; }

    // From the level to the menu

    public static bool LoadingMetaFromGame { get => State.LoadingMetaFromGame; set => State.LoadingMetaFromGame = value; }

    public static bool LevelCompleted { get => State.LevelCompleted; set => State.LevelCompleted = value; }

    public static int StarsEarned { get => State.StarsEarned; set => State.StarsEarned = value; }

    /// <summary>The stars that the star box on screen has yet to show.</summary>
    public static int AdditionalStars { get => State.AdditionalStars; set => State.AdditionalStars = value; }

    /// <summary>-1 for no rating, 0 for disliked, 1 for liked.</summary>
    public static int LevelRating { get => State.LevelRating; set => State.LevelRating = value; }

    /// <summary>The gems of the win, after any video has multiplied them.</summary>
    public static int LevelRewardCoins { get => State.LevelRewardCoins; set => State.LevelRewardCoins = value; }

    public static GenericRewardData? LevelReward { get => State.LevelReward; set => State.LevelReward = value; }

    public static bool PowerRushOpenPopup { get => State.PowerRushOpenPopup; set => State.PowerRushOpenPopup = value; }

    /// <summary>Plain items destroyed in the level, by colour.</summary>
    public static IReadOnlyDictionary<int, int> ColorItemsDestroyed => State.ColoursDestroyed;

    public static IReadOnlyDictionary<ItemsTypes, int> GameItemsDestroyed => State.SpecialsDestroyed;

    public static IReadOnlyDictionary<BoostType, int> BoostersUsed => State.BoostersUsed;

    // To the title

    /// <summary>The title is back only to reload the texts, so it goes on without its buttons.</summary>
    public static bool LangChanged { get => State.LangChanged; set => State.LangChanged = value; }

    public static string FbAccessToken { get => State.FbAccessToken; set => State.FbAccessToken = value; }

    private static HandOver State => GameHost.Current.Own<HandOver>();

    /// <returns>False when the booster has been chosen already.</returns>
    public static bool AddPreGameBooster(BoostType booster)
    {
        if (PreGameBoosterContains(booster))
            return false;

        State.PreGameBoosters.Add(booster);
        return true;
    }

    public static void RemovePreGameBooster(BoostType booster) => State.PreGameBoosters.Remove(booster);

    public static bool PreGameBoosterContains(BoostType booster) => State.PreGameBoosters.Contains(booster);

    public static void ClearPregameBoosterList() => State.PreGameBoosters = [];

    public static void UpdateLevelItemsDestroyed(int colour, ItemsTypes type)
    {
        if (type == ItemsTypes.NONE)
            Count(State.ColoursDestroyed, colour, 1);
        else
            Count(State.SpecialsDestroyed, type, 1);
    }

    public static void UpdateBoosterUsed(BoostType type, int count) => Count(State.BoostersUsed, type, count);

    public static void ClearItemsCollectionData()
    {
        State.ColoursDestroyed.Clear();
        State.SpecialsDestroyed.Clear();
        State.BoostersUsed.Clear();
    }

    private static void Count<T>(Dictionary<T, int> counts, T key, int count) where T : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + count;

    private sealed class HandOver
    {
        public readonly Dictionary<int, int> ColoursDestroyed = [];
        public readonly Dictionary<ItemsTypes, int> SpecialsDestroyed = [];
        public readonly Dictionary<BoostType, int> BoostersUsed = [];
        public List<BoostType> PreGameBoosters = [];
        public BoostType FreeBooster = BoostType.None;
        public GenericRewardData? LevelReward;
        public string FbAccessToken = "";
        public int LevelRating = -1;
        public int LevelToPlay, TierAtStake, StarsEarned, AdditionalStars, LevelRewardCoins;
        public bool IsLevelReplay, LoadingMetaFromGame, LevelCompleted, PowerRushOpenPopup, LangChanged;
    }
}
