/*
 * Describes one kind of log per row, found by Id; the marked Language and Description columns are
 * text ids, whereas Name is itself a string.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A kind of raw log.</summary>
public sealed class Materials_ItemTable : LocalBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    [TextId] public int Language { get; set; }
    [TextId] public int Description { get; set; }
    public int Speed { get; set; }
    public string Icon { get; set; } = "";
}

public sealed class Materials_ItemTableModel() : LocalModel<Materials_ItemTable, int>(row => row.Id);
