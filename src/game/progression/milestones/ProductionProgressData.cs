/*
 * Builds a ProductionModel from each milestone row of the current level, joined with its saved
 * claim flags, and answers from those models what a room can claim. LoadData has to run first,
 * because the lookups go through productionModels. The rooms ready to claim are kept in finishDic:
 * entering a scene rebuilds it, progress and upgrade messages add to it, and RemoveFinshList takes
 * a room out after GetReward has recorded a claim. Separately, a room's first production opens a
 * page that is shown once per room.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Progression;

/// <summary>The milestones of the factory's rooms, and which rooms have one to claim.</summary>
public sealed class ProductionProgressData : DataModel
{
    private const float AnnounceSeconds = 0.5f;

    /// <summary>The rooms that stand from the start, and so are never announced as new.</summary>
    private static readonly int[] StartingRooms = [10001, 10004];

    public List<ProductionModel> productionModels { get; private set; } = [];

    /// <summary>The rooms with a milestone to claim.</summary>
    public Dictionary<int, ProductionModel> finishDic { get; } = [];

    public override DataName GetName() => DataName.ProductionProgressData;

    public override void Init()
    {
        var bus = NotificationCenter.self;
        bus.AddObserver(this, LocalMessageType.EnterSence, _ => ListReadyRooms());
        bus.AddObserver(
            this, LocalMessageType.ProdctionProgressCount, message => AddFinishList(message.Payload<int>()));
        // The payload is text of numbers parted by '|', and the first of them is the room.
        bus.AddObserver(
            this, LocalMessageType.ActorUp, message => AddFinishList(message.Payload<string>().ToInts('|')[0]));
        bus.AddObserver(this, LocalMessageType.RoomProductionFirst, message => Announce(message.Payload<int>()));
    }

    /// <summary>
    /// Each row's saved flags hold the products claim first and the stars claim second, the order
    /// in which GetReward writes them.
    /// </summary>
    public override void LoadData() => productionModels =
    [
        .. from row in LocalModelManager.Instance.Production_TaskItem.GetAllBeans()
           where row.Factroyid == LevelManager.self.levelID
           let claims = MilestoneKeys.Claims.For(row.Id).Read()
           select new ProductionModel(row) { isReward1 = claims[0], isReward2 = claims[1] },
    ];

    /// <summary>
    /// Null for a room that has no milestone row in the current level.
    /// </summary>
    public ProductionModel? GetProductionModel(int roomID) => productionModels.Find(model => model.roomID == roomID);

    /// <summary>Marks a milestone as claimed: 1 is that of products, anything else that of stars.</summary>
    public void GetReward(int roomID, int rewardType)
    {
        // The room must be one of the current level's, since a missing model is not handled here.
        var model = GetProductionModel(roomID)!;
        if (rewardType == 1)
        {
            model.isReward1 = 1;
        }
        else
        {
            model.isReward2 = 1;
        }

        MilestoneKeys.Claims.For(roomID).Write([model.isReward1, model.isReward2]);
    }

    /// <param name="rewardType">One of the kinds in <see cref="ProductionRewardInfo"/>.</param>
    public ProductionRewardInfo GetRewardInfo(int roomID, int rewardType) =>
        (GetProductionModel(roomID), rewardType) switch
        {
            ({ excelData: var row } room, ProductionRewardInfo.Products) =>
                new(roomID, rewardType, room.ProductsMade, row.ActionValue1, room.isReward1, row.Rewards1),
            ({ excelData: var row } room, ProductionRewardInfo.Stars) =>
                new(roomID, rewardType, room.UpgradeProgress, 1, room.isReward2, row.Rewards2),
            (_, ProductionRewardInfo.NoMilestone) => new(roomID, rewardType),
            _ => new(roomID, 0),
        };

    /// <summary>Whether the room has a milestone to claim.</summary>
    public bool CheckRoomFinishandReward(int roomID) =>
        GetProductionModel(roomID) is { } room
        && ((room.MakesProducts && GetRewardInfo(roomID, ProductionRewardInfo.Products).IsClaimable)
            || GetRewardInfo(roomID, ProductionRewardInfo.Stars).IsClaimable);

    /// <summary>
    /// Lists a room once something in it can be claimed. False means that nothing changed: it was
    /// listed already, or has nothing to claim.
    /// </summary>
    public bool AddFinishList(int roomID)
    {
        if (finishDic.ContainsKey(roomID) || !CheckRoomFinishandReward(roomID))
        {
            return false;
        }

        NotificationCenter.Post(LocalMessageType.ProdctionProgressRedPoint, this, true);
        finishDic[roomID] = GetProductionModel(roomID)!;
        return true;
    }

    /// <summary>
    /// Call it after GetReward, because a room that can still claim something stays listed. With
    /// both milestones ready, the first claim leaves the room in and the second takes it out.
    /// </summary>
    public bool RemoveFinshList(int roomID)
    {
        if (CheckRoomFinishandReward(roomID) || !finishDic.Remove(roomID))
        {
            return false;
        }

        // The red point goes out only with the last listed room.
        if (finishDic.Count == 0)
        {
            NotificationCenter.Post(LocalMessageType.ProdctionProgressRedPoint, this, false);
        }

        return true;
    }

    private static void Announce(int roomID)
    {
        var announced = MilestoneKeys.Announced.For(roomID);
        if (LocalModelManager.Instance.Room_ItemTable[roomID].RoomType == RoomKinds.Service
            || StartingRooms.Contains(roomID)
            || announced.Read() != 0)
        {
            return;
        }

        // Written before the delay, so a second message within that half second finds the flag set
        // and opens no second page.
        announced.Write(1);
        DOVirtualHelper.DelayedCall(
            AnnounceSeconds, () => TapPages.Show<UIBuildingFinish>(page => page.OpenWithRoomID(roomID)));
    }

    private void ListReadyRooms()
    {
        // Outside the factory, or before the game is open, the list stays as it was.
        if (!GameStart.IsOPen || !Place.InFactory)
        {
            return;
        }

        finishDic.Clear();
        foreach (var model in productionModels.Where(model => CheckRoomFinishandReward(model.roomID)))
        {
            finishDic[model.roomID] = model;
        }
    }
}
