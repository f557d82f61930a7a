/*
 * Keeps the saved item levels of a room in step with its items. Load pairs each item that the
 * room's Furniture text lists with its saved level, works out a first level where there is none,
 * and passes it on; SaveLevel later copies an upgraded item's level back. Both write the whole
 * RoomModel, while the star figures come from the items and their table rows.
 */
using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

/// <summary>The saved levels of a room's equipment.</summary>
public sealed class RoomModel
{
    public List<ActorModel> actorModels { get; set; } = [];
}

/// <summary>Loads and saves the levels of one room's items, and hands them to the items.</summary>
internal sealed class RoomEquipment(BaseRoom room)
{
    /// <summary>
    /// An entry needs three numbers: the item ID, the pre-build state and a third that Load passes
    /// on. If an ID comes twice, the first entry counts.
    /// </summary>
    private readonly Dictionary<int, int[]> entries = room.room_Item.Furniture.SplitRemoveEmpty(';')
        .Select(entry => entry.ToInts())
        .DistinctBy(entry => entry[0])
        .ToDictionary(entry => entry[0]);

    private RoomModel roomModel = new();

    /// <summary>
    /// Checks the room's items whether listed or not; a room without items counts as complete.
    /// </summary>
    public bool IsComplete
    {
        get
        {
            for (var i = 0; i < room.actorItems.Count; i++)
            {
                if (room.actorItems[i].currentLevel == 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public bool HasAllItemsToBuild => Listed.All(item => item.currentLevel > 0 || PreBuild(item) != 家具预制状态.不预制);

    /// <summary>
    /// The division drops part stars: with a LevelOffset of 10, level 25 counts as 2.
    /// </summary>
    public int WholeStars => room.actorItems.Sum(item => item.currentLevel / RowOf(item).LevelOffset);

    public int MostStars => room.actorItems.Sum(item => RowOf(item).MaxStar);

    private IEnumerable<ActorItem> Listed => room.actorItems.Where(item => entries.ContainsKey(item.actorItemID));

    public void Load()
    {
        roomModel = RoomKeys.Items.For(room.RoomId).Read() ?? new RoomModel();
        foreach (var item in Listed)
        {
            if (ModelOf(item.actorItemID) is not { } model)
            {
                roomModel.actorModels.Add(model = new ActorModel { id = item.actorItemID, level = FirstLevel(item) });
            }

            item.InitActorItemModel(room, entries[model.id][1], room.RoomId, entries[model.id][2], model.level);
        }

        Save();
    }

    public void SaveLevel(int itemId)
    {
        if (ModelOf(itemId) is { } model)
        {
            model.level = room.actorItemDic[itemId].currentLevel;
            Save();
        }
    }

    private static Furniture_ItemTable RowOf(ActorItem item) =>
        LocalModelManager.Instance.Furniture_ItemTable[item.actorItemID];

    private 家具预制状态 PreBuild(ActorItem item) => (家具预制状态)entries[item.actorItemID][1];

    private ActorModel? ModelOf(int itemId) => roomModel.actorModels.Find(model => model.id == itemId);

    /// <summary>A level that the item has saved for itself wins, rounded up to whole stars.</summary>
    private int FirstLevel(ActorItem item)
    {
        var (own, perStar) = (ItemKeys.Level.For(item.actorItemID).Read(), RowOf(item).LevelOffset);
        // With 5 levels per star, an own level of 11 becomes (11 + 4) / 5 * 5 = 15, while 10 stays
        // 10. Without one, a 预制 item starts with one full star and others at 0.
        return own != 0 ? (own + perStar - 1) / perStar * perStar : PreBuild(item) == 家具预制状态.预制 ? perStar : 0;
    }

    private void Save() => RoomKeys.Items.For(room.RoomId).Write(roomModel);
}
