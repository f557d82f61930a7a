namespace CinderMill.Game.Production;

public enum AnimationType
{
    Random,
    play1,
    play2,
}

/// <summary>
/// The figure that a cell shows while it is worked, in place of the worker. Its two children are two rigs, one for
/// each way of working.
/// </summary>
public sealed class GroupWorkerBase : BehaviourBase
{
    public AnimationType animationType;
    public int roomID;
    public int groupID;

    protected override void Created()
    {
        RegistMessage(LocalMessageType.WokerArrive, message => Follow(message, isWorking: true));
        RegistMessage(LocalMessageType.GroupEnd, message => Follow(message, isWorking: false));
        Show(null);
    }

    private void Follow(NotificationMessage message, bool isWorking)
    {
        if (message.obj is not WorkerMachineData { machineData: { } slot } || slot.RoomId != roomID
            || slot.GroupId != groupID)
        {
            return;
        }

        Show(!isWorking ? null
            : animationType != AnimationType.Random ? animationType
            : Dice.Range(0, 100) < 50 ? AnimationType.play2 : AnimationType.play1);
    }

    private void Show(AnimationType? way)
    {
        Node.Children[0].Active = way == AnimationType.play1;
        Node.Children[1].Active = way == AnimationType.play2;
        if (way is { } state)
        {
            Node.GetInChildren<Animator>()!.Play(state.ToString());
        }
    }
}
