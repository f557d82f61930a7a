/*
 * Checks the life of nodes and components: loading, activation, copying, destruction and
 * reparenting, along with routines, stepping and pointer input. Tests set up nodes, let steps or
 * seconds pass, then compare the lines the probes wrote or the state of the nodes.
 */
namespace CinderMill.Engine.Tests;

public class SceneTests : EngineTest
{
    [Fact]
    public void A_load_destroys_the_old_scene_then_creates_everything_before_any_first_frame()
    {
        Scene.Spawn("old").Add<Probe>();
        var kept = Scene.Spawn("kept");
        kept.KeepAcrossScenes();
        var level = new Node("level");
        level.AddChild("a").AddChild("a1").Add<Probe>();
        level.AddChild("b").Add<Probe>();

        Scene.Load(level);
        Steps(1);

        // The order is the point: the old scene goes first, then both new probes are created, then
        // both get their first frame, and then both step, all within one step.
        Assert.Equal(
            ["old created", "old destroyed", "a1 created", "b created", "a1 first", "b first", "a1 step", "b step"],
            Probe.Seen);
        Assert.True(kept.Exists());
    }

    [Fact]
    public void An_inactive_node_is_created_when_it_first_becomes_active()
    {
        var template = new Node("t") { Active = false };
        template.Add<Probe>();
        var copy = template.Instantiate();
        Steps(2);
        Assert.Empty(Probe.Seen);

        copy.Active = true;
        // Creation happens at once when the node is activated, without waiting for a step; the two
        // earlier steps left no trace.
        Assert.Equal(["t created"], Probe.Seen);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = Scene.Spawn("outside").Add<Probe>();
        var source = Scene.Spawn("source").Add<Probe>();
        source.Friend = source.Node.AddChild("inner");
        source.Links = [new("self", source), new("other", outside)];

        var copy = source.Instantiate();

        // References to things inside the copied tree are redirected to their copies, while the
        // one to the outside probe stays and the source keeps its own.
        Assert.Same(copy.Node.Child("inner"), copy.Friend);
        Assert.Equal([copy, outside], copy.Links.Select(link => link.Target));
        Assert.Same(source, source.Links[0].Target);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_takes_the_whole_tree()
    {
        var root = Scene.Spawn("root");
        var probe = root.AddChild("leaf").Add<Probe>();
        root.Destroy();
        Assert.True(probe.Exists());

        Steps(1);
        Assert.False(probe.Exists());
        Assert.Empty(Scene.Roots);
        // Looks for exactly one such line among those written, so the leaf is destroyed with its
        // root and not twice.
        Assert.Single(Probe.Seen, "leaf destroyed");
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        // The failing probe is spawned ahead of the good one, whose step must still run.
        Scene.Spawn("bad").Add(new Probe { Throws = true });
        Scene.Spawn("good").Add<Probe>();
        Steps(1);

        Assert.Contains("good step", Probe.Seen);
        Assert.Contains("boom", Assert.Single(Faults));
        Faults.Clear();
    }

    [Theory]
    [InlineData(true, 1, 0, 0)]
    [InlineData(false, 5, 0, -2)]
    public void Reparenting_keeps_the_world_place_or_the_local_one(bool keepWorld, float x, float y, float z)
    {
        // The child starts at (1, 0, 0). If its local place is kept, the parent doubles it to 2,
        // turns it by 90 degrees onto -z and adds 5, which gives (5, 0, -2).
        var parent = Scene.Spawn("parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        var child = Scene.Spawn("child");
        child.Position = Vector3.UnitX;

        child.SetParent(parent, keepWorld);

        AssertNear(new(x, y, z), child.Position);
    }

    [Fact]
    public void Scaled_waits_stop_with_the_time_scale_and_routines_die_with_their_node()
    {
        var owner = Scene.Spawn("owner").Add<Probe>();
        owner.StartRoutine(Ticking("scaled", Wait.Seconds(1)));
        owner.StartRoutine(Ticking("real", Wait.RealSeconds(1)));
        Seconds(1);
        Time.Scale = 0;
        Seconds(1);
        // Switching the node off ends both routines, and switching it on does not bring them back;
        // otherwise the last 3 seconds would add more "real" lines.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Seconds(3);

        Assert.Equal(["scaled", "real", "real"], Calls);

        IEnumerable<Wait> Ticking(string name, Wait wait)
        {
            while (true)
            {
                yield return wait;
                Calls.Add(name);
            }
        }
    }

    [Fact]
    public void Steps_do_not_depend_on_the_frame_rate_and_catching_up_is_bounded()
    {
        // Frames of 1/144 second are too short for a whole step, so the remainder has to be
        // carried over for one second to make exactly 60 steps.
        Assert.Equal(60, Enumerable.Range(0, 144).Sum(_ => Run.Advance(1.0 / 144)));
        // Thirty seconds would be 1800 steps; a long stall must be cut short.
        Assert.InRange(Run.Advance(30), 1, 15);
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_down_and_then_up()
    {
        Run.InputQueue.Press(new(3, 4));
        Run.InputQueue.Release(new(3, 4));
        Steps(1);
        // Both events were queued before the first step, so the release has to be held over to the
        // second, or the press would go unseen.
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        Steps(1);
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
    }
}
