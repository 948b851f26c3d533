namespace Quenbrook;

/// <summary>The kinds of layered special item, which differ in the hits that take a layer off.</summary>
internal enum SpecialItemType
{
    SingleStage,
    SingleStagePwup,
    MultiStage,
    MultiStagePwup,
    MultiStageHidden,
    MultiStageHiddenPwup,
    SingleStageColored,
    SingleStageColorChanging,
    MultiStageColored,
}
