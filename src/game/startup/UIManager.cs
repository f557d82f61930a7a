using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using CinderMill.Game.Production;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Startup;

/// <summary>Opens the standing pages of a level scene.</summary>
public sealed class UIManager : BehaviourBase
{
    private static readonly PerRun<UIManager?> Current = new();

    public static UIManager self => Current.Value!;

    public void EnterSence()
    {
        DebugTools.DreskLog("进入游戏");
        if (Place.InFactory)
        {
            ShowMainScreens();
        }
        else
        {
            // The workshop has no top bar; in the factory these two would lie over it.
            Show<UIGoodsView>();
            Show<UITopView>();
        }

        Show<UIHUD>();
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        if (self == this)
        {
            Current.Value = null;
        }
    }

    // Damage may be found while the level loads or at any time later, by whatever first reads the value.
    protected override void Step()
    {
        SaveNotices.ShowIfDue();
        TapPages.ShowIfDue();
    }

    protected override void Created()
    {
        base.Created();
        Current.Value = this;
        RegistMessage(LocalMessageType.CC_NewUserGuide_End, _ => NewUserGuide());
        if (GameStart.IsOPen)
        {
            UIPage.ShowPage<UIGoodsTips>();
            UIPage.ShowPage<UIAlertView>();
        }
    }

    private static void ShowMainScreens()
    {
        Show<UITop>();
        if (GuideManager.IsCanClick())
        {
            Show<UIMenu>();
        }
    }

    // A standing page whose filling fails still stands, and the others are shown all the same.
    private static void Show<T>()
        where T : UIPage => Callbacks.Run(static () => UIPage.ShowPage<T>());

    private static void NewUserGuide()
    {
        DebugTools.BavoLog("NewUserGuide");
        UIPage.GetPage<UITop>()?.NewUser();
        foreach (var room in Rooms.All.Where(room => room.room_Item.Prepared == 1))
        {
            TrackingManager.Instance.TrackGameEvent(
                TrackActionName.af_BuildRoom, new Dictionary<string, string> { ["RoomID"] = room.RoomId.Text() });
        }
    }
}
