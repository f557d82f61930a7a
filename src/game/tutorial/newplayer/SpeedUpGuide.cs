/*
 * Has the player tap the first room's booster, then watches the line in two stages: the first
 * piece until the cutting cell reports its end, and the forklift until the first product arrives.
 * Messages from other cells or about other products do not end a stage.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Tutorial;

/// <summary>Speeds the first room up, then follows its planks to the warehouse.</summary>
public sealed class SpeedUpGuide() : GuideBase(GuideType.SpeedUp)
{
    private const int TapText = 100337;
    private const int SpedUpText = 100338;
    private const int ForkliftText = 100340;
    /// <summary>
    /// The glide's step takes the first tap and the repeated steps the other four, since each
    /// TapBooster moves the guide on by one step.
    /// </summary>
    private const int Taps = 5;
    private const int CuttingCell = 4;
    private const int EndCell = 5;
    private const int FirstProduct = 10001;

    public override GuideType? Successor => GuideType.FirshRunCar;

    private static Node Booster => GuideRooms.Get(GuideRooms.First).JiasuObj()!;

    private static Node Forklift =>
        ((GroupCellEndBase)GroupManager.self.GetGroupBase(GuideRooms.First).GetCellBase(EndCell)!).car.Node;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(TapText),
        () => FreezeAndGlide(Booster, TapBooster),
        .. Enumerable.Repeat(() => After(Beat, TapBooster), Taps - 1),
        () => Tip(SpedUpText),
        () => WatchUntil(
            GuideRooms.FirstPiece(),
            LocalMessageType.GroupEnd,
            message => GuideRooms.IsFromCell(message, CuttingCell)),
        () =>
        {
            // The waiting line was put up by the last step of NewUserGuide; MakeUp hides it too,
            // so that it does not stay on the screen.
            Page<UITips>()?.HideWaitForWork();
            Tip(ForkliftText);
        },
        () => WatchUntil(
            Forklift,
            LocalMessageType.CC_WoodArrive,
            message => message.obj is Int2 { value1: FirstProduct }),
    ];

    /// <summary>The line may have been waiting for a guide that was broken off.</summary>
    protected override void Prepare() => StartFirstLine();

    protected override void MakeUp() => Page<UITips>()?.HideWaitForWork();

    /// <summary>
    /// Serves both as the glide's callback and as a step of its own, and runs the booster's normal
    /// tap handler before going on.
    /// </summary>
    private void TapBooster() =>
        Manager.ShowHandOverWorld(Booster, AndNext(Booster.Require<RayJIasu>().OperationalProcedure));
}
