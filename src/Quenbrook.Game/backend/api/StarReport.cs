namespace Quenbrook;

/// <summary>
/// Stars on their way to the server under one id, kept in a store until the server has them. A report whose answer was
/// lost goes again as it stands, and the server counts it once; stars won meanwhile wait for the report after it.
/// </summary>
internal sealed record StarReport(string Id, int Stars)
{
    public static StarReport New(int stars) => new(Guid.NewGuid().ToString("N"), stars);

    /// <summary>None for a text that is empty, unreadable or holds no stars.</summary>
    public static StarReport? Read(string text) =>
        Json.TryDeserialize(text, out StarReport? report) && report is { Id.Length: > 0, Stars: > 0 } ? report : null;

    public string Text => Json.Serialize(this);
}
