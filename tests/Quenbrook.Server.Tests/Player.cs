/*
 * Plays one account against a server over HTTP, as the tests need it: game calls, sign-in and
 * identity links. Call and CallOnce turn an endpoint into a route and its arguments into a
 * payload, then go through Post to Send, which adds the account's token. Post throws on any status
 * outside 2xx, while Send hands back the raw response for a test that reads the refusal itself.
 * The account of an instance never changes; As gives another instance on the same server.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Quenbrook.Server.Tests;

/// <summary>One account, speaking plain HTTP. A refusal is an <see cref="HttpRequestException"/>.</summary>
internal sealed class Player(Func<Uri> server, TokenResponse account)
{
    /// <summary>
    /// Shared by the players of all tests, so connections are reused; it ignores any proxy set on
    /// the machine.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public long Id => account.playerId;

    public string Token => account.accessToken;

    /// <summary>
    /// The stranger has no token, so Send leaves out the Authorization header; the answer brings
    /// the id and token of the player returned.
    /// </summary>
    public static async Task<Player> Guest(Func<Uri> server)
    {
        var stranger = new Player(server, new TokenResponse());
        return stranger.As(await stranger.Post<TokenResponse>(Routes.CreateGuest, new EmptyRequest()));
    }

    public static string RouteOf(string endpoint) => EnvironmentSettings.Realm.ServiceRoute(Realm.GameService, endpoint);

    /// <summary>
    /// Awaits a request that has already begun. The status comes from the exception Post throws, so
    /// a response of Send, which doesn't throw on a refusal, can't be checked here.
    /// </summary>
    public static async Task AssertRefused(Task request, HttpStatusCode status = HttpStatusCode.Forbidden) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode);

    public Player As(TokenResponse other) => new(server, other);

    public Task<T> Call<T>(string endpoint, params object?[] arguments) => Post<T>(RouteOf(endpoint), ServicePayload.Of(arguments));

    public Task Call(string endpoint, params object?[] arguments) => Call<object>(endpoint, arguments);

    /// <summary>A call under a request id, as a game sends a report that it may have to send again.</summary>
    public Task<T> CallOnce<T>(string requestId, string endpoint, params object?[] arguments) =>
        Post<T>(RouteOf(endpoint), ServicePayload.Of(arguments), requestId);

    public async Task<T> Post<T>(string route, object body, string? requestId = null)
    {
        using var response = await Send(route, Json.Serialize(body), requestId);
        return Json.Deserialize<T>(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    /// <summary>A POST, or without a body a GET.</summary>
    public async Task<HttpResponseMessage> Send(string route, string? body = null, string? requestId = null)
    {
        // The address is asked for at each request, so a player made before a restart reaches the
        // server that runs after it.
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(server(), route))
        {
            Content = body is null ? null : new StringContent(body),
            Headers = { Authorization = Token.Length > 0 ? new AuthenticationHeaderValue("Bearer", Token) : null },
        };
        if (requestId is not null)
            request.Headers.Add(ServicePayload.RequestIdHeader, requestId);

        // Lets the server refuse a huge body before it is sent, which would otherwise show as a broken connection.
        request.Headers.ExpectContinue = body?.Length > Dispatcher.MaxBodyBytes;
        // Returns once the headers are in, with the body perhaps still to come; the caller reads
        // and disposes the response.
        return await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
    }

    public Task<bool> Upload(params (string Key, string Value)[] pairs) => Call<bool>(
        "UpdatePlayerCloudData", new PlayerCloudData { playerId = Id, Data = [.. pairs.Select(p => new QBKeyValue(p.Key, p.Value))] });

    /// <summary>
    /// A key held twice in the save would throw here.
    /// </summary>
    public async Task<Dictionary<string, string>> Save() =>
        (await Call<PlayerCloudData>("GetPlayerCloudData")).Data.ToDictionary(pair => pair.key, pair => pair.value);

    /// <summary>
    /// Only proves the identity: this player stays who it was, and no account is linked until the
    /// proof is registered, as Link does.
    /// </summary>
    public async Task<(string UserId, IdentityProof Proof)> SignIn(
        string name, AuthThirdParty kind = AuthThirdParty.Facebook, string password = "otter-secret")
    {
        var request = new SignInRequest { kind = kind, name = name, password = password, clientId = EnvironmentSettings.WebClientId };
        var user = await Post<SignedInUser>(Routes.SignIn, request);
        return (user.userId, new IdentityProof { kind = kind, token = user.token });
    }

    public async Task<IdentityProof> Link(string name, AuthThirdParty kind = AuthThirdParty.Facebook)
    {
        var (_, proof) = await SignIn(name, kind);
        await Post<bool>(Routes.RegisterIdentity, proof);
        return proof;
    }
}
