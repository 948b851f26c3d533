namespace Quenbrook;

/// <summary>How well the player has been doing, weakest first; the index of every per-skill table.</summary>
internal enum PlayerSkillLevel
{
    SL_1,
    SL_2,
    SL_3,
    SL_4,
    SL_5,
}
