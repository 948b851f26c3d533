/*
 * Keeps time in ticks as two numbers: those elapsed, which drive the timers, and an origin that is
 * added to them to give the date. Advance raises the elapsed ticks, then takes due timers one at a
 * time, earliest first, and fires each on the calling thread. SetDate moves only the origin, so it
 * makes no timer due. The timer list and the schedules change under one lock, but callbacks run
 * outside it.
 */
namespace Quenbrook.Framework;

/// <summary>A clock that moves only when told to. Its timers fire on the thread that moves it.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<ManualTimer> timers = [];
    private long elapsedTicks;
    private long originTicks = start.UtcTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref originTicks) + GetTimestamp(), TimeSpan.Zero);

    /// <summary>Lets time pass. A periodic timer fires once however many periods that covers, as after a sleep.</summary>
    public void Advance(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        var now = Interlocked.Add(ref elapsedTicks, time.Ticks);
        // The whole step has passed before the first callback runs, so callbacks read the end
        // time, and a timer they create with no delay fires in this same loop.
        while (TakeDue(now) is { } timer)
            timer.Fire();
    }

    /// <summary>Changes the date, also backwards, without any time passing for the timers.</summary>
    public void SetDate(DateTimeOffset date) => Volatile.Write(ref originTicks, date.UtcTicks - GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private ManualTimer? TakeDue(long now)
    {
        lock (gate)
        {
            ManualTimer? first = null;
            foreach (var timer in timers)
            {
                if (timer.Due <= now && (first is null || timer.Due < first.Due))
                    first = timer;
            }

            // Skips to the first due time after now: due at 10 with period 5, at 22 it adds (12 /
            // 5 + 1) * 5 = 15, giving 25. A zero or infinite period means one shot, so that timer
            // is removed.
            if (first is { Period: > 0 })
                first.Due += ((now - first.Due) / first.Period + 1) * first.Period;
            else if (first is not null)
                timers.Remove(first);
            return first;
        }
    }

    private sealed class ManualTimer(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        public long Due { get; set; }

        public long Period { get; private set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                // Removing first keeps a timer in the list at most once. An infinite due time then
                // leaves it out, which is how Dispose stops it.
                clock.timers.Remove(this);
                Due = clock.GetTimestamp() + dueTime.Ticks;
                Period = period.Ticks;
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.timers.Add(this);
                return true;
            }
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
