namespace CinderMill.Engine.Tweens;

public enum LoopKind
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A value that changes over time. It reads its start value in its first step, eases out and runs in scaled time
/// unless told otherwise, and ends without callbacks when its target is destroyed.
/// </summary>
public abstract class Tween(SceneObject? target, float duration)
{
    public const int Forever = -1;

    private double elapsed;
    private int loops = 1;
    private Ease ease = Ease.OutQuad;
    private LoopKind loopKind;
    private bool inRealTime;
    private bool hasBegun;
    private bool isPaused;
    private Action? completed;
    private Action? updated;

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !isPaused;

    /// <summary>The tween's own speed; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    internal SceneObject? Target => target;

    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, Action? action, bool realTime = false) =>
        TweenRunner.Start(new Delay(seconds)).InRealTime(realTime).OnComplete(action);

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(SceneObject? target, float seconds, Action<float> apply) =>
        Value(target, static () => 0f, apply, 1f, seconds);

    public static Tween Value(SceneObject? target, Func<float> read, Action<float> write, float to, float seconds) =>
        TweenRunner.Start(new Change<float, Mix>(target, seconds, read, write, to));

    public static Tween Value(
        SceneObject? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        TweenRunner.Start(new Change<Vector2, Mix>(target, seconds, read, write, to));

    public static Tween Value(
        SceneObject? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        TweenRunner.Start(new Change<Vector3, Mix>(target, seconds, read, write, to));

    public static Tween Value(SceneObject? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        TweenRunner.Start(new Change<Color, Mix>(target, seconds, read, write, to));

    public static Tween Value(
        SceneObject? target, Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        TweenRunner.Start(new Change<Quaternion, Mix>(target, seconds, read, write, to));

    /// <summary>Kills every tween of the run, delayed calls too.</summary>
    public static void KillAll() => TweenRunner.Kill(static _ => true);

    public static void KillDelayedCalls() => TweenRunner.Kill(static tween => tween is Delay);

    public static void KillAllOf(SceneObject target) => TweenRunner.Kill(tween => tween.Target == target);

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count, kind);
        return this;
    }

    /// <summary>Makes it ignore <see cref="Time.Scale"/>.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        inRealTime = realTime;
        return this;
    }

    /// <summary>Replaces the action that runs at the end. A killed tween does not run it.</summary>
    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        updated = action;
        return this;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Stops it where it is, without callbacks.</summary>
    public void Kill() => (IsActive, completed, updated) = (false, null, null);

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        var action = completed;
        Show(loopKind == LoopKind.BackAndForth && loops % 2 == 0 ? 0 : 1);
        Kill();
        action?.Invoke();
    }

    internal void Step(float scaledDelta)
    {
        if (target is { IsDestroyed: true })
        {
            Kill();
            return;
        }

        var delta = (inRealTime ? Time.RealDelta : scaledDelta) * TimeScale;
        if (isPaused || delta <= 0)
        {
            return;
        }

        elapsed += delta;
        if (loops != Forever && elapsed >= duration * loops - Time.Tolerance)
        {
            Complete();
        }
        else if (elapsed >= 0 && duration > 0)
        {
            var passes = elapsed / duration;
            var t = (float)(passes - (long)passes);
            Show(loopKind == LoopKind.BackAndForth && (long)passes % 2 == 1 ? 1 - t : t);
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private void Show(float t)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        Apply(ease.Apply(t));
        updated?.Invoke();
    }

    private sealed class Delay(float seconds) : Tween(null, seconds)
    {
        private protected override void Apply(float progress)
        {
        }
    }

    /// <summary>How each kind of value is mixed. A struct, so that the mixing is compiled into each kind's tween.</summary>
    private interface IMix<T>
    {
        static abstract T Between(T from, T to, float progress);
    }

    private readonly struct Mix : IMix<float>, IMix<Vector2>, IMix<Vector3>, IMix<Color>, IMix<Quaternion>
    {
        public static float Between(float from, float to, float progress) => float.Lerp(from, to, progress);

        public static Vector2 Between(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, progress);

        public static Vector3 Between(Vector3 from, Vector3 to, float progress) => Vector3.Lerp(from, to, progress);

        public static Color Between(Color from, Color to, float progress) => Color.Lerp(from, to, progress);

        public static Quaternion Between(Quaternion from, Quaternion to, float progress) =>
            Quaternion.Slerp(from, to, progress);
    }

    private sealed class Change<T, TMix>(SceneObject? owner, float seconds, Func<T> read, Action<T> write, T to)
        : Tween(owner, seconds)
        where T : struct
        where TMix : struct, IMix<T>
    {
        private T from;

        private protected override void Begin() => from = read();

        private protected override void Apply(float progress) =>
            write(progress == 1 ? to : TMix.Between(from, to, progress));
    }
}
