/*
 * Holds both milestones of a room in one row, whose Id is the room's own id, so a room's id finds
 * it directly. Columns ending in 2 form the second milestone; ActionType without a number belongs
 * to the first.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A room's two production milestones.</summary>
public sealed class Production_TaskItem : LocalBean
{
    [RefersTo<Room_ItemTable>] public int Id { get; set; }
    public int Room_name { get; set; }
    public int Factroyid { get; set; }
    public int ActionType { get; set; }
    public int ActionValue1 { get; set; }
    public int Rewards_type1 { get; set; }
    public int Rewards1 { get; set; }
    public int ActionType2 { get; set; }
    public int ActionValue2 { get; set; }
    public int Rewards_type2 { get; set; }
    public int Rewards2 { get; set; }
}

public sealed class Production_TaskItemModel() : LocalModel<Production_TaskItem, int>(row => row.Id);
