namespace Quenbrook;

/// <summary>Clip names, and the weight with which each is drawn.</summary>
internal sealed record AnimProbList(IReadOnlyList<string> Names, IReadOnlyList<float> Probs);
