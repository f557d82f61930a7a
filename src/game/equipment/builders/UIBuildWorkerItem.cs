/*
 * Drives one builder slot's row from the job saved under its ID. Refresh runs on each clock
 * message, loads the job, sets State and the visible nodes, and lets ShowJob fill in the time and
 * price. A click first looks for a job to finish for diamonds, then for the build that
 * UIBuildWorker holds, and otherwise leads the player to something to build. Both Build methods
 * clear the page's pending build once it is paid for.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

public enum BuilderState
{
    Locked,
    Free,
    Busy,
}

/// <summary>A builder's row: its job with a diamond finish, or an offer to put it to work.</summary>
public class UIBuildWorkerItem : BehaviourBase
{
    /// <summary>The builder slot.</summary>
    public int ID;
    public Button Btn = null!;

    /// <summary>Describes the job.</summary>
    public Label Message = null!;
    public Label time = null!;
    public Label DiamondText = null!;

    /// <summary>Shown while the builder has no job.</summary>
    public Label info = null!;

    /// <summary>The rent of a locked builder.</summary>
    public Label HireText = null!;
    public Slider slider = null!;

    /// <summary>The locked look.</summary>
    public Node UnlockState = null!;

    /// <summary>The free look.</summary>
    public Node BuildState = null!;

    /// <summary>The busy look.</summary>
    public Node SpeedUp = null!;
    public Node BackGround = null!;
    public Node addicon = null!;
    public Node lockicon = null!;
    public Node worker = null!;

    private const int RoomJobText = 100440;
    private const int ItemJobText = 100441;
    private const int NothingToBuildText = 100455;
    private const int TooFewPartsText = 100910;
    private const int RentText = 101847;

    /// <summary>
    /// The price that ShowJob last displayed, which is also what BuyCompletion charges.
    /// </summary>
    private int diamondCount;

    public BuilderState State { get; private set; }

    /// <summary>
    /// The rows need this page to exist, since null is not handled.
    /// </summary>
    private static UIBuildWorker Page => UIPage.GetPage<UIBuildWorker>()!;

    public void Refresh()
    {
        var job = BuildJob.Load(ID);
        State = job is null ? BuilderState.Free : BuilderState.Busy;
        SpeedUp.Active = worker.Active = slider.Node.Active = State == BuilderState.Busy;
        BuildState.Active = addicon.Active = State == BuilderState.Free;
        UnlockState.Active = lockicon.Active = State == BuilderState.Locked;
        BackGround.Active = info.Node.Active = State != BuilderState.Busy;
        if (job is { } running)
        {
            ShowJob(running);
        }
    }

    public void OnBtnClick()
    {
        // Loaded afresh, because the job may have begun or ended since the last Refresh.
        if (BuildJob.Load(ID) is { } job)
        {
            BuyCompletion(job);
        }
        else if (State == BuilderState.Locked)
        {
            Rent();
        }
        else if (Page.actor is { } item)
        {
            Build(item);
        }
        else if (Page.BaseRoom is { } room)
        {
            Build(room);
        }
        else if (LeadToNextBuild())
        {
            // The player has been led elsewhere, and for an item this page has been closed, so it
            // is not refreshed.
            return;
        }

        Page.Refresh();
    }

    protected override void Created()
    {
        Btn.Clicked += OnBtnClick;
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => Refresh());
        HireText.Text = Texts.Get(RentText, UIBuildWorkerManager.RentInDiamonds);
    }

    private static string Emphasised(int textId) => $"<color=#000000FF>{Texts.Get(textId)}</color>";

    private static void Build(BaseRoom room)
    {
        if (BuildCosts.HasCoins(room.room_Item.Price))
        {
            MoneyManager.Instance.SetMoney(-room.room_Item.Price);
            room.UnLockRoom();
            // Without this, the next click on a free row would try to buy the same room again.
            Page.RoomUp(null);
            NotificationCenter.Post(LocalMessageType.CloseBuild);
        }
    }

    private void Build(ActorItem item)
    {
        if (BuildCosts.CanPayTimedBuild(item, TooFewPartsText))
        {
            BuildCosts.StartTimedBuild(item, ID);
            Page.ActotUp(null);
            // UIUpTips listens for this and closes itself.
            NotificationCenter.Post(LocalMessageType.CC_UIUpTips_Close);
        }
    }

    private void ShowJob(BuildJob job)
    {
        var room = Emphasised(job.Room.room_Item.Name);
        Message.Text = job.Item is { } item
            ? Texts.Get(ItemJobText, room, Emphasised(item.Furniture_Item.Name))
            : Texts.Get(RoomJobText, room);
        time.Text = TimeTools.SecToHMS((int)job.Remaining);
        // With 150 of 600 seconds left this is (600 - 150) / 600 = 0.75. A job of zero length
        // shows a full bar instead of dividing by zero.
        slider.Value = job.Seconds > 0 ? (float)(job.Seconds - job.Remaining) / job.Seconds : 1;
        // With 150 seconds left the price is (150 / 60 + 1) * 10 = 30 diamonds; an overdue job
        // still costs 10.
        diamondCount = UIBuildWorkerManager.Instance.GetDiamond(job.Remaining);
        DiamondText.Text = diamondCount.Text();
    }

    private void BuyCompletion(BuildJob job)
    {
        var reason = job.ItemId is null ? GemUseScene.Lessen_SpeedBuildRoom : GemUseScene.Lessen_SpeedBuildActior;
        // Busy means that Refresh has run ShowJob, so diamondCount holds a shown price. A job that
        // began after the last Refresh is not sold at 0 or at an older job's price.
        if (State == BuilderState.Busy && BuildCosts.TrySpendDiamonds(reason, diamondCount))
        {
            UIBuildWorkerManager.Instance.CompletionOfJobs(ID);
        }
    }

    private void Rent()
    {
        // Only checks, because UnlockWorker takes the diamonds itself.
        if (BuildCosts.HasDiamonds(UIBuildWorkerManager.RentInDiamonds))
        {
            UIBuildWorkerManager.Instance.UnlockWorker(ID);
        }
    }

    /// <summary>Opens the first room or item that could use a builder, and says whether there was one.</summary>
    private bool LeadToNextBuild()
    {
        foreach (var room in RoomManager.Instance.Rooms)
        {
            if (!room.IsUnlocked)
            {
                room.OpenUI();
                return true;
            }

            // Reached only for an unlocked room, so a locked room earlier in the list wins over
            // items in later ones.
            if (room.actorItems.FirstOrDefault(CanGainStar) is { } item)
            {
                Page.Close();
                UIUp.Shown?.Close();
                UIPage.ShowPage<UIUp>().Tiaozhuan(item);
                NotificationCenter.Post(LocalMessageType.ActorItemMessage, this, item);
                return true;
            }
        }

        UITips.Toast(NothingToBuildText);
        return false;

        static bool CanGainStar(ActorItem item) => !item.IsAtTopStar && item.IsWholeStar() && !item.IsBuilding();
    }
}
