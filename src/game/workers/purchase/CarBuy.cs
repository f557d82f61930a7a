using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Workers;

/// <summary>The log truck, which is away while a purchase runs. A tap opens the purchase page.</summary>
public class CarBuy : RayDetection
{
    /// <summary>Where it parks, facing the way out.</summary>
    public Node mResetTransform = null!;

    /// <summary>Where it waits while it is away.</summary>
    public Node mTranslateTransform = null!;

    /// <summary>The anchor of the purchase bubble.</summary>
    public Node mTubiaoTransform = null!;

    /// <summary>The load, shown on the way home.</summary>
    public Node obj = null!;

    private const float DriveSeconds = 2;

    private Tween? drive;

    public override void OperationalProcedure() => UIPage.ShowPage<UIWorkerPurchaseI>();

    /// <summary>Drives off to buy logs.</summary>
    public void MoveToCaiGou(Action? gone = null)
    {
        // A truck that is sent off again on its way home unloads first.
        drive?.Complete();
        ResetCarPos();
        DriveTo(mTranslateTransform).OnComplete(gone);
    }

    /// <summary>Drives home with the load.</summary>
    public void MoveToCallBack(Action? action)
    {
        drive?.Complete();
        obj.Active = true;
        Node.Position = mTranslateTransform.Position;
        Node.Rotation = Rotations.Yaw(180) * mResetTransform.Rotation;
        DriveTo(mResetTransform).OnComplete(() =>
        {
            obj.Active = false;
            action?.Invoke();
        });
    }

    public void ResetCarPos() => Node.StandOn(mResetTransform);

    /// <summary>Puts the truck where it waits while a purchase runs.</summary>
    public void CarBuyTime() => Node.StandOn(mTranslateTransform);

    protected override void Created()
    {
        base.Created();
        obj.Active = false;
    }

    private Tween DriveTo(Node spot) => drive = Node.MoveTo(spot.Position, DriveSeconds).WithEase(Ease.Linear);
}
