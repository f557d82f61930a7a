/*
 * Runs one room from locked site through build to production. RoomManager calls InitRoomModel on
 * the rooms first, then loads the data models, then calls InitRoom, so a room shows itself only
 * once the others can be looked up. The saved unlock key and the builder slot decide the state,
 * RoomEquipment holds the item levels that production depends on, and RoomView turns both into
 * visible nodes. UnLockRoom starts a build and UnLockRoomFinish ends it; the messages posted there
 * come back through the handlers set up in Subscribe, in this room and in others, and open the
 * sites that waited for it.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

/// <summary>A room: whether it is built, whether it may produce, and the figures that pages read from it.</summary>
public class BaseRoom : BehaviourBase
{
    private const int NoBuilderText = 100418;
    private const int OpensWithPrerequisite = 1;
    private const float BoostedEarnings = 1.5f;
    private const float AnnounceAgainDelay = 0.1f;

    public int RoomId;

    private RoomView view = null!;
    private RoomEquipment equipment = null!;
    private SavedKey<int> unlockKey = null!;
    /// <summary>
    /// Set when a build finishes and not cleared again, so that EnterSence knows to repeat the
    /// announcement.
    /// </summary>
    private bool isSendMessage;
    /// <summary>
    /// Lives only in memory, so RoomProductionFirst goes out once for each load of the room, not
    /// once per save.
    /// </summary>
    private bool roomCanProduction;

    public Room_ItemTable room_Item { get; private set; } = null!;

    public RoomSort_ItemTable RoomSort { get; private set; } = null!;

    public IReadOnlyList<ActorItem> actorItems { get; private set; } = [];

    public Dictionary<int, ActorItem> actorItemDic { get; private set; } = [];

    /// <summary>The items that can break down, among which the repair shop draws.</summary>
    public List<ActorItem> brokenItemList { get; private set; } = [];

    /// <summary>Only a production room has a line.</summary>
    public GroupBase? groupBase { get; private set; }

    /// <summary>The builder slot of the running build; 0 for none.</summary>
    [Transient]
    public int WorkerId { get; set; }

    /// <summary>What stands on the building site to show that it can be built on: supplies and the plus sign.</summary>
    public Node jiahao => view.jiahao;

    /// <summary>The plus sign itself, in the middle of the site.</summary>
    public Node PlusSign => view.PlusSign;

    public Node TipsGongren => view.TipsGongren;

    public Node firePoint => view.firePoint;

    /// <summary>The tube to the canteen.</summary>
    public Node TongGameObject => view.TongGameObject;

    /// <summary>A warehouse's stand for its manager.</summary>
    public Node? zhantai => view.zhantai;

    public bool IsUnlocked => IsUnlockRoom() == RoomStates.Unlocked;

    /// <summary>It can produce and has somebody to do so.</summary>
    public bool IsAtWork => CanProduction() && GetCurrentWorkerCount() > 0;

    /// <summary>
    /// Unlock_type is read as a room ID. If no registered room has it, this is null and
    /// RoomCanBuild counts the condition as met.
    /// </summary>
    internal BaseRoom? Prerequisite => RoomManager.Instance.GetBaseRoom(room_Item.Unlock_type.ToInt());

    public virtual void InitRoomModel()
    {
        groupBase = Get<GroupBase>();
        actorItems = Node.GetAllInChildren<ActorItem>();
        actorItemDic = actorItems.ToDictionary(item => item.actorItemID);
        brokenItemList = [.. actorItems.Where(item => item.isBroken)];
        // The table row has to be in place before RoomEquipment and RoomView are made, because
        // both read room_Item while they are constructed.
        room_Item = LocalModelManager.Instance.Room_ItemTable[RoomId];
        RoomSort = LocalModelManager.Instance.RoomSort_ItemTable[RoomId];
        unlockKey = RoomKeys.Unlocked.For(RoomId);
        equipment = new RoomEquipment(this);
        try
        {
            view = new RoomView(this);
        }
        catch (InvalidOperationException fault)
        {
            Log.MissingContent($"RoomId:{RoomId}     objName===={Node.Name} \n e= {fault.Message}");
            return;
        }

        if (IsUnlocked)
        {
            equipment.Load();
        }

        Subscribe();
    }

    public void InitRoom()
    {
        // ShowState switches off the line of an unbuilt room but leaves that of a built one alone,
        // so GotoProduction has to follow.
        view.ShowState();
        if (IsUnlocked)
        {
            GotoProduction();
        }
    }

    /// <summary>One of <see cref="RoomStates"/>.</summary>
    public virtual int IsUnlockRoom()
    {
        // An unsaved key reads as Prepared, so a room with Prepared 0 starts locked and one with 1
        // is open as soon as its prerequisite is. Even with a saved 1, a Prepared 1 room keeps
        // asking its prerequisite, which may ask its own in turn, so such a chain must not loop.
        if (unlockKey.Read(room_Item.Prepared) == 0)
        {
            return IsBuilding() ? RoomStates.Building : RoomStates.Locked;
        }

        return room_Item.Prepared != OpensWithPrerequisite || RoomCanBuild() ? RoomStates.Unlocked : RoomStates.Locked;
    }

    public virtual bool IsBuilding() => WorkerId != 0;

    public bool RoomCanBuild() => Prerequisite?.IsUnlocked ?? true;

    /// <summary>
    /// A production room needs all its items above level 0; a room of another kind only has to be
    /// unlocked.
    /// </summary>
    public bool CanProduction() => IsUnlocked && (room_Item.RoomType != RoomKinds.Production || equipment.IsComplete);

    /// <summary>Starts the build, if a builder is free.</summary>
    public virtual void UnLockRoom()
    {
        // Slot 0 means that no builder is free, and storing it leaves IsBuilding false.
        WorkerId = UIBuildWorkerManager.Instance.GetWorker();
        if (WorkerId == 0)
        {
            UITips.Toast(NoBuilderText);
            return;
        }

        // Started at 1000 with a Building_time of 60, the build ends at 1059.
        var end = ServerTime.Now + room_Item.Building_time - 1;
        new BuildJob(end, room_Item.Building_time, RoomId).Save(WorkerId);
        NotificationCenter.Post(LocalMessageType.CC_BuildWorker, this);
        NotificationCenter.Post(LocalMessageType.RoomBuildStart, this, RoomId);
        view.ShowBuilding();
    }

    public virtual long BuildFinishTime() => UIBuildWorkerManager.Instance.GetWorkerTimeRemaining(WorkerId);

    public void UnLockRoomFinish()
    {
        // The order matters: ShowState reads the key written here, the slot is freed before its
        // number is cleared, and the levels are loaded before GotoProduction, which checks them to
        // decide whether the line may run.
        unlockKey.Write(1);
        if (IsBuilding())
        {
            UIBuildWorkerManager.Instance.FreeWorker(WorkerId);
        }

        WorkerId = 0;
        NotificationCenter.Post(LocalMessageType.CC_BuildWorker, this);
        equipment.Load();
        view.ShowState();
        GotoProduction();
        SdkSend();
        isSendMessage = true;
        NotificationCenter.Post(LocalMessageType.RoomBuildAchieve, this, RoomId);
        NotificationCenter.Post(LocalMessageType.RoomAndAcrotAchieve, this, RoomId);
    }

    public void GotoProduction()
    {
        var canProduce = CanProduction();
        if (canProduce && !roomCanProduction)
        {
            roomCanProduction = true;
            NotificationCenter.Post(LocalMessageType.RoomProductionFirst, this, RoomId);
        }

        view.ShowLine(canProduce);
    }

    public void SdkSend() => Track(TrackActionName.af_BuildRoom);

    public void TipsChange() => view.RefreshTips();

    public void OpenUI()
    {
        switch (IsUnlockRoom())
        {
            case RoomStates.Locked:
                UIPage.ShowPage<UIBuildRoom>(null).OpenUI(this);
                break;
            case RoomStates.Building:
                UIPage.ShowPage<UIBuildingRoom>(null).OpenUI(this);
                break;
            default:
                UIPage.ShowPage<UIUp>(null).OpenUI(this);
                break;
        }
    }

    /// <summary>
    /// An unknown ID throws here, whereas GetActorItem returns null. The room's saved record gets
    /// the new level through ActorUp, which calls SaveLevel.
    /// </summary>
    public virtual void LevelUpActorItemModel(int actorItemID, int level) => actorItemDic[actorItemID].LevelUp(level);

    public int GetCurrentWorkerCount() => DataModelManager.Model<WorkerData>().GetRoomWokerCount(RoomId);

    public int GetRoomAllWorkerCount() => room_Item.Human.ToInts()[0];

    /// <param name="i">From 1.</param>
    public Vector3 GetWorkerPos(int i) => GetWorkerPosGameObject(i)?.Position ?? Vector3.Zero;

    /// <summary>
    /// Position 1 is the first child of People. A number below 1 or above the child count gives
    /// null, which GetWorkerPos turns into a zero vector.
    /// </summary>
    public Node? GetWorkerPosGameObject(int i) => view.People.Children.ElementAtOrDefault(i - 1);

    public ActorItem? GetActorItem(int id) => actorItemDic.GetValueOrDefault(id);

    public void ShowBrokenEffect(int actorID) => GetActorItem(actorID)?.brokenEffect?.Active = true;

    public void HideBrokenEffect(int actorID) => GetActorItem(actorID)?.brokenEffect?.Active = false;

    public List<ActorItem> GetAllBrokenItemList() => brokenItemList;

    /// <summary>The speed-up (jiasu) button.</summary>
    public Node JiasuObj() => Node.GetInChildren<RayJIasu>(includeInactive: true)!.Node;

    public int GetTreeRoom() => LocalModelManager.Instance.Factory_ItemTable.GetAllBeans()
        .Find(row => row.MapID == LevelManager.self.levelID && row.RoomList.ToInts().Contains(RoomId))?.TreeRoom ?? 0;

    public virtual float CurrentRoomEffectValue()
    {
        // Effects of 2 and 4 sum to 6, or to 9 in a production room while the earnings boost is
        // on. Items at level 0 add nothing.
        var sum = actorItems.Where(item => item.currentLevel > 0)
            .Aggregate(0f, (all, item) => all + item.CurrentEffectValue());
        var isBoosted = room_Item.RoomType == RoomKinds.Production && MenuData.Instance.GetEarningsStatic();
        return isBoosted ? sum * BoostedEarnings : sum;
    }

    /// <summary>The share of all its stars that the room has.</summary>
    public virtual float GetRoomProgress() =>
        IsUnlocked ? (float)equipment.WholeStars / Math.Max(1, equipment.MostStars) : 0;

    public int GetNowStartCount() => actorItems.Sum(item => item.Schedule1().Star);

    public int GetRoomAllStartCount() => equipment.MostStars;

    /// <summary>The input that one product takes, for the estimate of offline earnings.</summary>
    public virtual float GetRoomNeedCount() => room_Item.Itemcount;

    public bool GetActiorIsBuild() => equipment.HasAllItemsToBuild;

    protected override void Created()
    {
        // While GameStart.IsOPen is false RoomManager starts no room, so no RoomView is made to
        // control the tips, and they are hidden here instead.
        if (!GameStart.IsOPen)
        {
            Node.Find("Other/Tips")?.Active = false;
        }
    }

    public virtual void ActorUp(NotificationMessage message)
    {
        // The payload must hold exactly two numbers, as in "10004|7" for item 7 of room 10004.
        // Another count, or another room's ID, is ignored.
        if (message.Payload<string>().ToInts('|') is not [var room, var item] || room != RoomId)
        {
            return;
        }

        // Staffed is saved, so the event is tracked, and the line switched on from here, only the
        // first time that an upgrade finds the room able to produce.
        if (RoomKeys.Staffed.For(RoomId).Read() == 0 && CanProduction())
        {
            Track(TrackActionName.Room_CanProduction);
            RoomKeys.Staffed.For(RoomId).Write(1);
            GotoProduction();
        }

        // The level is read from the item itself, so the item must be raised before the message is
        // posted.
        equipment.SaveLevel(item);
    }

    private void Subscribe()
    {
        RegistMessage(LocalMessageType.RoomBuildAchieve, RoomBuildAchieve);
        RegistMessage(LocalMessageType.RoomAndAcrotAchieve, RoomAndAcrotAchieve);
        RegistMessage(LocalMessageType.CC_Speed_Change, SpeedChanged);
        RegistMessage(LocalMessageType.CC_Speed_ChangeByAD, SpeedChanged);
        RegistMessage(LocalMessageType.HireWorker, StaffChanged);
        RegistMessage(LocalMessageType.FireWorker, StaffChanged);
        RegistMessage(LocalMessageType.EnterSence, EnterSence);
        RegistMessage(LocalMessageType.ActorUp, ActorUp);
    }

    private void RoomBuildAchieve(NotificationMessage message)
    {
        if (Prerequisite is not { IsUnlocked: true } prerequisite)
        {
            return;
        }

        view.ShowSite(isOpen: true);
        // Only the prerequisite's own message completes a Prepared 1 room, which then skips the
        // building time. UnLockRoomFinish posts the same message with this room's ID, so a chain
        // of such rooms opens one after another.
        if (room_Item.Prepared == OpensWithPrerequisite && message.Payload<int>() == prerequisite.RoomId)
        {
            UnLockRoom();
            UnLockRoomFinish();
        }
    }

    private void RoomAndAcrotAchieve(NotificationMessage message)
    {
        if (message.Payload<int>() == RoomId)
        {
            GotoProduction();
        }

        // Runs for any room's message, because the gateway to the next rooms depends on whether
        // those can produce.
        view.RefreshTips();
    }

    private void SpeedChanged(NotificationMessage message)
    {
        if (message.obj is not SpeedData speed || speed.RoomId != RoomId)
        {
            return;
        }

        view.RefreshTips();
    }

    private void StaffChanged(NotificationMessage message)
    {
        if (message.Payload<int>() == RoomId)
        {
            view.RefreshTips();
        }
    }

    // A build that ended during the start sequence was announced before pages and lines were listening.
    private void EnterSence(NotificationMessage message)
    {
        if (isSendMessage)
        {
            DOVirtualHelper.DelayedCall(
                AnnounceAgainDelay, () => NotificationCenter.Post(LocalMessageType.RoomBuildAchieve, this, RoomId));
        }
    }

    private void Track(TrackActionName name) =>
        TrackingManager.Instance.TrackGameEvent(name, new() { ["RoomID"] = RoomId.Text() });
}
