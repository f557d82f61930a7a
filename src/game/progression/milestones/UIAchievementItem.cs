/*
 * Draws one ProductionRewardInfo and acts on its button. InitData stores the snapshot and redraws
 * from it, and a tap then either claims or goes to the room, depending on whether that snapshot is
 * claimable. A claim is recorded in ProductionProgressData, paid out in gems and announced, so
 * that the milestones page redraws.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Progression;

/// <summary>One milestone. Its button claims the diamonds, or else leads to the room.</summary>
public sealed class UIAchievementItem : Component
{
    private const int ClaimText = 100425;
    private const int GoText = 100394;
    private const int ClaimedText = 101862;
    private const int AllStarsText = 101863;
    private const int MakeProductsText = 101864;

    public Image icon = null!;
    public Label info = null!;
    public Slider slider = null!;
    public Label sliderValue = null!;

    /// <summary>The bar with its figures.</summary>
    public Node sliderContent = null!;
    public Label rewardText = null!;
    public Button rewardBtn = null!;
    public Label rewardBtnText = null!;

    /// <summary>The button's face.</summary>
    public Image rewardImage = null!;
    public Image bg = null!;

    /// <summary>The background while the milestone is open, and once it is claimed.</summary>
    public Sprite sprite1 = null!;
    public Sprite sprite2 = null!;

    /// <summary>The button's face while it claims, and at other times.</summary>
    public Sprite btnSprite1 = null!;
    public Sprite btnSprite2 = null!;

    public ProductionRewardInfo currentInfo { get; private set; } = null!;

    /// <summary>
    /// Looked up through currentInfo, so InitData must have run before this is read.
    /// </summary>
    private Room_ItemTable Room => LocalModelManager.Instance.Room_ItemTable[currentInfo.roomID];

    public void InitData(ProductionRewardInfo milestone)
    {
        currentInfo = milestone;
        Node.Active = milestone.actionType != ProductionRewardInfo.NoMilestone;
        if (Node.Active)
        {
            RefreshUI();
        }
    }

    protected override void Created() => rewardBtn.Clicked += () =>
    {
        if (currentInfo.IsClaimable)
        {
            Claim();
        }
        else
        {
            GoToRoom();
        }
    };

    private void RefreshUI()
    {
        var (current, target, isClaimed) = (currentInfo.currentValue, currentInfo.maxValue, currentInfo.isReward == 1);
        if (currentInfo.actionType == ProductionRewardInfo.Products)
        {
            var product = LocalModelManager.Instance.Price_info[Room.Itemid];
            // Progress is capped at the target for display, so 130 products towards 100 show 100
            // on the left.
            sliderValue.Text = $"{(int)Math.Min(current, target)}/{target.Text()}";
            icon.ShowPicture(Pictures.Products, product.Id);
            info.Text = Texts.Get(MakeProductsText, target, Texts.Get(product.Languageid));
        }
        else
        {
            // Stars progress is a share from 0 to 1, and the cast drops the fraction: 0.996 shows
            // 99%, so 100% does not appear early.
            sliderValue.Text = $"{(int)(current * 100)}%";
            icon.ShowPicture(Pictures.Tasks, (int)TaskKind.RaiseItem);
            info.Text = Texts.Get(AllStarsText, Texts.Get(Room.Name));
        }

        // The target for stars is 1, so the same division serves both kinds.
        slider.Value = current / target;
        // With no progress at all, the bar and its figures are hidden together.
        sliderContent.Active = slider.Value > 0;
        bg.Sprite = isClaimed ? sprite2 : sprite1;
        rewardImage.Sprite = currentInfo.IsClaimable ? btnSprite1 : btnSprite2;
        rewardBtnText.Text = Texts.Get(isClaimed ? ClaimedText : currentInfo.IsClaimable ? ClaimText : GoText);
        rewardText.Text = currentInfo.rewardCount.Text();
    }

    private void Claim()
    {
        var (milestones, roomID) = (DataModelManager.Model<ProductionProgressData>(), currentInfo.roomID);
        // GetReward numbers the milestones 1 and 2, while the kinds here are 2 and 3. Passing the
        // kind unchanged would mark a products claim as one of stars.
        milestones.GetReward(roomID, currentInfo.actionType == ProductionRewardInfo.Stars ? 2 : 1);
        // Has to follow GetReward, since a room whose claim is not yet recorded would be kept in
        // the list.
        milestones.RemoveFinshList(roomID);
        // The snapshot does not follow the model, so it is replaced by a claimed copy. Without
        // this the button would stay claimable and a second tap would pay again.
        InitData(currentInfo with { isReward = 1 });
        MoneyManager.Instance.SetGems(GemUseScene.Achievement, currentInfo.rewardCount);
        RewardPages.ShowCurrencyView(CurrencyEnum.Diamond, currentInfo.rewardCount, null);
        // Sent last, so that the page redraws from the updated claims and list.
        NotificationCenter.Post(LocalMessageType.ProdctionProgressRefresh, this, roomID);
    }

    // The room may not be built yet, so it is the room that knows which page to open.
    private void GoToRoom()
    {
        // If no such room is found, nothing opens, but both pages still close.
        Rooms.Find(currentInfo.roomID)?.OpenUI();
        UIPage.GetPage<UIAchievement>()?.Close();
        UIPage.GetPage<UIProductionProgress>()?.Close();
    }
}
