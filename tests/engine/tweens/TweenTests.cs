/*
 * Checks tweens by letting simulated time pass and comparing the places and callbacks that result.
 * Linear easing is used wherever a value is checked partway, so that the expected place is a plain
 * proportion of the time gone by.
 */
namespace CinderMill.Engine.Tests;

public class TweenTests : EngineTest
{
    [Fact]
    public void Every_easing_starts_at_nothing_and_ends_at_all()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(0, ease.Apply(0), 1e-5));
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(1, ease.Apply(1), 1e-5));
    }

    [Fact]
    public void A_tween_follows_its_own_time_scale_and_completes_once()
    {
        var node = Scene.Spawn("n");
        var tween = node.MoveTo(new Vector3(4, 0, 0), 2).WithEase(Ease.Linear).OnComplete(() => Calls.Add("done"));
        Seconds(1);
        tween.TimeScale = 0;
        Seconds(5);
        AssertNear(new(2, 0, 0), node.Position);

        // Half the move, one second's worth, is left after the standstill. At double speed it
        // takes 0.5 seconds.
        tween.TimeScale = 2;
        Seconds(0.5f);
        Assert.Equal(["done"], Calls);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Each_placement_tween_moves_its_own_property_from_where_it_stood_at_the_first_step()
    {
        var parent = Scene.Spawn("parent");
        (parent.LocalPosition, parent.LocalScale) = (new(10, 0, 0), new(2));
        var (world, local, scaled) = (parent.AddChild("world"), parent.AddChild("local"), parent.AddChild("scaled"));
        world.MoveTo(new(14, 0, 0), 1).WithEase(Ease.Linear);
        local.MoveLocalTo(new(0, 4, 0), 1).WithEase(Ease.Linear);
        scaled.ScaleTo(3, 1).WithEase(Ease.Linear);
        // Set after the tween was made but before its first step, so the move runs from 2 to 4 and
        // stands at 3 halfway. A start taken at creation would give 2.
        local.LocalPosition = new(0, 2, 0);

        Seconds(0.5f);
        // The parent stands at 10, so in world space the move goes from 10 to 14 and is at 12
        // halfway.
        AssertNear(new(12, 0, 0), world.Position);
        AssertNear(new(0, 3, 0), local.LocalPosition);
        AssertNear(new(2), scaled.LocalScale);

        Seconds(0.5f);
        // The end is compared exactly, without the tolerance used halfway: a finished tween must
        // land on its target.
        Assert.Equal((new Vector3(14, 0, 0), new Vector3(0, 4, 0)), (world.Position, local.LocalPosition));
        Assert.Equal((Vector3.One, new Vector3(3)), (world.LocalScale, scaled.LocalScale));
    }

    [Fact]
    public void Only_real_time_calls_fire_while_time_stands_still_and_killed_ones_never_do()
    {
        var node = Scene.Spawn("n");
        Time.Scale = 0;
        Tween.After(1, () => Calls.Add("scaled"));
        Tween.After(1, () => Calls.Add("real"), realTime: true);
        Tween.After(1, () => Calls.Add("killed"), realTime: true).Kill();
        // Runs in real time, so it is the destruction of its node that keeps it from completing,
        // not the halted clock.
        node.ScaleTo(2, 1).InRealTime().OnComplete(() => Calls.Add("orphan"));
        node.Destroy();
        Seconds(2);

        Assert.Equal(["real"], Calls);
    }

    [Fact]
    public void A_failing_tween_ends_alone_and_one_started_by_a_callback_waits_for_the_next_step()
    {
        var node = Scene.Spawn("n");
        var before = node.MoveLocalTo(Axis.X, 1, 1).WithEase(Ease.Linear);
        // Started between two sound tweens, so that its exception would show if it stopped the
        // ones before or after it.
        var failing = Tween.Progress(null, 1, _ => throw new InvalidOperationException("bad tween"));
        var after = node.MoveLocalTo(Axis.Y, 1, 1).WithEase(Ease.Linear).OnUpdate(() =>
        {
            if (Calls.Count == 0)
            {
                Calls.Add("started");
                // Even with a delay of zero, a tween started during an update must wait: "late" is
                // missing after the first step and there after the second.
                Tween.After(0, () => Calls.Add("late"));
            }
        });

        Steps(1);
        Assert.Equal(["started"], Calls);
        Assert.False(failing.IsActive);
        Assert.True(before.IsActive && after.IsActive);
        Assert.Contains(Faults, fault => fault.Contains("bad tween", StringComparison.Ordinal));
        Faults.Clear();

        Steps(1);
        Assert.Equal(["started", "late"], Calls);
        // Two steps of a one-second move to 1 give 2/60 on both axes, so the two tweens move one
        // node without undoing each other and the failure cost neither a step.
        AssertNear(new(2f / Time.StepsPerSecond, 2f / Time.StepsPerSecond, 0), node.LocalPosition);
    }

    [Fact]
    public void A_loop_back_and_forth_returns_to_its_start()
    {
        var node = Scene.Spawn("n");
        node.MoveLocalTo(Axis.Y, 1, 1).WithLoops(2, LoopKind.BackAndForth);
        Seconds(1);
        AssertNear(Vector3.UnitY, node.Position);
        // One loop is a single leg, up in the first second and back in the next. The spare second
        // shows that the node then stays at its start.
        Seconds(2);
        AssertNear(Vector3.Zero, node.Position);
    }

    [Fact]
    public void A_path_move_passes_its_points_and_faces_ahead()
    {
        var node = Scene.Spawn("n");
        node.MoveAlong([new(0, 0, 2), new(2, 0, 2)], 2, curved: true, faceAhead: true).WithEase(Ease.Linear);
        Seconds(1);
        // The path begins where the node stands, so both legs are 2 long and the middle point
        // falls at half time.
        AssertNear(new(0, 0, 2), node.Position, 0.02f);
        Seconds(1);
        AssertNear(new(2, 0, 2), node.Position);
        // The tolerance is wide because the path is curved and need not end pointing exactly along
        // x.
        AssertNear(Vector3.UnitX, node.Forward, 0.15f);
    }
}
