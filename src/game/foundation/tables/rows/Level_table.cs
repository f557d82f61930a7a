/*
 * Holds the experience figure, rewards and numbered type and value pairs of a player level. The
 * model finds rows by Id, which is a separate column from Lv and from the row's position.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A player level. Rows are used by position.</summary>
public sealed class Level_table : LocalBean
{
    public int Id { get; set; }
    public int Lv { get; set; }
    public int Exp { get; set; }
    public int Reward1_type { get; set; }
    public int Reward1_num { get; set; }
    public int Reward2_type { get; set; }
    public int Reward2_num { get; set; }
    /// <summary>
    /// Types and values pair up by number, so Lv_rev_type3 says how to take Lv_rev_value3; types
    /// are whole numbers and values are floats.
    /// </summary>
    public int Lv_rev_type1 { get; set; }
    public float Lv_rev_value1 { get; set; }
    public int Lv_rev_type2 { get; set; }
    public float Lv_rev_value2 { get; set; }
    public int Lv_rev_type3 { get; set; }
    public float Lv_rev_value3 { get; set; }
    public int Lv_rev_type4 { get; set; }
    public float Lv_rev_value4 { get; set; }
    public int Lv_rev_type5 { get; set; }
    public float Lv_rev_value5 { get; set; }
    public int Lv_rev_type6 { get; set; }
    public float Lv_rev_value6 { get; set; }
    public int Lv_rev_type7 { get; set; }
    public float Lv_rev_value7 { get; set; }
}

public sealed class Level_tableModel() : LocalModel<Level_table, int>(row => row.Id);
