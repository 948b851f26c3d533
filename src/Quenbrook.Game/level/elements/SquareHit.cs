namespace Quenbrook;

/// <summary>What has hit one square since the last batch. A colour below 0 is none.</summary>
internal readonly record struct SquareHit(bool ByPowerup, int MatchClr);
