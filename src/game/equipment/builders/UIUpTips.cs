/*
 * Fills the pop-up for one item, either alone through BuildActor or beside its next star through
 * AdvanceActor. Both go through ShowItem, which remembers the item for the button and has GudgeBtn
 * compare its costs with the wallet. The AdvanceCamera stage, created once in AwakeSelf, holds the
 * models and is switched off when the page closes. The button pays, hands the item to a free
 * builder and posts the message that closes the page.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

/// <summary>The pop-up that previews an item's next star and starts its timed build.</summary>
public class UIUpTips : UIPage
{
    public const string EnoughIcon = "icon_wancheng";
    public const string ShortIcon = "icon_quwancheng";

    public Button advanceBtn = null!;
    public Button CloseBtn = null!;
    public Label HeadText = null!;
    public Label AdvanceMoneyText = null!;
    public Label MaterialsText = null!;
    public Image MoneyTitleIcon = null!;
    public Image MaterialsTitleIcon = null!;
    public Label Level1Text = null!;
    public Label Level2Text = null!;

    /// <summary>The effect on the left.</summary>
    public Label MoneyText1 = null!;

    /// <summary>The effect on the right.</summary>
    public Label MoneyText2 = null!;
    public Label UpBtnText = null!;
    public StarList StarParet1 = null!;
    public StarList StarParet2 = null!;

    /// <summary>The line of the parts cost.</summary>
    public Node materialsIcon = null!;

    /// <summary>The right half, with the next star.</summary>
    public Node game = null!;

    private const int BuildText = 100410;
    private const int LevelText = 100434;
    private const int TooFewPartsText = 100435;
    private const int AdvanceText = 100457;

    private AdvanceCamera AdvanceCamera = null!;
    private ActorItem actor = null!;

    public override void AwakeSelf()
    {
        AdvanceCamera = ABResourceManager.Instance.GetGameObject("commonprefab", nameof(AdvanceCamera))
            .Instantiate()
            .Require<AdvanceCamera>();
        advanceBtn.Clicked += OnAdvanceBtnClick;
        CloseBtn.Clicked += () => Close();
        // Also posted by UIBuildWorkerItem when an item's build starts from its row.
        RegistMessage(LocalMessageType.CC_UIUpTips_Close, _ => Close());
    }

    public override void Refresh() => AdvanceCamera.Node.Active = true;

    public override void OnClose()
    {
        base.OnClose();
        // Hides the models but keeps them for reuse; Clear is what destroys them.
        AdvanceCamera.Close();
        AdvanceCamera.Node.Active = false;
    }

    /// <summary>Shows an item alone, as it would be built.</summary>
    public void BuildActor(ActorItem item)
    {
        // Leaves out the right half, the left stars and the line of the parts cost.
        ShowItem(item, BuildText, sideBySide: false);
        AdvanceCamera.BuildActor(item);
        Level1Text.Text = Texts.Get(LevelText, item.currentLevel + 1);
        MoneyText1.Text = item.LevelUpEffectValue().Text();
    }

    /// <summary>Shows an item's star beside its next.</summary>
    public void AdvanceActor(ActorItem item)
    {
        ShowItem(item, AdvanceText, sideBySide: true);
        AdvanceCamera.AdvanceActor(item);
        Level1Text.Text = Texts.Get(LevelText, item.currentLevel);
        Level2Text.Text = Texts.Get(LevelText, item.currentLevel + 1);
        MoneyText1.Text = item.CurrentEffectValue().Text();
        MoneyText2.Text = item.LevelUpEffectValue().Text();
        StarParet1.StarShow(item.Furniture_Item.MaxStar, item.GetSchedule().Star);
        // An item at star 2 shows 2 and 3 stars here, while the stage loads the models whose names
        // end in 3 and 4.
        StarParet2.StarShow(item.Furniture_Item.MaxStar, item.GetSchedule().Star + 1);
    }

    /// <summary>Sets the costs against the balances, and the button by them.</summary>
    public void GudgeBtn(ActorItem item)
    {
        var wallet = MoneyManager.Instance;
        var isEnough = ShowCost(MoneyTitleIcon, AdvanceMoneyText, wallet.GetMoney(), item.LevelUpCost());
        if (item.UnLockActorItem())
        {
            // The &= runs ShowCost even if coins are already short, so the parts line is still
            // updated; a short-circuiting && would leave it stale.
            isEnough &= ShowCost(MaterialsTitleIcon, MaterialsText, wallet.GetMaterial(), item.LevelUpPart());
        }

        advanceBtn.OfferInGreen(isEnough);
    }

    public void OnAdvanceBtnClick()
    {
        // Costs are compared again, as the balance may have changed since the button was drawn.
        // GetWorker gives 0 if no slot is free, and then nothing is charged.
        if (BuildCosts.CanPayTimedBuild(actor, TooFewPartsText)
            && UIBuildWorkerManager.Instance.GetWorker() is var slot and not 0)
        {
            BuildCosts.StartTimedBuild(actor, slot);
            AdvanceCamera.Clear();
            NotificationCenter.Post(LocalMessageType.CC_UIUpTips_Close);
        }
    }

    private static bool ShowCost(Image icon, Label label, long held, int cost)
    {
        var isEnough = held >= cost;
        icon.Sprite = EquipmentLooks.Common(isEnough ? EnoughIcon : ShortIcon);
        // Holding 80 against a cost of 100 gives a red 80 followed by /100; an exact match counts
        // as enough.
        label.Text = isEnough ? $"{held}/{cost}" : $"<color=#FF0000FF>{held}</color>/{cost}";
        return isEnough;
    }

    private void ShowItem(ActorItem item, int buttonText, bool sideBySide)
    {
        // OnAdvanceBtnClick builds this item, so it has to be set before the button can be used.
        actor = item;
        AdvanceCamera.Node.Active = true;
        materialsIcon.Active = game.Active = StarParet1.Node.Active = sideBySide;
        HeadText.Text = Texts.Get(item.Furniture_Item.Name);
        UpBtnText.Text = Texts.Get(buttonText);
        GudgeBtn(item);
    }
}
