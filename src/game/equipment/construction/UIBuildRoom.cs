/*
 * Fills the building-site page for one room and carries out the player's choice between paying and
 * fighting. OpenUI has to receive the room first, because the price and both button handlers read
 * it. Paying goes through BaseRoomUp, which starts the build and hands a timed one to
 * UIBuildingRoom; fighting goes through OnVSBtnClick to the talent page. Both stop when GetWorker
 * returns 0.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>The page of a building site: the room can be paid for, or won in a card battle.</summary>
public class UIBuildRoom : UIPage
{
    public Button CloseBtn = null!;
    public Button BuildBtn = null!;
    public Button VSBtn = null!;
    public Label HeadName = null!;
    public Label MessageText = null!;
    public Label MoneyText = null!;
    public Label TimeText = null!;
    public Image Icon = null!;

    /// <summary>The room that must be built first.</summary>
    public UIBuildingItem item1 = null!;

    /// <summary>The research that must be done first.</summary>
    public UIBuildingItem item2 = null!;

    private const int NoBuilderText = 101849;

    public BaseRoom room { get; private set; } = null!;

    public int Money => room.room_Item.Price;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += Hide;
        BuildBtn.Clicked += BaseRoomUp;
        VSBtn.Clicked += OnVSBtnClick;
        RegistMessage(LocalMessageType.CloseBuild, _ => Hide());
    }

    public void OpenUI(BaseRoom room)
    {
        this.room = room;
        UIBuildingItem.ShowConditions(room, item1, item2);
        HeadName.Text = Texts.Get(room.room_Item.Name);
        MessageText.Text = Texts.Get(room.room_Item.Function_id);
        Icon.Sprite = EquipmentLooks.PictureOf(room);
        MoneyText.Text = MoneyManager.NumberToDispose(Money.Text());
        TimeText.Text = TimeTools.ChangeSecondToM(room.room_Item.Building_time);

        // ShowConditions must already have run for this room, since it sets canBuild on both rows;
        // a row with id 0 counts as met. Coins matter only to the build button: at a price of 500
        // with 400 coins it gets false, while the battle button can still get true.
        var areConditionsMet = item1.canBuild && item2.canBuild;
        BuildBtn.OfferInGreen(areConditionsMet && MoneyManager.Instance.GetMoney() >= Money);
        VSBtn.OfferInYellow(areConditionsMet);
    }

    /// <summary>Starts the build. One that takes no time costs nothing.</summary>
    public void BaseRoomUp()
    {
        if (!BuildCosts.HasCoins(Money) || UIBuildWorkerManager.Instance.GetWorker() == 0)
        {
            return;
        }

        // Comes before the building page opens, because that page reads the room's WorkerId at
        // once for its countdown.
        room.UnLockRoom();
        if (room.room_Item.Building_time == 0)
        {
            // An extra tick lets the builders find the job due.
            NotificationCenter.Post(LocalMessageType.CC_TIME_REFRESH, this, ServerTime.Now);
        }
        else
        {
            ShowPage<UIBuildingRoom>().OpenUI(room);
            MoneyManager.Instance.SetMoney(-Money);
            TrackingManager.Instance.TrackGameEvent(
                TrackActionName.Room_money, new Dictionary<string, string> { ["RoomID"] = room.RoomId.Text() });
        }

        Hide();
    }

    public void OnVSBtnClick()
    {
        if (UIBuildWorkerManager.Instance.GetWorker() == 0)
        {
            UITips.Toast(NoBuilderText);
            return;
        }

        // Leaves this page open underneath; a CloseBuild message can close it later.
        ShowPage<UISelectTalent>().OpenUI(room.room_Item.Battle_id, room.RoomId);
    }

    private void Hide() => Close();
}
