/*
 * Joins most of the other tables around a room: its enemy team, tech entries, workers and product
 * are all held as ids. The model finds rows by Id, and rooms also refer to each other through
 * columns of this table.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A room: its kind, what opens it, its staff, equipment and product.</summary>
public sealed class Room_ItemTable : LocalBean
{
    public int Id { get; set; }
    public string NameByPM { get; set; } = "";
    public string NameByUE { get; set; } = "";
    [TextId] public int Name { get; set; }
    public int RoomType { get; set; }
    public int Room_effect_type { get; set; }
    /// <summary>
    /// Holds room ids, while Unlock_type2 holds tech entry ids; both are text that starts at "0",
    /// despite names that suggest a kind.
    /// </summary>
    [RefersTo<Room_ItemTable>] public string Unlock_type { get; set; } = "0";
    [RefersTo<CardEnemy_info>] public int Battle_id { get; set; }
    [RefersTo<Kejishu_info>] public string Unlock_type2 { get; set; } = "0";
    [TextId] public int Function_id { get; set; }
    public int Prepared { get; set; }
    public int Building_time { get; set; }
    public int Price { get; set; }
    public int Components { get; set; }
    public int Suit_number { get; set; }
    public string Human { get; set; } = "0";
    [RefersTo<Worker_info>] public int Human_id { get; set; }
    public float Time_real { get; set; }
    public float Itemcount { get; set; }
    public float Time_limited { get; set; }
    public string Furniture { get; set; } = "";
    /// <summary>
    /// Carries no reference mark, unlike PerRoom, though both are text that starts at "0".
    /// </summary>
    public string NextRoom { get; set; } = "0";
    [RefersTo<Price_info>] public int Itemid { get; set; }
    [RefersTo<Room_ItemTable>] public string PerRoom { get; set; } = "0";
}

public sealed class Room_ItemTableModel() : LocalModel<Room_ItemTable, int>(row => row.Id);
