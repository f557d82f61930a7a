/*
 * Drives an iterator of waits: Step adds up time until the current wait has lasted long enough,
 * then Resume checks its condition and advances. The owner's Routines list holds the routine from
 * construction until Stop.
 */
namespace CinderMill.Engine.Scenes;

/// <summary>Code that runs across steps on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double waited;
    private long suspendedInStep;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        (owner.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal void Step()
    {
        // A wait begun in this step gains no time from it, so even a zero wait lasts until a later
        // step.
        if (suspendedInStep == Time.StepCount)
        {
            return;
        }

        waited += wait.IsRealTime ? Time.RealDelta : Time.Delta;
        if (waited >= wait.Duration - Time.Tolerance)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // On false, waited keeps its total, so later steps ask again without repeating the
            // delay.
            if (wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (steps.MoveNext())
            {
                (wait, waited, suspendedInStep) = (steps.Current, 0, Time.StepCount);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
