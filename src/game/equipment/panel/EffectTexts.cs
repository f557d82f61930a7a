namespace CinderMill.Game.Equipment;

/// <summary>How the room panel writes each kind of effect. Null is a kind that it does not know.</summary>
internal static class EffectTexts
{
    private const float Percent = 100;

    /// <summary>Keeps a float's rounding error out of sight: ten times 0.01 is not quite 0.1.</summary>
    private const string Trimmed = "0.###";

    public static string? OfRoom(RoomEffect kind, float total) => kind switch
    {
        RoomEffect.Storage => total.Text(),
        RoomEffect.Income => total.Text("0.00"),
        RoomEffect.Speed => (total * Percent).Text(Trimmed) + "%",
        RoomEffect.IncomeShare => (total * Percent).Text("0.00") + "%",
        _ => null,
    };

    /// <summary>The item's effect and, in green, what its next star adds.</summary>
    public static string? OfItem(RoomEffect kind, ActorItem item)
    {
        var now = item.CurrentEffectValue();
        var gain = item.LevelUpEffectValue() - now;
        return kind switch
        {
            RoomEffect.Storage or RoomEffect.Income when item.IsAtTopStar => now.Text(Trimmed),
            RoomEffect.Storage => WithGain(now.Text(), gain.Text()),
            RoomEffect.Income => WithGain(now.Text("0.0"), gain.Text("0.0")),
            RoomEffect.Speed or RoomEffect.IncomeShare when item.IsAtTopStar =>
                (now * Percent).Text(Trimmed) + "%",
            RoomEffect.Speed or RoomEffect.IncomeShare =>
                WithGain((now * Percent).Text("0.0") + "%", (gain * Percent).Text("0.0") + "%"),
            _ => null,
        };
    }

    private static string WithGain(string now, string gain) => $"{now}<color=#107418FF>+{gain}</color>";
}
