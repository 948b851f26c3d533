/*
 * Checks the host's frame loop, pausing, held work, isolation, random numbers and timers by
 * driving a Rig by hand. Callbacks append words to the rig's Notes while Step runs frames, and
 * TakeNotes gives them back as one string, so an assertion on that string checks both what ran and
 * in which order. Static entry points such as Time, Prefs and Chance answer for the current host,
 * which changes when another rig is made or stepped.
 */
namespace Quenbrook.Framework.Tests;

public sealed class GameHostTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var rig = new Rig();
        rig.Step();
        foreach (var phase in Enum.GetValues<FramePhase>())
            rig.Host.EveryFrame(phase, () => rig.Notes.Add(phase.ToString()));
        var node = rig.Add(new Node { new Ticker(rig) });
        node.After(Wait.EndOfFrame, () => rig.Notes.Add("end-of-frame"));
        node.After(Wait.NextFrame, () => rig.Notes.Add("routine"));
        node.After(Wait.EndOfFrame, () => node.Destroy());
        rig.Host.Post(() => rig.Notes.Add("await"));
        // Adding the node has already noted its creation and enabling; clearing here leaves the
        // notes of one frame alone.
        rig.Notes.Clear();

        rig.Step();

        // Layout stands twice because it runs again after the end-of-frame waits and the destroy
        // they asked for.
        Assert.Equal(
            "Input await t.start t.fixed t.update routine Animation t.late Layout end-of-frame t.disable t.destroy Layout End",
            rig.TakeNotes());
    }

    [Fact]
    public void Pausing_stops_the_frames_and_quitting_pauses_first()
    {
        using var rig = new Rig();
        rig.Add(new Node { new Probe(rig, "a") });
        rig.Step();
        rig.Notes.Clear();

        // The host is not paused yet, so this must add no a.resume to the notes.
        rig.Host.SetPaused(false);
        rig.Host.SetPaused(true);
        rig.Step(5);
        rig.Host.SetPaused(false);
        rig.Host.Quit();

        Assert.Equal(1, Time.Frame);
        Assert.Equal("a.pause a.resume a.pause a.quit", rig.TakeNotes());
    }

    [Fact]
    public void Held_work_answers_in_the_next_frame_in_order_and_a_forgotten_failure_is_logged()
    {
        using var rig = new Rig();
        using var secondDone = new SemaphoreSlim(0);
        // The slow work ends only when the quick one releases the semaphore, so running them one
        // after the other would never finish. The notes still follow the order of asking, not of
        // finishing.
        Ask("slow", secondDone.WaitAsync).Forget();
        Ask("quick", () => Task.FromResult(secondDone.Release())).Forget();
        Ask("broken", () => throw new IOException("no line")).Forget();

        rig.Step();

        Assert.Equal("slow quick", rig.TakeNotes());
        Assert.Equal(["IOException: no line"], rig.Errors);
        rig.Errors.Clear();

        async Task Ask(string name, Func<Task> work)
        {
            await rig.Host.HoldWhile(work);
            // A failure here would surface through Forget as an extra entry in Errors, which the
            // test compares exactly.
            Assert.Same(rig.Host, GameHost.Current);
            rig.Notes.Add(name);
        }
    }

    [Fact]
    public void Two_hosts_on_one_thread_share_nothing()
    {
        using var first = new Rig(seed: 7);
        Prefs.SetInt("gems", 5);
        Time.Scale = 0;
        var owned = GameHost.Current.Own<List<int>>();
        int[] draws = [Chance.Range(0, 1000), Chance.Range(0, 1000)];

        // Making this rig turns the statics to its host; the same seed must repeat both draws
        // although the first host has already used its own.
        using var second = new Rig(seed: 7);
        second.Step(3);

        Assert.Equal((0, 1f, 3L), (Prefs.GetInt("gems"), Time.Scale, Time.Frame));
        Assert.NotSame(owned, GameHost.Current.Own<List<int>>());
        Assert.Equal(draws, new[] { Chance.Range(0, 1000), Chance.Range(0, 1000) });
        // Stepping the first rig makes its host current again, with its gems and scale intact; its
        // frame count reaches 1 even at scale zero.
        first.Step();
        Assert.Equal((5, 0f, 1L), (Prefs.GetInt("gems"), Time.Scale, Time.Frame));
    }

    [Fact]
    public void An_integer_draw_excludes_its_maximum_and_the_state_can_be_restored()
    {
        var random = new RandomGenerator(1);
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).Distinct().Order());
        // An empty range gives back its minimum instead of throwing.
        Assert.Equal(4, random.Range(4, 4));

        // The tuple is evaluated from left to right, so the state is saved before the draw that
        // must be repeated.
        var (state, draw) = (random.State, random.Value);
        random.State = state;
        Assert.Equal(draw, random.Value);
    }

    [Fact]
    public void Timers_follow_the_manual_clock_but_not_a_change_of_date()
    {
        using var rig = new Rig();
        var ticks = 0;
        using var timer = rig.Clock.CreateTimer(_ => ticks++, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

        rig.Clock.SetDate(rig.Clock.GetUtcNow().AddDays(1));
        rig.Clock.Advance(TimeSpan.FromSeconds(0.9));
        Assert.Equal(0, ticks);
        rig.Clock.Advance(TimeSpan.FromSeconds(0.1));
        // The first tick came at 1 s; a jump of 3600 periods adds just one more, not 3600.
        rig.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(2, ticks);
    }

    private sealed class Ticker(Rig rig) : Probe(rig, "t")
    {
        protected override void OnFixedUpdate() => Note("fixed");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");
    }
}
