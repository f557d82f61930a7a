using CinderMill.Content.Rooms;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Workers;

/// <summary>The working parts of a canteen: a counter with its cashiers and its queue, and tables for two.</summary>
internal sealed class CanteenKit
{
    /// <summary>How far each seat is from the middle of its table, along x.</summary>
    public const float SeatOffset = 0.52f;
    public const float TableHeight = 0.44f;

    private const int QueueWidth = 6;
    private const int Cashiers = 3;
    private const float QueuePitch = 0.68f;

    private int tables;

    public CanteenKit(Level level, int id, RoomTheme theme)
    {
        Room = level.AddRoom(id, theme);
        Room.Node.Add<EatRoom>();
    }

    public RoomFrame Room { get; }

    /// <summary>Adds the counter, with the cashiers behind it and the queue winding away from its front.</summary>
    /// <param name="rowPitch">How far apart the rows of the queue are.</param>
    public void Counter(Model model, Vector2 at, float yaw, float rowPitch = 0.76f)
    {
        Room.Prop("Counter", model, at, yaw);
        var tills = Room.Other.AddPoint("shouyin", at.AtHeight(), yaw);
        float[] offsets = [0, -1, 1];
        for (var i = 0; i < Cashiers; i++)
        {
            tills.AddChild($"pos{i + 1}", new(offsets[i], 0, -0.52f)).Add<EatRoomWorkerPos>();
        }

        Room.People.Children[0].Position = tills.Position;
        var queue = Room.Other.AddPoint("paidui", at.AtHeight(), yaw);
        queue.Add<PaiduiPos>();
        Vector2[] places =
        [
            new(0, 0.55f),
            .. Enumerable.Range(0, EatRoom.LargestSitting - 1)
                .Select(i => WindingPlace(i, rowPitch, Stagger(yaw, rowPitch))),
        ];
        foreach (var (index, place) in places.Index())
        {
            var ahead = index == 0 ? Vector2.Zero : places[index - 1];
            queue.AddChild(
                $"{index + 1}", place.AtHeight()).LocalRotation = Rotations.Facing((ahead - place).AtHeight());
        }

        Room.Paint("Queue marks", QueueMarks(places, Room.Theme.Trim.Pale(0.3f)), at, yaw);
    }

    /// <summary>Adds a table as an item. The first is there from the start, or no diner could ever finish.</summary>
    /// <param name="dish">What stands before a diner, on y = 0.</param>
    public void Table(string name, string about, Model model, Model dish, Vector2 at, float yaw = 0)
    {
        var table = Room.Item(name, about, model, at, yaw, new() { IsPrebuilt = tables++ == 0 }).Node;
        table.Add<EatRoomTable>();
        table.AddChild("pos", new(0, 0, 0.62f));
        var seats = table.AddChild("seat");
        foreach (var (index, side) in Shapes.Sides.Index())
        {
            var seat = seats.AddPoint($"{index + 1}", new(side * SeatOffset, 0, 0), side * -90);
            var diner = Figure.Add(seat, EatRoomTable.FigureName, Wardrobe.Sawyer, state: FigureStates.Eat).Node;
            diner.AddModel("Dish", dish, new(0, TableHeight, 0.36f));
        }
    }

    private static Vector2 WindingPlace(int index, float rowPitch, float stagger)
    {
        var (row, column) = int.DivRem(index + 1, QueueWidth);
        var across = (row % 2 == 0 ? column : QueueWidth - 1 - column) - (QueueWidth - 1) / 2f;
        return new Vector2(across * QueuePitch + row % 2 * stagger, 1.15f + row * rowPitch);
    }

    /// <summary>
    /// How far every other row is set aside. Straight rows put each diner right behind another on screen, and a full
    /// queue became a wall of hard hats; half a place aside, every face shows between two in front.
    /// </summary>
    private static float Stagger(float yaw, float rowPitch)
    {
        var turn = Rotations.Yaw(yaw);
        var back = Vector3.Transform(new Vector3(0, 0, rowPitch), turn);
        var across = Vector3.Transform(new Vector3(QueuePitch, 0, 0), turn);
        var sign = MathF.Round((across.X + across.Z) / QueuePitch);
        var shift = (QueuePitch / 2 - (back.X + back.Z)) * sign;
        return shift - QueuePitch * MathF.Round(shift / QueuePitch);
    }

    /// <summary>A runner that winds along the queue, with a spot for each place.</summary>
    private static Model QueueMarks(Vector2[] places, Color paint) => mesh =>
    {
        const float Width = 0.42f;
        foreach (var (place, next) in places.Skip(1).Zip(places.Skip(2)))
        {
            var size = Vector2.Abs(next - place) + new Vector2(Width);
            mesh.Flat(((place + next) / 2).AtHeight(Floors.PaintHeight), size.X, size.Y, paint);
        }

        mesh.Disc(places[0].AtHeight(Floors.PaintHeight), 0.27f, paint, 16);
        foreach (var place in places)
        {
            mesh.Disc(place.AtHeight(Floors.PaintHeight + 0.002f), 0.08f, Palette.Cream, 8);
        }
    };
}
