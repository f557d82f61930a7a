namespace CinderMill.Game.Cards;

/// <summary>Resolves a whole battle before any of it is shown. Only the speech lines are left to chance.</summary>
public static class CardFight
{
    /// <summary>The animation of a fighter's blow: "fight".</summary>
    public const string Blow = "dajia";

    private const float Advantage = 1.2f;

    public static List<TeamFightData> Fight(List<FakeCardEntity> Left, List<FakeCardEntity> right)
    {
        var (crew, enemies) = (new TeamCard(Left), new TeamCard(right));
        var rounds = new List<TeamFightData>();
        while (crew.GetFightCard() is { } ours && enemies.GetFightCard() is { } theirs)
        {
            // Both strike at once, so a fighter that falls still deals its damage.
            var (dealt, taken) = (Damage(ours, theirs), Damage(theirs, ours));
            if (dealt <= 0 && taken <= 0)
            {
                Log.Error($"Neither card {ours.Entity.ID} nor card {theirs.Entity.ID} has any power.");
                break;
            }

            ours.Fight(taken);
            theirs.Fight(dealt);
            crew.UpdataHP();
            enemies.UpdataHP();
            rounds.Add(new TeamFightData(Record(crew, ours, theirs, dealt), Record(enemies, theirs, ours, taken)));
        }

        return rounds;
    }

    /// <summary>A draw is a loss.</summary>
    public static bool IsVictory(List<TeamFightData> rounds) => rounds is [.., { LeftTeam.CurrentHp: not 0 }];

    private static float Damage(FightCard attacker, FightCard target) =>
        attacker.IsRestraint(target.Entity) ? (int)(attacker.GetPower() * Advantage) : attacker.GetPower();

    private static FightData Record(TeamCard team, FightCard fighter, FightCard opponent, float damage) => new(
        team.HPMax,
        team.CurrentHP,
        damage,
        fighter.IsRestraint(opponent.Entity),
        fighter.Entity,
        fighter.GetHP(),
        fighter.CurrentHp,
        damage,
        fighter.GetSpeakLang(),
        Blow,
        IsDead: fighter.CurrentHp <= 0);
}
