using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tutorial;

/// <summary>Sends a manager to buy logs. The two guides differ in how they reach the purchase page.</summary>
public abstract class PurchaseGuide(GuideType type) : GuideBase(type)
{
    private const int RunningLowText = 100344;
    private const int SendManagerText = 100345;

    protected abstract Action[] OpenPurchasePage();

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(RunningLowText),
        () => Tip(SendManagerText),
        .. OpenPurchasePage(),
        () => Press(() => Page<UIWorkerPurchaseI>()?.items.FirstOrDefault()?.CaigouBtn, 2 * Beat),
        .. PickManager(() => Page<UIPurchaseAssign>()?.mUIManagerChooiceItem),
        () => Press(() => Page<UIPurchaseAssign>()?.TrueBtn),
    ];

    protected override void Prepare()
    {
        StartFirstLine();
        UIPage.ShowPage<UITop>().Toggles[HomeTab].IsOn = true;
    }
}

/// <summary>By the bubble over the truck. The player is brought back from there once the truck has left.</summary>
public sealed class MaterialBuyGuide() : PurchaseGuide(GuideType.MaterialBuyGuide)
{
    protected override void Prepare()
    {
        CameraMoveBase.self.KeepPlayersView();
        base.Prepare();
    }

    protected override void AnnounceEnd() => CameraMoveBase.self.ReturnPlayersView();

    protected override Action[] OpenPurchasePage() =>
    [
        () => FreezeAndGlide(GuideRooms.LogYard().mCarBuy.Node, () =>
        {
            CommonUtils.SetTimeScale(1);
            StopFollowing();
            Next();
        }),
        () => Press(() => (GuideRooms.LogYard().mCarbuyContentInfo as CarbuyContentInfo)?.click),
    ];
}

/// <summary>By the prompt at the side of the screen.</summary>
public sealed class MaterialBuyGuide1() : PurchaseGuide(GuideType.MaterialBuyGuide1)
{
    protected override Action[] OpenPurchasePage() => [() => Press(() => TopBar.GetMaterialsBtn)];

    protected override void Prepare()
    {
        var wasHome = TopBar.Toggles[HomeTab].IsOn;
        base.Prepare();
        if (wasHome)
        {
            // As a second tap on the home tab does.
            CameraMoveBase.self.GetToStartPos();
        }
    }
}
