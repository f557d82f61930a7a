namespace CinderMill.Game.Production;

/// <summary>Fits four legs to the waiting top, one after the other, and sends the table to the end pile.</summary>
public sealed class Room10008GroupCell6 : GroupCellBase
{
    public const int Legs = 4;

    private const float LiftDelay = 0.2f;
    private const float RestDelay = 0.5f;

    /// <summary>The parent of the legs.</summary>
    public Node content = null!;
    public Room10008GroupCell2 groupCell2 = null!;

    /// <summary>The finished table (zhuoti).</summary>
    public Room10008zzend zhuoti = null!;

    private readonly List<Node> parts = [];
    private bool isZTStart;

    /// <summary>A top waits here.</summary>
    public bool isZMArrive { get; private set; }

    public void TakeTop(Node top)
    {
        isZMArrive = true;
        parts.Add(top);
    }

    /// <summary>Starts an assembly, if a top waits and none is running.</summary>
    public bool TryClaim()
    {
        if (!isZMArrive || isZTStart)
        {
            return false;
        }

        isZTStart = true;
        ReadyGroup(null);
        return true;
    }

    protected override void OnAwake() => zhuoti.Node.Active = false;

    protected override bool CheckNextState() => isZMArrive;

    protected override void BeginWork(Wood wood) => CreatZT(1);

    private void CreatZT(int number)
    {
        var leg = ABResourceManager.Instance.GetGameObject(WoodManager.Bundle, "ztend").Instantiate(content);
        parts.Add(leg);
        machineBaseList[0].ChangeState(null, MachineState.Start);
        leg.Require<RoomZTend>()
            .Init(number, groupCell2.MoveWood, number < Legs ? () => CreatZT(number + 1) : CreatFinishTable);
    }

    private void CreatFinishTable()
    {
        zhuoti.Show();
        parts.ForEach(part => part.Destroy());
        parts.Clear();
        DOVirtualHelper.DelayedCall(LiftDelay, () =>
        {
            machineBaseList[0].ChangeState(null, MachineState.Start);
            isZMArrive = false;
            zhuoti.Leave(Finish);
        });
    }

    private void Finish()
    {
        Deliver();
        DOVirtualHelper.DelayedCall(RestDelay, Rest, ignoreTime: false);
    }

    private void Rest()
    {
        EndGroup(null);
        isZTStart = false;
        groupBase.GetCellBase(id + 1).CheckGroupReadySelf(null);
    }
}

/// <summary>A leg (zhuotui) on its way from the stack to the table. Its clips call the two public methods.</summary>
public sealed class RoomZTend : LineBehaviour
{
    private Action? picked;
    private Action? fitted;

    public void Init(int id, Action onPicked, Action onFitted)
    {
        (picked, fitted, animator, Node.LocalScale) = (onPicked, onFitted, Require<Animator>(), Vector3.Zero);
        Play(animator, id.Text());
    }

    public void StartAction()
    {
        Node.LocalScale = Vector3.One;
        picked?.Invoke();
    }

    public void AnimatorEndBlock() => fitted?.Invoke();
}

/// <summary>The finished table (zhuozi) leaving the assembly. Its clip "1" calls <see cref="End"/>.</summary>
public sealed class Room10008zzend : LineBehaviour
{
    private Action? arrived;

    public void Show()
    {
        (animator, Node.Active) = (Require<Animator>(), true);
        Play(animator, "0");
    }

    public void Leave(Action onArrived)
    {
        arrived = onArrived;
        Play(animator, "1");
    }

    public void End()
    {
        Node.Active = false;
        arrived?.Invoke();
    }
}
