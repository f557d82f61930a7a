/*
 * Holds one task per row, found by Id. ActionType is text here but a number in
 * Production_TaskItem, so code for one cannot compare it directly with the other.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A task.</summary>
public sealed class Task_TaskItem : LocalBean
{
    public int Id { get; set; }
    public string By_pm { get; set; } = "";
    [TextId] public int Description { get; set; }
    public int Type { get; set; }
    public int Order { get; set; }
    public int Type_number { get; set; }
    public string ActionType { get; set; } = "";
    public int Rewards_type { get; set; }
    public int Rewards { get; set; }
    public int Factroyid { get; set; }
}

public sealed class Task_TaskItemModel() : LocalModel<Task_TaskItem, int>(row => row.Id);
