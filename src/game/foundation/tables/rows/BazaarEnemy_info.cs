namespace CinderMill.Game.Foundation;

/// <summary>The enemy team of a bazaar stage.</summary>
public sealed class BazaarEnemy_info : EnemyTeamRow;

public sealed class BazaarEnemy_infoModel() : LocalModel<BazaarEnemy_info, int>(row => row.Battle_id);
