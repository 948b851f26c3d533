using System.Net;

namespace Quenbrook.Platform;

/// <summary>Carries requests to the network, off the main thread, and brings their whole answers back to it.</summary>
internal sealed class ServerTransport(GameHost host, ServerLink link) : DelegatingHandler(NewSockets())
{
    private const int MaxAnswerBytes = 64 << 20;
    private static readonly TimeSpan TransferLimit = TimeSpan.FromSeconds(60);

    /// <summary>Marks a request whose answer is read as it comes, and never ends by itself.</summary>
    public static HttpRequestOptionsKey<bool> Streamed { get; } = new(nameof(Streamed));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        host.HoldWhile(async () =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
            limit.CancelAfter(TransferLimit);
            if (!request.RequestUri!.IsAbsoluteUri)
                request.RequestUri = new Uri(await Locate(limit.Token), request.RequestUri);

            var response = await base.SendAsync(request, limit.Token);
            if (!request.Options.TryGetValue(Streamed, out _))
                await response.Content.LoadIntoBufferAsync(MaxAnswerBytes, limit.Token);
            return response;
        });

    private static SocketsHttpHandler NewSockets() => new() { UseCookies = false, Proxy = new NoLoopbackProxy() };

    private async Task<Uri> Locate(CancellationToken cancellation)
    {
        try
        {
            return await link.Locate().WaitAsync(cancellation);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            throw new HttpRequestException(error.Message, error);
        }
    }

    /// <summary>The system's proxy, which could not reach a server on this machine and must not see its tokens.</summary>
    private sealed class NoLoopbackProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
