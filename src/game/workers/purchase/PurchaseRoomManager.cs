/*
 * Publishes itself in a static slot on creation, and finds a purchase point by material id, or
 * null if none matches.
 */
namespace CinderMill.Game.Workers;

/// <summary>Finds the level's purchase point for a material.</summary>
public class PurchaseRoomManager : BehaviourBase
{
    public List<CarBuyManager> List = [];

    private static readonly PerRun<PurchaseRoomManager?> Current = new();

    public static PurchaseRoomManager self => Current.Value!;

    public CarBuyManager? GetCarBuyManager(int type) => List.Find(point => (int)point.Type == type);

    public override void DestroySelf()
    {
        base.DestroySelf();
        // Another instance may hold the slot by now, and clearing it would lose that one.
        if (self == this)
        {
            Current.Value = null;
        }
    }

    protected override void Created() => Current.Value = this;
}
