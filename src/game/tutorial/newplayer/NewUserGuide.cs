/*
 * Has the player open the first room's panel, hire its workers cell by cell and close the panel
 * again. Only then does the last step start the line, so that the room is staffed when the first
 * log arrives. That step ends when a GroupEnd message comes from cell 1.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>Staffs the first room and watches its first log go in.</summary>
public sealed class NewUserGuide() : GuideBase(GuideType.GuideNewUser)
{
    private const int HireText = 100336;
    private const int WaitingText = 100339;
    /// <summary>
    /// Has to match the hiring steps in Script, cells 0 to 4, because MakeUp staffs the room with
    /// this number.
    /// </summary>
    private const int Workers = 5;
    private const int FirstMachine = 10004001;
    private const float MiddleOfList = 447;
    private const float ScrollSeconds = 0.3f;
    private const float AfterScrolling = 0.32f;
    private const float LineDelay = 0.5f;
    private const float CameraDelay = 1;

    public override GuideType? Successor => GuideType.SpeedUp;

    private static UIUp Panel => Page<UIUp>()!;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(HireText),
        () => Manager.ShowSanjiaoYindao(
            GuideRooms.Get(GuideRooms.First).actorItemDic[FirstMachine].Node.Position,
            AndNext(() => GuideRooms.OpenPanel(GuideRooms.First)),
            marks: GuideRooms.Get(GuideRooms.First).Node),
        () => SwitchOn(() => Panel.Toggle2),
        () => Hire(0),
        () => Hire(1),
        () => ScrollAndHire(MiddleOfList, 2),
        () => Hire(3),
        () => ScrollAndHire(float.MaxValue, 4),
        () => Press(() => Panel.CloseBtn),
        WatchFirstLog,
    ];

    protected override void MakeUp() => GuideRooms.Staff(GuideRooms.First, Workers);

    private void Hire(int cell, float delay = Beat) => Press(() => Panel.peopleCells[cell].HireBtn, delay);

    private void ScrollAndHire(float height, int cell)
    {
        // The target is capped at the furthest scroll: a list 1000 high in a frame of 600 ends at
        // 400, so 447 and float.MaxValue both become 400, and a list that fits gives 0. The press
        // then waits 0.32 seconds, just longer than the scroll, so that the button is at rest.
        var list = Panel.PeopleContent.Require<Box>();
        var end = Math.Max(0, list.Size.Y - list.Node.Parent!.Require<Box>().Size.Y);
        list.MoveTo(Axis.Y, Math.Min(height, end), ScrollSeconds);
        Hire(cell, AfterScrolling);
    }

    private void WatchFirstLog()
    {
        // The next guide takes this line down again.
        UIPage.ShowPage<UITips>().ShowWaitForWork(Texts.Get(WaitingText));
        After(LineDelay, () =>
        {
            StartFirstLine();
            CommonUtils.SetTimeScale(0);
            // The first piece is looked up after this delay, not before, as the line has only just
            // been started.
            After(CameraDelay, () => WatchUntil(
                GuideRooms.FirstPiece(),
                LocalMessageType.GroupEnd,
                message => GuideRooms.IsFromCell(message, 1)));
        });
    }
}
