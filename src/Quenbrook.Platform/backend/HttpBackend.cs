/*
 * Carries the game's requests to its server as the current account and turns failures into
 * BackendException. Calls and posts go through Post, which waits its turn in the RequestLine
 * before Send; downloads and the event stream go straight to Send. Account is shared by all of
 * them and changes only in ConnectAsync and Store, which also keeps the token file in step.
 * ConnectAsync or SwitchTo has to succeed before requests carry a key.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Net.ServerSentEvents;
using System.Text;
using System.Text.Json;

namespace Quenbrook.Platform;

/// <summary>The backend over HTTP. Without a link every request fails, as it would with the server away.</summary>
public sealed class HttpBackend(GameHost host, ServerLink? link) : IBackend, IDisposable
{
    private readonly HttpMessageInvoker? http = link is null ? null : Connect(host, link);
    private readonly TokenFile<TokenResponse> tokenFile = new(host, link?.Name ?? "", "account");
    private readonly RequestLine line = new(host);

    public event Action? UserChanged;

    public bool HasServer => link is not null;

    public string ServerName => link?.Name ?? "";

    public TokenResponse? Account { get; private set; }

    public async Task ConnectAsync()
    {
        // A stored account is taken up without a request. Otherwise the guest request goes out
        // with no Authorization header, as Account is still null, and UserChanged is not raised
        // for the new guest.
        if ((Account ??= tokenFile.Read()) is null)
            Store(await this.CreateGuestAsync());
    }

    public void SwitchTo(TokenResponse account)
    {
        // Read before Store replaces Account. A fresh token for the same player is stored without
        // raising UserChanged.
        var earlier = Account?.playerId;
        Store(account);
        if (account.playerId != earlier)
            UserChanged?.Invoke();
    }

    /// <summary>
    /// Only the stored tokens go; Account stays current in memory, and requests go on using it.
    /// </summary>
    public void ForgetUsers() => tokenFile.DeleteAll();

    /// <summary>
    /// Without a link the route only has to form a valid Uri, since Send throws before anything
    /// leaves.
    /// </summary>
    public Task<T?> CallAsync<T>(string service, string endpoint, params object?[] arguments) =>
        Post<T>(link?.Realm.ServiceRoute(service, endpoint) ?? "/", ServicePayload.Of(arguments));

    public Task<T?> CallOnceAsync<T>(string requestId, string service, string endpoint, params object?[] arguments) =>
        Post<T>(link?.Realm.ServiceRoute(service, endpoint) ?? "/", ServicePayload.Of(arguments), requestId);

    /// <summary>
    /// A JSON null throws for a reference type, but a plain value type is never null: an answer of
    /// false to PostAsync&lt;bool&gt; is returned as false.
    /// </summary>
    public async Task<T> PostAsync<T>(string route, object body) =>
        await Post<T>(route, body) ?? throw new BackendException("The server's answer is empty.");

    public async Task<byte[]> DownloadAsync(string url)
    {
        // The kind is chosen by hand because on Unix a path such as "/a.png" would also parse as
        // an absolute file address. "a.png" fails as it is not absolute, and "ftp" fails on its
        // scheme.
        if (!Uri.TryCreate(url, url.StartsWith('/') ? UriKind.Relative : UriKind.Absolute, out var address)
            || address is { IsAbsoluteUri: true, Scheme: not ("http" or "https") })
        {
            throw new BackendException($"\"{url}\" is not a web address.");
        }

        // Built without Authorised, because the address may belong to another host, which must not
        // be given the account's key.
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = await Send(request, CancellationToken.None);
        return await response.Content.ReadAsByteArrayAsync();
    }

    /// <summary>
    /// Returns normally once an open stream is cut or stopped. A failure or a cancellation while
    /// still connecting comes out of Send as a BackendException instead.
    /// </summary>
    public async Task ListenAsync(Action<string, string> received, CancellationToken stop)
    {
        using var request = Authorised(HttpMethod.Get, Routes.Events);
        request.Options.Set(ServerTransport.Streamed, true);
        try
        {
            using var response = await Send(request, stop);
            await foreach (var pushed in SseParser.Create(await response.Content.ReadAsStreamAsync(stop)).EnumerateAsync(stop))
                received(pushed.EventType, pushed.Data);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // A stream only ever ends by being cut, from one side or the other.
        }
    }

    public void Dispose() => http?.Dispose();

    private static HttpMessageInvoker Connect(GameHost host, ServerLink link)
    {
        var transport = new ServerTransport(host, link);
        var interceptor = link.Interceptor?.Invoke();
        // The interceptor sits in front of the transport and sees each request first. Disposing
        // the invoker disposes the whole chain.
        interceptor?.InnerHandler = transport;
        return new HttpMessageInvoker(interceptor ?? transport);
    }

    private void Store(TokenResponse account)
    {
        // Checked before anything changes, so a bad answer leaves both the token file and Account
        // as they were.
        if (account.playerId <= 0 || account.accessToken.Length == 0)
            throw new BackendException("The server's answer names no account.");
        tokenFile.Write(account);
        Account = account;
    }

    private HttpRequestMessage Authorised(HttpMethod method, string route) => new(method, new Uri(route, UriKind.Relative))
    {
        Headers = { Authorization = Account is null ? null : new AuthenticationHeaderValue("Bearer", Account.accessToken) },
    };

    private async Task<T?> Post<T>(string route, object body, string? requestId = null)
    {
        // Built before the wait in line, which ties the request to the account current now, even
        // if SwitchTo runs while it waits.
        using var request = Authorised(HttpMethod.Post, route);
        if (requestId is not null)
            request.Headers.Add(ServicePayload.RequestIdHeader, requestId);
        request.Content = new StringContent(Json.Serialize(body), null, MediaTypeNames.Application.Json);
        using var response = await line.Run(timeout => Send(request, timeout));
        try
        {
            return JsonSerializer.Deserialize<T>(await response.Content.ReadAsByteArrayAsync(), Json.Options);
        }
        catch (JsonException error)
        {
            throw new BackendException("The server's answer cannot be read.", cause: error);
        }
    }

    /// <summary>
    /// A successful response belongs to the caller, who disposes it; a refused one is disposed by
    /// Refusal. The exceptions thrown inside the try are BackendExceptions, which the filter lets
    /// through unchanged. A timeout from the RequestLine arrives as a cancellation and reads as no
    /// answer.
    /// </summary>
    private async Task<HttpResponseMessage> Send(HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            var response = await (http ?? throw new BackendException("The game is offline.")).SendAsync(request, cancellation);
            return response.IsSuccessStatusCode ? response : throw await Refusal(request, response);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            throw new BackendException("The server does not answer.", cause: error);
        }
    }

    /// <summary>
    /// Status is set only when the body is the server's own error with a message. A 502 with an
    /// HTML page gives "The server answered 502." and a null Status. RetryAfter is filled from a
    /// header that gives seconds, and stays null for one that gives a date.
    /// </summary>
    private async Task<BackendException> Refusal(HttpRequestMessage request, HttpResponseMessage response)
    {
        using (response)
        {
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            if (!Json.TryDeserialize<ErrorResponse>(body, out var error) || error.message.Length == 0)
                return new BackendException($"The server answered {(int)response.StatusCode}.");

            // The server has lost this account, perhaps with its whole database. The next start makes a new one.
            if (response.StatusCode == HttpStatusCode.Unauthorized && error.message == ErrorResponse.UnknownToken
                && request.Headers.Authorization?.Parameter is { } token && token == Account?.accessToken)
            {
                // The token comparison above matters after a switch: a late refusal of the earlier
                // account's request must not set aside the file of the new one.
                tokenFile.SetAside();
            }

            return new BackendException(error.message, response.StatusCode) { RetryAfter = response.Headers.RetryAfter?.Delta };
        }
    }
}
