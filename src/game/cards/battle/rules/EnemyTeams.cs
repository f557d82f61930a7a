/*
 * Reads an enemy team's table row as five places and turns the filled ones into fighters.
 */
namespace CinderMill.Game.Cards;

public static class EnemyTeams
{
    /// <summary>The row's five places in order; card 0 is an empty one.</summary>
    public static (int Card, int Level)[] Places(this EnemyTeamRow row) =>
    [
        (row.Card1, row.Card_lv1), (row.Card2, row.Card_lv2), (row.Card3, row.Card_lv3),
        (row.Card4, row.Card_lv4), (row.Card5, row.Card_lv5),
    ];

    /// <summary>
    /// Buff is added to a base of 1 for both life and power: 0.2 gives 1.2.
    /// </summary>
    public static List<FakeCardEntity> Fighters(this EnemyTeamRow row) =>
    [
        .. row.Places()
            .Where(place => place.Card != 0)
            .Select(place => new FakeCardEntity(place.Card, place.Level, row.Buff + 1, row.Buff + 1)),
    ];
}
