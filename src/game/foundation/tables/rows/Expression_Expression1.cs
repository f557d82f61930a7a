/*
 * Keeps the settings of one animated face per row, found by Id; Name and Path are empty strings
 * until set, not null.
 */
namespace CinderMill.Game.Foundation;

/// <summary>An animated face in a bubble.</summary>
public sealed class Expression_Expression1 : LocalBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int Count { get; set; }
    public float Space { get; set; }
    public int Times { get; set; }
    public string Path { get; set; } = "";
}

public sealed class Expression_Expression1Model() : LocalModel<Expression_Expression1, int>(row => row.Id);
