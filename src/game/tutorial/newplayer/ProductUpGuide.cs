/*
 * Glides to the first room, has the player open its panel and buy a star there, then leads through
 * the menu to the task page to claim a reward. The star goes through the panel's own OnUpBtnClick,
 * unlike the furnishing guides, which call the item's OnLevelUp directly.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

/// <summary>Buys the first paid star and claims the first task. From its end on, the world takes taps.</summary>
public sealed class ProductUpGuide() : GuideBase(GuideType.ProductUpGuide)
{
    private const int UpgradeText = 100343;

    public override GuideType? Successor => GuideType.BuildRoomGuide;

    private static Node Room => GuideRooms.Get(GuideRooms.First).Node;

    private static UIUp Panel => Page<UIUp>()!;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(UpgradeText),
        () => FreezeAndGlide(Room, () =>
        {
            Next();
            CommonUtils.SetTimeScale(1);
        }),
        () => Manager.ShowSanjiaoYindao(
            Room.Position, AndNext(() => GuideRooms.OpenPanel(GuideRooms.First)), marks: Room),
        () => Hand(() => Panel.UpBtn, _ => Panel.OnUpBtnClick()),
        () => Press(() => Panel.CloseBtn),
        () =>
        {
            // The task button is looked up on the menu page, so that page has to be shown first.
            UIPage.ShowPage<UIMenu>();
            Hand(() => Page<UIMenu>()?.TaskBtn, _ => UIPage.ShowPage<UITask>());
        },
        () => Press(() => Page<UITask>()?.Items.FirstOrDefault()?.GetBtn),
    ];

    protected override void Prepare() => StartFirstLine();

    protected override void MakeUp() => UIPage.ShowPage<UIMenu>();

    protected override void AnnounceEnd()
    {
        // The glide to the room sets the camera following it and no step lets go, so it is
        // released here, before listeners hear that the guide has ended.
        StopFollowing();
        NotificationCenter.Post(LocalMessageType.CC_NewUserGuide_End, this);
    }
}
