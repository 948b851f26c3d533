/*
 * Turns the methods that a feature marks as queries or commands into callable endpoints. Of finds
 * them by reflection, and the constructor reads each signature once, so that Invoke only has to
 * convert the payload, check the values and call the method. A query runs in a read and a command
 * in a write. With a request id, the lookup of an earlier answer, the work and the booking share
 * one write transaction.
 */
using System.Reflection;

namespace Quenbrook.Server;

/// <summary>A feature's method as a game-service endpoint: binds the positional arguments and runs it in a transaction.</summary>
internal sealed class ServiceEndpoint
{
    private readonly Feature feature;
    private readonly MethodInfo method;
    private readonly bool writes;
    private readonly Argument[] arguments;
    private readonly Type[] types;

    private ServiceEndpoint(Feature feature, MethodInfo method)
    {
        this.feature = feature;
        this.method = method;
        writes = method.IsDefined(typeof(CommandAttribute));
        var nullability = new NullabilityInfoContext();
        // The first parameter is the Call, which the server supplies, so the game's arguments
        // start at the second. Nullability comes from the annotation: a string? may be null, a
        // string may not.
        arguments = [.. method.GetParameters().Skip(1).Select(parameter => new Argument(
            parameter.Name!,
            parameter.ParameterType,
            MayBeNull: nullability.Create(parameter).WriteState == NullabilityState.Nullable,
            IsCaller: parameter.IsDefined(typeof(CallerAttribute))))];
        types = [.. arguments.Select(argument => argument.Type)];
    }

    public string Name => method.Name;

    public IReadOnlyList<Argument> Arguments => arguments;

    /// <summary>
    /// GetMethods returns public methods only, so a marked method must be public to become an
    /// endpoint.
    /// </summary>
    public static IEnumerable<ServiceEndpoint> Of(Feature feature) => feature.GetType().GetMethods()
        .Where(method => method.IsDefined(typeof(QueryAttribute)) || method.IsDefined(typeof(CommandAttribute)))
        .Select(method => new ServiceEndpoint(feature, method));

    /// <param name="requestId">Makes a command run once for the caller: a repeat gets the answer that the first one got.</param>
    public async Task<object?> Invoke(Database database, Session session, ServicePayload payload, string? requestId = null)
    {
        var values = payload.Read(types);
        if (!writes)
            return database.Read(session, Run);
        if (requestId is null)
            return await database.Write(session, Run);
        RequestIds.Check(requestId);
        return await database.Write(session, call => RunOnce(call, requestId));

        object? Run(Call call)
        {
            foreach (var (argument, value) in arguments.Zip(values))
                argument.Check(call, value);
            // Without DoNotWrapExceptions a RefusalException would arrive inside a
            // TargetInvocationException, and the Dispatcher would answer 500 instead of its
            // status.
            return method.Invoke(feature, BindingFlags.DoNotWrapExceptions, binder: null, [call, .. values], culture: null);
        }

        object? RunOnce(Call call, string requestId)
        {
            if (RequestIds.Earlier(call, Name, requestId) is { } earlier)
                return earlier;
            // When this throws, nothing is remembered, so a repeat with the same id runs the
            // command again.
            var answer = Run(call);
            RequestIds.Remember(call, Name, requestId, answer);
            return answer;
        }
    }

    internal sealed record Argument(string Name, Type Type, bool MayBeNull, bool IsCaller)
    {
        public void Check(Call call, object? value)
        {
            Require.Valid(value is not null || MayBeNull, "An argument is missing.");
            // The unboxing needs a boxed long, so CallerAttribute belongs on a long parameter that
            // may not be null; the check above has then refused a null.
            if (IsCaller)
                Require.Caller(call, (long)value!);
        }
    }
}
