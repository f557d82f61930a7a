/*
 * Draws all the floor markings of a line into one mesh, which Add hands to the room as a recipe.
 * Paint lays down the lane, then a pad and shavings for each machine, then a mat for each worker's
 * post. What lies on top is settled by height, in multiples of Layer, and not by the order of
 * drawing. Positions are room coordinates, as the paint sits at the room's middle.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>
/// What a line leaves on its floor: pads under machines, mats under workers, sawdust, and the forklift's lane.
/// </summary>
internal static class FloorPaint
{
    /// <summary>
    /// The height between two coats, enough to stop flicker. Lane and pad edges lie at 1, pads at
    /// 2, mats at 3 and 4, shavings at 5.
    /// </summary>
    private const float Layer = 0.003f;
    private const int ShavingsPerMachine = 9;

    public static void Add(Line line, IReadOnlyList<Station> machines, IEnumerable<Node> posts)
    {
        // Seeded by the room's id, so the shavings fall alike each time. One more or one fewer
        // draw in the loop shifts all that follow.
        var (room, random) = (line.Room, new Random(line.Room.Id));
        var inside = room.Lot.Size / 2 - new Vector2(0.25f);
        room.Paint("Floor paint", Paint, Vector2.Zero);

        void Paint(MeshBuilder mesh)
        {
            Lane(mesh, line);
            foreach (var machine in machines)
            {
                Pad(mesh, machine, room.Theme);
                for (var i = 0; i < ShavingsPerMachine; i++)
                {
                    var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
                    // Between 0.65 and 1.15 from the machine's middle, in any direction; the clamp
                    // below pulls strays back to 0.25 inside the lot's edge.
                    var at = machine.At + new Vector2(sin, cos) * (0.65f + 0.5f * random.NextSingle());
                    using (mesh.At(Vector2.Clamp(at, -inside, inside).AtHeight(5 * Layer), yaw: random.Next(180)))
                    {
                        mesh.Flat(
                            Vector3.Zero, 0.07f + 0.08f * random.NextSingle(), 0.04f, i % 2 == 0 ? Timber : PaleWood);
                    }
                }
            }

            foreach (var post in posts)
            {
                // The post's local position is used as a room position, so its parent has to sit
                // at the room's origin. The white disc shows as a rim 0.05 wide.
                mesh.Disc(post.LocalPosition with { Y = 3 * Layer }, 0.33f, White, 12);
                mesh.Disc(post.LocalPosition with { Y = 4 * Layer }, 0.28f, room.Theme.Trim.Pale(0.25f), 12);
            }
        }
    }

    private static void Pad(MeshBuilder mesh, Station machine, RoomTheme theme)
    {
        var foot = machine.Item.Model.Extent(below: 0.3f);
        // Drawn in the machine's own frame, so the pad turns with it. The yellow is 0.12 larger in
        // both directions, which leaves an edge of 0.06 all round.
        using (mesh.At(machine.At.AtHeight(), machine.Yaw))
        {
            mesh.Flat(foot.Centre with { Y = Layer }, foot.Size.X + 0.42f, foot.Size.Z + 0.42f, Yellow);
            mesh.Flat(
                foot.Centre with { Y = 2 * Layer }, foot.Size.X + 0.3f, foot.Size.Z + 0.3f, theme.DarkTile.Shade(0.8f));
        }
    }

    /// <summary>A grey apron from the door to the gateway, edged with stripes on the side of the line.</summary>
    private static void Lane(MeshBuilder mesh, Line line)
    {
        var apron = line.Dock.Apron;
        mesh.Flat(
            apron.Centre.AtHeight(Layer), apron.Width, apron.Height, Color.Lerp(line.Room.Theme.DarkTile, Stone, 0.8f));
        // The apron lies against the wall, so its two lower edges are the ones that face the line.
        // The first stripe is turned by 90 degrees to run along z, hence the apron's height as its
        // length.
        mesh.Add(Floors.Hazard(apron.Height, 0.1f), apron.Min.X, 0, apron.Centre.Y, yaw: 90);
        mesh.Add(Floors.Hazard(apron.Width, 0.1f), apron.Centre.X, 0, apron.Min.Y);
        mesh.Add(Floors.Arrow(White), apron.Centre.X, 0, apron.Max.Y - 0.6f);
        // The dock activates the link only when there is a next room, so an arrow to the gateway
        // never points at nothing.
        if (line.Room.Link.Active)
        {
            mesh.Add(Floors.Arrow(White), apron.Centre.X - 0.4f, 0, 0.55f, yaw: 180);
        }
    }
}
