namespace CinderMill.Game.Cards;

/// <summary>One round. The left side is the player's.</summary>
public sealed record TeamFightData(FightData LeftTeam, FightData RightTeam);

/// <summary>One side of a round, as it stands after the blows.</summary>
/// <param name="MaxHp">Of the whole team, like <paramref name="CurrentHp"/>.</param>
/// <param name="Power">The damage that this side dealt.</param>
/// <param name="IsRestraint">This side's type beat the other's.</param>
/// <param name="SpeakLang">The text id of the fighter's line.</param>
public sealed record FightData(
    float MaxHp,
    float CurrentHp,
    float Power,
    bool IsRestraint,
    FakeCardEntity CurrentEntity,
    float CurrentCardMaxHP,
    float CurrentCardHP,
    float LessenHP,
    int SpeakLang,
    string ActionName,
    bool IsDead)
{
    private const string Line =
        "MaxHp = {0} , CurrentHp = {1} , Power = {2} , IsRestraint = {3} , CurrentEntity = {4} , "
        + "CurrentCardMaxHP = {5}  , CurrentCardHP = {6} , LessenHP ={7} , SpeakLang = {8} , ActionName = {9} ,"
        + "IsDead = {10} ";

    public override string ToString() => Line.With(
        MaxHp, CurrentHp, Power, IsRestraint, CurrentEntity.ID, CurrentCardMaxHP, CurrentCardHP, LessenHP, SpeakLang,
        ActionName, IsDead);
}
