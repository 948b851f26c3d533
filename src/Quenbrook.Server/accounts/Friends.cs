/*
 * Keeps friendships as pairs of rows, one in each direction. An import proves the Facebook token,
 * clears the old pairs, then maps the friends' Facebook ids to player ids through Accounts; a
 * reset only clears.
 */
namespace Quenbrook.Server;

/// <summary>Each player's Facebook friends, as player ids, for the friends leaderboard.</summary>
internal sealed class Friends(SignIn signIn, Accounts accounts) : Feature
{
    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE friends (
            player_id INTEGER NOT NULL REFERENCES players,
            friend_id INTEGER NOT NULL REFERENCES players,
            PRIMARY KEY (player_id, friend_id)) WITHOUT ROWID;
        """,
    ];

    [Command]
    public void ImportFBFriends(Call call, string token)
    {
        var identity = signIn.Prove(call, new IdentityProof { kind = AuthThirdParty.Facebook, token = token });
        Require.Allowed(accounts.OwnerOf(call, identity) == call.PlayerId, "That is another player's sign-in.");
        // Clearing comes after the ownership check, so a refused token changes nothing, and before
        // the insert, so people no longer on the list disappear.
        RemoveFBFriends(call);

        // Friendship goes both ways, and the friend may not log in again for a long time.
        var friends = signIn.FriendsOf(call, identity).Select(userId => accounts.OwnerOf(call, identity with { UserId = userId }));
        // OwnerOf gives 0 for a friend without an account here, and such friends are dropped. OR
        // IGNORE tolerates a pair that already exists.
        call.Execute(
            "INSERT OR IGNORE INTO friends VALUES (@PlayerId, @friend), (@friend, @PlayerId)",
            friends.Where(friend => friend != 0).Select(friend => new { call.PlayerId, friend }).ToList());
    }

    /// <summary>
    /// The mirrored rows must go first, because the subquery finds them through the player's own
    /// rows: for player 1 with friend 2, (2, 1) is deleted, then (1, 2).
    /// </summary>
    [Command]
    public void RemoveFBFriends(Call call) => call.Execute(
        """
        DELETE FROM friends WHERE friend_id = @PlayerId AND player_id IN (SELECT friend_id FROM friends WHERE player_id = @PlayerId);
        DELETE FROM friends WHERE player_id = @PlayerId;
        """,
        call.Session);

    public override void ResetPlayer(Call call) => RemoveFBFriends(call);
}
