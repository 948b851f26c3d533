/*
 * Carries one clan as read from the database, for queries that select Columns.
 */
namespace Quenbrook.Server;

/// <summary>A row of the table of clans.</summary>
internal sealed class Clan
{
    /// <summary>
    /// The aliases match the underscored columns to the properties they fill.
    /// </summary>
    public const string Columns =
        "id, name, description, badge, type, required_level AS RequiredLevel, country, score, leader_id AS LeaderId";

    public long Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public string Badge { get; init; } = "";

    public string Type { get; init; } = "";

    public int RequiredLevel { get; init; }

    public string Country { get; init; } = "";

    public int Score { get; init; }

    public long LeaderId { get; init; }

    /// <summary>
    /// Derived from the id, so it needs no column of its own.
    /// </summary>
    public string RoomId => FormattableString.Invariant($"{ClanMessageConstants.RoomPrefix}{Id}");
}
