/*
 * Shows one room of the road: its picture, its product and value, its progress, and a mark while
 * something can be claimed. UIProductionProgress calls InitData once for what stays fixed and
 * RefreshUI whenever progress or claims may have changed. For a newly unlocked room it calls
 * UnlockRoomEffectInit to dim the cell and then UnlockRoomEffect to light it up. A tap opens the
 * room's UIAchievement dialog.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>One room on the road of the milestones page.</summary>
public sealed class UIProductionProgressItem : Component
{
    /// <summary>The state of the picture's animator that celebrates a new room.</summary>
    public const string UnlockState = "effect";

    /// <summary>What a warehouse shows in place of a product.</summary>
    public const string ShelfPicture = "huojia";

    private const float UnlockDelay = 0.2f;
    private const float UnlockSeconds = 1;

    private static readonly Color Dimmed = Color.White with { A = 0.33f };

    public Image icon = null!;
    public Button clickBtn = null!;
    public Label progressText = null!;

    /// <summary>The room's product and its value.</summary>
    public Image woodIcon = null!;
    public Label woodCountText = null!;

    /// <summary>The way on to the next room.</summary>
    public Node road = null!;
    public Image line = null!;
    public Image point = null!;

    /// <summary>Shown while there is a milestone to claim.</summary>
    public Node tips = null!;

    /// <summary>The colour of a room that has been started.</summary>
    public Color yellowColor;

    public ProductionModel currentModel { get; private set; } = null!;

    /// <summary>
    /// Set by RefreshUI, and read by the page to find how far along the road the player has got.
    /// </summary>
    public bool isUnlock { get; private set; }

    public void InitData(ProductionModel productionModel, bool isLasst)
    {
        currentModel = productionModel;
        road.Active = !isLasst;
        icon.ShowPicture(Pictures.RoomsOnRoad, currentModel.roomID);
        woodCountText.Node.Active = currentModel.MakesProducts;
        // A room without products has no Price_info to look up, so it gets the shelf picture and
        // no value.
        if (!currentModel.MakesProducts)
        {
            woodIcon.ShowPicture(Pictures.Products, ShelfPicture);
            return;
        }

        var product = LocalModelManager.Instance.Price_info[currentModel.itemTable.Itemid];
        woodCountText.Text = "$" + (product.Price * product.Count).Text();
        woodIcon.ShowPicture(Pictures.Products, product.Id);
    }

    public void RefreshUI()
    {
        var progress = currentModel.UpgradeProgress;
        // Any progress counts as started, even when the text rounds down: 0.004 lights the room
        // but shows 0%.
        isUnlock = progress != 0;
        Paint(isUnlock);
        progressText.Text = $"{(int)(progress * 100)}%";
        tips.Active = IsClaimable(currentModel.excelData.ActionType) || IsClaimable(currentModel.excelData.ActionType2);
    }

    /// <summary>
    /// Paints the room as not started whatever its progress, so that the effect has a dimmed cell
    /// to light up. It must come before UnlockRoomEffect.
    /// </summary>
    public void UnlockRoomEffectInit() => Paint(isStarted: false);

    public void UnlockRoomEffect(Action? action) => DOVirtualHelper.DelayedCall(UnlockDelay, () =>
    {
        icon.ColorTo(Color.White, UnlockSeconds);
        line.ColorTo(yellowColor, UnlockSeconds);
        point.ColorTo(yellowColor, UnlockSeconds);
        icon.Get<Animator>()?.Play(UnlockState);
        // The colour changes start together and last equally long, so the end of this one stands
        // for them all when the action runs.
        progressText.ColorTo(yellowColor, UnlockSeconds).OnComplete(action);
    });

    protected override void Created() =>
        clickBtn.Clicked += () => UIPage.ShowPage<UIAchievement>().OpenUIWithRoomID(currentModel);

    /// <summary>
    /// Asks the data model afresh each time, so a claim made in the dialog shows at the next
    /// RefreshUI.
    /// </summary>
    private bool IsClaimable(int kind) =>
        DataModelManager.Model<ProductionProgressData>().GetRewardInfo(currentModel.roomID, kind).IsClaimable;

    private void Paint(bool isStarted)
    {
        icon.Color = isStarted ? Color.White : Dimmed;
        line.Color = point.Color = progressText.Color = isStarted ? yellowColor : Color.White;
    }
}
