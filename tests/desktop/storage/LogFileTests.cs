/*
 * Writes through LogFile under a small byte limit, closes it, then reads the folder back to check
 * which lines survived.
 */
namespace CinderMill.Desktop.Tests;

public sealed class LogFileTests : HostTest
{
    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_newest_lines()
    {
        for (var run = 0; run < 50; run++)
        {
            // Disposed on each pass, so the limit has to hold across reopenings and not just
            // within one.
            using var log = new LogFile(Folder, Clock, maxBytes: 1000);
            log.Write(LogLevel.Info, $"run {run} starts");
            log.Write(LogLevel.Info, $"run {run} ends");
        }

        // Sums the whole folder: up to twice maxBytes passes, while the floor catches a log that
        // discards too much.
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => new FileInfo(file).Length), 900, 2000);
        Assert.EndsWith("run 49 ends", File.ReadLines(PathOf(LogFile.FileName)).Last());
    }

    [Fact]
    public void A_fault_in_every_step_does_not_push_out_its_cause()
    {
        using (var log = new LogFile(Folder, Clock, maxBytes: 1000))
        {
            log.Write(LogLevel.Warning, "the cause");
            for (var step = 0; step < 600; step++)
            {
                log.Write(LogLevel.Exception, "the fault");
            }
        }

        // Of 600 equal writes, the first shows as text and the other 599 as a number; (?s) lets
        // the pattern span lines.
        Assert.Matches("(?s)the cause.*the fault.*599", File.ReadAllText(PathOf(LogFile.FileName)));
    }
}
