namespace Quenbrook;

/// <summary>A debug build's short cut through the levels.</summary>
internal static class LevelJump
{
    private const int Stars = 2;
    private const int SkillPoints = 200;

    /// <summary>Books the levels up to that one as won, and makes it the current one from the next start on.</summary>
    public static void To(int target)
    {
        var (player, store) = (LocalDataManager.Instance.UserData, CustomDataManager.Instance);
        for (var level = player.CurrentMatchThreeLevel; level < target; level++)
        {
            player.LevelSaveDataList.Of(level).Stars = Stars;
            player.SaveSkillPoints(level, SkillPoints);
        }

        store.SetString("LevelSaveDataList", Json.Serialize(player.LevelSaveDataList));
        store.SetInt("CurrentMatchThreeLevel", target);
        LocalDataManager.Instance.Init();
    }
}
