using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>An item's cell in the room panel's grid.</summary>
public class UpItem : BehaviourBase
{
    public Button UpItemBtn = null!;
    public Image Icon = null!;
    public Label Level = null!;
    public Image backgound = null!;

    /// <summary>The icon's colour before the item is built.</summary>
    public Color color1 = Color.White;

    /// <summary>The icon's colour once it is built.</summary>
    public Color color2 = Color.White;
    public Color selectColor = Color.White;
    public Sprite lockSprite = null!;
    public Sprite unlockSprite = null!;
    public Node selectIcon = null!;

    /// <summary>Says that the next star is affordable.</summary>
    public Node up = null!;

    /// <summary>Says that the item is yet to be built.</summary>
    public Node addObj = null!;

    /// <summary>The star mark.</summary>
    public Node StartIcon = null!;

    /// <summary>Covers the cell as far as a timed build has left to go.</summary>
    public Image UIMask = null!;
    public Label TimeText = null!;

    private const int RoomNeededText = 100376;

    public ActorItem? actorItem { get; private set; }

    /// <summary>Shows an item, or hides the cell if there is none.</summary>
    public void Show(ActorItem? item)
    {
        actorItem = item;
        Node.Active = item is not null;
        if (item is not null)
        {
            Icon.Sprite = EquipmentLooks.PictureOf(item);
            UIImageRefresh();
        }
    }

    /// <summary>Redraws the background and the selection.</summary>
    public void RefreshUI()
    {
        var isBuilt = actorItem!.UnLockActorItem();
        var isSelected = UIUp.Shown?.actorItem == actorItem;
        backgound.Sprite = isBuilt ? unlockSprite : lockSprite;
        Icon.Color = isSelected ? selectColor : isBuilt ? color2 : color1;
        selectIcon.Active = isSelected;
    }

    /// <summary>Redraws the level and the marks.</summary>
    public void UIImageRefresh()
    {
        var item = actorItem!;
        var canGrow = !item.IsAtTopStar && !item.IsBuilding();
        Level.Text = item.currentLevel.Text();
        addObj.Active = canGrow && !item.UnLockActorItem();
        up.Active = canGrow && item.UnLockActorItem() && item.CanAffordStar;
        StartIcon.Active = canGrow && item.UnLockActorItem() && item.IsWholeStar();
        ShowCountdown();
        RefreshUI();
    }

    public void OnUpItemBtnOnclick()
    {
        if (RoomManager.Instance.GetBaseRoom(actorItem!.Furniture_Item.Unlock_type) is { } needed
            && !needed.IsUnlocked)
        {
            UIPage.ShowPage<UITips>().ShowInfoTips(Texts.Get(RoomNeededText, Texts.Get(needed.room_Item.Name)));
            return;
        }

        NotificationCenter.Post(LocalMessageType.ActorItemMessage, this, actorItem);
    }

    protected override void Created()
    {
        UpItemBtn.Clicked += OnUpItemBtnOnclick;
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => ShowCountdown());
    }

    private void ShowCountdown()
    {
        if (!IsRunning || !actorItem.Exists())
        {
            return;
        }

        var job = actorItem.IsBuilding() ? BuildJob.Load(actorItem.WorkerId) : null;
        UIMask.Node.Active = job is not null;
        if (job is { } running)
        {
            UIMask.FillAmount = (float)running.Remaining / running.Seconds;
            TimeText.Text = TimeTools.SecToHMS((int)running.Remaining);
        }
    }
}
