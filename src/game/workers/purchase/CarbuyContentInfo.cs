using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>The bubble over a log truck, which opens the purchase page. Its purchase point keeps it for good.</summary>
public class CarbuyContentInfo : ContentBase
{
    public Button click = null!;

    public override Vector3 AddOffset() => Vector3.Zero;

    public override void SetLocalScale()
    {
        ScaleAsButton();
        if (targetObj is not { ActiveInTree: true })
        {
            Node.LocalScale = Vector3.Zero;
        }
    }

    public override void Hide() => Node.Active = false;

    protected override void Created() => click.Clicked += () => UIPage.ShowPage<UIWorkerPurchaseI>();
}
