namespace Quenbrook;

/// <summary>The offers to play on after a failed attempt.</summary>
internal sealed class ExtraMovesConfig
{
    /// <summary>One offer per failure within a level; the last one repeats.</summary>
    public List<ContinueConfigNew> ContinueConfigList = [];

    /// <summary>The chance that a player who has never paid may continue for videos.</summary>
    public ExtraMoveProbability ProbabilityConfig = new();
    public ExtraMoveProbability ProbabilityConfigSpender = new();
}
