/*
 * Checks how names lead to accounts: spellings that look alike open the same account, also for
 * accounts stored before the name_key column existed. Two tests rebuild the older tables with SQL,
 * set the feature's schema version back to 1 and restart, which makes the server upgrade the data.
 * The third lets several players claim one name at the same moment. Each test gets a server of its
 * own through InitializeAsync.
 */
using System.Net;

namespace Quenbrook.Server.Tests;

public sealed class SignInTests : IAsyncLifetime
{
    private ServerUnderTest server = null!;

    public async ValueTask InitializeAsync() => server = await ServerUnderTest.Start();

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task Accounts_of_a_database_from_before_name_keys_still_sign_in_by_their_names_and_by_look_alikes()
    {
        // Two different passwords tell the accounts apart: signing in proves which of the similar
        // names was matched.
        var hash = server.Get<Passwords>().Hash("otter-secret");
        var other = server.Get<Passwords>().Hash("a-different-one");
        // signin_tokens refers to signin_users and is therefore dropped first. NOCASE folds only
        // ASCII letters, so the old table could hold names that now count as alike, such as 101
        // and 102, which differ by an invisible character.
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute(
            """
            DROP TABLE signin_tokens;
            DROP TABLE signin_users;
            CREATE TABLE signin_users (
                id TEXT NOT NULL UNIQUE,
                provider TEXT NOT NULL,
                name TEXT NOT NULL COLLATE NOCASE,
                password_hash TEXT NOT NULL,
                UNIQUE (provider, name));
            CREATE TABLE signin_tokens (
                token_hash BLOB PRIMARY KEY,
                user_id TEXT NOT NULL REFERENCES signin_users (id)) WITHOUT ROWID;
            UPDATE schema_versions SET version = 1 WHERE feature = 'SignIn';
            INSERT INTO signin_users VALUES
                ('101', 'facebook', 'Willow', @hash),
                ('102', 'facebook', 'Wil' || char(0x34F) || 'low', @other),
                ('103', 'facebook', 'Élodie', @hash),
                ('104', 'google', 'willow', @other),
                ('105', 'facebook', 'Otter#2', @hash);
            """,
            new { hash, other }));
        await server.Restart();
        var player = await server.NewPlayer();

        // Of two old names that are alike now, each still opens with its own spelling, and the older with any other.
        Assert.Equal("101", (await player.SignIn("willow")).UserId);
        Assert.Equal("102", (await player.SignIn("Wil\u034Flow", password: "a-different-one")).UserId);
        // This spelling matches neither stored name exactly, so the shared key decides and the
        // older account, 101, wins.
        Assert.Equal("101", (await player.SignIn("WILLOW\uFE0F")).UserId);
        Assert.Equal("103", (await player.SignIn("ÉLODIE")).UserId);
        // Names are separate for each provider, so the Google account is found although two
        // Facebook accounts have the same key.
        Assert.Equal("104", (await player.SignIn("Wil\u200Blow", AuthThirdParty.Google, "a-different-one")).UserId);
        Assert.Equal("105", (await player.SignIn("otter#2")).UserId);
        // The password belongs to 102, but any spelling other than its own leads to 101, where it
        // is wrong.
        await Player.AssertRefused(player.SignIn("Wil\u200Blow", password: "a-different-one"));

        var (wren, _) = await player.SignIn("Wren");
        // The second restart finds an upgraded database and must leave old and new accounts as
        // they are.
        await server.Restart();
        Assert.Equal(wren, (await player.SignIn("WREN\uFE0F")).UserId);
        // Here the accent is a separate combining character, while the stored name has it as one
        // letter; both must give the same key.
        Assert.Equal("103", (await player.SignIn("e\u0301lodie")).UserId);

        // Finding a name among all the accounts is one look-up in an index, not a pass over the table.
        var plan = server.Get<Database>().Read(Session.Nobody, call => call.List<dynamic>(
            "EXPLAIN QUERY PLAN " + SignIn.AlikeQuery, new { provider = "facebook", key = NameRules.Key("Willow") })
            .Select(step => (string)step.detail).ToList());
        Assert.Equal(["SEARCH signin_users USING INDEX signin_users_by_key (provider=? AND name_key=?)"], plan);
    }

    [Fact]
    public async Task An_old_account_whose_name_holds_a_reversed_byte_order_mark_lets_the_server_start_and_the_mark_is_no_name()
    {
        // The first servers took any name without control characters.
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute(
            """
            DROP INDEX signin_users_by_key;
            ALTER TABLE signin_users DROP COLUMN name_key;
            UPDATE schema_versions SET version = 1 WHERE feature = 'SignIn';
            INSERT INTO signin_users VALUES ('106', 'facebook', 'Otter' || char(0xFFFE), @hash);
            """,
            new { hash = server.Get<Passwords>().Hash("otter-secret") }));
        // The restart is a check in itself, since the upgrade has to compute a key for the name
        // with the mark.
        await server.Restart();
        var player = await server.NewPlayer();

        Assert.Equal("106", (await player.SignIn("Otter\uFFFE")).UserId);
        Assert.Equal("106", (await player.SignIn("OTTER")).UserId);
        var (wren, _) = await player.SignIn("Wren\uFFFE");
        Assert.Equal(wren, (await player.SignIn("Wren")).UserId);
        // Without the mark nothing is left of this name, so it is refused as a bad request.
        await Player.AssertRefused(player.SignIn("\uFFFE"), HttpStatusCode.BadRequest);
    }

    [Fact]
    public async Task People_who_take_one_name_at_once_in_different_spellings_get_one_account()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.NewPlayer()));
        // The spellings differ in case, invisible characters and a leading space, but all stand
        // for one name.
        string[] spellings = ["Heron", "HERON", "Her\u200Bon", "heron\uFE0F", " Heron", "Her\u034Fon", "HeRoN", "heron"];

        // All the calls use the same password, so those that come too late to create the account
        // can still sign in to it.
        var users = await Task.WhenAll(players.Zip(spellings, (player, name) => player.SignIn(name)));

        Assert.Single(users.Select(user => user.UserId).Distinct());
        // Counting the rows also catches a second account that no player was given.
        Assert.Equal(1, server.Get<Database>().Read(Session.Nobody, call => call.First<int>("SELECT count(*) FROM signin_users")));
    }
}
