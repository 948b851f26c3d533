/*
 * Checks the shipped configuration against the code that reads it, so that a mistake in the data
 * fails here instead of in play. The built-in JSON is read again under strict rules, while the
 * other tests walk the configurations loaded for a level 1 game and look up what they name:
 * boosters, sprites and texts. xUnit makes a new instance for each case, so each has its own game,
 * disposed afterwards.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbrook.Tests;

/// <summary>What the game takes for granted about the configuration that it ships with.</summary>
public sealed class DefaultConfigTests : IDisposable
{
    /// <summary>
    /// By default the serialiser skips a JSON member that matches nothing, which leaves the
    /// intended one at its default value; Disallow makes it throw instead. Matching is
    /// case-sensitive here, so a wrong capital fails too.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new() { IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    private readonly TestGame game = TestGame.AtLevel(1);

    private static LoadedGameConfigurations Config => LoadedGameConfigurations.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("MISCELLANEOUS_CONFIG", typeof(MiscellaneousData))]
    [InlineData("REWARDS_BOX_CONFIG", typeof(RewardsData))]
    [InlineData("BOOSTERS_CONFIG", typeof(BoostersList))]
    [InlineData("STORE_IAP_CONFIG", typeof(StoreIAPData))]
    [InlineData("QUEST_CONFIG", typeof(QuestConfigData))]
    [InlineData("HELP_CONFIG", typeof(HelpConfigData))]
    [InlineData("FTUE_SCRIPT_CONFIG", typeof(FTUEScriptData))]
    [InlineData("APFTUE_SCRIPT_CONFIG", typeof(APFTUEScriptData))]
    [InlineData("GamesparksConfigs/GAME_EVENTS_CONFIG", typeof(GameEventsData))]
    public void No_member_is_misspelt(string name, Type record)
    {
        game.Host.MakeCurrent();
        Assert.NotNull(JsonSerializer.Deserialize(ConfigManager.BuiltInText(name)!, record, Strict));
    }

    [Fact]
    public void Every_booster_that_is_given_away_is_one_that_the_profile_keeps()
    {
        var kept = game.Player.BoostersOwned.Select(booster => booster.BoosterType).ToList();
        var rewards = Config.RewardConfig;
        GenericRewardData[] gifts =
        [
            .. rewards.StarGiftBoxRewards.RewardSets, .. rewards.LevelChestRewards.RewardSets, .. rewards.DailyLoginReward,
            .. Config.StoreIAPConfig.IAPItemsList.Select(pack => pack.ComboRewardData),
            .. Config.MiscellaneousConfigs.InfiniteLivesConfig.ReturningPlayerRewardList.Select(welcome => welcome.RewardData),
        ];

        Assert.All(gifts.SelectMany(gift => gift.Boosters), booster => Assert.Contains(booster.BoosterType, kept));
        // No two kept boosters may share an unlock level. A kept type without a configuration
        // entry fails as well, since Find then gives null.
        Assert.Distinct(kept.Select(type => Config.BoosterConfig.Find(type)!.UnlockLevel));
    }

    [Fact]
    public void Every_roll_of_every_draw_gives_a_known_booster()
    {
        game.Host.MakeCurrent();
        var ads = Config.RewardConfig.AdBoosterConfig;
        BoosterRewardConfig[] draws =
            [Config.RewardConfig.FreePreBoosterConfig, ads.FreePowerupData.PowerupReward, .. ads.BoosterRewardsList];
        // Rolls 0 to 99 are tried one by one rather than at random, so even a rare entry without a
        // configured booster is found.
        Assert.All(draws, draw => Assert.All(
            Enumerable.Range(0, 100), roll => Assert.NotNull(Config.BoosterConfig.Find(draw.RewardFor(roll)))));
    }

    [Fact]
    public void Every_booster_and_pack_has_its_pictures_and_texts()
    {
        game.Host.MakeCurrent();
        var boosters = Config.BoosterConfig.BoosterList;
        var texts = boosters.SelectMany(booster => new[] { booster.Title, booster.Description })
            .Concat(Config.StoreIAPConfig.IAPItemsList.SelectMany(pack => new[] { pack.TitleStringId, pack.PackTag }));

        Assert.All(boosters, booster => Assert.True(Sprite.Exists(booster.SpritePathPreGame)));
        Assert.All(boosters, booster => Assert.True(Sprite.Exists(booster.SpritePathInGame)));
        // Text returns the id itself when the table lacks it, so an answer equal to its id means a
        // missing text. Empty ids are skipped.
        Assert.All(texts.Where(id => id.Length > 0), id => Assert.NotEqual(id, LanguageManager.Text(id)));
    }
}
