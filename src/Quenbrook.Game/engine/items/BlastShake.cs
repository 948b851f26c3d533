namespace Quenbrook;

/// <summary>When a blast reaches an item, and the spring that it shakes the item on before the item breaks.</summary>
internal sealed class BlastShake(Item item)
{
    private readonly Queue<Impulse> blastImpulses = [];
    private BlastData? blast;
    private Vector2 vel;

    public float blastDelay { get; private set; }

    /// <summary>Replaces the timing of any earlier hit, even one that is already destroying the item.</summary>
    public void UpdateBlastParams(Square? blastSq, eBlastType blastType)
    {
        blastDelay = 0;
        blast = blastSq is null || blastType == eBlastType.none ? null : item.Level.GetBlastDataFromType(blastType);
        if (blast is null)
            return;

        var away = item.Position - blastSq!.Position;
        var distance = away.Length();
        blastDelay = distance / blast.speed;
        if (distance > 0)
        {
            var force = away / distance * (blast.intensity - distance * blast.intensityDecay);
            blastImpulses.Enqueue(new Impulse(force, Time.Elapsed + blastDelay));
        }
    }

    /// <summary>Lasts until the item is to break, which without a blast is at once.</summary>
    public IEnumerator<Wait> AwaitBlast()
    {
        var tStart = Time.Elapsed;
        while (Time.Elapsed < tStart + blastDelay)
            yield return Wait.FixedStep;

        if (blast is not { dislodgePeriod: > 0, blastDislodgeWait: var wait })
            yield break;

        item.StartRoutine(BlastDislodgeCor(tStart));
        yield return Wait.Seconds(wait);
    }

    /// <summary>Ends the shaking of an item that outlives its hit.</summary>
    public void Stop()
    {
        if (blast is not null)
            item.Motion.ReturnToSquare();
        blast = null;
        vel = Vector2.Zero;
    }

    private IEnumerator<Wait> BlastDislodgeCor(float tStart)
    {
        const float dt = GameHost.FixedStepSeconds;
        var rest = item.Position;
        yield return Wait.FixedStep;
        while (blast is { } spring && Time.Elapsed <= tStart + blastDelay + spring.dislodgePeriod)
        {
            if (blastImpulses.TryPeek(out var impulse) && impulse.t <= Time.Elapsed)
                vel += blastImpulses.Dequeue().force / spring.mass;

            var damping = spring.dampingK < 0 ? 2 * MathF.Sqrt(spring.springK * spring.mass) : spring.dampingK;
            vel -= ((item.Position - rest) * spring.springK + vel * damping) * dt / spring.mass;
            item.Position += vel * dt;
            yield return Wait.FixedStep;
        }

        blastImpulses.Clear();
    }

    private readonly record struct Impulse(Vector2 force, float t);
}
