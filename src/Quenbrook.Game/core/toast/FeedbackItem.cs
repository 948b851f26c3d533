namespace Quenbrook;

/// <summary>A floating piece of feedback that removes itself when its clip ends.</summary>
internal sealed class FeedbackItem : Behaviour
{
    public void AnimComplete() => Node.Destroy();
}
