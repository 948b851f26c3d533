namespace Quenbrook.Platform;

/// <summary>One line of the <see cref="EventJournal"/>.</summary>
/// <param name="Service">"analytics", "attribution" or "social".</param>
/// <param name="Kind">"event", or the kind of setting, such as "user_property".</param>
public sealed record JournalEntry(string Service, string Kind, string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The value of a parameter, or null if the entry has none of that name.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}
