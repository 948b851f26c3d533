namespace Quenbrook.Server;

/// <summary>Brings the tables of every feature up to date. Each feature counts its own versions, under its class name.</summary>
internal static class Schema
{
    public static void Upgrade(Call call, IEnumerable<Feature> features)
    {
        call.Execute("CREATE TABLE IF NOT EXISTS schema_versions (feature TEXT PRIMARY KEY, version INTEGER NOT NULL)");
        foreach (var feature in features)
            Upgrade(call, feature.GetType().Name, feature.SchemaSteps);
    }

    private static void Upgrade(Call call, string feature, IReadOnlyList<string> steps)
    {
        var version = call.First<int>("SELECT version FROM schema_versions WHERE feature = @feature", new { feature });
        if (version > steps.Count)
            throw new InvalidDataException($"{Database.FileName} was written by a newer version of the server.");
        if (version == steps.Count)
            return;

        foreach (var step in steps.Skip(version))
            call.Execute(step);
        call.Execute("INSERT OR REPLACE INTO schema_versions VALUES (@feature, @Count)", new { feature, steps.Count });
    }
}
