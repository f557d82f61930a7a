using System.Globalization;

namespace CinderMill.Game.Economy;

/// <summary>A production room's speed factor. Whoever holds the record sees every later change.</summary>
public sealed class SpeedData(int roomId)
{
    /// <summary>The seconds of a speed-up that is started by tapping.</summary>
    public const long SpeedUpTime = 30;
    public const float SpeedUpCoefficient = 2;

    /// <summary>An idle room whose two times are equal runs at this factor.</summary>
    private const float IdleFactor = 2;

    public int RoomId => roomId;

    /// <summary>When the running speed-up ends; 0 for none.</summary>
    public long Time { get; private set; }

    public float Speed { get; private set; } = 1;

    public bool IsAccelerate { get; private set; }

    private SavedKey<SpeedUp?> Saved => SpeedUpKeys.Room.For(RoomId);

    public void RefreshSpeed()
    {
        if (LocalModelManager.Instance.Room_ItemTable.GetBeanById(RoomId) is not { } row)
        {
            Log.Error("没有找到加速的房间!" + RoomId);
            (Time, Speed) = (0, 1);
            return;
        }

        var end = Saved.Read()?.End ?? 0;
        IsAccelerate = end > 0 && ServerTime.Now < end;
        Time = IsAccelerate ? end : 0;
        Speed = row.Time_real / row.Time_limited * IdleFactor * (IsAccelerate ? SpeedUpCoefficient : 1);
    }

    /// <summary>Replaces a running speed-up rather than adding to it.</summary>
    public void AddSpeed(int time)
    {
        Saved.Write(new SpeedUp(ServerTime.Now + time, Speed));
        RefreshSpeed();
    }
}

/// <summary>A room's saved speed-up: when it ends, and the speed it was given at, which is only noted.</summary>
/// <param name="End">In clock seconds; 0 for none.</param>
internal readonly record struct SpeedUp(long End, float Speed)
{
    /// <summary>In seconds: a tap's speed-up or an ad's, whichever is longer.</summary>
    internal const long Longest = SpeedData.SpeedUpTime > AdsManager.SpeedUpSeconds
        ? SpeedData.SpeedUpTime
        : AdsManager.SpeedUpSeconds;

    /// <summary>Only the end must read, since the speed is not used again.</summary>
    public static SpeedUp? Parse(string text)
    {
        var parts = text.Split(',');
        var speed = parts.Length > 1 && float.TryParse(parts[1], CultureInfo.InvariantCulture, out var noted)
            ? noted
            : 1;
        return new SpeedUp(parts[0].Length > 0 ? parts[0].ToLong() : 0, speed);
    }

    public string ToSavedText() => "{0},{1}".With(End, Speed);

    internal SpeedUp Within(ref TimeReach reach) => this with { End = reach.End(End) };
}
