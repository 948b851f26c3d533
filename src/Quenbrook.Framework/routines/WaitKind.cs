/*
 * Tells kinds of wait apart, from the next frame to a nested one.
 */
namespace Quenbrook.Framework;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Completion,
    Task,
    Nested,
}
