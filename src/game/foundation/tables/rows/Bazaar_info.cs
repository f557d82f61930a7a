/*
 * Describes one stage's columns, whose declaration order is the byte layout: ten ints after the
 * two-byte length make 42 bytes. Moving, adding or removing a property shifts what the later ones
 * read, unless the table changes too.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A bazaar stage. Rows run area by area.</summary>
public sealed class Bazaar_info : LocalBean
{
    public int Id { get; set; }
    [RefersTo<BazaarArea_info>] public int Area_id { get; set; }
    public int Area_lv { get; set; }
    [RefersTo<BazaarEnemy_info>] public int Market_enemy_id { get; set; }
    public int Reward1_type { get; set; }
    public int Reward1_num { get; set; }
    public int Reward2_type { get; set; }
    public int Reward2_num { get; set; }
    public int Reward3_type { get; set; }
    public int Reward3_num { get; set; }
}

public sealed class Bazaar_infoModel() : LocalModel<Bazaar_info, int>(row => row.Id);
