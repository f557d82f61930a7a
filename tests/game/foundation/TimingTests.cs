/*
 * Checks delayed calls, counted timers and the state machine by letting time pass with Wait and
 * comparing what was noted in calls. The test framework makes a new instance for each test, so the
 * list starts empty, and Traced writes into the same list.
 */
using System.Runtime.CompilerServices;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Foundation;

public class TimingTests : BareRun
{
    private readonly List<string> calls = [];

    [Fact]
    public void Only_real_time_calls_run_while_the_game_stands_still_and_none_outlives_the_level()
    {
        DOVirtualHelper.Instance.InitTwenn();
        DOVirtualHelper.DelayedCall(1, () => calls.Add("real"), ignoreTime: true);
        DOVirtualHelper.DelayedCall(1, () => calls.Add("scaled"), ignoreTime: false);
        // Only scaled time stops, so the real-time call falls due within the wait and the other
        // stays pending.
        Time.Scale = 0;
        Wait(2);

        // Must come before the scale is restored, or the pending call would run in the second
        // wait.
        NotificationCenter.Post(LocalMessageType.LeaveSence);
        Time.Scale = 1;
        Wait(2);

        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Finished_calls_are_not_kept()
    {
        for (var call = 0; call < 20; call++)
        {
            DOVirtualHelper.DelayedCall(0.1f, null);
            Wait(0.2f);
        }

        Assert.InRange(DOVirtualHelper.Instance.CallsKept, 0, 1);
    }

    [Theory]
    [InlineData(0.4f, 3, 0, 3)]
    [InlineData(0, 3, 3, 3)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.4f, 0, 0, 5)]
    public void A_counted_timer_runs_that_often(float delay, int count, int atOnce, int inTwoSeconds)
    {
        // With 0.4 seconds and a count of 0 the timer has no end: it runs at 0.4, 0.8, 1.2, 1.6
        // and 2.0, five times in 2.1 seconds. Without a delay, all three runs happen inside this
        // call.
        Timer.ScheduleCount(Scene.Spawn("Owner").Add<BehaviourBase>(), delay, () => calls.Add("run"), count);
        Assert.Equal(atOnce, calls.Count);

        Wait(2.1f);
        Assert.Equal(inTwoSeconds, calls.Count);
    }

    [Fact]
    public void A_state_machine_enters_other_states_resets_the_current_one_and_refuses_unknown_ones()
    {
        var machine = new StateMachine(new Traced(WorkerState.Free, calls));
        machine.AddState(new Traced(WorkerState.Work, calls));

        machine.TranslateState(WorkerState.Work);
        machine.TranslateState(WorkerState.Work);
        // Eat was never added, so the machine logs an error and remains in Work, which the update
        // then confirms.
        machine.TranslateState(WorkerState.Eat);
        machine.Update();

        Assert.Equal(["enter Free", "enter Work", "reset Work", "stay Work"], calls);
        Assert.Equal(["TranslateState is not Eat"], Log.Errors);
    }

    [Fact]
    public void A_finished_call_is_not_kept_for_the_rest_of_the_level()
    {
        var finished = Delay();
        Wait(1);

        Delay();
        GC.Collect();

        Assert.False(finished.IsAlive);

        // Kept out of line so that the only strong reference in the test dies with this frame;
        // inlined, it could keep the call alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Delay() => new(DOVirtualHelper.DelayedCall(0.5f, null));
    }

    private sealed class Traced(WorkerState id, List<string> calls) : StateBase(id)
    {
        public override void OnEnter(params object[] args) => calls.Add($"enter {ID}");

        public override void ReSetState(params object[] args) => calls.Add($"reset {ID}");

        public override void OnStay(params object[] args) => calls.Add($"stay {ID}");

        public override void OnExit(params object[] args) => calls.Add($"exit {ID}");
    }
}
