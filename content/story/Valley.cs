/*
 * Models the country round the mill in pieces that a scene combines as it needs. Ground lays the
 * flat sheets of grass, stream and lane, and Landscape adds the bridge, the woods and a fence,
 * both placed by StreamX and LaneZ. Weeds and Stock dress the yard for an idle and a working mill.
 * Pickup is a separate model round its own origin.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Story;

/// <summary>
/// The land round the <see cref="MillHouse"/>: a stream past its wheel, a lane past its door, and woods.
/// </summary>
public static class Valley
{
    public const float LaneZ = 5.2f;

    private const float StreamX = -2.9f;
    private const float Reach = 70;

    public static void Ground(MeshBuilder mesh)
    {
        // The sheets overlap, so each needs a height of its own or they would flicker: grass
        // -0.02, bank -0.015, water -0.01, ripples -0.007, lane and yard -0.005. All stay just
        // below 0, where things stand.
        mesh.Flat(new(0, -0.02f, 0), Reach, Reach, Grass);
        mesh.Flat(new(StreamX, -0.015f, 0), 2, Reach, Dirt);
        mesh.Flat(new(StreamX, -0.01f, 0), 1.5f, Reach, Water);
        mesh.Flat(new(0, -0.005f, LaneZ), Reach, 1.8f, Dirt);
        mesh.Flat(new(0.6f, -0.005f, 3), 4.6f, 3, Dirt);
        for (var z = -12f; z < 14; z += 1.3f)
        {
            mesh.Flat(new(StreamX + MathF.Sin(z * 2) * 0.4f, -0.007f, z), 0.07f, 0.55f, Water.Pale(0.55f));
        }
    }

    public static void Landscape(MeshBuilder mesh)
    {
        Bridge(mesh);
        // The fixed seed gives the same woods on each run. The draws follow the order of the
        // loops, so one draw more or less changes every plant after it.
        var random = new Random(7);
        Model[] trees = [Scenery.Pine, Scenery.Tree(Leaf), Scenery.Pine, Scenery.Tree(Lime), Scenery.Tree(Autumn)];
        Model[] growth = [Scenery.Tuft, Scenery.Flowers(White), Scenery.Tuft, Scenery.Flowers(Yellow), Scenery.Bush];
        for (var x = -11f; x < 20; x += 1.9f)
        {
            for (var z = -13f; z < 14; z += 1.9f)
            {
                // The grid step is 1.9 and the shift less than 1.2, so neighbours in a row or
                // column stay at least 0.7 apart.
                var spot = new Vector2(x + random.NextSingle() * 1.2f, z + random.NextSingle() * 1.2f);
                var isYard = spot is { X: > -4 and < 5.2f, Y: > -2.4f and < LaneZ };
                if (isYard || Math.Abs(spot.X - StreamX) < 1.4f || Math.Abs(spot.Y - LaneZ) < 1.3f)
                {
                    continue;
                }

                // Nothing tall may stand between the camera and the story.
                var isOpen = spot.Y > (spot.X < 0 ? -1 : 2.5f);
                // Open ground gets low growth only; elsewhere one spot in four does, and the rest
                // get trees. Where isOpen holds, Next(4) is not drawn at all.
                var kinds = isOpen || random.Next(4) == 0 ? growth : trees;
                mesh.Add(
                    kinds[random.Next(kinds.Length)], spot.X, 0, spot.Y, random.Next(360),
                    1 + random.NextSingle() * 0.45f);
            }
        }

        for (var x = 4; x < 20; x++)
        {
            mesh.Add(Scenery.Fence, x, 0, LaneZ - 1.15f);
        }
    }

    /// <summary>What has grown in the yard while the mill stood idle.</summary>
    public static void Weeds(MeshBuilder mesh)
    {
        mesh.Add(Scenery.Bush, 2.3f, 0, 2, scale: 1.5f);
        mesh.Add(Scenery.Bush, -1.5f, 0, 2, yaw: 70, scale: 1.2f);
        mesh.Add(Scenery.Bush, 3.4f, 0, 0.6f, yaw: 20, scale: 1.7f);
        mesh.Add(Scenery.Rocks, 3.2f, 0, 2.9f);
        mesh.Add(Scenery.Stump, 4, 0, 1.8f);
        for (var i = 0; i < 12; i++)
        {
            mesh.Add(Scenery.Tuft, -1.4f + i * 0.37f, 0, 2.9f + MathF.Sin(i * 2.4f), i * 50, 1.5f);
        }
    }

    /// <summary>What stands in the yard of a mill at work.</summary>
    public static void Stock(MeshBuilder mesh)
    {
        // These goods stand on the same ground as the bushes and rocks of Weeds, so a scene should
        // take one or the other.
        mesh.Add(Cargo.LogPile, 3.4f, 0, 0.7f, yaw: 90, scale: 1.2f);
        mesh.Add(Cargo.BoardPile, 3.3f, 0, 2.6f);
        mesh.Add(Cargo.Cartons, 4.3f, 0, 2.2f, yaw: 15);
        mesh.Add(Scenery.StreetLamp, 2.9f, 0, 3.9f, yaw: 90);
    }

    /// <summary>The player's little truck. It faces +z.</summary>
    public static void Pickup(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.2f, 0), new(0.96f, 0.36f, 2), Red, 0.1f);
        mesh.Box(new(0, 0.5f, 0.2f), new(0.88f, 0.5f, 0.8f), Red, 0.12f);
        // The cab's glass is two crossed boxes. This one is 0.02 wider than the cab and makes the
        // side windows; the next is 0.02 longer and makes the front and rear ones. The red between
        // them is left as pillars.
        mesh.Box(new(0, 0.62f, 0.2f), new(0.9f, 0.26f, 0.56f), Glass, 0.03f);
        mesh.Box(new(0, 0.62f, 0.2f), new(0.66f, 0.26f, 0.82f), Glass, 0.03f);
        mesh.Box(new(0, 0.97f, 0.2f), new(0.8f, 0.07f, 0.72f), Cream, 0.03f);
        mesh.Box(new(0, 0.18f, 1), new(1, 0.12f, 0.12f), Chrome, 0.04f);
        mesh.Box(new(-0.15f, 0.55f, -0.6f), new(0.5f, 0.3f, 0.55f), Cardboard, 0.03f);
        mesh.Box(new(0.27f, 0.55f, -0.58f), new(0.2f, 0.42f, 0.6f), Violet, 0.05f);
        foreach (var corner in Shapes.Corners)
        {
            // The hub is as high as the tyre's radius, so the wheels rest on y = 0.
            var hub = new Vector3(corner.X * 0.45f, 0.22f, corner.Z * 0.6f);
            mesh.RodX(hub, 0.22f, 0.18f, Rubber, bevel: 0.04f);
            mesh.RodX(hub, 0.11f, 0.2f, Cream);
            mesh.Ball(new(corner.X * 0.3f, 0.42f, corner.Z * 0.98f), 0.08f, corner.Z > 0 ? Lamplight : Orange, 6);
        }
    }

    private static void Bridge(MeshBuilder mesh)
    {
        for (var i = -3; i <= 3; i++)
        {
            mesh.Box(new(StreamX + i * 0.3f, 0, LaneZ), new(0.28f, 0.04f, 1.9f), i % 2 == 0 ? Timber : PaleWood, 0.01f);
        }

        foreach (var corner in Shapes.Corners)
        {
            var post = new Vector3(StreamX + corner.X, 0, LaneZ + corner.Z * 0.95f);
            mesh.Box(post, new(0.14f, 0.55f, 0.14f), DarkWood);
            // Each post carries half a rail, up to the middle of the stream, where it meets the
            // half from the opposite bank.
            mesh.Beam(post with { Y = 0.42f }, post with { X = StreamX, Y = 0.42f }, 0.08f, DarkWood);
        }
    }
}
