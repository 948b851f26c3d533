using System.Security.Cryptography;

namespace Quenbrook.Server;

/// <summary>Stands in for the identity providers: named accounts with a password, and tokens that prove who signed in.</summary>
internal sealed class SignIn(Database database, Passwords passwords, ServerOptions options) : Feature
{
    private const int MaxFriends = 50;

    /// <summary>Room for the characters that tidying takes out of a name that is otherwise within its length.</summary>
    private const int MaxSentNameLength = 4 * SignInRequest.MaxNameLength;

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE signin_users (
            id TEXT NOT NULL UNIQUE,
            provider TEXT NOT NULL,
            name TEXT NOT NULL COLLATE NOCASE,
            password_hash TEXT NOT NULL,
            UNIQUE (provider, name));
        CREATE TABLE signin_tokens (
            token_hash BLOB PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES signin_users (id)) WITHOUT ROWID;
        """,

        // Each name's key, so that a new name is looked up among the others rather than compared with each of them. Should
        // NameRules.Key ever give other keys, a further step must fill the column again.
        """
        ALTER TABLE signin_users ADD COLUMN name_key TEXT NOT NULL DEFAULT '';
        UPDATE signin_users SET name_key = name_key(name);
        CREATE INDEX signin_users_by_key ON signin_users (provider, name_key);
        """,
    ];

    public override void MapRoutes(RouteTable routes)
    {
        routes.Post<SignInRequest, SignedInUser>(Routes.SignIn, (_, request) => Enter(request), isPublic: true);
        routes.Query<IdentityProof, List<string>>(Routes.SignInFriends, (call, proof) => FriendsOf(call, Prove(call, proof)));
        routes.Get(Routes.SignInPictures, (http, _) => Portrait.Send(http), isPublic: true);
    }

    /// <summary>The user to whom a token was issued, if it was, and by that provider.</summary>
    public Identity? Verify(Call call, AuthThirdParty kind, string? token) => call.First<Identity>(
        """
        SELECT provider AS Provider, id AS UserId FROM signin_tokens JOIN signin_users ON id = user_id
        WHERE token_hash = @hash AND provider = @provider
        """,
        new { hash = Tokens.Hash(token ?? ""), provider = kind.Name() });

    /// <summary>Like <see cref="Verify"/>, but refuses the request for a token that proves nothing.</summary>
    public Identity Prove(Call call, IdentityProof proof)
    {
        var identity = Verify(call, proof.kind, proof.token);
        Require.Allowed(identity is not null, "The sign-in is not valid.");
        return identity;
    }

    /// <summary>People who share a server know each other, so the newest users of the same provider count as friends.</summary>
    public List<string> FriendsOf(Call call, Identity identity) => call.List<string>(
        "SELECT id FROM signin_users WHERE +provider = @Provider AND id <> @UserId ORDER BY rowid DESC LIMIT @MaxFriends",
        new { identity.Provider, identity.UserId, MaxFriends });

    private async Task<SignedInUser> Enter(SignInRequest request)
    {
        Validate(request);
        var (provider, name) = (request.kind.Name(), NameRules.Tidy(request.name));
        var user = database.Read(Session.Nobody, call => Find(call, provider, request.name.Trim()) ?? FindAlike(call, provider, name));
        if (user is null)
        {
            Require.Valid(NameRules.SignInNameRefusal(name));
            user = await Create(provider, name, request.password);
        }

        Require.Allowed(passwords.Matches(request.password, user.PasswordHash), "The password is wrong.");

        var token = Tokens.New();
        await database.Write(Session.Nobody, call =>
            call.Execute("INSERT INTO signin_tokens VALUES (@hash, @Id)", new { hash = Tokens.Hash(token), user.Id }));
        return new SignedInUser { userId = user.Id, token = token };
    }

    private void Validate(SignInRequest request)
    {
        Require.Valid(request.kind is AuthThirdParty.Facebook or AuthThirdParty.Google, "That provider is not offered.");
        Require.Valid(request.kind != AuthThirdParty.Google || request.clientId == options.WebClientId, "The client id is wrong.");
        Require.Valid(request.name.Length <= MaxSentNameLength, "The name is too long.");
        Require.Valid(
            request.password.Length is >= SignInRequest.MinPasswordLength and <= SignInRequest.MaxPasswordLength,
            "The password is too short or too long.");
    }

    /// <summary>Gives the other's account when two people take the same name at once.</summary>
    private Task<User> Create(string provider, string name, string password)
    {
        var (id, hash) = (RandomNumberGenerator.GetString("123456789", 17), passwords.Hash(password));
        return database.Write(Session.Nobody, call =>
        {
            if (FindAlike(call, provider, name) is { } other)
                return other;
            Add(call, id, provider, name, hash);
            return Find(call, provider, name)!;
        });
    }

    /// <summary>Stores a new account; nothing happens when its id or its name, as the column compares it, is taken.</summary>
    internal static void Add(Call call, string id, string provider, string name, string passwordHash) => call.Execute(
        """
        INSERT OR IGNORE INTO signin_users (id, provider, name, password_hash, name_key)
        VALUES (@id, @provider, @name, @passwordHash, @key)
        """,
        new { id, provider, name, passwordHash, key = NameRules.Key(name) });

    /// <summary>The account of exactly that name, as it was taken; the column ignores the case of A to Z only.</summary>
    private static User? Find(Call call, string provider, string name) => call.First<User>(
        "SELECT id AS Id, password_hash AS PasswordHash FROM signin_users WHERE provider = @provider AND name = @name",
        new { provider, name });

    /// <summary>The oldest account whose name differs only in case or by characters that nobody sees.</summary>
    private static User? FindAlike(Call call, string provider, string name) =>
        NameRules.Key(name) is { Length: > 0 } key ? call.First<User>(AlikeQuery, new { provider, key }) : null;

    /// <summary>The oldest account of a provider whose name has the key @key.</summary>
    internal const string AlikeQuery = """
        SELECT id AS Id, password_hash AS PasswordHash FROM signin_users
        WHERE provider = @provider AND name_key = @key ORDER BY rowid LIMIT 1
        """;

    private sealed record User(string Id, string PasswordHash);
}
