/*
 * Gives each engine test its own runtime, with a fixed random seed so that runs repeat, and
 * collects the errors it logs. Tests move time on with Steps or Seconds, and Dispose fails a test
 * that leaves a fault in Faults.
 */
namespace CinderMill.Engine.Tests;

/// <summary>A fresh run with nothing in it. A logged exception that the test has not taken fails it.</summary>
public abstract class EngineTest : IDisposable, ILogSink
{
    protected EngineTest() =>
        Run = new Runtime(new Host { Clock = TimeProvider.System, Random = new Random(1), Log = this });

    protected Runtime Run { get; }

    protected List<string> Faults { get; } = [];

    protected List<string> Calls { get; } = [];

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
        {
            Faults.Add(message);
        }
    }

    public void Dispose()
    {
        // Disposed before the check, so errors logged during shutdown count too.
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Step();
        }
    }

    /// <summary>
    /// Rounds, so a product just under a whole number does not lose a step.
    /// </summary>
    protected void Seconds(float seconds) => Steps((int)MathF.Round(seconds * Time.StepsPerSecond));
}
