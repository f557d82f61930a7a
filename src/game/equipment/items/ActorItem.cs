using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>
/// A machine or furnishing of a room that is raised star by star. This part holds its level and what follows from it;
/// the other parts buy the stars and dress the model.
/// </summary>
public partial class ActorItem : Component
{
    /// <summary>The child whose own first child is the item's model.</summary>
    public const string FurnitureName = "Furniture";

    public int actorItemID;

    /// <summary>The camera's offset while the room panel looks at the item.</summary>
    public Vector3 vector3;

    /// <summary>The model's offset in the preview.</summary>
    public Vector3 UITipV3;

    /// <summary>The model's turn in the preview, in degrees.</summary>
    public Vector3 Rotatic;

    /// <summary>Shown only once the item is built.</summary>
    public List<Node> childObjList = [];

    /// <summary>Whether the item can break down.</summary>
    public bool isBroken;
    public Node? brokenEffect;

    /// <summary>Where a mechanic lands to mend it.</summary>
    public Node? repairmanPosition;

    public int RoomID { get; private set; }

    public BaseRoom baseRoom { get; private set; } = null!;

    /// <summary>In sub-levels; 0 is not built.</summary>
    public int currentLevel { get; internal set; }

    /// <summary>The sub-levels that make one star.</summary>
    public int LevelOffset { get; private set; }

    public Furniture_ItemTable Furniture_Item { get; private set; } = null!;

    /// <summary>What <see cref="GetSchedule"/> reads at the top star.</summary>
    public int MaxStartCount => Furniture_Item.MaxStar - 1;

    /// <summary>The builder slot of the running timed build, or 0.</summary>
    public int WorkerId { get; internal set; }

    public bool IsAtTopStar => currentLevel >= TopLevel;

    public StarCurrency Currency => (StarCurrency)Furniture_Item.LevelUp_type;

    private int TopLevel => Furniture_Item.MaxStar * LevelOffset;

    private SavedKey<int> BuildingKey => field ??= ItemKeys.Building.For(actorItemID);

    /// <summary>Binds the item to its room and saved level, and shows the model that goes with that.</summary>
    public virtual void InitActorItemModel(BaseRoom room, int isPrepar, int roomID, int isNeed, int level)
    {
        if (Node.Find(FurnitureName) is not { } furniture)
        {
            Log.Error($"AcrotID:{actorItemID}");
            return;
        }

        (Furniture, baseRoom, RoomID, machineBase) = (furniture, room, roomID, Get<MachineBase>());
        if (LocalModelManager.Instance.Furniture_ItemTable.GetBeanById(actorItemID) is not { } row)
        {
            Log.Error($"actorItemID = {actorItemID}, is null!");
            return;
        }

        (Furniture_Item, LevelOffset, currentLevel) = (row, row.LevelOffset, level);
        brokenEffect?.Active = false;
        if (GameStart.IsOPen)
        {
            RestoreModel();
            FinishAbandonedBuild();
        }
    }

    /// <summary>The stars owned.</summary>
    public Schedule Schedule1() => NewSchedule(currentLevel);

    public Schedule NewSchedule(int level) =>
        LevelOffset == 0 ? default : new Schedule(level / LevelOffset, level % LevelOffset);

    /// <summary>The star that the item stands on, counted from 0.</summary>
    public Schedule GetSchedule()
    {
        if (currentLevel == 0)
        {
            return default;
        }

        if (LevelOffset == 0)
        {
            Log.Error($"家具表LevelOffset为0========{actorItemID}");
            return default;
        }

        var owned = Schedule1();
        return owned.Level == 0 ? owned with { Star = owned.Star - 1 } : owned;
    }

    /// <summary>The price of the next star.</summary>
    public int LevelUpCost()
    {
        var factor = 1f;
        for (var star = Schedule1().Star; star > 0; star--)
        {
            factor *= Furniture_Item.Update_key;
        }

        return (int)MathF.Ceiling(factor * Furniture_Item.Build_Price);
    }

    public float CurrentEffectValue() => UnLockActorItem() ? EffectAt(Schedule1().Star) : 0;

    public float LevelUpEffectValue() => EffectAt(Schedule1().Star + 1);

    /// <summary>The parts that a timed build takes.</summary>
    public int LevelUpPart() =>
        Furniture_Item.StarUp_c + Furniture_Item.StarUp_a * (GetSchedule().Star - Furniture_Item.StarUp_b + 1);

    /// <summary>The seconds that a timed build takes.</summary>
    public int LevelTime() =>
        Furniture_Item.Building_time_c
        + Furniture_Item.Building_time_a * (GetSchedule().Star - Furniture_Item.Building_time_b);

    public float GetActorProgress() => (float)currentLevel / TopLevel;

    /// <summary>Whether the item is built.</summary>
    public bool UnLockActorItem() => currentLevel > 0;

    public bool IsWholeStar() => GetSchedule().Level == 0;

    /// <summary>Whether a timed build runs.</summary>
    public bool IsBuilding() => BuildingKey.Read() == 1;

    private float EffectAt(int stars) => Furniture_Item.Effect_1 + Furniture_Item.Effect_key * stars;
}
