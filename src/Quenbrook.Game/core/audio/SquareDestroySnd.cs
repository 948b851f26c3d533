using System.Collections.Immutable;

namespace Quenbrook;

/// <summary>What is heard when a square of this kind loses a layer, from the lowest layer up.</summary>
internal sealed record SquareDestroySnd(SquareTypes sqType, ImmutableArray<AudioClip> clips);
