using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tutorial;

/// <summary>The sales cart's first run: hires its driver, follows it and collects the money.</summary>
public sealed class FirshRunCarGuide() : GuideBase(GuideType.FirshRunCar)
{
    private const int DriverText = 100341;
    private const int FirstMoneyText = 100342;
    private const float CoinsSeconds = 0.5f;

    public override GuideType? Successor => GuideType.ProductionProgressGuide;

    private static UIUp Panel => Page<UIUp>()!;

    private static ShelfManager Warehouse => ShelfManager.GetRoomShelfManager(GuideRooms.Warehouse)!;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(DriverText),
        // The hand lies over the warehouse, which the player takes for what is to be tapped.
        () => Manager.ShowGuideItem(InThisStep(Next)).TakeTapsOn(GuideRooms.Get(GuideRooms.Warehouse).Node),
        () =>
        {
            GuideRooms.OpenPanel(GuideRooms.Warehouse);
            SwitchOn(() => Panel.Toggle2);
        },
        () => Press(() => Panel.peopleCells[0].HireBtn),
        () =>
        {
            CommonUtils.SetTimeScale(0);
            Press(() => Panel.CloseBtn);
        },

        // The cart calls the next step when it has sold its load.
        () => Watch(Warehouse.mShelfCar.Node),
        () => FreezeAndGlide(Warehouse.mDianTi, CollectMoney),
        () => Tip(FirstMoneyText, CoinsSeconds),
    ];

    protected override void Prepare() => StartFirstLine();

    protected override void MakeUp() => GuideRooms.Staff(GuideRooms.Warehouse, 1);

    private void CollectMoney()
    {
        CommonUtils.SetTimeScale(1);
        StopFollowing();
        After(Beat, () =>
        {
            CommonUtils.SetTimeScale(0);
            Hand(() => Warehouse.mContentBase is { Node.Active: true } bubble ? bubble.click : null, Collect, delay: 0);
        });

        static void Collect(Button bubble)
        {
            CommonUtils.SetTimeScale(1);
            bubble.Click();
        }
    }
}
