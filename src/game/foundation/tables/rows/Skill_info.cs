/*
 * Holds one skill per row, found by Id, with its values spread over Lv1 to Lv6, so a reader must
 * turn a level into a column and keep it within 1 to 6.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A card's skill and its value at each level.</summary>
public sealed class Skill_info : LocalBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    [TextId] public int Lang_name { get; set; }
    [TextId] public int Lang_descri { get; set; }
    public int Type { get; set; }
    public float Lv1 { get; set; }
    public float Lv2 { get; set; }
    public float Lv3 { get; set; }
    public float Lv4 { get; set; }
    public float Lv5 { get; set; }
    public float Lv6 { get; set; }
}

public sealed class Skill_infoModel() : LocalModel<Skill_info, int>(row => row.Id);
