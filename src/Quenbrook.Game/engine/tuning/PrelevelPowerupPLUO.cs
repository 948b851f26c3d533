namespace Quenbrook;

/// <summary>What a special placed by a pre-level booster adds to the share of the limit that counts as used.</summary>
internal sealed record PrelevelPowerupPLUO(ItemsTypes type, int PLUODelta);
