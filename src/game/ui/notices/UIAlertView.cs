/*
 * Runs two separate displays. Notices enter through SetMessage into a queue, from which Step takes
 * one at a time into a pooled or new cell that returns through Revert. Broken equipment is kept in
 * order of arrival in actors, and AssignButtons maps its first entries onto at most three buttons
 * whenever that list changes.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Ui;

/// <summary>The notice feed, and the buttons that lead to broken equipment.</summary>
public sealed class UIAlertView : UIPage
{
    private const float StartHeight = 500;
    private const float RowHeight = 65;
    private const float SecondsBetweenCells = 0.1f;
    private const string EventScene = "ActiveFactory";
    private const float EventSceneTop = -140;
    private const int MostButtons = 3;
    private const float ReassignSeconds = 0.1f;

    /// <summary>The parent of the broken-equipment buttons.</summary>
    public Node GamePatent = null!;
    public Node contentParent = null!;
    public AlertContent cellTemplate = null!;

    private readonly Queue<AlertData> dataList = new();
    private readonly Queue<AlertContent> poolList = new();
    private readonly List<FacilityTips> TipsList = [];
    private readonly List<ActorItem> actors = [];
    /// <summary>
    /// Counts rows since the feed was last empty, not the cells now on screen.
    /// </summary>
    private int nextRow;
    private int cellsOnScreen;
    private float offsetTime;

    public static void SetMessage(int money, TipsEnum type, AlertType type1)
    {
        // An amount of zero is dropped before the page is shown.
        if (money != 0)
        {
            ShowPage<UIAlertView>().dataList.Enqueue(new AlertData(money, type, type1));
        }
    }

    public override bool IsShowTipsCloseView() => true;

    public override bool ISCloseWithEsc() => false;

    public override void AwakeSelf()
    {
        RegistMessage(LocalMessageType.ActorItemBroken, message => AddBroken(message.Payload<FixList>().actorItem));
        RegistMessage(
            LocalMessageType.FinishFixRoomBrokenItem, message => RemoveBroken(message.Payload<FixList>().actorItem));
    }

    internal void Revert(AlertContent cell)
    {
        cell.Node.Active = false;
        poolList.Enqueue(cell);
        cellsOnScreen--;
    }

    protected override void Step()
    {
        ReadDevelopmentKeys();
        // Spaces the cells at least 0.1 real seconds apart, so a burst of notices comes in one
        // after another.
        if (offsetTime == 0 && dataList.TryDequeue(out var notice))
        {
            offsetTime = SecondsBetweenCells;
            PushOneCell(notice);
        }

        offsetTime = Math.Max(0, offsetTime - Time.RealDelta);
        // Rows start from the top again only once nothing waits or shows; sooner, a new cell would
        // land on one still visible.
        if (dataList.Count == 0 && cellsOnScreen == 0)
        {
            nextRow = 0;
        }
    }

    private static void ReadDevelopmentKeys()
    {
        if (Input.KeyPressed(Key.X))
        {
            SetMessage(100, TipsEnum.worker, AlertType.WorkerLeave);
        }

        if (Input.KeyPressed(Key.C))
        {
            SetMessage(5, TipsEnum.worker, AlertType.WorkerBeginLeave);
        }
    }

    private void PushOneCell(AlertData notice)
    {
        var cell = poolList.TryDequeue(out var idle) ? idle : cellTemplate.Instantiate(contentParent);
        cell.Node.Active = true;
        cell.Box.AnchoredPosition = new Vector2(0, StartHeight);
        var top = Scene.Name == EventScene ? EventSceneTop : 0;
        // The third cell has nextRow 2 and ends at -130, or at -270 in the event scene.
        cell.SetData(new Vector2(0, top - RowHeight * nextRow), notice, this);
        nextRow++;
        cellsOnScreen++;
    }

    private void AddBroken(ActorItem item)
    {
        if (actors.Exists(known => known.actorItemID == item.actorItemID))
        {
            return;
        }

        actors.Add(item);
        // Buttons are made on demand and kept. A fourth broken item gets none and waits in actors
        // until an earlier one is repaired.
        if (TipsList.Count < Math.Min(actors.Count, MostButtons))
        {
            var template = ABResourceManager.Instance.GetGameObject(nameof(UIAlertView), nameof(FacilityTips));
            TipsList.Add(template.Instantiate(GamePatent).Require<FacilityTips>());
        }

        AssignButtons();
    }

    private void RemoveBroken(ActorItem item)
    {
        if (actors.RemoveAll(known => known.actorItemID == item.actorItemID) > 0)
        {
            DOVirtualHelper.DelayedCall(ReassignSeconds, AssignButtons, true);
        }
    }

    private void AssignButtons()
    {
        for (var i = 0; i < TipsList.Count; i++)
        {
            // Buttons beyond the list get a null actor and are hidden: with two items left, the
            // third button goes.
            TipsList[i].SetActor(actors.ElementAtOrDefault(i));
            TipsList[i].Node.Active = i < actors.Count;
        }
    }
}
