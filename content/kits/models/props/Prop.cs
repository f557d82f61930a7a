namespace CinderMill.Kits.Models;

/// <summary>A thing that a room can offer as equipment, with its name and description in both languages.</summary>
public sealed record Prop(Model Model, string Name, string ChineseName, string Description, string ChineseDescription)
{
    /// <summary>Whether it hangs on a wall: its back is at z = 0 and it is at most 0.6 high.</summary>
    public bool Hangs { get; init; }

    /// <summary>Makes the prop as it looks with some stars, with a contact shadow if it stands.</summary>
    public Node Create(string name, int stars = 1)
    {
        var node = new Node(name);
        node.Draw(StarGrowth.OfProp(Model, stars, Hangs));
        return Hangs ? node : node.Seated();
    }
}
