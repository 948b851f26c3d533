namespace Quenbrook.Server;

/// <summary>
/// One area of the server, listed in <see cref="Features"/>. Its methods marked <see cref="QueryAttribute"/> or
/// <see cref="CommandAttribute"/> are the game-service endpoints of the same names. Its constructor may ask for the
/// <see cref="DataFiles"/>, the <see cref="ServerOptions"/> and other features.
/// </summary>
internal abstract class Feature
{
    /// <summary>The SQL that makes its tables, a script for each version. Append to it; never change a released script.</summary>
    public virtual IReadOnlyList<string> SchemaSteps => [];

    /// <summary>Adds routes beside the game service.</summary>
    public virtual void MapRoutes(RouteTable routes)
    {
    }

    /// <summary>Runs once at every start, when all tables exist.</summary>
    public virtual void Start(Call call)
    {
    }

    /// <summary>Removes the caller's progress, for a player who deletes their profile.</summary>
    public virtual void ResetPlayer(Call call)
    {
    }
}
