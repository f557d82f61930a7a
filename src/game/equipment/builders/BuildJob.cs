namespace CinderMill.Game.Equipment;

/// <summary>What a builder slot is busy with: a room or, if an item is named, one star of that item.</summary>
/// <param name="EndTime">In clock seconds.</param>
public readonly record struct BuildJob(long EndTime, int Seconds, int RoomId, int? ItemId = null)
{
    public long Remaining => EndTime - ServerTime.Now;

    public BaseRoom Room => RoomManager.Instance[RoomId];

    public ActorItem? Item => ItemId is { } id ? Room.GetActorItem(id) : null;

    /// <summary>The slot's job, or null if it is free.</summary>
    public static BuildJob? Load(int slot)
    {
        var record = PlayerDataModule.GetString(Key(slot));
        if (record == "")
        {
            return null;
        }

        var fields = record.Split('|');
        return new BuildJob(
            fields[0].ToLong(), fields[1].ToInt(), fields[2].ToInt(), fields.ElementAtOrDefault(3)?.ToInt());
    }

    public static void Clear(int slot) => PlayerDataModule.SetString(Key(slot), "");

    public void Save(int slot) =>
        PlayerDataModule.SetString(Key(slot), $"{EndTime.Text()}|{Seconds}|{RoomId}{(ItemId is { } id ? $"|{id}" : "")}");

    private static string Key(int slot) => $"BuildWorker{slot}";
}
