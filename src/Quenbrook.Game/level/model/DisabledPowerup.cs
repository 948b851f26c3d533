namespace Quenbrook;

/// <summary>A special that must not form in a level, and what forms instead (NONE for nothing).</summary>
internal readonly record struct DisabledPowerup(ItemsTypes powerup, ItemsTypes fallback);
