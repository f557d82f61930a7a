namespace CinderMill.Game.Pages;

/// <summary>
/// The pages that wait for the player's tap, such as dialogs, rewards and the welcome back. They come one at a time,
/// each once the one before has closed, so that none is hidden under another; one asked for while none is up shows
/// at once, and one that a page asks for as it closes comes next. Every such page is shown through here.
/// </summary>
public static class TapPages
{
    private static readonly PerRun<List<Request>> Waiting = new(() => []);
    private static readonly PerRun<Request?> Current = new();
    private static readonly PerRun<int> Closing = new();

    /// <summary>How many pages were asked for, to come next, since a page began to close.</summary>
    private static readonly PerRun<int> AskedInClosing = new();

    /// <summary>Whether such a page is on screen, or being shown.</summary>
    public static bool IsUp =>
        Current.Value is { } current && current.Page is null or { IsDestroyed: false, Node.Active: true };

    /// <summary>Whether such a page is on screen, or waits for its turn.</summary>
    public static bool IsBusy => IsUp || Waiting.Value.Count > 0;

    /// <summary>Shows a page as soon as no other that waits for a tap is up, and after those asked for before.</summary>
    /// <param name="fill">Sets the page up once it is shown.</param>
    /// <param name="data">The argument of its show.</param>
    /// <param name="closed">Runs when the page closes, whether by a button or the back key.</param>
    /// <param name="when">Holds the page back, though not those behind it, until this is true.</param>
    public static void Show<T>(
        Action<T>? fill = null, object? data = null, Action? closed = null, Func<bool>? when = null)
        where T : UIPage
    {
        // Only a page that the player's tap shows at once answers it; one that waited for its turn comes unasked.
        var askedIn = Arrival.IsAskedNow ? Time.StepCount : -1;
        var request = new Request(
            () =>
            {
                var page = UIPage.ShowPage<T>(data, asked: askedIn == Time.StepCount);
                fill?.Invoke(page);
                return page;
            },
            closed,
            when);

        // With none up in play, the page follows from the one that has just closed, or from nothing at all.
        var waiting = Waiting.Value;
        var isNext = !IsUp && LevelManager.IsEnterScene;
        waiting.Insert(isNext ? Math.Min(AskedInClosing.Value++, waiting.Count) : waiting.Count, request);

        // A page that is closing is still on screen, and may be this very page, which it would hide again.
        if (Closing.Value == 0)
        {
            ShowIfDue();
        }
    }

    /// <summary>Called every step, and whenever a page asks.</summary>
    public static void ShowIfDue()
    {
        if (IsUp || !LevelManager.IsEnterScene)
        {
            return;
        }

        Current.Value = null;
        if (Waiting.Value.Find(request => request.When?.Invoke() ?? true) is not { } next)
        {
            return;
        }

        Waiting.Value.Remove(next);
        Current.Value = next;
        AskedInClosing.Value = 0;
        try
        {
            next.Page = next.Show();
        }
        finally
        {
            // A page that failed to show holds up no other.
            if (next.Page is null)
            {
                Current.Value = null;
            }
        }
    }

    /// <summary>Called by every page as it begins to close, and disposed of once it has.</summary>
    internal static ClosingPage Close(UIPage page)
    {
        Closing.Value++;
        AskedInClosing.Value = 0;
        if (Current.Value is { } current && current.Page == page)
        {
            Current.Value = null;
            current.Closed?.Invoke();
        }

        return default;
    }

    internal readonly struct ClosingPage : IDisposable
    {
        public void Dispose() => Closing.Value--;
    }

    private sealed class Request(Func<UIPage> show, Action? closed, Func<bool>? when)
    {
        public Func<UIPage> Show { get; } = show;

        public Action? Closed { get; } = closed;

        public Func<bool>? When { get; } = when;

        public UIPage? Page { get; set; }
    }
}
