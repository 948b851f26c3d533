namespace Quenbrook.Framework;

/// <summary>How a change is spread over its time. "In" starts gently, "out" ends gently; "back" overshoots.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Keeps the old value until the very end.</summary>
    Step,
}
