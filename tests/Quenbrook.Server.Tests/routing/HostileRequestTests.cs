/*
 * Sends malformed, unauthorised and cross-player requests to the server and checks that they are
 * refused without a trace. The broad test takes its routes from the dispatcher and its argument
 * types from the features, then compares a dump of the server's data from before and after. A
 * second test aims single bad values at the endpoints that store player data, and a third searches
 * everything the server keeps for secrets. BadPayloads and Naming build the input, and Expect
 * compares the status.
 */
namespace Quenbrook.Server.Tests;

/// <summary>Walks the server's own list of routes, so a new endpoint is covered from the moment it exists.</summary>
public sealed class HostileRequestTests
{
    /// <summary>
    /// These routes hand out tokens, so they are called without one and are left out of the 401
    /// checks. The bad-body checks still apply to them.
    /// </summary>
    private static readonly string[] PublicRoutes = [Routes.CreateGuest, Routes.SignIn];

    [Fact]
    public async Task No_route_fails_or_changes_anything_for_a_bad_request()
    {
        await using var server = await ServerUnderTest.Start();
        var victim = await server.NewPlayer();
        var attacker = await server.NewPlayer();
        await victim.Upload(("CoinsCount", "900"));
        await victim.Link("victim");
        // Taken once the victim has coins and a linked name, so that a change to either would show
        // in the comparison at the end.
        var before = server.Dump();

        foreach (var route in server.Get<Dispatcher>().Table.PostPaths)
        {
            if (!PublicRoutes.Contains(route))
            {
                // The body is well formed, so the missing or invented token is what gets refused.
                await Expect(401, attacker.As(new TokenResponse()), route, """{"payload":"[  ]"}""");
                await Expect(401, attacker.As(new TokenResponse { accessToken = "guess" }), route, """{"payload":"[  ]"}""");
            }

            // The last body nests 500 arrays, to show that deep nesting ends in a refusal and not
            // in a server error.
            foreach (var body in new[] { "", "null", "[]", "{", "\"text\"", new string('[', 500) })
                await Expect(400, attacker, route, body);
            // The padding alone fills the limit, so the JSON around it pushes the body over.
            await Expect(413, attacker, route, $$"""{"payload":"{{new string(' ', Dispatcher.MaxBodyBytes)}}"}""");
        }

        foreach (var endpoint in server.Get<IEnumerable<Feature>>().SelectMany(ServiceEndpoint.Of))
        {
            var route = Player.RouteOf(endpoint.Name);
            foreach (var payload in BadPayloads(endpoint.Arguments.Count))
                await Expect(400, attacker, route, Json.Serialize(new ServicePayload { payload = payload }));

            // Only these argument types can carry another player's id in a form the endpoint would
            // act on, so other endpoints are skipped.
            if (endpoint.Arguments.Any(argument => argument.Type == typeof(long) || argument.Type == typeof(PlayerCloudData)))
            {
                var arguments = endpoint.Arguments.Select(argument => Naming(victim.Id, argument.Type)).ToArray();
                using var answer = await attacker.Send(route, Json.Serialize(ServicePayload.Of(arguments)));
                var mustRefuse = endpoint.Arguments.Any(argument => argument.IsCaller);
                // An argument marked IsCaller must be the sender's own id, so naming the victim
                // has to end in a 4xx. Without such an argument the number may mean something else
                // and success is allowed too, but a 5xx still fails.
                Assert.True((int)answer.StatusCode is >= 400 and < 500 || (answer.IsSuccessStatusCode && !mustRefuse), route);
            }
        }

        Assert.Equal(before, server.Dump());
    }

    [Theory]
    [InlineData("UpdatePlayerCloudData", """{"playerId":ME,"Data":[{"key":"a","value":"1"},null]}""")]
    [InlineData("UpdatePlayerCloudData", """{"playerId":ME,"Data":[{"key":"a","value":"1"},{"key":"LONG","value":""}]}""")]
    [InlineData("UpdatePlayerCloudData", """{"playerId":ME,"Data":[{"key":"a","value":"1"},{"key":"","value":"1"}]}""")]
    [InlineData("UpdatePlayerCloudData", """{"playerId":ME,"Data":[{"key":"a","value":"1"},{"key":"a\u0000b","value":"1"}]}""")]
    [InlineData("UpdatePlayerCloudData", """{"playerId":ME,"Data":null}""")]
    [InlineData("UpdatePlayerCloudData", """{"playerId":ME}""")]
    [InlineData("SetProtectedPlayerStats", """ME,{"alias":"Otto","":"x"}""")]
    [InlineData("SetProtectedPlayerStat", """ME,"Total\u0000Stars","3" """)]
    [InlineData("SetProtectedPlayerStats", """ME,{"alias":"Otto","TotalStars":"2147483647"}""")]
    [InlineData("SetProtectedPlayerStats", """ME,{"alias":"Otto","CurrentLevel":"1000000"}""")]
    [InlineData("SetProtectedPlayerStat", """ME,"CurrentLevel","0" """)]
    [InlineData("SetProtectedPlayerStat", """ME,"TotalStars","-3" """)]
    [InlineData("SetProtectedPlayerStats", """ME,{"alias":"Otto","level":null}""")]
    [InlineData("SetProtectedPlayerStat", """ME,"alias","LONG" """)]
    [InlineData("SetProtectedPlayerStat", """ME,"alias",null""")]
    [InlineData("SetProtectedPlayerStat", """ME,"alias","\ud800" """)]
    public async Task A_request_with_one_bad_value_is_refused_whole(string endpoint, string arguments)
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        var before = server.Dump();
        // Replace is case-sensitive, so ME and LONG are the only parts of the rows it touches.
        var payload = $"[ {arguments.Replace("ME", $"{player.Id}").Replace("LONG", new string('x', 300))} ]";

        await Expect(400, player, Player.RouteOf(endpoint), Json.Serialize(new ServicePayload { payload = payload }));

        Assert.Equal(before, server.Dump());
    }

    [Fact]
    public async Task Tokens_and_passwords_reach_neither_the_log_nor_the_database()
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        var proof = await player.Link("otto");
        await player.Call("ImportFBFriends", proof.token);
        await Player.AssertRefused(player.Post<TokenResponse>(
            Routes.LoginWithEmail, new EmailCredentials { email = "1", password = ServerUnderTest.MovedPassword }));

        var kept = server.Dump() + string.Concat(server.Logged) + server.Options;

        // These two checks show that the gathered text really has content; without them the search
        // for secrets would also pass on an empty string.
        Assert.Contains("otto", kept);
        Assert.Contains("ImportFBFriends", kept);
        Assert.All([player.Token, proof.token, "otter-secret", ServerUnderTest.MovedPassword], secret => Assert.DoesNotContain(secret, kept));
    }

    /// <summary>
    /// Builds argument lists that do not fit an endpoint taking count arguments. For 2 these
    /// include "[ 0,0,0 ]", one too many, and "[ 1e999,1e999 ]", whose numbers are beyond the range
    /// of a double. With a count of 0 the empty list is correct, so it is only added for larger
    /// counts.
    /// </summary>
    private static string[] BadPayloads(int count)
    {
        string[] always = ["", "{}", "[ 1,", $"[ {string.Join(',', Enumerable.Repeat("0", count + 1))} ]"];
        return count == 0 ? always : [.. always, "[  ]", $"[ {string.Join(',', Enumerable.Repeat("1e999", count))} ]"];
    }

    /// <summary>
    /// Gives each argument a value that points at the victim where its type allows, and otherwise
    /// the type's default instance. An argument type added later needs a parameterless constructor
    /// or a case of its own here.
    /// </summary>
    private static object? Naming(long victim, Type type) =>
        type == typeof(long) ? victim
        : type == typeof(string) ? $"{victim}"
        : type == typeof(PlayerCloudData) ? new PlayerCloudData { playerId = victim, Data = [new("CoinsCount", "0")] }
        : Activator.CreateInstance(type);

    private static async Task Expect(int status, Player player, string route, string body)
    {
        using var answer = await player.Send(route, body);
        // The body is cut to 60 characters because the oversized one would flood the message.
        Assert.True((int)answer.StatusCode == status, $"{route} answered {answer.StatusCode} to {body[..Math.Min(body.Length, 60)]}");
    }
}
