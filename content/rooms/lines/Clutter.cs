/*
 * Places props along the walls of a production room, one after another, wherever they leave doors,
 * people and machines enough room. Add first gathers the occupied floor in the list of taken
 * rectangles, then offers each model to TryPlace, which compares the places that PlacesAlong finds
 * on the walls. A placed thing joins the list, so later ones keep clear of it. All rectangles are
 * in room coordinates, with z as their second axis. The dock must be finished first, because its
 * counter is among the things to avoid.
 */
using CinderMill.Game.Workers;

namespace CinderMill.Content.Rooms;

/// <summary>Fills what a production room has left of its walls with stores, so that no corner looks bare.</summary>
internal sealed class Clutter(Line line)
{
    private const int MostThings = 7;
    /// <summary>
    /// The step between two places tried along a wall.
    /// </summary>
    private const float Stride = 0.2f;

    /// <summary>Floor that stays free between a thing and the line, so that none closes an aisle.</summary>
    private const float Aisle = 0.72f;
    /// <summary>
    /// The gap between things that stand by the same wall, and between a thing and the wall's ends.
    /// </summary>
    private const float Elbowroom = 0.2f;
    private const float PersonSize = 0.4f;

    private readonly RoomFrame room = line.Room;
    /// <summary>
    /// Add puts the apron in first, so the search for the nearest rectangle in TryPlace has at
    /// least one to measure.
    /// </summary>
    private readonly List<Rect> taken = [];

    public void Add(IEnumerable<Node> posts)
    {
        taken.Add(line.Dock.Apron);
        taken.Add(StandingRoom(line.Dock.Cell.textMesh.Node));
        // Inactive blockers count too, since they may be switched on later.
        taken.AddRange(room.Node.GetAllInChildren<NavBlocker>(includeInactive: true).Where(IsNoWall).Select(Footprint));
        taken.AddRange(
            posts.Append(room.Tube.Child(Tube.DoorstepName)).Append(room.People.Children[0]).Select(StandingRoom));

        Model[] things =
        [
            Stores(line.Product), Props.Crates.Model, Props.PottedPlant.Model, Props.Sacks.Model, Props.NailKegs.Model,
            Props.OffcutSkip.Model, Props.Cartons.Model, Props.CableReel.Model, Props.Wheelbarrow.Model,
        ];
        // The room's id is the seed, so a room gets the same order each time. The span starts at 1
        // to keep the room's own product first in line for the best place.
        new Random(room.Id).Shuffle(things.AsSpan(1));
        var placed = 0;
        foreach (var thing in things.Where(thing =>
            room.Items.All(item => item.Model.Get<MeshView>()?.Mesh != Meshes.Of(thing))))
        {
            // A thing that finds no place is not counted and the next gets its chance; after seven
            // successes TryPlace is no longer called.
            placed += placed < MostThings && TryPlace(thing) ? 1 : 0;
        }
    }

    /// <summary>A pallet of what the room makes, strapped for the road.</summary>
    private static Model Stores(Model product) => mesh =>
    {
        mesh.Add(Cargo.Pallet, 0, 0, 0);
        var size = Meshes.Of(product).Bounds.Size;
        // As many as fit into 0.6 by 0.5, within limits. A product 0.25 deep and 0.2 high gives 2
        // rows and 2 layers, with the rows centred at -0.125 and 0.125.
        var (rows, layers) = (Math.Clamp((int)(0.6f / size.Z), 1, 3), Math.Clamp((int)(0.5f / size.Y), 1, 4));
        for (var i = 0; i < rows * layers; i++)
        {
            mesh.Add(product, 0, Stacks.PalletHeight + i / rows * size.Y, (i % rows - (rows - 1) / 2f) * size.Z);
        }
    };

    private static Rect Around(Vector3 a, Vector3 b) =>
        new(new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z)), new(Math.Max(a.X, b.X), Math.Max(a.Z, b.Z)));

    /// <summary>
    /// A blocker as deep as a wall is thick counts as a wall. Walls must stay out of the taken
    /// floor, or nothing could stand against them.
    /// </summary>
    private bool IsNoWall(NavBlocker blocker) => blocker.Size.Y != RoomShell.Thickness;

    private Rect Footprint(NavBlocker blocker)
    {
        // A turned blocker yields the upright rectangle around it, which can be larger than the
        // blocker itself.
        var half = blocker.Size.AtHeight() / 2;
        var box = new Bounds(blocker.Centre - half, blocker.Centre + half)
            .Transformed(blocker.Node.ToWorld * Matrix4x4.CreateTranslation(-room.Lot.Position));
        return Around(box.Min, box.Max);
    }

    private Rect StandingRoom(Node post)
    {
        var at = post.Position - room.Lot.Position;
        return Around(at, at).Grown(PersonSize / 2);
    }

    /// <summary>Takes the free place that is farthest from everything else.</summary>
    private bool TryPlace(Model thing)
    {
        var size = Meshes.Of(thing).Bounds.Size;
        var places = Enum.GetValues<WallSide>().SelectMany(wall => PlacesAlong(wall, size)).ToList();
        if (places.Count == 0)
        {
            return false;
        }

        // Each place is rated by the distance from its middle to the nearest taken rectangle, and
        // the highest rating wins.
        var (foot, wall) = places.MaxBy(place => taken.Min(other => DistanceTo(other, place.Foot.Centre)));
        var yaw = wall is WallSide.Back or WallSide.Front ? 0 : -90;
        // A model's origin need not be its middle, so the turned offset is subtracted to bring the
        // mesh itself onto the foot.
        var middle = Vector3.Transform(Meshes.Of(thing).Bounds.Centre, Rotations.Yaw(yaw));
        room.Prop("Stores", thing, foot.Centre - new Vector2(middle.X, middle.Z), yaw);
        taken.Add(foot);
        return true;

        static float DistanceTo(Rect area, Vector2 point) =>
            Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
    }

    private IEnumerable<(Rect Foot, WallSide Wall)> PlacesAlong(WallSide wall, Vector3 size)
    {
        // Half the length over which the thing's middle can move: on a wall of 6, a thing 1 wide
        // gets (6 - 1) / 2 - 0.2 = 2.3 to either side. A thing too wide makes this negative, and
        // the loop yields nothing.
        var reach =
            ((wall is WallSide.Back or WallSide.Front ? room.Lot.Size.X : room.Lot.Size.Y) - size.X) / 2 - Elbowroom;
        for (var offset = -reach; offset <= reach; offset += Stride)
        {
            var (from, to) = (offset - size.X / 2, offset + size.X / 2);
            var back = room.Shell.OnWall(wall, from, gap: 0.06f);
            var foot = Around(back, room.Shell.OnWall(wall, to, gap: 0.06f + size.Z));
            // A strip along the wall, grown by half an aisle. Whatever reaches into it counts as
            // standing by the same wall and needs only Elbowroom; the rest needs a full Aisle.
            var neighbours = Around(back, room.Shell.OnWall(wall, to, gap: Elbowroom)).Grown(Aisle / 2);
            var blocksDoor = room.Shell.Doors.Any(door =>
                door.Wall == wall && Math.Abs(door.Offset - offset) < (door.Width + size.X) / 2);
            if (!blocksDoor && taken.TrueForAll(LeavesRoom))
            {
                yield return (foot, wall);
            }

            // Nobody needs to pass between two things that both stand against the wall.
            bool LeavesRoom(Rect other) =>
                other.Intersect(foot.Grown(other.Intersect(neighbours).IsEmpty ? Aisle : Elbowroom)).IsEmpty;
        }
    }
}
