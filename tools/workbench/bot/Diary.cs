namespace CinderMill.Workbench.Playthrough;

/// <summary>What happened in a playthrough, and when. Times are seconds of play.</summary>
public sealed class Diary
{
    /// <summary>Told each line of the story as it happens.</summary>
    public event Action<string>? Wrote;

    public OrderedDictionary<int, double> RoomsBuilt { get; } = [];

    /// <summary>How often each errand was done.</summary>
    public OrderedDictionary<string, int> Done { get; } = [];

    /// <summary>How often each errand broke off, by the reason.</summary>
    public OrderedDictionary<string, int> Broken { get; } = [];

    /// <summary>The longest time with nothing to buy, claim or start, and when it ended.</summary>
    public (double Seconds, double Until) LongestWait { get; private set; }

    /// <summary>The longest time for which a built room had no worker.</summary>
    public double LongestVacancy { get; internal set; }

    /// <summary>The longest time for which a working factory had no logs.</summary>
    public double LongestShortage { get; internal set; }

    public long LargestSale { get; internal set; }

    internal double LastProgress { get; private set; }

    public static string Clock(double seconds) => TimeTools.SecToHMS((int)seconds);

    public IEnumerable<string> Summary() =>
    [
        $"rooms built: {RoomsBuilt.Count}",
        $"longest wait: {Clock(LongestWait.Seconds)}, until {Clock(LongestWait.Until)}",
        $"longest a room stood empty: {Clock(LongestVacancy)}",
        $"longest a yard had no logs: {Clock(LongestShortage)}",
        $"largest sale: {LargestSale}",
        $"done: {string.Join(", ", Done.Select(errand => $"{errand.Key} {errand.Value}"))}",
        .. Broken.Select(errand => $"broken off {errand.Value} times: {errand.Key}"),
    ];

    internal void Write(double time, string line) => Wrote?.Invoke($"{Clock(time)}  {line}");

    internal void NoteDone(double time, Errand errand)
    {
        if (Done.TryAdd(errand.Name, 0))
        {
            Write(time, $"first {errand.Name}");
        }

        Done[errand.Name]++;
    }

    internal void NoteBroken(Errand errand, string reason) =>
        Broken[$"{errand.Name}: {reason}"] = Broken.GetValueOrDefault($"{errand.Name}: {reason}") + 1;

    /// <summary>The player has had something to buy, claim or start from one time to another.</summary>
    internal void NoteProgress(double from, double to)
    {
        if (from - LastProgress > LongestWait.Seconds)
        {
            LongestWait = (from - LastProgress, from);
        }

        LastProgress = to;
    }
}
