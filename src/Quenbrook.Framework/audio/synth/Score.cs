namespace Quenbrook.Framework;

/// <summary>A parsed effect or piece of music.</summary>
/// <param name="Loudness">The level in dB that the loudest moment is brought to.</param>
/// <param name="Reverb">How much of the room is heard.</param>
/// <param name="LoopLength">The seconds after which it starts again, or 0 when it plays once.</param>
internal sealed record Score(IReadOnlyList<Strike> Strikes, float Loudness, float Reverb, double LoopLength);
