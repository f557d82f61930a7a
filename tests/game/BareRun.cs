namespace CinderMill.Game.Tests;

/// <summary>A run with no scene, for services that need no level.</summary>
public abstract class BareRun : IDisposable
{
    private Runtime? run;

    protected BareRun() => Begin(host => host);

    protected RecordingLog Log { get; } = new();

    protected ManualClock Clock { get; } = new();

    public void Dispose()
    {
        run?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts afresh on a changed host.</summary>
    protected void Begin(Func<Host, Host> customise)
    {
        run?.Dispose();
        run = new Runtime(customise(new Host { Clock = Clock, Random = new Random(1), Log = Log }));
    }

    protected void Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds * Time.StepsPerSecond); steps > 0; steps--)
        {
            run!.Step();
            Log.FailOnFault();
        }
    }
}
