using System.Text.Json;

namespace Quenbrook.Playtest;

/// <summary>How one player's way to the last level went.</summary>
internal sealed class JourneyReport(int seed, bool videos)
{
    public int Seed => seed;

    public bool Videos => videos;

    public Newcomer? Player { get; set; }

    /// <summary>Days of game time from the title to the end of the last level; 0 if it was not reached.</summary>
    public double Days { get; set; }

    /// <summary>Receipts that the server signed for the player, which should be none.</summary>
    public int Purchases { get; set; }

    /// <summary>The day of the login calendar reached at the end.</summary>
    public int LoginStreak { get; set; }

    /// <summary>Times that the player closed the game and came back to it.</summary>
    public int Sittings { get; set; }

    /// <summary>The player's attempts when the current sitting began.</summary>
    public int AttemptsAtSitDown { get; set; }

    /// <summary>The day of the calendar on which the last level was won, the first being 1.</summary>
    public int Day { get; set; }

    /// <summary>The gems held after each won level, with the level that came next.</summary>
    public List<(int Level, int Gems)> Gems { get; } = [];

    /// <summary>Why the journey ended early: a dead end, a level lost too often, or an error in the log.</summary>
    public string? Fault { get; set; }

    public int Reached => Player?.Level ?? 0;

    public bool Finished => Fault is null;

    /// <summary>The levels lost most often, the worst first.</summary>
    public IEnumerable<(int Level, int Times)> Hardest => (Player?.Lost ?? new Dictionary<int, int>())
        .OrderByDescending(level => level.Value).ThenBy(level => level.Key).Take(5).Select(level => (level.Key, level.Value));

    public string ToJson() => JsonSerializer.Serialize(new
    {
        seed,
        videos,
        finished = Finished,
        reached = Reached,
        days = Math.Round(Days, 1),
        day = Day,
        attempts = Player?.Attempts ?? 0,
        streakWins = Rate(Player?.WithStreak),
        otherWins = Rate(Player?.WithoutStreak),
        livesSpent = Player?.Losses ?? 0,
        livesWaits = Player?.LivesWaits ?? 0,
        sittings = Sittings,
        loginStreak = LoginStreak,
        purchases = Purchases,
        questsCollected = Player?.QuestsCollected ?? 0,
        videosWatched = Player?.VideosWatched ?? 0,
        boostersTaken = Player?.BoostersTaken ?? 0,
        boostersUsed = Player?.BoostersUsed ?? 0,
        hardest = Hardest.Select(level => new { level = level.Level, lost = level.Times }),
        fewestGems = Player?.Poorest.Gems ?? 0,
        fewestGemsAt = Player?.Poorest.Level ?? 0,
        gemsSpent = Player?.GemsSpent.Sum(spent => spent.Gems) ?? 0,
        gems = Gems.Where(point => point.Level % 10 == 1).Select(point => point.Gems),
        met = Player?.FirstMet.OrderBy(met => met.Value).ToDictionary(met => met.Key, met => met.Value),
        fault = Fault,
    });

    private static int Rate((int Played, int Won)? tally) => tally is { Played: > 0 } some ? 100 * some.Won / some.Played : 0;

    public string ToText()
    {
        var player = Player;
        var lines = new List<string>
        {
            $"Seed {seed}{(videos ? ", with videos" : "")}: " + (Finished
                ? $"finished on day {Day}, {Days:0.0} days after the title, in {player?.Attempts} attempts"
                : $"stopped at level {Reached}"),
            $"  lives spent {player?.Losses}, waits for lives {player?.LivesWaits}, sittings {Sittings}, quests {player?.QuestsCollected}, "
                + $"login calendar at day {LoginStreak}, purchases {Purchases}, "
                + $"videos {player?.VideosWatched}, boosters taken {player?.BoostersTaken}, used on the board {player?.BoostersUsed}",
            $"  won {Rate(player?.WithStreak)}% of {player?.WithStreak.Played} attempts with a streak's pieces, "
                + $"{Rate(player?.WithoutStreak)}% of {player?.WithoutStreak.Played} without",
            "  lost most: " + string.Join(", ", Hardest.Select(level => $"{level.Level} ×{level.Times}")),
            $"  gems after levels 10, 20 ...: {string.Join(" ", Gems.Where(point => point.Level % 10 == 1).Select(point => point.Gems))}; "
                + $"fewest {player?.Poorest.Gems} at level {player?.Poorest.Level}; spent {player?.GemsSpent.Sum(spent => spent.Gems)}",
        };
        if (player is { GemsSpent.Count: > 0 })
            lines.Add("  gems went down at: " + string.Join(", ", player.GemsSpent.Select(spent => $"{spent.Level} (-{spent.Gems})")));
        if (Fault is not null)
            lines.Add($"  fault: {Fault}");
        return string.Join(Environment.NewLine, lines);
    }
}
