using CinderMill.Game.Economy;

namespace CinderMill.Game.Production;

/// <summary>
/// One side of the passage between two rooms: shows each piece as a pooled mover sliding through, then announces it.
/// It goes by the room's speed factor, so it works on in a broken room.
/// </summary>
public abstract class Gateway : BehaviourBase
{
    private const float FallbackDelay = 0.2f;

    /// <summary>Its children are the movers.</summary>
    public Node cellList = null!;
    public Node startPosition = null!;
    public Node endPosition = null!;
    public GroupBase groupBase = null!;

    public float SpeedFactor => SpeedDataModel.Of(groupBase.roomID).Speed;

    protected abstract string OverflowWarning { get; }

    /// <summary>Passes one piece through; without a free mover, unseen.</summary>
    public void CreatCellist()
    {
        if (NextPool().Children.FirstOrDefault(node => !node.Active) is { } free)
        {
            free.Require<GatewayMover>().Move(this);
            return;
        }

        Log.Error(OverflowWarning + groupBase.roomID);
        DOVirtualHelper.DelayedCall(FallbackDelay, PostNotification).TimeScale = SpeedFactor;
    }

    /// <summary>Announces one piece that has passed.</summary>
    public abstract void PostNotification();

    protected virtual Node NextPool() => cellList;

    protected override void Created() => cellList.Children.ShowFirst(0);
}

/// <summary>A piece on its way through a gateway. It is hidden while it is free.</summary>
public abstract class GatewayMover : BehaviourBase
{
    private const float Seconds = 1;

    private Gateway? owner;
    private Tween? tween;

    public void Move(Gateway gateway)
    {
        (owner, Node.Position, Node.Active) = (gateway, gateway.startPosition.Position, true);
        tween = Node.MoveTo(gateway.endPosition.Position, Seconds).WithEase(Ease.Linear).OnComplete(Arrive);
        tween.TimeScale = gateway.SpeedFactor;
    }

    protected override void Created() =>
        RegistMessage(LocalMessageType.CC_Speed_Change, _ => tween?.TimeScale = owner!.SpeedFactor);

    private void Arrive()
    {
        Node.Active = false;
        owner!.PostNotification();
    }
}

public class NextWoodBase : GatewayMover;

public sealed class LastWoodBase : GatewayMover;
