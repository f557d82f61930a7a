using CinderMill.Game.Production;

namespace CinderMill.Game.Progression;

/// <summary>A room's two milestones, and which of them have been claimed.</summary>
public sealed class ProductionModel(Production_TaskItem excelData)
{
    public Production_TaskItem excelData { get; } = excelData;

    public int roomID => excelData.Id;

    public Room_ItemTable itemTable => LocalModelManager.Instance.Room_ItemTable[roomID];

    /// <summary>1 once the milestone of products has been claimed.</summary>
    public int isReward1 { get; internal set; }

    /// <summary>1 once the milestone of stars has been claimed.</summary>
    public int isReward2 { get; internal set; }

    public bool MakesProducts => itemTable.RoomType == RoomKinds.Production;

    public int ProductsMade => MakesProducts ? NewTaskData.GetMukuaiCount(itemTable.Itemid) : 0;

    /// <summary>The share of the room's stars that the player has.</summary>
    public float UpgradeProgress => Rooms.Find(roomID)?.GetRoomProgress() ?? 0;
}
