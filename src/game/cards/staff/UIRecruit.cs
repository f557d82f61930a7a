/*
 * Runs the staff page's two tabs and its hire button. AwakeSelf subscribes to messages and creates
 * the rows once; Refresh hands the rooms out to those rows again, built ones first, and opens the
 * statistics tab. Tab changes go through OpenPlanClick, which also updates the hire button and
 * scrolls to a room short of workers. CardRefrsh, driven by time messages as well, counts a
 * recruit job down and ends it when its time is over.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>The staff page: one tab places reserve workers in rooms, the other shows the factory's figures.</summary>
public sealed class UIRecruit : UIPage
{
    /// <summary>
    /// Scroll positions are calculated from this number instead of being measured, so it has to
    /// agree with the height of rowTemplate.
    /// </summary>
    public const float RowHeight = 277.0713f;

    private const int RecruitText = 101167;
    private const float ScrollSeconds = 0.5f;

    public Button CloseBtn = null!;

    // The two tabs: each has its button, its content, and the look of the button while it is chosen.
    public Button OpenPlanBtn = null!;
    public StatisticsTab plan = null!;
    public Node planYellow = null!;
    public Button OpenRecruitBtn = null!;
    public Node recruit = null!;
    public Node RecruitYellow = null!;

    /// <summary>Opens the hiring dialog, or counts down the recruit job.</summary>
    public Button HireBtn = null!;
    public Label HireText = null!;
    public Label ReserveCount = null!;

    public RecruitItem rowTemplate = null!;
    public StackLayout group = null!;
    public ScrollView scrollRect = null!;

    /// <summary>
    /// A row's place in this list equals its index, which the scroll calculations rely on.
    /// </summary>
    internal readonly List<RecruitItem> items = [];

    /// <summary>
    /// Evaluated anew on each use. Refresh indexes items by it, so it must not yield more rooms
    /// than AwakeSelf made rows for.
    /// </summary>
    private static IEnumerable<BaseRoom> StaffedRooms =>
        RoomManager.Instance.Rooms.Where(room => room.GetRoomAllWorkerCount() > 0);

    /// <summary>How far the list can scroll.</summary>
    private float Travel => Math.Max(
        0, group.Padding.Total.Y + OffsetOf(items.Count) - group.Spacing - scrollRect.Viewport.Size.Y);

    public override void AwakeSelf()
    {
        RegistMessage(LocalMessageType.HireWorker, _ => RefreshCounts());
        RegistMessage(LocalMessageType.CardWorkEnd, _ => RefreshCounts());
        // Redraws the staff rows only; the reserve count and totals have their own messages.
        RegistMessage(LocalMessageType.FireWorker, _ => items.ForEach(row => row.Refresh()));
        RegistMessage(LocalMessageType.RoomAndAcrotAchieve, _ => items.ForEach(row => row.Refresh()));
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => CardRefrsh());
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        HireBtn.Clicked += () => ShowPage<UIHireWorker>();
        // Goes to OpenPlanClick rather than TongjiCLick, so the chosen room list stays and the
        // rows are not refreshed.
        OpenPlanBtn.Clicked += () => OpenPlanClick(true);
        OpenRecruitBtn.Clicked += Hirelick;

        foreach (var room in StaffedRooms)
        {
            var row = rowTemplate.Instantiate(group.Node);
            row.Node.Active = true;
            row.GetID(room, items.Count);
            items.Add(row);
        }

        plan.CreateRows();
    }

    public override void Refresh()
    {
        base.Refresh();
        // False sorts before true, so built rooms come first. The sort is stable, so rooms keep
        // their manager's order within both groups.
        foreach (var (index, room) in StaffedRooms.OrderBy(room => !room.IsBuilt()).Index())
        {
            // The rows stay in place and only change their room, so index still matches the
            // position on screen.
            items[index].GetID(room, index);
            items[index].Refresh();
        }

        // Comes after the loop because opening a tab searches the rows for a room short of
        // workers, which needs their new rooms.
        TongjiCLick();
        RefreshCounts();
    }

    public override void OnClose()
    {
        if (IsPageShow<UIUp>())
        {
            GetPage<UIUp>()!.OnShow2Click();
        }

        GetPage<UITop>()?.DelEvent(PromptMessage.AddNewWorker);
    }

    /// <summary>Selects the staff tab ("hire click").</summary>
    public void Hirelick()
    {
        OpenPlanClick(false);
        RefreshCounts();
    }

    /// <summary>Selects the statistics (tongji) tab, on its production rooms.</summary>
    public void TongjiCLick()
    {
        plan.Open();
        OpenPlanClick(true);
    }

    /// <param name="IsOpen">True for the statistics tab, false for the staff tab.</param>
    public void OpenPlanClick(bool IsOpen)
    {
        CardRefrsh();
        plan.Node.Active = planYellow.Active = IsOpen;
        recruit.Active = RecruitYellow.Active = !IsOpen;
        Tiaozhuan();
    }

    public void ShowItemWithRoomID(int roomID)
    {
        OpenPlanClick(false);
        // If no row has this room, the page still changes to the staff tab and keeps the scroll
        // that OpenPlanClick started.
        if (items.Find(row => row.Room.RoomId == roomID) is { } row)
        {
            // OpenPlanClick may just have started a scroll to another room; left running, it would
            // pull the list away from the position set here.
            Tween.KillAllOf(group.Box);
            group.Box.AnchoredPosition = group.Box.AnchoredPosition with { Y = Math.Min(OffsetOf(row.index), Travel) };
        }
    }

    /// <summary>
    /// The distance from the first row's top to the given row's top: with a spacing of 10, row 3
    /// gives 287.0713 * 3 = 861.2139.
    /// </summary>
    private float OffsetOf(int row) => (group.Spacing + RowHeight) * row;

    private void RefreshCounts()
    {
        // Messages still arrive while the page is hidden; the counts are then left alone, and
        // Refresh rereads them.
        if (Node.Active)
        {
            ReserveCount.Text = DataModelManager.Model<WorkerData>().GetWorkerNumber().Text();
            plan.PlanTextRefrsh();
        }
    }

    private void CardRefrsh()
    {
        var job = CardWorkDataModel.Current.HireWorker();
        // A job counts as running up to and including its end time.
        if (job is not null && job.endTime >= ServerTime.Now)
        {
            HireText.Text = TimeTools.SecToHMS1(job.SecondsLeft);
            ButtonWay.GrayBtn(HireBtn.Node);
            return;
        }

        // Reached with no job or with one whose time is up. This is where an expired job is ended,
        // so that step depends on this method being called.
        CardWorkController.Instance.GetCardWorkRecruit()?.WorkEnd();
        HireText.Text = Texts.Get(RecruitText);
        ButtonWay.LvBtn(HireBtn.Node);
    }

    /// <summary>Jumps (tiaozhuan) to the first room that is short of workers.</summary>
    private void Tiaozhuan()
    {
        // Built rooms were put first, so the search meets them first. If no room is short, the
        // list stays where it is.
        if (items.Find(row => row.IsUnder()) is { } row)
        {
            Tween.KillAllOf(group.Box);
            // Capped at Travel so that the list does not scroll past its end: a target of 861 with
            // a Travel of 500 stops at 500. Travel is 0 when the whole list fits.
            var target = Math.Min(group.Padding.Total.Y + OffsetOf(row.index), Travel);
            AddTween(group.Box.MoveTo(Axis.Y, target, ScrollSeconds));
        }
    }
}
