namespace Quenbrook;

/// <summary>How a kind of goal is shown.</summary>
/// <param name="description">A text id. In the text of the score goal, "%n" stands for the score.</param>
internal sealed record TargetUIData(TargetType type, Sprite? icon = null, string description = "");
