namespace CinderMill.Engine.Animation;

/// <summary>
/// Plays the states of a graph on its node's tree, in scaled time. Disabling it keeps state and pose; deactivating
/// its node forgets the state, and the default one starts afresh when the node returns.
/// </summary>
public sealed class Animator : Component
{
    private const int None = -1;

    private static readonly PerRun<ActiveList<Animator>> Running = new(() => new());
    private static readonly PerRun<List<Animator>> Woken = new(() => []);

    private Rig? rig;
    private StateBehaviour[]?[] behaviours = [];
    private int current = None;
    private int requested = None;
    private float requestedTime;
    private double time;

    public AnimatorGraph Graph { get; set; } = new();

    /// <summary>0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on whatever the time scale.</summary>
    public bool InRealTime { get; set; }

    public AnimatorState? State => current == None ? null : Graph.States[current];

    public AnimationClip? Clip => State?.Clip;

    /// <summary>Passes through the clip so far. It goes on beyond 1, whether or not the clip loops.</summary>
    public float NormalizedTime => Clip is { } clip ? (float)((time + Time.Tolerance) / clip.Length) : 0;

    public bool HasState(string state) => Graph.IndexOf(state) != None;

    /// <summary>Enters the state at the animator's next step, even if it is the current one.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        var index = Graph.IndexOf(state);
        if (index == None)
        {
            Log.MissingContent($"The animator on {Node.Path} has no state \"{state}\".");
            return;
        }

        (requested, requestedTime) = (index, normalizedTime);
    }

    /// <summary>Like <see cref="Play"/>, but lets the state go on if it is playing already.</summary>
    public void Keep(string state)
    {
        if (Graph.IndexOf(state) is var index && (index == None || index != (requested == None ? current : requested)))
        {
            Play(state);
        }
    }

    /// <summary>Goes to the state that the graph's rules give for this value.</summary>
    public void SetParameter(string parameter, int value)
    {
        foreach (var rule in Graph.Rules)
        {
            if (rule.Parameter == parameter && rule.Value == value)
            {
                Keep(rule.State);
            }
        }
    }

    /// <summary>Poses the tree at once, with no callbacks. It works on templates too, for pictures.</summary>
    public void Pose(string state, float normalizedTime)
    {
        var index = Graph.IndexOf(state);
        Rig.Enter(index, blend: false);
        Rig.Pose(index, normalizedTime * Graph.States[index].Clip.Length, 0);
    }

    private Rig Rig
    {
        get
        {
            if (rig?.Graph != Graph)
            {
                (rig, behaviours) = (new Rig(Node, Graph), new StateBehaviour[Graph.States.Count][]);
            }

            return rig;
        }
    }

    internal static void StepAll()
    {
        var (delta, woken) = (Time.Delta, Woken.Value);
        woken.Clear();
        foreach (var animator in Running.Value)
        {
            animator.Advance(animator.InRealTime ? Time.RealDelta : delta);
        }

        // One that a handler has just woken must not be drawn in the pose that it went to sleep in.
        for (var i = 0; i < woken.Count; i++)
        {
            if (woken[i] is { IsRunning: true, current: None, requested: not None } animator)
            {
                animator.Pose(animator.Graph.States[animator.requested].Name, animator.requestedTime);
            }
        }
    }

    protected override void Activated()
    {
        Running.Value.Add(this);
        Woken.Value.Add(this);
        if (current == None && requested == None && Graph.DefaultState is { } state)
        {
            Play(state);
        }
    }

    protected override void Deactivated()
    {
        Running.Value.Remove(this);
        if (!Node.ActiveInTree)
        {
            (current, requested) = (None, None);
        }
    }

    private void Advance(float delta)
    {
        if (requested != None)
        {
            EnterRequested();
            return;
        }

        if (State is not { } state)
        {
            return;
        }

        var (index, before) = (current, time);
        time += Math.Max(0, delta * Speed);
        Rig.Pose(index, time, delta);
        FireEvents(state.Clip, before, time);
        Notify(index, static (behaviour, self) => behaviour.Updated(self));
        if (current == index && requested == None && time + Time.Tolerance >= state.Clip.Length)
        {
            Finish(state);
        }
    }

    private void EnterRequested()
    {
        var (previous, next, from) = (current, requested, requestedTime);
        requested = None;
        Notify(previous, static (behaviour, self) => behaviour.Exited(self));
        if (!Node.ActiveInTree)
        {
            return;
        }

        var clip = Graph.States[next].Clip;
        (current, time) = (next, from * clip.Length);
        Rig.Enter(next, blend: previous != None && previous != next);
        Rig.Pose(next, time, 0);
        Notify(next, static (behaviour, self) => behaviour.Entered(self));
        FireEvents(clip, time - 2 * Time.Tolerance, time);
    }

    private void Finish(AnimatorState state)
    {
        if (state.LeavesMachine)
        {
            Notify(current, static (behaviour, self) => behaviour.LeftMachine(self));
            current = None;
        }

        if (requested == None && (state.LeavesMachine ? Graph.DefaultState : state.Next) is { } next)
        {
            Play(next);
        }
    }

    /// <summary>Fires the events after one time and up to another, pass by pass.</summary>
    private void FireEvents(AnimationClip clip, double after, double upTo)
    {
        if (clip.Events.Length == 0)
        {
            return;
        }

        (after, upTo) = (after + Time.Tolerance, upTo + Time.Tolerance);
        var (first, last) = clip.Loops ? ((int)(after / clip.Length), (int)(upTo / clip.Length)) : (0, 0);
        for (var pass = first; pass <= last; pass++)
        {
            foreach (var (offset, method, argument) in clip.Events)
            {
                var at = pass * (double)clip.Length + offset;
                if (at > after && at <= upTo && !Messages.Send(Node, method, argument))
                {
                    Log.MissingContent($"Nothing on {Node.Path} takes the clip event \"{method}\".");
                }
            }
        }
    }

    private void Notify(int state, Action<StateBehaviour, Animator> call)
    {
        if (state == None || Graph.States[state].Behaviours.Count == 0)
        {
            return;
        }

        behaviours[state] ??= [.. Graph.States[state].Behaviours.Select(static pattern => pattern.Copy())];
        foreach (var behaviour in behaviours[state]!)
        {
            Callbacks.Run(static item => item.call(item.behaviour, item.self), (call, behaviour, self: this));
        }
    }
}
