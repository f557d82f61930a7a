using CinderMill.Game.Economy;

namespace CinderMill.Game.Production;

/// <summary>Something that moves at its line's speed, and stands still while the room is broken.</summary>
public abstract class LineBehaviour : BehaviourBase
{
    public GroupBase groupBase
    {
        get => field ??= Node.GetInParents<GroupBase>()!;
        internal set;
    }

    /// <summary>Null on a machine whose item has not been built.</summary>
    public Animator? animator { get; protected set; }

    protected override void Created()
    {
        RegistMessage(LocalMessageType.CC_Speed_Change, SpeedChanged);
        RegistMessage(LocalMessageType.CC_Speed_ChangeByAD, SpeedChanged);
        RegistMessage(LocalMessageType.RoomBrokenSpeedChange, SpeedChanged);
    }

    protected virtual void ChangeSpeed(float speed) => animator?.Speed = speed;

    /// <summary>Plays a state of any animator from a point, at the line's speed.</summary>
    protected void Play(Animator? target, string state, float time = 0)
    {
        if (target is { Node.ActiveInTree: true })
        {
            (target.Enabled, target.Speed) = (true, groupBase.GetRoomSpeed());
            target.Play(state, time);
        }
    }

    /// <summary>A delayed call in the line's time. Whoever keeps it must pass speed changes on to it.</summary>
    protected Tween After(float seconds, Action action)
    {
        var call = DOVirtualHelper.DelayedCall(seconds, action);
        call.TimeScale = groupBase.GetRoomSpeed();
        return call;
    }

    private void SpeedChanged(NotificationMessage message)
    {
        if (groupBase is { } line
            && line.roomID == (message.obj is SpeedData speed ? speed.RoomId : message.Payload<int>()))
        {
            ChangeSpeed(line.GetRoomSpeed());
        }
    }
}
