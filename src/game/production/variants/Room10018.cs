using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

// The barrel finishing room.

public sealed class RoomGroup10018 : GroupBase;

public sealed class WoodManager10018() : RoomSpawner(10018);

/// <summary>
/// At value 2 the piece plays the cell's second clip if the equipment for it is built, and else moves on.
/// </summary>
public abstract class OptionalStepCell : GroupCellBase
{
    public List<ActorItem> actorItems = [];

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value == 2 && actorItems.IsPassed())
        {
            wood.PlayAnimation($"{id}-1");
        }
        else if (value == 2)
        {
            wood.GroupStateEnd(id);
        }
    }
}

public sealed class Room10018GroupCell2 : OptionalStepCell
{
    public override void GroupCellValue(int value, Wood wood)
    {
        base.GroupCellValue(value, wood);
        if (value == 1)
        {
            CreatNextWood();
        }
    }
}

/// <summary>The piece sets off a moment after its worker has come.</summary>
public sealed class Room10018GroupCell3 : GroupCellBase
{
    private const float StartDelay = 1.1f;

    protected override void BeginWork(Wood wood) =>
        DOVirtualHelper.DelayedCall(StartDelay, () => wood.PlayAnimation(id));
}

public sealed class Room10018GroupPart4 : OptionalStepCell;

public sealed class Room10018GroupCell4 : GroupCellBase;

public sealed class Room10018groupCell5 : GroupCellBase
{
    /// <summary>An extra piece of wood (mutou) that moves at the action event.</summary>
    public Animator? mutou;

    public override void GroupCellAction(Wood? wood) => mutou?.Keep(MachineBase.DefaultClip);
}

public sealed class Room10018GroupPart6 : OutputAtEndCell;
