using System.Text.Json;
using System.Text.RegularExpressions;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>
/// Every family of saved times, as a session at a time far ahead left it: read at the right time, none lies further
/// ahead than its family allows.
/// </summary>
public sealed partial class SavedTimeTests
{
    // 2099, as a session seventy years ahead of the drivers' clock would save it.
    private const string Far = "4100000000";
    private const string FarLater = "4100000600";

    // Of the drivers' clock, ten years either way: a number in a saved value within them is a time.
    private const long Decade = 10 * 365 * 24 * 3600;

    /// <summary>A key of each family that holds times, and a value that a session far ahead could have saved.</summary>
    public static TheoryData<string, string> FarAhead => new()
    {
        { "key_GameQuitTicks1", Far },
        { "ClockLatest", Far },
        { "AdsTime_", Far },
        { "Product_ID_no_ads", Far },
        { "shopCardTime_", Far },
        { "RoomSpeed_10004", $"{Far},2" },
        { "SpeedTime", Far },
        { "EarningsTime", Far },
        { "OfficeTime1", Far },
        { "BuildWorker3", $"{Far}|600|10004|10004001" },
        { "IsDudgeWorker1", Far },
        {
            "WorkerData21",
            "{\"ID\":3,\"roomWorkerModel\":[{\"RoomID\":10001,\"workerList\":["
            + $"{{\"id\":1,\"creatTime\":{Far},\"isFire\":1,\"fireTime\":{FarLater},\"setFireTime\":{Far}}},"
            + "{\"id\":2,\"creatTime\":1,\"isFire\":0,\"fireTime\":0,\"setFireTime\":0}]}]}"
        },
        { "CollectGroup1", $"{Far}|10003|1" },
        {
            "CardWorkMsg_1",
            $$"""[{"cardID":10003,"startTime":{{Far}},"endTime":{{FarLater}},"type":2,"workdmsg":"2,5"}]"""
        },
        { "OfferKeyTime_", Far },
        { "KeyAddTime", Far },
        { "SupplierTime_", Far },
        { "WokrSupplier_", $"30001|50|100|0|60|{Far}" },
    };

    [Theory]
    [MemberData(nameof(FarAhead))]
    public void A_time_saved_far_ahead_is_brought_back_within_its_family_s_span_when_read(string key, string value)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save(key, value).Launch().Wait(1);
        game.Run.MakeCurrent();
        var family = SavedKeys.FamilyOf(key)!;
        var now = ServerTime.Now;

        ReadThrough(family, key);

        var times = Times(game.Read(key) ?? "").ToList();
        Assert.NotEmpty(times);
        Assert.All(times, time => Assert.InRange(time, 0, now + family.Time!.Longest));
        Assert.Empty(game.Store.SetAside);
    }

    /// <summary>
    /// A key of each family of jobs, holding one that a session far ahead began, and how long it was to last: less than
    /// the longest that its family gives.
    /// </summary>
    public static TheoryData<string, string, long> FarAheadJobs => new()
    {
        { "BuildWorker3", $"{Far}|600|10004|10004001", 600 },
        {
            "WorkerData21",
            "{\"ID\":3,\"roomWorkerModel\":[{\"RoomID\":10001,\"workerList\":[{\"id\":1,\"creatTime\":1,"
            + $"\"isFire\":1,\"fireTime\":4100000060,\"setFireTime\":{Far}}}]}}]}}",
            60
        },
        {
            "CardWorkMsg_1",
            $$"""[{"cardID":10003,"startTime":{{Far}},"endTime":{{FarLater}},"type":2,"workdmsg":"2,5"}]""",
            600
        },
    };

    [Theory]
    [MemberData(nameof(FarAheadJobs))]
    public void A_job_saved_far_ahead_begins_again_for_as_long_as_it_was_to_last(string key, string value, long seconds)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save(key, value).Launch().Wait(1);
        game.Run.MakeCurrent();
        var now = ServerTime.Now;

        ReadThrough(SavedKeys.FamilyOf(key)!, key);

        var (start, end) = Job(game.Read(key)!);
        Assert.Equal(seconds, end - start);
        Assert.InRange(end - now, 0, seconds);
    }

    [Fact]
    public void The_table_holds_every_family_that_declares_times()
    {
        var tried = FarAhead.Select(row => SavedKeys.FamilyOf((string)row[0])!.ToString()).ToHashSet();

        Assert.Equal(
            SavedKeys.All.Where(family => family.Time is not null).Select(family => family.ToString()).Order(),
            tried.Order());
    }

    [Fact]
    public void Every_family_whose_played_values_hold_a_time_declares_its_times()
    {
        using var game = DamagedEntryTests.LaunchedOn(DamagedEntryTests.LongPlayed.Value, _ => { });
        game.Run.MakeCurrent();
        var now = ServerTime.Now;
        var keys = ((MemoryPreferenceStore)game.Store).Entries.Keys.Where(key => SavedKeys.FamilyOf(key) is not null)
            .ToList();

        var undeclared = keys.Where(key => SavedKeys.FamilyOf(key)!.Time is null)
            .Where(key => Times(game.Read(key) ?? "").Any(time => Math.Abs(time - now) < Decade));

        Assert.Contains("shopCardTime_", keys);
        Assert.Empty(undeclared);
    }

    /// <summary>Reads the key as its own reader would.</summary>
    private static void ReadThrough(SavedFamily family, string key)
    {
        var typed = family.Suffix == ""
            ? family
            : family.GetType().GetMethod("For", [typeof(string)])!.Invoke(family, [key[family.Prefix.Length..]])!;
        typed.GetType().GetMethod("Read", Type.EmptyTypes)!.Invoke(typed, null);
    }

    /// <summary>The start and the end of the job in a saved text of a build, a worker's notice or a card's job.</summary>
    private static (long Start, long End) Job(string text)
    {
        if (text.Split('|') is [var end, var seconds, ..])
        {
            return (long.Parse(end) - long.Parse(seconds), long.Parse(end));
        }

        var record = JsonDocument.Parse(text).RootElement;
        if (record.ValueKind == JsonValueKind.Array)
        {
            var job = record[0];
            return (job.GetProperty("startTime").GetInt64(), job.GetProperty("endTime").GetInt64());
        }

        var worker = record.GetProperty("roomWorkerModel")[0].GetProperty("workerList")[0];
        return (worker.GetProperty("setFireTime").GetInt64(), worker.GetProperty("fireTime").GetInt64());
    }

    /// <summary>The numbers of a saved text that may be clock seconds.</summary>
    private static IEnumerable<long> Times(string text) =>
        Numbers().Matches(text).Select(match => long.Parse(match.Value)).Where(number => number > 1_000_000_000);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
