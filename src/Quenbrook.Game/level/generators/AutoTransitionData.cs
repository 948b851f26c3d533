namespace Quenbrook;

/// <summary>A change of stage that a generator makes by itself after a move.</summary>
internal sealed record AutoTransitionData(int fromStage, int toStage, Clip clip);
