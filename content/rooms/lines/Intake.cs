/*
 * Sets up one input pile of a line, from its stack and counter to the belt that fills it. The
 * constructor does the work: it gives the pile's component its parts, hands it to the line's
 * group, and has Passages add the belt if a wall is given. Line.Piece then reads Top and Stock for
 * the first pose of what leaves the pile.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>An input pile with its counter, and the gateway through which the room before fills it.</summary>
public sealed class Intake
{
    private const float HoodFromWall = 0.42f;

    internal Intake(
        Line line, Model stock, Vector2 at, WallSide? from, int capacity, RoomStartBase pile, LastRoomWood receiver)
    {
        var room = line.Room;
        var node = room.Other.AddChild($"Intake{pile.Lane}");
        (Stock, At, Pile) = (stock, at, room.Node.Add(pile));
        pile.maxCount = capacity;
        pile.endContent = Stacks.AddPile(node, stock, at);
        pile.textMesh = Stacks.AddCounter(node, at + new Vector2(-0.5f, 0.68f), room.Theme.Trim);
        AddEmptyLamp(pile.textMesh.Node.Parent!);
        // The order of calls picks the slot: in a TwoPileLine the first pile becomes StartBase,
        // and one added after it goes to roomStartBase2.
        if (line.Group is TwoPileLine { StartBase: not null } twoPiles)
        {
            twoPiles.roomStartBase2 = pile;
        }
        else
        {
            line.Group.StartBase = pile;
        }

        if (from is { } wall)
        {
            // The back and front walls are measured along x, the others along z, so the hood
            // stands level with the pile.
            var hood = room.Shell.OnWall(wall, wall is WallSide.Back or WallSide.Front ? at.X : at.Y, 0, HoodFromWall);
            var mouth = new Vector2(hood.X, hood.Z);
            Passages.Add(line, node, receiver, stock, mouth, at + Vector2.Normalize(mouth - at) * 0.55f, hoodAt: mouth);
        }
    }

    public Model Stock { get; }

    public Vector2 At { get; }

    public RoomStartBase Pile { get; }

    /// <summary>Where a piece starts from.</summary>
    public Vector3 Top => At.AtHeight(0.4f);

    private static void AddEmptyLamp(Node counter)
    {
        // The lamp has to lie at GlowPath below the counter, so its node names come from that
        // path.
        var names = RoomStartBase.GlowPath.Split('/');
        var lamp = counter.AddChild(names[0]).AddChild(names[1], new(0, 0.95f, 0));
        lamp.AddModel("Bulb", mesh => mesh.Ball(Vector3.Zero, 0.08f, Red, 8), material: Materials.Glowing);
        lamp.Loop(
            new ClipBuilder(loops: true).Scale("Bulb", 0, 0.8f).Scale("Bulb", 0.4f, 1.3f).Scale("Bulb", 0.8f, 0.8f));
    }
}
