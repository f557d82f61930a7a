using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

// The selected item's details, and the button that buys its stars.
public partial class UIUp
{
    public Image Icon = null!;

    /// <summary>The item's name and level.</summary>
    public Label IconName = null!;
    public Label LevelText = null!;

    /// <summary>The item's description.</summary>
    public Label Message = null!;

    /// <summary>The item's effect.</summary>
    public Label Coefficient = null!;
    public Slider ItemSlider = null!;

    /// <summary>The star button's look and state. Its node has an image.</summary>
    public Button UpBtn = null!;

    /// <summary>Lies over <see cref="UpBtn"/> and takes its presses, with a <see cref="BtnEventTrigger"/>.</summary>
    public Button BuildBtn1 = null!;
    public Label lvUpText = null!;
    public Label BtnMoneyText = null!;
    public Node DiamondIcon = null!;
    public Node MoneyIcon = null!;

    /// <summary>The price on the button.</summary>
    public Node lvup = null!;

    /// <summary>What the tutorial shows in place of the price.</summary>
    public Node Freetext = null!;

    /// <summary>Takes the button's place at the top star.</summary>
    public Node MaxLv = null!;

    /// <summary>The countdown of a timed build.</summary>
    public Label timeDown = null!;

    private const int FinishTitleText = 100360;
    private const int BuildText = 100410;
    private const int UpgradeText = 100411;
    private const int FinishMessageText = 100466;
    private const float CloseUpSize = 5;

    private BtnEventTrigger hold = null!;
    private bool pressHasRepeated;

    /// <summary>Buys the selected item's next star, or offers to finish its timed build.</summary>
    public void OnUpBtnClick()
    {
        if (actorItem is not { } item)
        {
            return;
        }

        if (item.IsBuilding())
        {
            ShowAlertType4(FinishTitleText, FinishMessageText, null, () => Finish(item), item.FinishPrice);
        }
        else
        {
            BaseRoom.LevelUpActorItemModel(item.actorItemID, 1);
        }

        // The build may end while the dialog is open, and then there is nothing left to buy.
        static void Finish(ActorItem item)
        {
            if (item.IsBuilding())
            {
                item.baseRoom.LevelUpActorItemModel(item.actorItemID, 1);
            }
        }
    }

    /// <summary>Redraws the selected item's details, button and countdown.</summary>
    public void timeDownStatic()
    {
        if (actorItem is { } item)
        {
            ShowDetails(item);
            ShowButton(item);
        }
    }

    private void SetUpDetails()
    {
        hold = BuildBtn1.Require<BtnEventTrigger>();
        hold.m_OnLongpress += OnHeld;
        hold.m_OnLongpress1 += RoomLevel;
        BuildBtn1.Clicked += OnStarButtonClicked;
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => OnClockTick());
    }

    /// <summary>Called on the press too, which must buy nothing: a tap buys its one star with the click.</summary>
    private void OnHeld()
    {
        pressHasRepeated = hold.HasRepeated;
        if (pressHasRepeated && UpBtn.Interactable && actorItem?.IsBuilding() == false)
        {
            OnUpBtnClick();
        }
    }

    private void OnStarButtonClicked()
    {
        if (pressHasRepeated)
        {
            pressHasRepeated = false;
        }
        else if (UpBtn.Interactable)
        {
            OnUpBtnClick();
        }
        else
        {
            UITips.Toast(BuildCosts.TooFewCoinsText);
        }
    }

    private void OnClockTick()
    {
        if (actorItem?.IsBuilding() == true)
        {
            ShowButton(actorItem);
        }
    }

    private void ShowDetails(ActorItem item)
    {
        var stars = (item.currentLevel + item.LevelOffset - 1) / item.LevelOffset;
        Icon.Sprite = EquipmentLooks.PictureOf(item);
        LevelText.Text = $"LV {stars}";
        IconName.Text = $"{Texts.Get(item.Furniture_Item.Name)} LV {stars}";
        Message.Text = Texts.Get(item.Furniture_Item.Description);
        Coefficient.Text = EffectTexts.OfItem(Effect, item) ?? Coefficient.Text;
        ItemSlider.Value = item.UnLockActorItem() && item.IsWholeStar()
            ? 1
            : (float)item.GetSchedule().Level / item.LevelOffset;
    }

    private void ShowButton(ActorItem item)
    {
        var isBuilding = item.IsBuilding();
        timeDown.Node.Active = isBuilding;
        UpBtn.Node.Active = !item.IsAtTopStar;
        MaxLv.Active = item.IsAtTopStar;
        if (item.IsAtTopStar)
        {
            hold.isPointDown = false;
            return;
        }

        var look = item.Currency == StarCurrency.Coins ? "up_button_lu" : "up_button_huang 1";
        UpBtn.Require<Image>().Sprite = EquipmentLooks.Common(look);
        UpBtn.Interactable = item.CanAffordStar || (isBuilding && MoneyManager.Instance.GetGems() >= item.FinishPrice);
        lvUpText.Text = Texts.Get(item.UnLockActorItem() ? UpgradeText : BuildText);
        lvup.Active = true;
        DiamondIcon.Active = isBuilding || item.Currency == StarCurrency.Diamonds;
        MoneyIcon.Active = !DiamondIcon.Active;
        // Diamonds are always shown in full.
        BtnMoneyText.Text = MoneyIcon.Active
            ? MoneyManager.NumberToDispose(item.LevelUpCost())
            : (isBuilding ? item.FinishPrice : item.LevelUpCost()).Text();
        if (isBuilding)
        {
            timeDown.Text =
                TimeTools.SecToHMS((int)UIBuildWorkerManager.Instance.GetWorkerTimeRemaining(item.WorkerId));
        }
    }
}
