namespace CinderMill.Game.Workers;

/// <summary>The bubble over a log truck, which opens the purchase page. Its purchase point keeps it for good.</summary>
public class CarbuyContentInfo : ContentBase
{
    public Button click = null!;

    private const float NormalCameraSize = 8;
    private const float ScalePerCameraSize = -0.125f;

    public override Vector3 AddOffset() => Vector3.Zero;

    public override void SetLocalScale()
    {
        if (targetObj.Exists() && CameraMoveBase.self is { } view)
        {
            var scale = 1 + (view.cam.Size - NormalCameraSize) * ScalePerCameraSize;
            Node.LocalScale = new Vector3(targetObj.ActiveInTree ? scale : 0);
        }
    }

    public override void Hide() => Node.Active = false;

    protected override void Created() => click.Clicked += () => UIPage.ShowPage<UIWorkerPurchaseI>();
}
