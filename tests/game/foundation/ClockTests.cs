/*
 * Checks how the game learns the time from a time service and keeps it running. The clock tests
 * begin a run with a gateway that fails, is told what to say or talks to a real socket, call
 * GetOnlineTime, let some seconds pass with Wait and then read ServerTime.Now or count its ticks.
 * Begin has to come first, since it sets the gateway that the request goes to. The test of
 * durations stands apart and needs no run of its own making.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using CinderMill.Desktop.Platform;

namespace CinderMill.Game.Tests.Foundation;

public class ClockTests : BareRun
{
    private const string NewYear = "2030-01-01 00:00:00";
    private const long NewYearSeconds = 1893456000;

    /// <summary>
    /// Requests go out at 0, 3, 6, 9 and 12 seconds. With four failures the fifth is answered at
    /// 12, so 19.5 seconds of play leave 7 whole seconds on the clock. A reply that is no time,
    /// such as a page of HTML, is not asked for again and leaves the clock unset.
    /// </summary>
    [Theory]
    [InlineData(0, NewYear, 1, NewYearSeconds + 19)]
    [InlineData(4, NewYear, 5, NewYearSeconds + 7)]
    [InlineData(5, NewYear, 5, ServerTime.Unset)]
    [InlineData(0, "<html>", 1, ServerTime.Unset)]
    public void The_clock_is_asked_for_five_times_three_seconds_apart(
        int failures, string reply, int requests, long now)
    {
        var service = new FlakyService(failures, reply);
        Begin(host => host with { Http = service });

        ServerTime.Instance.GetOnlineTime();
        Wait(19.5f);

        Assert.Equal((requests, now), (service.Requests, ServerTime.Now));
    }

    [Fact]
    public void A_time_host_from_the_settings_is_asked_over_the_network_until_it_answers()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint can tell only once the
        // server has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var http = new HttpGateway(Clock, patience: TimeSpan.FromMinutes(1));
        var settings = new Dictionary<string, string> { ["timeHost"] = $"http://{server.LocalEndpoint}" };
        Begin(host => host with { Http = http, Settings = settings });

        ServerTime.Instance.GetOnlineTime();
        // Both replies carry a valid time, so the clock still being unset on the second pass shows
        // that a 503 is not believed.
        foreach (var status in new[] { "503 Busy", "200 OK" })
        {
            PlayUntil(server.Pending);
            Assert.Equal(ServerTime.Unset, ServerTime.Now);
            using var client = server.AcceptTcpClient();
            using var reader = new StreamReader(client.GetStream());
            Assert.Equal("GET /timezone HTTP/1.1", reader.ReadLine());
            client.GetStream().Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {NewYear.Length}\r\n\r\n{NewYear}"));
        }

        PlayUntil(() => ServerTime.Now != ServerTime.Unset);
        Assert.Equal(NewYearSeconds, ServerTime.Now);

        // Retries wait on game time and the socket on real time, so each pass plays a tenth of a
        // second and looks again, for one real minute at most.
        void PlayUntil(Func<bool> condition) => Assert.True(System.Threading.SpinWait.SpinUntil(
            () =>
            {
                Wait(0.1f);
                return condition();
            },
            TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The second fetch must not leave two tickers running, which would about double the count, and
    /// a time scale of 0 must not stop the one there is.
    /// </summary>
    [Fact]
    public void One_tick_a_second_comes_whatever_the_time_scale_and_however_often_the_time_was_fetched()
    {
        Begin(host => host with { Http = new FlakyService(0, NewYear) });
        var ticks = 0;
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, _ => ticks++);
        ServerTime.Instance.GetOnlineTime();
        Wait(0.5f);
        ServerTime.Instance.GetOnlineTime();
        Time.Scale = 0;

        Wait(10.5f);

        Assert.Equal(10, ticks);
    }

    [Fact]
    public void A_clock_that_went_back_is_held_by_a_month_at_most_and_time_away_pays_that_back()
    {
        const long Day = 24 * 3600;
        const long Month = 31 * Day;
        var service = new ToldTime();
        Begin(host => host with { Http = service });

        Assert.Equal(NewYearSeconds, Fetch(NewYearSeconds));

        // Set back an hour: the game goes on from where it was.
        Assert.Equal(NewYearSeconds, Fetch(NewYearSeconds - 3600));

        // One reply from far ahead, then right ones again.
        Fetch(NewYearSeconds + 72 * 365 * Day);
        Assert.Equal(NewYearSeconds + Month, Fetch(NewYearSeconds));
        // 40 days is past the 31 that were held, so nothing of the lead is left; adding it still
        // would give 71.
        Assert.Equal(NewYearSeconds + 40 * Day, Fetch(NewYearSeconds + 40 * Day));

        long Fetch(long told)
        {
            service.Now = told;
            ServerTime.Instance.GetOnlineTime();
            Wait(0.5f);
            return ServerTime.Now;
        }
    }

    // An earlier build held the whole lead, so a save may hold one of years.
    [Fact]
    public void A_lead_of_years_that_a_save_holds_leaves_the_game_a_month_ahead_at_most()
    {
        const long Month = 31 * 24 * 3600;
        // The L is needed: the product is 2,270,592,000, more than an int holds.
        const long Years = 72 * 365 * 24 * 3600L;
        Begin(host => host with { Http = new ToldTime { Now = NewYearSeconds } });
        ClockKeys.Lead.Write(Years);
        ClockKeys.Latest.Write(NewYearSeconds + Years);

        ServerTime.Instance.GetOnlineTime();
        Wait(0.5f);

        Assert.Equal(NewYearSeconds + Month, ServerTime.Now);
    }

    /// <summary>
    /// 3700 seconds are 1.03 hours and read as 1.0H. SecToHMS drops whole days, so 25 hours read as
    /// 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(45, "00:00:45", "00:45", "45S")]
    [InlineData(90, "00:01:30", "01:30", "1.5M")]
    [InlineData(3700, "01:01:40", "", "1.0H")]
    [InlineData(5400, "01:30:00", "", "1.5H")]
    [InlineData(25 * 3600, "01:00:00", "", "25H")]
    public void Durations_read_as_the_pages_show_them(int seconds, string clock, string shortClock, string brief) =>
        Assert.Equal(
            (clock, shortClock, brief),
            (TimeTools.SecToHMS(seconds), TimeTools.SecToHMS1(seconds), TimeTools.ChangeSecondToM(seconds)));

    private sealed class ToldTime : IHttpGateway
    {
        public long Now { get; set; }

        public Task<HttpReply> Get(string url) =>
            Task.FromResult(new HttpReply(TimeTools.DateTimeToString(DateTime.UnixEpoch.AddSeconds(Now))));

        public Task<HttpReply> Post(string url, byte[] body, string contentType) => throw new NotSupportedException();
    }

    private sealed class FlakyService(int failures, string reply) : IHttpGateway
    {
        public int Requests { get; private set; }

        /// <summary>
        /// The count goes up before it is compared, so with 4 failures the fifth request is the
        /// first to get the reply.
        /// </summary>
        public Task<HttpReply> Get(string url) =>
            Task.FromResult(++Requests <= failures ? new HttpReply("", "Unreachable.") : new HttpReply(reply));

        public Task<HttpReply> Post(string url, byte[] body, string contentType) => throw new NotSupportedException();
    }
}
