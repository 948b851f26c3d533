using System.Diagnostics.CodeAnalysis;

namespace Quenbrook.Server;

/// <summary>The checks with which an endpoint refuses a request.</summary>
internal static class Require
{
    /// <summary>Refuses a request that makes no sense.</summary>
    public static void Valid([DoesNotReturnIf(false)] bool condition, string message) =>
        Check(condition, StatusCodes.Status400BadRequest, message);

    /// <summary>Refuses a request that makes no sense, for the reason given, if there is one.</summary>
    public static void Valid(string? refusal) => Check(refusal is null, StatusCodes.Status400BadRequest, refusal ?? "");

    /// <summary>Refuses a request that this caller may not make.</summary>
    public static void Allowed([DoesNotReturnIf(false)] bool condition, string message) =>
        Check(condition, StatusCodes.Status403Forbidden, message);

    public static void Caller(Call call, long playerId) => Allowed(playerId == call.PlayerId, "That is another player's id.");

    private static void Check([DoesNotReturnIf(false)] bool condition, int status, string message)
    {
        if (!condition)
            throw new RefusalException(status, message);
    }
}
