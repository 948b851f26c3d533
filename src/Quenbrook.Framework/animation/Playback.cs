namespace Quenbrook.Framework;

/// <summary>A tween or a clip under way. It goes on while its owner is hidden, and ends when that is destroyed.</summary>
public abstract class Playback : ICompletion
{
    /// <summary>Frame lengths are floats, so a sum of them can fall just short of a round duration.</summary>
    private protected const float Tolerance = 1e-4f;

    private protected Playback(SceneObject owner)
    {
        Owner = owner;
        Animator.Of(owner).Add(this);
    }

    public bool IsDone { get; private set; }

    internal SceneObject Owner { get; }

    internal bool UsesRealTime { get; set; }

    /// <summary>Whether the <see cref="Animator"/> has it in its list, where it may stay for a frame after it is done.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Ends it where it is. Nothing more is called.</summary>
    public void Stop() => IsDone = true;

    internal abstract void Advance(float seconds);

    /// <summary>Goes on again after it was done, as the same object.</summary>
    private protected void Resume()
    {
        IsDone = false;
        if (!IsListed)
            Animator.Of(Owner).Add(this);
    }
}
