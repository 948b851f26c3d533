namespace Quenbrook;

/// <summary>Whether a level is limited by moves or by seconds.</summary>
internal enum LIMIT
{
    MOVES,
    TIME,
}
