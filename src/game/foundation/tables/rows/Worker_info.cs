/*
 * Holds one worker template per row, found by Id, which Room_ItemTable.Human_id refers to. Name_id
 * and Description_id carry no text id mark.
 */
namespace CinderMill.Game.Foundation;

/// <summary>The template of a room's workers.</summary>
public sealed class Worker_info : LocalBean
{
    public int Id { get; set; }
    public string Notes { get; set; } = "";
    public string Description { get; set; } = "";
    public int Name_id { get; set; }
    public int Description_id { get; set; }
    public string AbName { get; set; } = "";
    public string ResourceName { get; set; } = "";
}

public sealed class Worker_infoModel() : LocalModel<Worker_info, int>(row => row.Id);
