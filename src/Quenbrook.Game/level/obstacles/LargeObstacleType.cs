namespace Quenbrook;

/// <summary>The kinds of large obstacle, in the order of their square types and goals.</summary>
internal enum LargeObstacleType
{
    MultiLayer,
    MultiStage,
    ColorChanging,
    MultiLayerPwrup,
    MultiStagePinata,
    MultiLayerColored,
    MultiStageHidden,
    MultiLayerColored_v2,
    MultiStageColored,
}
