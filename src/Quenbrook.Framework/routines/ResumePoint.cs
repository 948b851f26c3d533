namespace Quenbrook.Framework;

/// <summary>The places in a frame at which routines go on.</summary>
internal enum ResumePoint
{
    FixedStep,
    Update,
    EndOfFrame,
}
