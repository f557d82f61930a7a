/*
 * Supplies the columns of an enemy team to concrete rows such as CardEnemy_info, whose model finds
 * them by Battle_id. Cards and levels pair up by number, so Card_lv3 belongs to Card3.
 */
namespace CinderMill.Game.Foundation;

/// <summary>Up to five enemy cards with their levels; card 0 is an empty place.</summary>
public abstract class EnemyTeamRow : LocalBean
{
    public int Battle_id { get; set; }
    public float Buff { get; set; }
    [RefersTo<Card_info>] public int Card1 { get; set; }
    public int Card_lv1 { get; set; }
    [RefersTo<Card_info>] public int Card2 { get; set; }
    public int Card_lv2 { get; set; }
    [RefersTo<Card_info>] public int Card3 { get; set; }
    public int Card_lv3 { get; set; }
    [RefersTo<Card_info>] public int Card4 { get; set; }
    public int Card_lv4 { get; set; }
    [RefersTo<Card_info>] public int Card5 { get; set; }
    public int Card_lv5 { get; set; }
}
