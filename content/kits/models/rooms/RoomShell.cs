using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Models;

/// <summary>
/// A room's floor and walls, round its origin. The far walls are tall, the near ones low enough to see over.
/// </summary>
/// <param name="Size">Along x and z.</param>
public sealed record RoomShell(Vector2 Size, RoomTheme Theme)
{
    public const float Thickness = 0.18f;
    public const float Tall = 1.45f;

    /// <summary>The height of the lower edge of things that hang on a wall.</summary>
    public const float HangingHeight = 0.8f;

    /// <summary>The middle of a sign's face, from the sign's node. The face is 2.2 by 0.4.</summary>
    public static readonly Vector3 SignFace = new(0, 0.25f, 0.125f);

    private const float Low = 0.2f;
    private const float Dado = 0.45f;

    public IReadOnlyList<Doorway> Doors { get; init; } = [];

    /// <summary>Unless told otherwise, one on each side of the far corner and one at each outer end.</summary>
    public IReadOnlyList<WallWindow> Windows { get; init; } =
    [
        new(WallSide.Back, Size.X / 2 - 0.95f), new(WallSide.Back, 0.95f - Size.X / 2),
        new(WallSide.Left, 0.95f - Size.Y / 2), new(WallSide.Left, Size.Y / 2 - 0.95f),
    ];

    public Model Floor => mesh =>
    {
        Floors.Of(Size, Theme)(mesh);
        foreach (var door in Doors.Where(_ => !IsFenced))
        {
            using (mesh.At(Along(door.Wall, door.Offset), YawOf(door.Wall)))
            {
                Floors.Hazard(door.Width)(mesh);
            }
        }
    };

    private bool IsFenced => Theme.Flooring == Flooring.Lawn;

    /// <summary>The heading of something that has its back to the wall.</summary>
    public static float YawOf(WallSide wall) => (int)wall * -90;

    /// <summary>A point on a wall's inner face, or some way out from it.</summary>
    /// <param name="offset">The room's x or z.</param>
    public Vector3 OnWall(WallSide wall, float offset, float height = HangingHeight, float gap = 0) =>
        Along(wall, offset) + Vector3.Transform(new(0, height, Thickness / 2 + gap), Rotations.Yaw(YawOf(wall)));

    public Node AddFloor(Node parent, string name = "Tiles") => parent.AddGround(name, Floor);

    /// <summary>Adds the walls, their contact shadows and the blockers that keep agents from crossing them.</summary>
    public Node AddWalls(Node parent, string name = "Walls")
    {
        var walls = parent.AddModel(name, Walls);
        walls.AddModel(ModelNodes.ShadowName, WallShadows, material: Materials.Blended);
        foreach (var (wall, from, to) in Stretches())
        {
            walls.AddPoint($"{wall} wall", Along(wall, (from + to) / 2), YawOf(wall))
                .Add(new NavBlocker { Size = new(to - from, Thickness) });
        }

        return walls;
    }

    /// <summary>Hangs the sign on the back wall. It is blank without lettering, for a label to be put on it.</summary>
    public Node AddSign(Node parent, string name = "Sign", float offset = 1.5f, string? lettering = null)
    {
        // Indoors it rides the top of the wall, clear of the tallest machines.
        return parent.AddModel(name, Sign, OnWall(WallSide.Back, offset, IsFenced ? 0.86f : 1.24f));

        void Sign(MeshBuilder mesh)
        {
            mesh.Box(new(0, 0, 0.05f), new(2.35f, 0.5f, 0.1f), White, 0.04f);
            mesh.Box(new(0, 0.045f, 0.07f), new(2.26f, 0.41f, 0.1f), Theme.Trim.Shade(0.85f));
            foreach (var side in Shapes.Sides.Where(_ => IsFenced))
            {
                mesh.Box(new(side * 0.95f, -0.86f, -0.04f), new(0.1f, 1.42f, 0.1f), DarkWood);
            }

            if (lettering is not null)
            {
                mesh.Text(lettering, SignFace, Math.Min(0.28f, 3.6f / lettering.Length), White);
            }
        }
    }

    private static float HeightOf(WallSide wall) => wall is WallSide.Back or WallSide.Left ? Tall : Low;

    private static void Window(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.95f, 0.56f, Thickness + 0.06f), White);
        mesh.Box(new(0, -0.04f, 0), new(1.05f, 0.06f, Thickness + 0.16f), White);
        foreach (var side in Shapes.Sides)
        {
            mesh.Decal(new(side * 0.215f, 0.28f, Thickness / 2 + 0.033f), 0.37f, 0.44f, Glass);
            using (mesh.At(side * 0.215f, 0.28f, Thickness / 2 + 0.036f, roll: 35))
            {
                mesh.Decal(Vector3.Zero, 0.07f, 0.32f, Chrome);
            }
        }
    }

    private Vector3 Along(WallSide wall, float offset) => wall switch
    {
        WallSide.Back => new(offset, 0, -Size.Y / 2),
        WallSide.Front => new(offset, 0, Size.Y / 2),
        WallSide.Left => new(Size.X / 2, 0, offset),
        _ => new(-Size.X / 2, 0, offset),
    };

    /// <summary>The pieces of wall that the doors leave.</summary>
    private IEnumerable<(WallSide Wall, float From, float To)> Stretches()
    {
        foreach (var wall in Enum.GetValues<WallSide>())
        {
            var half = (wall is WallSide.Back or WallSide.Front ? Size.X : Size.Y) / 2;
            var from = -half;
            foreach (var door in Doors.Where(door => door.Wall == wall).OrderBy(door => door.Offset))
            {
                yield return (wall, from, door.Offset - door.Width / 2);
                from = door.Offset + door.Width / 2;
            }

            yield return (wall, from, half);
        }
    }

    private void Walls(MeshBuilder mesh)
    {
        Dictionary<Vector3, float> posts = [];
        foreach (var (wall, from, to) in Stretches())
        {
            using (mesh.At(Along(wall, (from + to) / 2), YawOf(wall)))
            {
                var fence = Paling(to - from, HeightOf(wall) == Tall ? 0.7f : 0.34f);
                mesh.Add(IsFenced ? fence : Wall(to - from, HeightOf(wall)), 0, 0, 0);
            }

            foreach (var end in new[] { Along(wall, from), Along(wall, to) })
            {
                posts[end] = Math.Max(posts.GetValueOrDefault(end), HeightOf(wall));
            }
        }

        // A door beside a corner shares the corner's post.
        foreach (var (foot, height) in posts.Where(post => !posts.Any(other =>
            other.Value > post.Value && Vector3.Distance(other.Key, post.Key) < 0.3f)))
        {
            var (top, width) = IsFenced ? (height * 0.35f + 0.25f, 0.18f) : (height, 0.33f);
            mesh.Box(foot, new(width, top + 0.1f, width), Theme.Wall, 0.03f);
            mesh.Box(foot with { Y = top + 0.08f }, new(width + 0.08f, 0.11f, width + 0.08f), Theme.Trim, 0.04f);
        }

        foreach (var window in Windows.Where(_ => !IsFenced))
        {
            Meshes.Placed(Window, Along(window.Wall, window.Offset) with { Y = 0.72f }, YawOf(window.Wall))(mesh);
        }
    }

    private void WallShadows(MeshBuilder mesh)
    {
        foreach (var (wall, from, to) in Stretches())
        {
            using (mesh.At(Along(wall, (from + to) / 2) with { Y = ModelNodes.ShadowHeight }, YawOf(wall)))
            {
                var fade = HeightOf(wall) == Tall && !IsFenced ? 0.5f : 0.25f;
                mesh.Smudge(Vector3.Zero, to - from, IsFenced ? 0.02f : Thickness, fade, 0.25f);
            }
        }
    }

    private Model Wall(float length, float height) => mesh =>
    {
        mesh.Slab(Vector3.Zero, new(length, height, Thickness), Theme.Wall);
        mesh.Box(new(0, height, 0), new(length, 0.1f, Thickness + 0.1f), Theme.Trim, 0.035f);
        if (height > Dado)
        {
            mesh.Slab(Vector3.Zero, new(length, Dado, Thickness + 0.03f), Theme.Trim.Shade(1.08f));
            mesh.Box(new(0, Dado, 0), new(length, 0.045f, Thickness + 0.06f), White, 0.012f);
        }
    };

    private Model Paling(float length, float height) => mesh =>
    {
        mesh.Slab(new(0, height * 0.25f, 0), new(length, 0.06f, 0.04f), Theme.Trim);
        mesh.Slab(new(0, height * 0.62f, 0), new(length, 0.06f, 0.04f), Theme.Trim);
        for (var x = 0.3f - length / 2; x < length / 2 - 0.15f; x += 0.3f)
        {
            mesh.Slab(new(x, 0, 0), new(0.13f, height, 0.06f), Theme.Wall);
        }
    };
}
