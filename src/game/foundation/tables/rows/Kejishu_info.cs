/*
 * Holds one tech entry per row, found by Id. Room_ItemTable.Unlock_type2 refers to these entries,
 * and Room here refers back to a room, so ids in the two tables must be changed together.
 */
namespace CinderMill.Game.Foundation;

/// <summary>An entry of the tech tree (kejishu).</summary>
public sealed class Kejishu_info : LocalBean
{
    public int Id { get; set; }
    public int Map { get; set; }
    public int Layer { get; set; }
    public int Init_time { get; set; }
    public int Ini_price { get; set; }
    public int Max_lv { get; set; }
    public float Coefficient_T { get; set; }
    public float Coefficient_P { get; set; }
    /// <summary>
    /// Refers to other rows of this same table, as text that starts at "0".
    /// </summary>
    [RefersTo<Kejishu_info>] public string Rely { get; set; } = "0";
    public int Type { get; set; }
    [RefersTo<Room_ItemTable>] public int Room { get; set; }
    public string Note { get; set; } = "";
    public float Effect { get; set; }
    public float Coefficient_e { get; set; }
    [TextId] public int LTitle { get; set; }
    [TextId] public int LDes { get; set; }
}

public sealed class Kejishu_infoModel() : LocalModel<Kejishu_info, int>(row => row.Id);
