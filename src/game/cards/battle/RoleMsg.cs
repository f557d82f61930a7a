namespace CinderMill.Game.Cards;

/// <summary>An enemy as the result page shows it. Both hit point figures are 0 until it has fought a round.</summary>
public sealed class RoleMsg(int roleId, int lv)
{
    public int RoleId => roleId;

    public int level => lv;

    public float HP { get; set; }

    public float MaxHP { get; set; }
}
