/*
 * Checks the rules of battle without the pages: CardFight.Fight takes two teams and returns the
 * rounds, and IsVictory judges them. Some tests pin single rules with made-up fighters, whose
 * buffers scale power or health to force a case. Others run whole tables of cards, rooms and enemy
 * teams through the same calls, so a change to the tables can fail them as well as a change to the
 * code.
 */
using CinderMill.Game.Cards;
using static CinderMill.Game.Tests.Cards.CardPlay;

namespace CinderMill.Game.Tests.Cards;

public sealed class BattleRuleTests
{
    // Cards of one rarity that have no battle skill.
    private const int Rock = 10006;
    private const int Scissors = 10004;
    private const int Paper = 10005;

    /// <summary>
    /// Looked up at each use, so a test gets the tables of the game it has launched and not those
    /// of an earlier one.
    /// </summary>
    private static LocalModelManager Tables => LocalModelManager.Instance;

    [Theory]
    [InlineData(Rock, Scissors, true)]
    [InlineData(Scissors, Paper, true)]
    [InlineData(Paper, Rock, true)]
    [InlineData(Scissors, Rock, false)]
    [InlineData(Rock, Rock, false)]
    public void The_winning_type_deals_a_fifth_more_without_the_fraction(int ours, int theirs, bool wins)
    {
        using var game = GameDriver.Launched();
        // Dividing by the card's own power makes the buffered power 10.3 whatever the table says.
        // With the advantage it is 10.3 * 1.2 = 12.36, cut to 12; without it the fraction stays.
        var fighter = new FakeCardEntity(ours, 1, bufferPower: 10.3f / new FakeCardEntity(ours, 1).GetPower());

        var blow = CardFight.Fight([fighter], [new(theirs, 1)])[0].LeftTeam;

        Assert.Equal(wins, blow.IsRestraint);
        Assert.Equal(wins ? 12 : 10.3f, blow.Power, tolerance: 0.001f);
    }

    [Fact]
    public void Fighters_take_turns_and_the_fallen_are_skipped()
    {
        using var game = GameDriver.Launched();

        var rounds = CardFight.Fight(
            [new(Rock, 30), new(Scissors, 1, bufferHP: 0.1f), new(Paper, 30)], [new(Gus, 1, bufferHP: 30)]);

        // Scissors falls in the second round, so the second time about Rock is followed by Paper.
        // Its blow in the round of its fall still has power, as the next check shows.
        Assert.Equal(
            [Rock, Scissors, Paper, Rock, Paper], rounds.Take(5).Select(round => round.LeftTeam.CurrentEntity.ID));
        Assert.True(rounds[1].LeftTeam is { IsDead: true, CurrentCardHP: 0, Power: > 0 });
    }

    [Fact]
    public void A_draw_is_a_loss()
    {
        using var game = GameDriver.Launched();

        // Equal cards at equal levels fall in the same round, which leaves no winner.
        var rounds = CardFight.Fight([new(Rock, 5)], [new(Rock, 5)]);

        Assert.True(rounds[^1] is { LeftTeam.IsDead: true, RightTeam.IsDead: true });
        Assert.False(CardFight.IsVictory(rounds));
    }

    [Fact]
    public void Any_two_new_cards_win_the_first_bazaar_stage_in_either_order()
    {
        using var game = GameDriver.Launched();
        var rivals = Tables.BazaarEnemy_info[Tables.Bazaar_info[OfferKeyData.FirstStageId].Market_enemy_id].Fighters();
        var cards = Tables.Card_info.GetAllBeans().ConvertAll(card => new FakeCardEntity(card.Id, 1));

        // Taking ordered pairs tests both orders: four cards would give 4 * 3 = 12 fights. The
        // same card objects serve in many fights, so damage that Fight left on them would spoil
        // later pairs.
        Assert.All(
            from first in cards from second in cards where first != second select (first, second),
            pair => Assert.True(CardFight.IsVictory(CardFight.Fight([pair.first, pair.second], rivals))));
    }

    [Fact]
    public void No_room_with_a_price_falls_to_the_starting_cards_and_no_team_is_beyond_a_trained_crew()
    {
        using var game = GameDriver.Launched();
        // The trained crew is the last five rows of the card table, so the order of the rows
        // matters here.
        var best = Tables.Card_info.GetAllBeans().TakeLast(5)
            .Select(card => new FakeCardEntity(card.Id, CardDataModel.TopLevel)).ToList();

        // Rooms without a price are left out, as the starting cards may win those.
        Assert.All(
            Tables.Room_ItemTable.GetAllBeans().Where(room => room.Price > 0),
            room =>
                Assert.False(Wins([new(Alder, 4), new(Gus, 1), new(Pippa, 1)], Tables.CardEnemy_info[room.Battle_id])));
        Assert.All(
            Tables.CardEnemy_info.GetAllBeans().Concat<EnemyTeamRow>(Tables.BazaarEnemy_info.GetAllBeans()),
            team => Assert.True(Wins(best, team)));

        static bool Wins(List<FakeCardEntity> crew, EnemyTeamRow team) =>
            CardFight.IsVictory(CardFight.Fight(crew, team.Fighters()));
    }

    [Fact]
    public void A_card_takes_the_lowest_empty_slot_and_a_sixth_takes_none()
    {
        using var game = GameDriver.Launched();
        var crew = DataModelManager.Model<SelectTalentData>();

        // The first five cards fill slots 1 to 5 and 10006 finds none. Dispatching 10002 again
        // takes it out of slot 2, which 10007 then gets.
        Array.ForEach([10001, 10002, 10003, 10004, 10005, 10006, 10002, 10007], crew.Dispatch);

        Assert.Equal([10001, 10007, 10003, 10004, 10005], Enumerable.Range(1, 5).Select(crew.GetCardId));
    }

    [Fact]
    public void A_battle_in_which_nobody_can_do_harm_ends_and_is_reported()
    {
        using var game = GameDriver.Launched();

        // With no power on either side nobody can fall, so Fight must stop by itself; the result
        // is no victory, and exactly one error is logged.
        var rounds = CardFight.Fight([new(Rock, 1, bufferPower: 0)], [new(Paper, 1, bufferPower: 0)]);

        Assert.False(CardFight.IsVictory(rounds));
        Assert.Single(game.Log.Errors);
    }
}
