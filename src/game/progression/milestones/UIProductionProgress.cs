using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The milestones page: the factory's rooms along a winding road.</summary>
public sealed class UIProductionProgress : UIPage
{
    public const string LeftTemplate = "progressItemLeft";
    public const string RightTemplate = "progressItemRight";

    /// <summary>How far above the middle of the view a cell is brought.</summary>
    private const float FocusLift = 50;
    private const float ScrollSeconds = 0.4f;
    private const float UnlockScrollSeconds = 0.6f;
    private const float ScaleInSeconds = 0.3f;

    public Button backBtn = null!;

    /// <summary>The layout of the scroll view's content.</summary>
    public GridLayout group = null!;
    public ScrollView scr = null!;

    /// <summary>The buttons at the side, for the rooms with a milestone to claim.</summary>
    public List<ProductionRewardCell> rewardCellList = [];
    public ProductionHand hand = null!;

    public List<UIProductionProgressItem> cellList { get; } = [];

    private static ProductionProgressData Milestones => DataModelManager.Model<ProductionProgressData>();

    private Box Content => scr.Content;

    public override void AwakeSelf()
    {
        backBtn.Clicked += () => Close();
        foreach (var (index, model) in Milestones.productionModels.Index())
        {
            var template = ABResourceManager.Instance.GetGameObject(
                nameof(UIProductionProgress), index % 2 == 1 ? LeftTemplate : RightTemplate);
            var cell = template.Instantiate(Content.Node).Require<UIProductionProgressItem>();
            cell.InitData(model, index == Milestones.productionModels.Count - 1);
            cellList.Add(cell);
        }

        group.ArrangeNow();
        rewardCellList.ForEach(cell => cell.btn.Clicked += () => RewardCellBlock(cell.currentModel!.roomID));
        hand.Node.Active = false;
        RegistMessage(LocalMessageType.ProdctionProgressRefresh, _ => Refresh());
    }

    public override void Refresh()
    {
        base.Refresh();
        cellList.ForEach(cell => cell.RefreshUI());
        RefreshRewardLeftView();
    }

    /// <summary>Shows the road where the player has got to.</summary>
    public void NormalOpen() => JumpTo(GetCurrentRoom());

    public void OpenWithTween(Action? action)
    {
        AllowScrolling(false);
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, ScaleInSeconds).OnComplete(() =>
        {
            AllowScrolling(true);
            action?.Invoke();
        });
    }

    /// <summary>
    /// Travels to a room from the one before, and lights it up. The hand then points at it, so that the player sees
    /// that the page opened for this room, whose goals a tap shows.
    /// </summary>
    public void OpenWithRoomUnlock(int room)
    {
        var index = IndexOf(room);
        if (index == 0)
        {
            return;
        }

        JumpTo(index - 1);
        cellList[index].UnlockRoomEffectInit();
        MoveToItemByTween(GetMoveItemPosition(index), LightUp, UnlockScrollSeconds);

        void LightUp()
        {
            AllowScrolling(false);
            cellList[index].UnlockRoomEffect(() =>
            {
                AllowScrolling(true);
                hand.ShowHand(cellList[index].icon.Node.Position);
            });
        }
    }

    public void RefreshRewardLeftView()
    {
        foreach (var (index, cell) in rewardCellList.Index())
        {
            cell.Show(Milestones.finishDic.Values.ElementAtOrDefault(index));
        }
    }

    /// <summary>Scrolls to a room and points at it.</summary>
    public void RewardCellBlock(int roomID)
    {
        var index = IndexOf(roomID);
        MoveToItemByTween(
            GetMoveItemPosition(index), () => hand.ShowHand(cellList[index].icon.Node.Position), ScrollSeconds);
    }

    /// <summary>The content's height that brings a cell to the middle, as far as the road's ends allow.</summary>
    public float GetMoveItemPosition(int index)
    {
        var (step, view) = (group.CellSize.Y + group.Spacing.Y, scr.Viewport.Size.Y);
        var total = group.Padding.Total.Y + cellList.Count * step - group.Spacing.Y;
        var centred = group.Padding.Top + index * step + (group.CellSize.Y - view) / 2 + FocusLift;
        return Math.Max(0, Math.Min(centred, total - view));
    }

    public void MoveToItemByTween(float moveY, Action? aciton, float time)
    {
        if (Content.AnchoredPosition.Y == moveY && aciton is not null)
        {
            aciton();
            return;
        }

        AllowScrolling(false);
        Content.MoveTo(Axis.Y, moveY, time).OnComplete(() =>
        {
            AllowScrolling(true);
            aciton?.Invoke();
        });
    }

    /// <summary>The index of the last room before the first that has not been started.</summary>
    public int GetCurrentRoom() => Math.Max(0, cellList.TakeWhile(cell => cell.isUnlock).Count() - 1);

    private int IndexOf(int roomID) => Math.Max(0, cellList.FindLastIndex(cell => cell.currentModel.roomID == roomID));

    private void JumpTo(int index) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = GetMoveItemPosition(index) };

    private void AllowScrolling(bool allowed)
    {
        scr.Enabled = allowed;
        rewardCellList.ForEach(cell => cell.btn.Interactable = allowed);
    }
}
