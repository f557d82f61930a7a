/*
 * Runs the game clock in Unix seconds. GetOnlineTime starts Request, which asks the time service a
 * limited number of times; Connect passes the answer through ClockLead, sets Now and starts Tick,
 * which adds a second at a time and announces it. Beside this the device's time is stamped when
 * focus is lost, and FocusChanged measures from that stamp to decide whether the level must
 * restart.
 */
namespace CinderMill.Game.Foundation;

/// <summary>The game clock: set from the time service, then advanced by a tick that the bus announces.</summary>
public sealed class ServerTime : Singleton<ServerTime>
{
    public const long Unset = -1;

    /// <summary>Being away for longer than this restarts the level.</summary>
    public const int OfflineTimeSec = 10;

    private const int Attempts = 5;
    private const float RetrySeconds = 3;
    private const int TicksPerQuitStamp = 30;

    private static readonly PerRun<long> Clock = new(() => Unset);

    /// <summary>
    /// True from the start and while a request runs, so that focus changes are ignored until it is
    /// over.
    /// </summary>
    private bool isStartGet = true;
    /// <summary>
    /// Device time, not game time: Now stands still whenever Tick does not run.
    /// </summary>
    private long mQuitDateTime = Unset;

    /// <summary>Unix seconds; <see cref="Unset"/> until the service has answered once.</summary>
    public static long Now
    {
        get => Clock.Value;
        private set => Clock.Value = value;
    }

    public static string Time_URL => GameSettings.TimeHost + "/timezone";

    public static string Activity_URL => GameSettings.TimeHost + "/hotter/isActivity";

    private static long DeviceNow => App.UtcNow.ToUnixTimeSeconds();

    public static void SetLastQuitTime()
    {
        if (Now != Unset && LevelManager.self.Exists() && LevelManager.IsEnterScene)
        {
            ClockKeys.QuitTime.For(LevelManager.self.levelID).Write(DeviceNow);
        }
    }

    public static long GetLastQuitTime() => ClockKeys.QuitTime.For(LevelManager.self.levelID).Read();

    /// <summary>Stops the tick and asks the time service afresh.</summary>
    public void GetOnlineTime()
    {
        isStartGet = true;
        // The old tick must go, or two would run after the reply and the clock would gain two
        // seconds each second.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.TIME_REFRESH, CoroutineManagerType.HTTP_TIME_GET);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.HTTP_TIME_GET, Request());
    }

    protected override void Step()
    {
        if (Input.KeyPressed(Key.K))
        {
            Restart();
        }
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (isStartGet || Now == Unset || !LevelManager.IsEnterScene)
        {
            return;
        }

        // Left at 100 and back at 110 plays on; back at 111 restarts. Without a stamp, gaining
        // focus only sets one.
        if (!hasFocus || mQuitDateTime == Unset)
        {
            mQuitDateTime = DeviceNow;
        }
        else if (DeviceNow - mQuitDateTime > OfflineTimeSec)
        {
            Restart();
        }

        SetLastQuitTime();
    }

    private void Restart()
    {
        NotificationCenter.Post(LocalMessageType.CC_RESTART_GAME, this);
        GetOnlineTime();
    }

    private IEnumerable<Wait> Request()
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var request = App.Http.Get(Time_URL);
            yield return Wait.Until(() => request.IsCompleted);
            if (request.Result is { Error: null } reply)
            {
                Connect(reply.Text);
                // An answer ends the attempts even if Connect could not read it.
                break;
            }

            Log.Warning($"The time service did not answer: {request.Result.Error}");
            if (attempt < Attempts)
            {
                yield return Wait.Seconds(RetrySeconds);
            }
        }

        // Cleared after failure too. While no time has ever come in, the check of Now still holds
        // FocusChanged back.
        isStartGet = false;
    }

    private void Connect(string reply)
    {
        if (!TimeTools.TryParse(reply, out var time))
        {
            Log.Warning("The time service's reply is no date and time.");
            return;
        }

        // AddTo compares with the latest time saved, so Remember must follow it.
        Now = ClockLead.AddTo(TimeTools.DateTimeToUtc(time));
        ClockLead.Remember(Now);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.TIME_REFRESH, Tick());
        Announce(LocalMessageType.CC_Time_Server_Connect);
    }

    private IEnumerable<Wait> Tick()
    {
        for (var ticks = 1L; ; ticks++)
        {
            yield return Wait.RealSeconds(1);
            // Saved on every tick, so that a clock set back can be noticed at the next reply.
            ClockLead.Remember(++Now);
            // Every 30th tick moves the stamp up to the present.
            mQuitDateTime = ticks % TicksPerQuitStamp == 0 ? DeviceNow : mQuitDateTime;
            Announce(LocalMessageType.CC_TIME_REFRESH);
        }
    }

    // A listener that fails must not stop the clock for the rest of the run.
    private void Announce(LocalMessageType type) =>
        Callbacks.Run(NotificationCenter.self.PostNotification, new NotificationMessage(type, this, Now));
}
