namespace Quenbrook.Framework;

/// <summary>
/// One change over time, started by the methods of <see cref="Tweening"/>:
/// <c>star.ScaleTo(1.2f, 0.2f, Ease.OutBack).Then(() => star.FadeTo(0, 0.3f)).OnComplete(Collect)</c>.
/// It reads the value that it starts from when its delay is over.
/// </summary>
public sealed class Tween : Playback
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Queue<Func<Tween>>? sequels;
    private Tween? sequel;
    private float elapsed;
    private int passes = 1;
    private bool backAndForth;

    internal Tween(SceneObject owner, float duration, Ease ease, Func<Action<float>> begin) : base(owner)
    {
        this.duration = duration;
        this.ease = ease;
        this.begin = begin;
    }

    public Tween Delay(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Runs it, and what is chained to it, whatever the time scale.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Plays it that many times, for ever if left out.</summary>
    public Tween Repeat(int times = int.MaxValue)
    {
        passes = times;
        return this;
    }

    /// <summary>Plays it there and back that many times, for ever if left out.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        backAndForth = true;
        return Repeat(2 * times);
    }

    /// <summary>Starts another tween when this one ends. The chain is waited for, completed and stopped as one.</summary>
    public Tween Then(Func<Tween> next)
    {
        (sequels ??= new()).Enqueue(next);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    internal override void Advance(float seconds)
    {
        if (!(sequel?.Play(seconds) ?? Play(seconds)) || IsDone)
            return;

        if (sequels is { Count: > 0 })
        {
            // The chain plays its later links itself, so they are taken out of the animator's hands.
            sequel = sequels.Dequeue()();
            sequel.Stop();
            sequels = new([.. sequel.sequels ?? [], .. sequels]);
            return;
        }

        Stop();
        completed?.Invoke();
    }

    /// <summary>Moves this link on, and says whether it has reached its end.</summary>
    private bool Play(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return false;

        var position = duration > 0 ? elapsed / duration : passes;
        var ended = Owner.IsDestroyed || elapsed >= duration * passes - Tolerance;
        var pass = ended ? passes - 1 : (int)position;
        var t = ended ? 1 : position - pass;
        (apply ??= begin())(ease.At(backAndForth && pass % 2 == 1 ? 1 - t : t));

        // A later link has its own listeners; those of the first wait for the whole chain.
        if (ended && IsDone)
            completed?.Invoke();
        return ended;
    }
}
