namespace Quenbrook;

/// <summary>What is heard when something reaches a goal of this kind.</summary>
internal sealed record TargetCollectSnd(TargetType targetType, AudioClip clip);
