/*
 * Checks how an animator moves through its states, poses its node and fires events, one engine
 * step at a time. Slider builds a machine whose arm slides one unit in one second; Probe.Seen
 * gathers what the clip event and the Counter behaviour report, in order.
 */
namespace CinderMill.Engine.Tests;

public class AnimatorTests : EngineTest
{
    [Fact]
    public void Time_runs_past_the_end_while_the_pose_holds_and_speed_0_freezes_it()
    {
        var animator = Slider(loops: false);
        // The first step enters the state at time 0 and the other 30 reach half a second. Two
        // seconds frozen add nothing, then one at speed 2 gives 2.5.
        Steps(31);
        animator.Speed = 0;
        Seconds(2);
        AssertNear(new(0.5f, 0, 0), animator.Node.Child("Arm").LocalPosition);

        animator.Speed = 2;
        Seconds(1);
        Assert.Equal(2.5f, animator.NormalizedTime, 1e-2);
        AssertNear(Vector3.UnitX, animator.Node.Child("Arm").LocalPosition);
    }

    [Fact]
    public void Playing_the_current_state_enters_it_again_at_the_next_step()
    {
        var animator = Slider(loops: false);
        Steps(10);
        animator.Play("slide");
        // Play alone changes nothing yet; the exit and the new entry come with the next step.
        Assert.Equal(["enter 1"], Heard());
        Steps(1);
        Assert.Equal(["enter 1", "exit", "enter 2"], Heard());
    }

    [Fact]
    public void Behaviours_belong_to_one_animator()
    {
        Slider(loops: false).Instantiate();
        Steps(1);
        // A Counter shared with the copy would have said "enter 2".
        Assert.Equal(["enter 1", "enter 1"], Heard());
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 120, 360)]
    public void A_clip_event_fires_once_in_every_pass(bool loops, float speed, int times)
    {
        Slider(loops).Speed = speed;
        // One step enters and 180 play three seconds. At speed 120 each step covers two whole
        // passes, hence 360 events.
        Steps(181);
        Assert.Equal(times, Probe.Seen.Count(line => line == "machine halfway"));
    }

    [Fact]
    public void What_the_next_clip_does_not_animate_returns_to_rest()
    {
        var animator = Slider(loops: false);
        Seconds(2);
        animator.Play("idle");
        Steps(1);
        AssertNear(Vector3.Zero, animator.Node.Child("Arm").LocalPosition);
    }

    /// <summary>
    /// Keeps "enter" and "exit" lines, and leaves out the event's "machine halfway".
    /// </summary>
    private static IEnumerable<string> Heard() => Probe.Seen.Where(line => line.StartsWith('e'));

    private static Animator Slider(bool loops)
    {
        Keyframe[] keys = [new(0, Vector4.Zero, Ease.Linear), new(1, Vector4.UnitX, Ease.Linear)];
        var slide = new AnimationClip
        {
            Loops = loops,
            Tracks = [new("Arm", Channel.Position, keys)],
            Events = [new(0.5f, nameof(Probe.Ping), "halfway")],
        };
        var node = Scene.Spawn("machine");
        node.AddChild("Arm");
        node.Add<Probe>();
        // The idle state's clip has no tracks, so nothing in it moves the arm.
        List<AnimatorState> states = [new("slide", slide) { Behaviours = [new Counter()] }, new("idle", new())];
        return node.Add(new Animator { Graph = new() { DefaultState = "slide", States = states } });
    }

    private sealed class Counter : StateBehaviour
    {
        private int entries;

        public override void Entered(Animator animator) => Probe.Seen.Add($"enter {++entries}");

        public override void Exited(Animator animator) => Probe.Seen.Add("exit");
    }
}
