using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

/// <summary>Starts the building of the second room.</summary>
public sealed class BuildRoomGuide() : GuideBase(GuideType.BuildRoomGuide)
{
    private const int ExpandText = 101688;
    private const int FreeText = 100447;

    private static BaseRoom Room => GuideRooms.Get(GuideRooms.Second);

    protected override IEnumerable<Action> Script() =>
    [
        () => After(Beat, () =>
        {
            Tip(ExpandText);
            SaveAsPassed();
        }),
        () =>
        {
            // The task page that the last guide opened may still be sliding out, or not have closed at all.
            UIPage.CloseGradation(UIPageType.Gradation3);
            Room.jiahao.Active = true;
            // The sign stands on the building site, which the player may tap anywhere, as in free play.
            VisitAndTap(Room.PlusSign, Room.Require<RayBaseRoom>().OperationalProcedure, marks: Room.Node);
        },
        () => After(Beat, () =>
        {
            var page = UIPage.ShowPage<UIBuildRoom>();
            page.MoneyText.Text = Texts.Get(FreeText);
            Press(() => page.BuildBtn, delay: 0);
        }),
    ];
}
