
namespace CinderMill.Game.Production;

// The table assembly: four legs (lane "zt", cells 1 and 2) and a top (lane "zm", cells 3 to 5) meet at cell 6.

public sealed class Room5Group()
    : TwoLaneLine(LocalMessageType.Room10008CreatWoodZT, LocalMessageType.Room10008CreatWoodZM);

public sealed class TableWoodManager1() : RoomSpawner(10008, "zt");

public sealed class TableWoodManager2() : RoomSpawner(10008, "zm", cell: 3);

/// <summary>Stacks finished legs, and starts an assembly once four of them and a top are there.</summary>
public sealed class Room10008GroupCell2 : GroupCellBase
{
    public List<Node> mfList = [];
    public Room10008GroupCell6 groupCell6 = null!;

    private int stacked;
    private int unclaimed;

    protected override LocalMessageType SpawnRequest => LocalMessageType.Room10008CreatWoodZT;

    public override void GroupCellAction(Wood? wood)
    {
        wood?.OverEndGroup();
        unclaimed++;
        mfList.ShowFirst(++stacked);
        EndGroup(wood);
    }

    /// <summary>One leg leaves the stack for the table.</summary>
    public void MoveWood() => mfList.ShowFirst(--stacked);

    protected override void OnAwake() => mfList.ShowFirst(0);

    protected override bool CheckNextState() => !haveWoodWorking;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (unclaimed >= Room10008GroupCell6.Legs && groupCell6.TryClaim())
        {
            unclaimed -= Room10008GroupCell6.Legs;
        }
    }
}

public sealed class Room10008GroupCell4 : GroupCellBase
{
    protected override LocalMessageType SpawnRequest => LocalMessageType.Room10008CreatWoodZM;
}

/// <summary>Finishes a top, which then travels to the assembly as an object of its own.</summary>
public sealed class Room10008GroupCell5 : GroupCellBase
{
    public Node woodContent = null!;
    public Room10008GroupCell6 groupCell6 = null!;

    public override void GroupCellAction(Wood? wood)
    {
        wood?.OverEndGroup();
        animator = ABResourceManager.Instance.GetGameObject(WoodManager.Bundle, "zmend").Instantiate(woodContent)
            .Require<Animator>();
        Play(animator, MachineBase.DefaultClip);
        machineBaseList[1].ChangeState(null, MachineState.Start);
    }

    protected override void OnAwake() => RegistMessage(LocalMessageType.Room10008GroupCell5End, _ =>
    {
        groupCell6.TakeTop(animator!.Node);
        EndGroup(null);
    });

    protected override bool CheckNextState() => !haveWoodWorking && !groupCell6.isZMArrive;
}

/// <summary>On the state of the finished top: tells cell 5 when the top has reached the assembly.</summary>
public sealed class Room10008GroupCellEnd : FrameEvents
{
    public override void Exited(Animator animator) => FinishIfDue(animator);

    protected override void DoAnimation(Animator animator, int frame)
    {
        if (frame == endRate)
        {
            NotificationCenter.Post(LocalMessageType.Room10008GroupCell5End, this, animator.Node);
        }
    }
}

/// <summary>The crane (diaobi): four legs, the table, and the way back.</summary>
public sealed class Room10008DIaobiMachine() : CyclingMachine(6, prefix: "t", first: 0);
