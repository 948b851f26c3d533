/*
 * Checks the request limits for callers without a token. One test lowers the limits, spends both
 * allowances from one address, and then shows that this address is refused while another address
 * and a signed-in player still get through. Ask and Send make the anonymous requests, while Player
 * makes the one with a token.
 */
using System.Net;

namespace Quenbrook.Server.Tests;

public sealed class PublicLimitTests
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task An_address_that_asks_too_often_is_told_to_wait_while_other_addresses_and_players_go_on()
    {
        await using var server = await ServerUnderTest.Start();
        // The player is created before the low limits take effect, so this does not use up the
        // allowance under test.
        var player = await server.NewPlayer();
        // The limits are applied by the restart below. The window of an hour keeps the allowance
        // from renewing while the test runs.
        server.Options = server.Options with { PublicLimits = new(Accounts: 2, Files: 3) { Window = TimeSpan.FromHours(1) } };
        await server.Restart();

        Assert.Equal(HttpStatusCode.OK, await Ask(server, Routes.CreateGuest));
        Assert.Equal(HttpStatusCode.OK, await Ask(server, Routes.SignIn, Sign("otto")));
        // Files and sign-in pictures draw on one allowance of three, and a file that does not
        // exist uses it up as well.
        foreach (var route in (string[])["/files/news-welcome.svg", Routes.SignInPictures + "12345", "/files/none.svg"])
            Assert.NotEqual(HttpStatusCode.TooManyRequests, await Ask(server, route, body: null));

        // Guest creation and sign-in share the allowance of two, so both are refused now.
        Assert.Equal(HttpStatusCode.TooManyRequests, await Ask(server, Routes.CreateGuest));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Ask(server, Routes.SignIn, Sign("moss")));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Ask(server, "/files/news-welcome.svg", body: null));
        Assert.Equal(HttpStatusCode.OK, await Ask(server, Routes.CreateGuest, from: "203.0.113.7"));
        Assert.True(await player.Upload(("CoinsCount", "5")));

        using var refusal = await Send(server, Routes.CreateGuest, "{}", from: null);
        Assert.Contains("Too many requests", Json.Deserialize<ErrorResponse>(await refusal.Content.ReadAsStringAsync())!.message);
        Assert.True(refusal.Headers.RetryAfter?.Delta > TimeSpan.Zero);
        // Only "otto" was stored: the refusal of "moss" came before an account was made.
        var users = server.Get<Database>().Read(Session.Nobody, call => call.First<int>("SELECT count(*) FROM signin_users"));
        Assert.Equal(1, users);
    }

    private static string Sign(string name) =>
        Json.Serialize(new SignInRequest { kind = AuthThirdParty.Facebook, name = name, password = "otter-secret" });

    /// <summary>
    /// A null body makes this a GET, as the file routes need; any other body is posted.
    /// </summary>
    private static async Task<HttpStatusCode> Ask(ServerUnderTest server, string route, string? body = "{}", string? from = null)
    {
        using var answer = await Send(server, route, body, from);
        return answer.StatusCode;
    }

    /// <summary>A request without a token; <paramref name="from"/> names the client as a proxy on this machine would.</summary>
    private static async Task<HttpResponseMessage> Send(ServerUnderTest server, string route, string? body, string? from)
    {
        var method = body is null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, new Uri(server.Address, route))
        {
            Content = body is null ? null : new StringContent(body),
        };
        if (from is not null)
            request.Headers.Add("X-Forwarded-For", from);
        return await Http.SendAsync(request);
    }
}
