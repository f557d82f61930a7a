namespace CinderMill.Game.Production;

/// <summary>
/// A piece of material on a line. Its own clips carry it, one for each cell, and their frame events are the
/// production logic.
/// </summary>
public class Wood : LineBehaviour
{
    /// <summary>Its running number within the room.</summary>
    public int id { get; private set; }

    public int roomid => groupBase.roomID;

    public WoodManager? woodManager { get; private set; }

    /// <summary>The cell that it waits at; -1 while a clip plays.</summary>
    public int currentGroupId { get; private set; }

    /// <summary>Makes it a new piece of a spawner's line, at no cell yet.</summary>
    public void Bind(int number, WoodManager spawner)
    {
        (id, woodManager, groupBase) = (number, spawner, spawner.groupBase);
        InitWithGroup();
    }

    /// <summary>For a piece that stands in the scene and has no spawner.</summary>
    public void InitWithGroup() => animator = Require<Animator>();

    /// <summary>Shows it in a resting state and has it wait at a cell.</summary>
    public void InitWood(string state, int gourpID)
    {
        PlayAnimation(state);
        GroupReady(gourpID);
    }

    public void GroupReady(int value)
    {
        currentGroupId = value;
        groupBase.GetCellBase(value).ReadyGroup(this);
    }

    public void PlayAnimation(int index) => PlayAnimation(index.Text());

    public void PlayAnimation(string name)
    {
        currentGroupId = -1;
        Play(animator, name);
    }

    /// <summary>The work at a cell is done: on to the next by number.</summary>
    public virtual void GroupStateEnd(int value)
    {
        groupBase.GetCellBase(value).EndGroup(this);
        if (value == groupBase.maxStep)
        {
            return;
        }

        var next = groupBase.GetCellBase(value + 1);
        if (next.autoGroupReady)
        {
            GroupReady(value + 1);
        }
        else
        {
            next.CheckGroupReadySelf(this);
        }
    }

    public virtual void WoodSelfAction(string value)
    {
    }

    /// <summary>Leaves the line.</summary>
    public virtual void OverEndGroup() => woodManager?.Recovery(this);

    public void Handle(animationName name, string value)
    {
        switch (name)
        {
            case animationName.AnimationFunction:
                groupBase.AnimationFunction(this, value);
                break;
            case animationName.GroupStateEnd:
                GroupStateEnd(value.ToInt());
                break;
            case animationName.WoodCellAction:
                groupBase.WoodCellAction(value);
                break;
            case animationName.AnimationFunctionPuase:
                groupBase.AnimationFunctionPuase(value);
                break;
            case animationName.GroupCellAction:
                groupBase.GroupCellAction(value.ToInt(), this);
                break;
            case animationName.RemoveStartWood:
                groupBase.RemoveStartWood(value);
                break;
            case animationName.MachineEffectShow:
                groupBase.MachineEffectShow(value);
                break;
            case animationName.MachineEffectHide:
                groupBase.MachineEffectHide(value);
                break;
            case animationName.GroupCellValue:
                groupBase.GroupCellValue(value, this);
                break;
            default:
                WoodSelfAction(value);
                break;
        }
    }
}
