/*
 * Checks the life cycle, destruction, transforms and scene loading of nodes. Probes write their
 * callbacks to the rig's Notes, so the expected strings show which callbacks run at once and which
 * wait for a Step. Creation and enabling happen as soon as a node becomes active in the tree,
 * while starting waits for the next frame.
 */
namespace Quenbrook.Framework.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_inactive_node_is_created_when_an_ancestor_first_activates_it()
    {
        var parent = new Node { new Probe(rig, "a"), new Node { new Probe(rig, "b") } };
        parent.Active = false;
        rig.Add(parent);
        rig.Step();
        Assert.Equal("", rig.TakeNotes());

        parent.Active = true;
        Assert.Equal("a.create a.enable b.create b.enable", rig.TakeNotes());
        rig.Step();
        parent.Active = false;
        // No frame passes between the two changes, yet both are delivered, and neither creation
        // nor start is repeated.
        parent.Active = true;
        rig.Step();
        Assert.Equal("a.start b.start a.disable b.disable a.enable b.enable", rig.TakeNotes());
    }

    [Fact]
    public void A_destroy_waits_for_the_end_of_the_frame_and_takes_the_tree_and_its_single_instance()
    {
        var single = new Single();
        var parent = rig.Add(new Node { new Node("child") { single } });
        var duplicate = rig.Add(new Node { new Single() });
        parent.Destroy(delay: 0.5f);

        // At 60 frames a second the delay of 0.5 s is 30 frames: 29 steps fall short of it and 31
        // are past it.
        rig.Step(29);
        Assert.True(single.Exists());
        Assert.False(duplicate.Exists());
        Assert.Same(single, rig.Host.Find<Single>());

        rig.Step(2);
        Assert.False(single.Exists());
        // A destroyed behaviour can still reach its node and name, although Exists is false.
        Assert.Equal("child", single.Node.Name);
        Assert.Null(rig.Host.Find<Single>());
        Assert.Empty(rig.Host.Scenes.Persistent.Children);
    }

    [Fact]
    public void Rotation_is_counter_clockwise_after_mirroring()
    {
        var parent = new Node { Position = new(10, 0), Scale = new(-2, 2), Rotation = 90 };
        var child = parent.Add(new Node { Position = new(1, 0) });
        // Scaling (1, 0) by (-2, 2) gives (-2, 0), a quarter turn makes that (0, -2), and the
        // parent's position brings it to (10, -2). Turning before mirroring would give (10, 2).
        Assert.Equal(new Vector2(10, -2), child.WorldPosition);

        // The setter goes the other way: (8, 0) less (10, 0) is (-2, 0), turned back (0, 2), and
        // divided by the scale (0, 1).
        child.WorldPosition = new Vector2(8, 0);
        Assert.Equal(new Vector2(0, 1), child.Position);
    }

    [Fact]
    public void A_scene_load_can_be_held_and_creates_everything_before_anything_starts()
    {
        var scenes = rig.Host.Scenes;
        scenes.Register("old", scene => scene.Add(new Probe(rig, "old")));
        scenes.Register("new", scene => scene.Add(new Node { new Probe(rig, "a"), new Node { new Probe(rig, "b") } }));
        var kept = scenes.Keep("kept", new Single());
        scenes.Load("old");
        Assert.False(scenes.IsLoaded("old"));
        rig.Step();
        rig.Notes.Clear();

        var load = scenes.Load("new");
        load.AllowActivation = false;
        rig.Step(3);
        // A held load stops at 0.9 and leaves the old scene running: no disable or destroy has
        // been noted.
        Assert.Equal((0.9f, false, ""), (load.Progress, load.IsDone, rig.TakeNotes()));

        load.AllowActivation = true;
        rig.Step();
        Assert.Equal("old.disable old.destroy a.create a.enable b.create b.enable a.start b.start", rig.TakeNotes());
        Assert.Equal("new", scenes.Active.Name);
        Assert.True(kept.Exists());
    }

    private sealed class Single : Behaviour
    {
        /// <summary>
        /// The claim is made on creation, so a second instance loses to the one that already holds
        /// it.
        /// </summary>
        protected override void OnCreate() => ClaimSingleInstance<Single>();
    }
}
