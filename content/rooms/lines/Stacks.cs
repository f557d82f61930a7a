using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Heaps of one model, and the boards that count them.</summary>
internal static class Stacks
{
    public const float PalletHeight = 0.1f;

    /// <summary>Adds a node whose children, from the bottom up, fill a space (x, height, z) with a model.</summary>
    public static Node Add(Node parent, string name, Model model, Vector3 foot, Vector3 space, int most)
    {
        var size = Meshes.Of(model).Bounds.Size + new Vector3(0.012f, 0, 0.012f);
        var counts = Vector3.Max(Vector3.One, Vector3.Truncate(space / size));
        var (across, deep) = ((int)counts.X, (int)counts.Z);
        var stack = parent.AddChild(name, foot);
        for (var i = 0; i < Math.Min(most, across * deep * (int)counts.Y); i++)
        {
            var place = new Vector3(
                i % across - (across - 1) / 2f, i / (across * deep), i / across % deep - (deep - 1) / 2f);
            stack.AddModel(
                $"{i + 1}", model, place * size + Vector3.UnitX * (i * 7 % 5 - 2) * 0.012f, yaw: i * 5 % 3 - 1);
        }

        return stack;
    }

    /// <summary>Adds a pallet with a heap on it, and gives the heap.</summary>
    public static Node AddPile(Node parent, Model model, Vector2 at)
    {
        parent.AddModel("Pallet", mesh => mesh.Add(Cargo.Pallet, 0, 0, 0), at.AtHeight()).Seated()
            .Blocking().LocalScale = new(1.2f, 1, 1.35f);
        return Add(parent, "Stack", model, at.AtHeight(PalletHeight), new(0.95f, 0.95f, 0.95f), most: 14);
    }

    /// <summary>Adds a post with a number on it, turned to the viewer.</summary>
    public static Label AddCounter(Node parent, Vector2 at, Color rim) => parent
        .AddModel("Counter", Post(rim), at.AtHeight(), yaw: -45)
        .AddLabel("Count", new(0, 0.72f, 0.05f), new(0.36f, 0.25f), Yellow);

    private static Model Post(Color rim) => mesh =>
    {
        mesh.Cylinder(Vector3.Zero, 0.13f, 0.05f, Slate, 10);
        mesh.Cylinder(Vector3.Zero, 0.025f, 0.58f, Slate, 6, 0);
        mesh.Box(new(0, 0.55f, 0), new(0.5f, 0.35f, 0.07f), rim, 0.025f);
        mesh.Slab(new(0, 0.595f, 0.002f), new(0.41f, 0.26f, 0.075f), Ink);
    };
}
