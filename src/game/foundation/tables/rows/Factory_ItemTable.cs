/*
 * Ties a chain to its rooms by id: RoomList holds Room_ItemTable ids as text and starts at "0",
 * while TreeRoom names one room by number.
 */
namespace CinderMill.Game.Foundation;

/// <summary>One chain of production rooms.</summary>
public sealed class Factory_ItemTable : LocalBean
{
    public int Id { get; set; }
    public string NameByPM { get; set; } = "";
    [RefersTo<Room_ItemTable>] public string RoomList { get; set; } = "0";
    public int MapID { get; set; }
    public int MFID { get; set; }
    [RefersTo<Room_ItemTable>] public int TreeRoom { get; set; }
}

public sealed class Factory_ItemTableModel() : LocalModel<Factory_ItemTable, int>(row => row.Id);
