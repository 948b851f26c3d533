/*
 * Exercises clips and tweens on one node by stepping a rig a set number of frames, sixty to the
 * second, and then reading the node's state. Clip events and completed tweens add words to the
 * rig's notes, and TakeNotes hands them over and empties them, so each comparison checks the
 * words, their order and that nothing else was added since the last one. xUnit builds the class
 * anew for each test, so no test sees another's rig or node.
 */
namespace Quenbrook.Framework.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node node;

    public AnimationTests() => node = rig.Add(new Node());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void One_long_frame_fires_every_event_in_order_with_the_pose_of_its_instant()
    {
        var player = node.Add(new ClipPlayer(Slide()) { Speed = 600 });
        player.ShowFirstFrame("slide");
        rig.Step();
        Assert.Equal("", rig.TakeNotes());

        // At a speed of 600 one frame of 1/60 s covers ten seconds of clip, ten times its length,
        // so all three events fall due in a single step, and they do so on an inactive node too.
        node.Active = false;
        var playback = player.Play("slide");
        rig.Step();
        Assert.Equal("first0 middle5 last10", rig.TakeNotes());
        Assert.True(playback.IsDone);
    }

    [Fact]
    public void An_event_that_plays_another_clip_silences_the_rest_of_its_own()
    {
        var player = node.Add(new ClipPlayer(Slide(), new Clip("beat", 0.25f) { Loops = true }.AtEnd(() => rig.Notes.Add("beat"))));
        // The trigger comes at frame 15, which leaves 45 frames for three turns of the 15-frame
        // beat; the slide's events at 0.5 and 1 are not heard.
        player["slide"].At(0.25f, () => player.SetTrigger("beat"));
        player.Play("slide");
        rig.Step(60);
        Assert.Equal("first0 beat beat beat", rig.TakeNotes());
    }

    [Fact]
    public void A_replayed_clip_goes_again_from_the_start_as_the_same_playing()
    {
        var slide = Slide();
        var player = node.Add(new ClipPlayer(slide));
        var playback = player.Play(slide);
        rig.Step(70);
        player.Replay(slide);
        // Forty frames are 2/3 s: past the middle event, short of the last, and at X = 6.67.
        rig.Step(40);
        player.Stop();
        player.Replay(slide);
        rig.Step(40);
        Assert.Equal("first0 middle5 last10 first0 middle5 first0 middle5", rig.TakeNotes());
        Assert.Equal(6.67f, node.Position.X, 0.01f);
        Assert.Same(slide, player.Current);
        Assert.False(playback.IsDone);

        player.Play(slide);
        Assert.True(playback.IsDone);
    }

    [Fact]
    public void Only_real_time_animation_goes_on_at_time_scale_zero()
    {
        Time.Scale = 0;
        node.Add(new ClipPlayer(Slide())).Play("slide");
        node.RotateTo(90, 0.1f);
        node.FadeTo(0, 0.1f).InRealTime();
        rig.Step(6);
        Assert.Equal(("", 0f, 0f), (rig.TakeNotes(), node.Rotation, node.Alpha));
    }

    [Fact]
    public void A_chain_of_tweens_completes_and_stops_as_one()
    {
        // The move ends at frame 30, the delay at 60, the growth to 2 at 75 and the way back to 1
        // at 90, which is when the whole chain completes.
        var chain = node.MoveTo(new(4, 0), 0.5f).Delay(0.5f).Then(() => node.ScaleTo(2, 0.25f).PingPong(1))
            .OnComplete(() => rig.Notes.Add($"done{Time.Frame}"));
        rig.Step(75);
        Assert.Equal((4f, 2f, false), (node.Position.X, MathF.Round(node.Scale.X, 3), chain.IsDone));
        rig.Step(20);
        Assert.Equal((1f, "done90"), (node.Scale.X, rig.TakeNotes()));

        node.FadeTo(0.5f, 0).Then(() => node.FadeTo(0, 1)).OnComplete(() => rig.Notes.Add("faded"));
        rig.Step();
        // Stopping after the first fade has set 0.5 must hold back both the second fade and the
        // completion note.
        node.StopTweens();
        rig.Step(70);
        Assert.Equal((0.5f, ""), (node.Alpha, rig.TakeNotes()));
    }

    [Fact]
    public void Every_ease_but_the_step_is_free_of_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    /// <summary>
    /// The events are added last to first, so the order heard is the clip's own sorting by time.
    /// </summary>
    private Clip Slide() => new Clip("slide", 1)
        .MoveX(node, (0, 0), (1, 10, Ease.Linear))
        .AtEnd(() => rig.Notes.Add($"last{node.Position.X}"))
        .At(0.5f, () => rig.Notes.Add($"middle{node.Position.X}"))
        .At(0, () => rig.Notes.Add($"first{node.Position.X}"));
}
