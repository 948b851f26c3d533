/*
 * Lets Monkey play the game by itself from a fixed seed and checks the verdict it returns. One run
 * must pass, one must count a deliberate deletion as asked for, and two must report damage. That
 * damage comes from LoseProgress, which rewrites the save file at each start of the game, so the
 * monkey has to notice a loss it did not cause.
 */
using System.Globalization;

namespace Quenbrook.Tests;

public sealed class MonkeyTests
{
    private const int Seed = 2;
    private static readonly TimeSpan Stretch = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Pairs the kind of damage with words the report must contain.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "level", "went back from level" },
        { "stars", "stars to" },
    };

    [Fact]
    public void A_sound_game_passes() => Assert.Null(Monkey.Play(Seed, Stretch).Fault);

    [Fact]
    public void A_profile_deleted_on_purpose_is_no_loss()
    {
        // This player deletes the profile within the first minute, and starts again inside level 1.
        var run = Monkey.Play(3, TimeSpan.FromMinutes(1));

        Assert.Null(run.Fault);
        Assert.Equal(1, run.LevelsLostAsked);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Progress_lost_at_a_restart_is_reported(string lost, string report)
    {
        var run = Monkey.Play(Seed, Stretch, host => LoseProgress(host.DataFolder, lost));

        Assert.Contains(report, run.Fault);
        // Lost progress must be told apart from a game that is stuck.
        Assert.False(run.IsSoftLock);
    }

    /// <summary>A device that loses the last level won, or one of its stars, each time the game starts.</summary>
    private static void LoseProgress(string dataFolder, string what)
    {
        var file = new SaveFile(dataFolder);
        var entries = file.Load();
        // Level 1 is left alone, as there is no earlier level to fall back to.
        if (what == "level" && entries.Find(entry => entry.DataKey == "CurrentMatchThreeLevel") is { DataValue: { } saved } current
            && int.Parse(saved, CultureInfo.InvariantCulture) is > 1 and var level)
        {
            current.DataValue = Util.ToString(level - 1);
        }

        if (what == "stars" && entries.Find(entry => entry.DataKey == "LevelSaveDataList") is { DataValue: { } json } results)
        {
            var list = Json.Deserialize<LevelSaveDataList>(json)!;
            // FindLastIndex gives -1 when no result has stars, and the pattern passes over that as
            // well as index 0.
            if (list.SaveDataList.FindLastIndex(result => result.Stars > 0) is > 0 and var won)
                list.SaveDataList[won].Stars--;
            results.DataValue = Json.Serialize(list);
        }

        file.Save(entries);
    }
}
