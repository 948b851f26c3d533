using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;

namespace Quenbrook.Server;

/// <summary>
/// Counts the requests of each client address to the routes that need no token, and answers 429 to those beyond its
/// <see cref="PublicLimits"/>. Every other route knows its caller from the token and is not counted.
/// </summary>
internal static class PublicRouteLimiter
{
    private const string Refusal = "Too many requests from this address. Try again later.";

    public static IServiceCollection AddPublicRouteLimiter(this IServiceCollection services, PublicLimits limits)
    {
        // Held by the container, which disposes it with the server, and so stops the timer that opens its windows again.
        services.AddSingleton(provider =>
        {
            var routes = provider.GetRequiredService<Dispatcher>().Table;
            return PartitionedRateLimiter.Create<HttpContext, (string Kind, IPAddress? Client)>(
                http => Partition(routes, http, limits));
        });
        services.AddOptions<RateLimiterOptions>()
            .Configure<PartitionedRateLimiter<HttpContext>>((options, limiter) => options.GlobalLimiter = limiter);
        return services.AddRateLimiter(options =>
        {
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = Refuse;
        });
    }

    /// <summary>
    /// A proxy on this machine, such as one that adds TLS, names the client in its forwarded header; any other sender of that
    /// header is not believed.
    /// </summary>
    public static IApplicationBuilder UsePublicRouteLimiter(this IApplicationBuilder app) => app
        .UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor })
        .UseRateLimiter();

    private static RateLimitPartition<(string, IPAddress?)> Partition(RouteTable routes, HttpContext http, PublicLimits limits)
    {
        var request = http.Request;
        if (routes.Find(request.Method, request.Path.Value ?? "") is not { IsPublic: true })
            return RateLimitPartition.GetNoLimiter<(string, IPAddress?)>(("", null));

        var (kind, permits) = HttpMethods.IsGet(request.Method) ? ("files", limits.Files) : ("accounts", limits.Accounts);
        return RateLimitPartition.GetFixedWindowLimiter(
            (kind, ClientOf(http)),
            _ => new FixedWindowRateLimiterOptions { PermitLimit = permits, Window = limits.Window, QueueLimit = 0 });
    }

    /// <summary>The client's address, or for IPv6 its network of 64 bits: a household has all of them.</summary>
    private static IPAddress? ClientOf(HttpContext http)
    {
        var address = http.Connection.RemoteIpAddress;
        if (address is { IsIPv4MappedToIPv6: true })
            return address.MapToIPv4();
        if (address is not { AddressFamily: AddressFamily.InterNetworkV6 })
            return address;

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return new IPAddress(bytes);
    }

    private static async ValueTask Refuse(OnRejectedContext rejected, CancellationToken cancel)
    {
        var response = rejected.HttpContext.Response;
        if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            response.Headers.RetryAfter = Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        await response.WriteAsJsonAsync(new ErrorResponse { message = Refusal }, Json.Options, cancel);
    }
}
