namespace CinderMill.Engine.Hosting;

/// <summary>
/// One run of an application, from launch to quit. It owns all state, so runs on different threads do not meet and a
/// relaunch starts clean. The engine's static classes act on <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>
    /// More steps than this in one frame are dropped: a slow machine plays slower instead of freezing.
    /// </summary>
    private const int MaxStepsPerFrame = 12;

    [ThreadStatic]
    private static Runtime? current;

    private object?[] slots = [];
    private double unplayed;
    private bool isMidStep;

    public Runtime(Host host)
    {
        Host = host;
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is current.");

    public Host Host { get; }

    /// <summary>Where the host posts pointer and key events.</summary>
    public InputQueue InputQueue { get; } = new();

    /// <summary>The window's size in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public bool QuitRequested { get; internal set; }

    public bool HasFocus { get; private set; } = true;

    internal Scene Scene { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal float TimeScale { get; set; } = 1;

    internal double ScaledTime { get; private set; }

    internal long StepCount { get; private set; }

    internal float Delta { get; private set; } = Time.RealDelta;

    /// <summary>Damage that a callback ran into. No game can go on without its content, so it ends the run.</summary>
    internal DamagedContentException? Damage { get; set; }

    public void MakeCurrent() => current = this;

    /// <summary>Plays as many whole steps as fit the time that has passed, and says how many.</summary>
    public int Advance(double seconds)
    {
        unplayed = Math.Min(unplayed + seconds, MaxStepsPerFrame * Time.RealDelta);
        var steps = 0;
        for (; unplayed >= Time.RealDelta - Time.Tolerance && !QuitRequested; steps++)
        {
            unplayed -= Time.RealDelta;
            Step();
        }

        return steps;
    }

    /// <summary>Plays one sixtieth of a second. Without focus nothing moves.</summary>
    /// <exception cref="DamagedContentException">The run is over, and this step was not saved.</exception>
    public void Step()
    {
        if (!HasFocus)
        {
            return;
        }

        MakeCurrent();
        isMidStep = true;
        StepCount++;
        Delta = Time.RealDelta * TimeScale;
        ScaledTime += Delta;

        var loaded = Scene.FinishLoad();
        NativeBridge.DeliverReplies();
        InputQueue.Step();
        Canvas.FitAll();
        UiPointer.Step();
        Scene.Step();
        Routines.Step();
        TweenRunner.Step();
        Animator.StepAll();
        Scene.LateStep();
        Scene.DestroyDoomed();
        Layout.StepAll();
        if (loaded)
        {
            LoadingCollections.Release();
        }

        if (Damage is not null)
        {
            throw Damage;
        }

        isMidStep = false;
        Host.Preferences.Commit();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        MakeCurrent();
        HasFocus = hasFocus;
        Scene.FindAll<Component>().ForEach(component => component.NotifyFocus(hasFocus));
        Host.Preferences.Commit();
    }

    /// <summary>Quits as a phone would: the application loses focus and is then simply gone.</summary>
    public void Dispose()
    {
        // Losing focus saves, and half a step must not be saved.
        if (!isMidStep)
        {
            SetFocus(false);
        }

        MakeCurrent();
        LoadingCollections.Release();
        foreach (var slot in slots)
        {
            (slot as IRunSlot)?.Release();
        }

        current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2 + 64);
        }

        return ref slots[index];
    }
}
