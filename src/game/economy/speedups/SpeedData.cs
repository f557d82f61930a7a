namespace CinderMill.Game.Economy;

/// <summary>A production room's speed factor. Whoever holds the record sees every later change.</summary>
public sealed class SpeedData(int roomId)
{
    /// <summary>An idle room whose two times are equal runs at this factor.</summary>
    private const float IdleFactor = 2;

    public int RoomId => roomId;

    /// <summary>When the running speed-up ends; 0 for none.</summary>
    public long Time { get; private set; }

    public float Speed { get; private set; } = 1;

    public bool IsAccelerate { get; private set; }

    private string Key => "RoomSpeed_" + RoomId;

    public void RefreshSpeed()
    {
        if (LocalModelManager.Instance.Room_ItemTable.GetBeanById(RoomId) is not { } row)
        {
            Log.Error("没有找到加速的房间!" + RoomId);
            (Time, Speed) = (0, 1);
            return;
        }

        var end = PlayerDataModule.GetParsed(Key, 0L, ParseEnd);
        IsAccelerate = end > 0 && ServerTime.Now < end;
        Time = IsAccelerate ? end : 0;
        Speed = row.Time_real / row.Time_limited * IdleFactor * (IsAccelerate ? FaConfig.SpeedUpCoefficient : 1);
    }

    // The end of the speed-up, then the speed it was given at.
    private static long ParseEnd(string text) =>
        text.Split(',')[0] is { Length: > 0 } end ? end.ToLong() : 0;

    /// <summary>Replaces a running speed-up rather than adding to it.</summary>
    public void AddSpeed(int time)
    {
        PlayerDataModule.SetString(Key, "{0},{1}".With(ServerTime.Now + time, Speed));
        RefreshSpeed();
    }
}
