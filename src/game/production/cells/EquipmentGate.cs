using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

public static class EquipmentGate
{
    /// <summary>Whether the items that earn a piece its longer clip are all built.</summary>
    public static bool IsPassed(this List<ActorItem> items) =>
        !GameStart.IsOPen || items.TrueForAll(item => item.currentLevel >= 1);
}
