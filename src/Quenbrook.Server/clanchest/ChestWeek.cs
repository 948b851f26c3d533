using System.Globalization;

namespace Quenbrook.Server;

/// <summary>The seven days of one clan chest.</summary>
internal sealed record ChestWeek(DateTimeOffset Start)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);

    /// <summary>The date of its start, so that ids sort as their weeks do.</summary>
    public string Id => Start.UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public DateTimeOffset End => Start + Length;

    public ChestWeek Previous => new(Start - Length);
}
