/*
 * Shows the countdown of one room's build and sells its early end. OpenUI stores the room and
 * draws once; after that, each CC_TIME_REFRESH message redraws the time and the price from the
 * builder slot in the room's WorkerId. OnClick charges the price last drawn, finishes the room and
 * closes the page, which lets go of the room.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>The page of a room under construction: its countdown, and a finish for diamonds.</summary>
public class UIBuildingRoom : UIPage
{
    public Button SpeedBtn = null!;
    public Button CloseBtn = null!;
    public Label TimeText = null!;
    public Label DiamondText = null!;
    public Label TitleName = null!;
    public Label MessageText = null!;
    public Image Icon = null!;
    public UIBuildingItem item1 = null!;
    public UIBuildingItem item2 = null!;

    /// <summary>Null while the page is closed.</summary>
    public BaseRoom? Room_Item { get; private set; }

    /// <summary>The price that the page last showed.</summary>
    public int DiamondCount { get; private set; }

    public override void AwakeSelf()
    {
        SpeedBtn.Clicked += OnClick;
        CloseBtn.Clicked += () => Close();
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => OnceRefresh());
    }

    public override void OnClose()
    {
        base.OnClose();
        Room_Item = null;
    }

    public void OpenUI(BaseRoom room)
    {
        Room_Item = room;
        UIBuildingItem.ShowConditions(room, item1, item2);
        Icon.Sprite = EquipmentLooks.PictureOf(room);
        TitleName.Text = Texts.Get(room.room_Item.Name);
        MessageText.Text = Texts.Get(room.room_Item.Function_id);
        OnceRefresh();
    }

    public void OnClick()
    {
        // The finish depends on the payment: when TrySpendDiamonds returns false, the build keeps
        // running and the page stays open.
        if (Room_Item is { } room && BuildCosts.TrySpendDiamonds(GemUseScene.Lessen_SpeedBuildRoom, DiamondCount))
        {
            room.UnLockRoomFinish();
            Close();
        }
    }

    private void OnceRefresh()
    {
        // The subscription made in AwakeSelf does not depend on a room being held, so a tick can
        // arrive after OnClose has cleared it.
        if (Room_Item is null)
        {
            return;
        }

        var builders = UIBuildWorkerManager.Instance;
        var remaining = builders.GetWorkerTimeRemaining(Room_Item.WorkerId);
        TimeText.Text = TimeTools.SecToHMS((int)remaining);
        DiamondCount = builders.GetDiamond(remaining);
        DiamondText.Text = DiamondCount.Text();
    }
}
