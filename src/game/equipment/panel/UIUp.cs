using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>
/// The panel of a built room. This part holds its heading and its life as a page; the other parts hold the grid of
/// equipment, the selected item and the staff tabs.
/// </summary>
public partial class UIUp : UIPage
{
    public Label name = null!;
    public Button CloseBtn = null!;

    /// <summary>The equipment tab.</summary>
    public Toggle Toggle1 = null!;

    /// <summary>What the equipment tab shows.</summary>
    public Node Show1 = null!;

    /// <summary>The room's total effect.</summary>
    public Label MoneyText = null!;

    /// <summary>The stars owned, out of all.</summary>
    public Label StartText = null!;
    public Slider RoomPercentSlider = null!;
    public Label ScheduleText = null!;
    public Image EfficiencyIcon = null!;

    /// <summary>The mark of a room whose equipment raises income.</summary>
    public Node MoneyImage = null!;

    /// <summary>The mark of a room whose equipment raises storage.</summary>
    public Node cangchuImage = null!;

    /// <summary>The mark of a room whose equipment raises speed.</summary>
    public Node xiaolvicon = null!;

    private const int RoomProgressText = 101872;

    /// <summary>The panel, if it is open.</summary>
    public static UIUp? Shown => IsPageShow<UIUp>() ? GetPage<UIUp>() : null;

    /// <summary>The room on show.</summary>
    public BaseRoom BaseRoom { get; private set; } = null!;

    private RoomEffect Effect => (RoomEffect)BaseRoom.room_Item.Room_effect_type;

    private bool IsOpen => Node.Active && BaseRoom.Exists();

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close();
        OnChosen(Toggle1, OnShow1Click);
        RegistMessage(LocalMessageType.RefreshUpItem, _ => RefreshUpItem());
        SetUpGrid();
        SetUpDetails();
        SetUpStaff();
    }

    public override void Refresh()
    {
        base.Refresh();
        NotificationCenter.Post(LocalMessageType.CC_UIUPViewisShow, this, true);
        ShowPage<UINewTop>();
        RefreshFreeWorker();
    }

    public override void OnClose()
    {
        base.OnClose();
        hold.isPointDown = false;
        GetPage<UINewTop>()?.Close();
        NotificationCenter.Post(LocalMessageType.CC_UIUPViewisShow, this, false);
        Deselect();
        CameraMoveBase.self.RestoreSize();
    }

    /// <summary>Fills the panel for a room and selects its first unbuilt item, or else its first.</summary>
    public void OpenUI(BaseRoom baseRoom)
    {
        Deselect();
        BaseRoom = baseRoom;
        name.Text = Texts.Get(baseRoom.room_Item.Name);
        ShowEffectMark();
        FillGrid();
        PrepareStaff();
        CameraMoveBase.self.RecordPos();
        Toggle1.IsOn = true;
        OnShow1Click();
        if (baseRoom.actorItems.FirstOrDefault(item => !item.UnLockActorItem()) is { } unbuilt)
        {
            Select(unbuilt);
            Tiaozhuan1(unbuilt);
        }

        RefreshUpItem();
    }

    /// <summary>Goes to the equipment tab.</summary>
    public void OnShow1Click()
    {
        ShowTab(Show1);
        RefreshArrows();
        if (BaseRoom.actorItems is [var first, ..] && first != actorItem)
        {
            Select(first);
        }
    }

    /// <summary>Redraws everything that a star changes.</summary>
    public void RefreshUpItem()
    {
        if (!IsOpen)
        {
            return;
        }

        foreach (var cell in ShownCells)
        {
            cell.UIImageRefresh();
        }

        var progress = BaseRoom.GetRoomProgress();
        RoomPercentSlider.Value = progress;
        ScheduleText.Text = $"{Texts.Get(RoomProgressText)}{(int)(progress * 100)}%";
        MoneyText.Text = EffectTexts.OfRoom(Effect, BaseRoom.CurrentRoomEffectValue()) ?? MoneyText.Text;
        StartText.Text = $"{BaseRoom.GetNowStartCount()}/{BaseRoom.GetRoomAllStartCount()}";
        timeDownStatic();

        // The last machine built lets the room be staffed.
        RefreshWorkers();
    }

    /// <summary>A cheat: a free star for every item of the room.</summary>
    public void RoomLevel()
    {
        foreach (var item in BaseRoom.actorItems)
        {
            item.OnLevelUp();
            item.tmp.Active = true;
        }
    }

    private static void OnChosen(Toggle tab, Action show) => tab.Changed += isOn =>
    {
        if (isOn)
        {
            show();
        }
    };

    private void ShowTab(Node contents)
    {
        Show1.Active = contents == Show1;
        Show2.Active = contents == Show2;
        ManagerPanel.Active = contents == ManagerPanel;
    }

    private void ShowEffectMark()
    {
        var (mark, bundle, icon) = Effect switch
        {
            RoomEffect.Storage => (cangchuImage, EquipmentLooks.CommonBundle, "icon_cangchu"),
            RoomEffect.Speed => (xiaolvicon, "uispeed_texture", "icon_biao"),
            _ => (MoneyImage, EquipmentLooks.CommonBundle, "home_icon_money"),
        };
        cangchuImage.Active = mark == cangchuImage;
        xiaolvicon.Active = mark == xiaolvicon;
        MoneyImage.Active = mark == MoneyImage;
        EfficiencyIcon.Sprite = ABResourceManager.Instance.GetSprite(bundle, icon);
    }
}
