namespace CinderMill.Game.Foundation;

/// <summary>A room's place in its factory's chain. Room lists are comma-joined ids, "0" for none.</summary>
public sealed class RoomSort_ItemTable : LocalBean
{
    [RefersTo<Room_ItemTable>] public int Id { get; set; }
    public string NameByPM { get; set; } = "";
    [RefersTo<Room_ItemTable>] public string NextRoom { get; set; } = "0";
    [RefersTo<Room_ItemTable>] public string PerRoom { get; set; } = "0";
    [RefersTo<Room_ItemTable>] public string BuildPerRoom { get; set; } = "0";
    public int Faid { get; set; }
    [RefersTo<Room_ItemTable>] public int EatRoom { get; set; }
}

public sealed class RoomSort_ItemTableModel() : LocalModel<RoomSort_ItemTable, int>(row => row.Id);
