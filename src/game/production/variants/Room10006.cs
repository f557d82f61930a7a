namespace CinderMill.Game.Production;

// The leg room: each plank becomes two table legs.

public sealed class Room3Group() : LaneFeedingLine(1);

public sealed class WoodManagerRoom3() : RoomSpawner(10006)
{
    /// <summary>The second half of a plank that cell 2 has split.</summary>
    public void CreatWoodByGroup4()
    {
        var twin = CreatWood("Group2End", 3).Node;
        twin.Name = "AAA" + twin.Name;
    }

    protected override Wood NewPiece() => new Room10006Wood();
}

public sealed class Room10006Wood : Wood
{
    private const int SplittingCell = 2;
    private const float TwinDelay = 1;

    private Tween? tween;

    public override void GroupStateEnd(int value)
    {
        base.GroupStateEnd(value);
        if (value == SplittingCell)
        {
            tween = After(TwinDelay, ((WoodManagerRoom3)woodManager!).CreatWoodByGroup4);
        }
    }

    public override void OverEndGroup() => Node.Destroy();

    protected override void ChangeSpeed(float speed)
    {
        base.ChangeSpeed(speed);
        tween?.TimeScale = speed;
    }
}

/// <summary>Two pieces pass here for every one that is spawned, so it asks at every second start.</summary>
public sealed class Room10006GroupCell3 : GroupCellBase
{
    public int creatIndex;

    protected override bool AsksAtStart() => base.AsksAtStart() && (creatIndex = 1 - creatIndex) == 1;
}

public sealed class Room10006GroupCell4 : GroupCellBase
{
    public override void GroupCellAction(Wood? wood) => Deliver();

    protected override bool CheckNextState() => !haveWoodWorking;
}

/// <summary>
/// The operating table (caozuotai). Its own timing, not the piece's clip, makes the product and ends the cell.
/// </summary>
public sealed class Room10006CaozuotaiMachine : MachineBase
{
    public const float WorkStarts = 0.575f;
    public const float WorkEnds = 2.825f;
    public const float ArmStarts = 3;
    public const float ProductLands = 5.25f;
    public const float Done = 6.6f;

    /// <summary>The leg being turned, and the leg being lifted off.</summary>
    public Animator wood1 = null!;
    public Animator wood2 = null!;
    public MachineBase jixiebiMachine = null!;
    public GroupCellBase cellBase = null!;
    public GroupCellBase lastcellBase = null!;

    private Tween[] steps = [];

    public override bool TimesItsEffects => true;

    protected override void OnStart()
    {
        PlayAnimation(DefaultClip);
        wood1.Node.Active = wood2.Node.Active = true;
        Play(wood1, "empty");
        Play(wood2, "empty");
        steps =
        [
            After(WorkStarts, Work),
            After(WorkEnds, MachineEffectHide),
            After(ArmStarts, LiftOff),
            After(ProductLands, () => cellBase.GroupCellAction(null)),
            After(Done, Finish),
        ];
    }

    protected override void ChangeSpeed(float speed)
    {
        base.ChangeSpeed(speed);
        wood1.Speed = wood2.Speed = speed;
        Array.ForEach(steps, step => step.TimeScale = speed);
    }

    private void Work()
    {
        MachineEffectShow();
        Play(wood1, DefaultClip);
    }

    private void LiftOff()
    {
        jixiebiMachine.ChangeState(currentWood, MachineState.Start);
        MachineEffectHide();
        Play(wood2, DefaultClip);
    }

    private void Finish()
    {
        var wood = currentWood;
        cellBase.EndGroup(wood);
        wood?.OverEndGroup();
        lastcellBase.CheckGroupReadySelf(null);
    }
}

/// <summary>The mechanical arm (jixiebi).</summary>
public sealed class Room10006jixiebiMachine() : CyclingMachine(2);
