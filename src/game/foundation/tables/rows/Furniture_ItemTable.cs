/*
 * Holds the figures of a piece of equipment, found by Id, which Price_info.Furnitureid refers to.
 * The row only stores the parameters of its growth by level and star; it computes no price, time
 * or effect itself.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A piece of equipment: its models, prices and effect per star.</summary>
public sealed class Furniture_ItemTable : LocalBean
{
    public int Id { get; set; }
    [TextId] public int Name { get; set; }
    [TextId] public int Description { get; set; }
    public int Effect_type { get; set; }
    public int StarUpType { get; set; }
    public int MaxStar { get; set; }
    public int LevelOffset { get; set; }
    public string AbName { get; set; } = "";
    public string ResourceName { get; set; } = "";
    public float Build_Price { get; set; }
    public float Update_key { get; set; }
    public float Effect_1 { get; set; }
    public float Effect_key { get; set; }
    /// <summary>
    /// LevelUp, EffectUp and StarUp each have a type beside their a, b and c, so the three numbers
    /// belong with that type; Building_time has a, b and c alone.
    /// </summary>
    public int LevelUp_type { get; set; }
    public int LevelUp_a { get; set; }
    public int LevelUp_b { get; set; }
    public int LevelUp_c { get; set; }
    public int EffectUp_type { get; set; }
    /// <summary>
    /// A float, where the other a, b and c columns are whole numbers.
    /// </summary>
    public float EffectUp_a { get; set; }
    public int EffectUp_b { get; set; }
    public int EffectUp_c { get; set; }
    public int StarUp_type { get; set; }
    public int StarUp_a { get; set; }
    public int StarUp_b { get; set; }
    public int StarUp_c { get; set; }
    public int Building_time_a { get; set; }
    public int Building_time_b { get; set; }
    public int Building_time_c { get; set; }
    public float UIUPTipsize { get; set; }
    public float MainCameraSize { get; set; }
    public int Unlock_type { get; set; }
}

public sealed class Furniture_ItemTableModel() : LocalModel<Furniture_ItemTable, int>(row => row.Id);
