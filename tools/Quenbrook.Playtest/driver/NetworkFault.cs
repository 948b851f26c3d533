namespace Quenbrook.Playtest;

/// <summary>What a <see cref="ScriptedNetwork"/> can do to a request.</summary>
internal enum NetworkFault
{
    /// <summary>The connection is refused.</summary>
    Down,

    /// <summary>The request hangs until the network is mended or the game gives up on it.</summary>
    Stall,

    /// <summary>The answer is a 500.</summary>
    ServerError,

    /// <summary>The answer is a 200 that is not JSON.</summary>
    Garbage,

    /// <summary>The server does the work, but its answer never arrives.</summary>
    AnswerLost,
}
