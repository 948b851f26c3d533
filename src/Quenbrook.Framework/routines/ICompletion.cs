namespace Quenbrook.Framework;

/// <summary>Something under way that a routine can wait for: another routine, a tween, a clip, a scene load.</summary>
public interface ICompletion
{
    bool IsDone { get; }
}
