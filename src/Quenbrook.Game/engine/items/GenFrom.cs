namespace Quenbrook;

/// <summary>How a new item's colour is chosen.</summary>
internal enum GenFrom
{
    LevelItems,
    MakeEasy,
    MakeHard,
    Specified,
    ItemGenConfig,

    /// <summary>Decided ahead by a neighbour that is setting up a special.</summary>
    AutoSpecified,
}
