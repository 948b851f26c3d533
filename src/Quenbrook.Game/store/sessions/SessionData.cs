using System.Globalization;
using System.Text.Json.Serialization;

namespace Quenbrook;

/// <summary>One stretch of play, as it is stored.</summary>
internal sealed class SessionData
{
    /// <summary>Its start, in milliseconds of the player's wall clock since 1970.</summary>
    public string id = "";

    public float sessionDuration;

    [JsonIgnore]
    public string Id => id;

    [JsonIgnore]
    public float SessionDuration => sessionDuration;

    public static SessionData StartingAt(DateTime localTime, float seconds = 0) =>
        new() { id = Util.ToString(Milliseconds(localTime)), sessionDuration = seconds };

    /// <summary>Also true when its start cannot be read.</summary>
    public bool StartedBefore(DateTime localTime) =>
        !double.TryParse(id, CultureInfo.InvariantCulture, out var start) || start < Milliseconds(localTime);

    public override string ToString() =>
        Util.Format("Session id: {0} and session duration in seconds: {1}", id, sessionDuration);

    private static double Milliseconds(DateTime localTime) => (localTime - DateTime.UnixEpoch).TotalMilliseconds;
}
