/*
 * Checks when routines resume, how they end and what an ending or an exception takes with it. The
 * tests start the Steps iterator on a node, run frames through the rig and compare the notes it
 * leaves. A routine runs up to its first wait inside StartRoutine, so its first note carries the
 * frame in which it was started.
 */
namespace Quenbrook.Framework.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node node;

    public RoutineTests() => node = rig.Add(new Node());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_wait_takes_its_own_number_of_frames()
    {
        node.StartRoutine(Steps("at", Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame, Wait.Until(() => true), Wait.Seconds(1)));
        rig.Step(70);
        // Until is already true and goes on within frame 3, hence at3 twice; one second then takes
        // 60 frames, from 3 to 63.
        Assert.Equal("at0 at1 at2 at3 at3 at63 at.finally", rig.TakeNotes());
    }

    [Fact]
    public void At_time_scale_zero_only_frame_and_real_time_waits_go_on()
    {
        Time.Scale = 0;
        Wait[] waits = [Wait.Seconds(0.1f), Wait.FixedStep, Wait.NextFrame, Wait.RealSeconds(0.1f)];
        var routines = waits.Select(wait => node.StartRoutine(Steps("", wait))).ToArray();
        // Ten frames are about 0.17 s of real time, enough for the 0.1 s real wait, while scaled
        // time and fixed steps stand still.
        rig.Step(10);
        Assert.Equal([false, false, true, true], routines.Select(routine => routine.IsDone));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Ending_a_routine_unwinds_the_nested_ones_and_leaves_the_separate_ones(string how)
    {
        var separate = rig.Add(new Node()).StartRoutine(Steps("separate", Wait.Seconds(9)));
        // The inner iterator belongs to the outer routine and is unwound with it, innermost first.
        // The separate routine was started on another node and is merely waited for, so it must
        // survive.
        var routine = node.StartRoutine(Steps("outer", Wait.For(Steps("inner", Wait.For(separate)))));
        rig.Notes.Clear();

        Action end = how switch { "stop" => routine.Stop, "deactivate" => () => node.Active = false, _ => () => node.Destroy() };
        end();
        // A destroy takes effect at the end of a frame, so the unwinding is checked after
        // stepping.
        rig.Step(2);

        Assert.Equal("inner.finally outer.finally", rig.TakeNotes());
        Assert.False(separate.IsDone);
    }

    [Fact]
    public void A_routine_may_restart_itself()
    {
        Routine? handle = null;
        handle = node.StartRoutine(Restarting());
        rig.Step(3);
        Assert.Equal("1 2 3", rig.TakeNotes());

        IEnumerator<Wait> Restarting()
        {
            // This wait lets StartRoutine return and fill handle before the body uses it.
            yield return Wait.NextFrame;
            rig.Notes.Add($"{Time.Frame}");
            // Stop does not break off the running body: it goes on to its next yield and is never
            // resumed after that. The replacement waits for the following frame, which gives one
            // note a frame.
            handle!.Stop();
            handle = node.StartRoutine(Restarting());
            yield return Wait.NextFrame;
            rig.Notes.Add("outlived its stop");
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        node.StartRoutine(Steps("a", Wait.For(Task.FromException(new IOException("lost")))));
        node.StartRoutine(Steps("b", Wait.NextFrame));
        rig.Step();

        Assert.Equal("a0 a.finally b0 b1 b.finally", rig.TakeNotes());
        Assert.Equal(["IOException: lost"], rig.Errors);
        rig.Errors.Clear();
    }

    /// <summary>
    /// Notes the name and frame at the start and after each wait. The finally block also runs when
    /// the iterator is disposed in the middle of a wait, so a stopped routine leaves its .finally
    /// note too.
    /// </summary>
    private IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        try
        {
            rig.Notes.Add($"{name}{Time.Frame}");
            foreach (var wait in waits)
            {
                yield return wait;
                rig.Notes.Add($"{name}{Time.Frame}");
            }
        }
        finally
        {
            rig.Notes.Add($"{name}.finally");
        }
    }
}
