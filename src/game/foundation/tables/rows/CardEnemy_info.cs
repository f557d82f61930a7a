namespace CinderMill.Game.Foundation;

/// <summary>The enemy team of a room's battle.</summary>
public sealed class CardEnemy_info : EnemyTeamRow;

public sealed class CardEnemy_infoModel() : LocalModel<CardEnemy_info, int>(row => row.Battle_id);
