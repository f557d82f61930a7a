using CinderMill.Content.Rooms;

namespace CinderMill.Content.Workers;

/// <summary>The working parts of a canteen: a counter with its cashiers and its queue, and tables for two.</summary>
internal sealed class CanteenKit
{
    /// <summary>How far each seat is from the middle of its table, along x.</summary>
    public const float SeatOffset = 0.52f;
    public const float TableHeight = 0.44f;

    private const int QueueWidth = 6;
    private const int Cashiers = 3;

    private static readonly Vector2 QueuePitch = new(0.62f, 0.6f);

    private int tables;

    public CanteenKit(Level level, int id, RoomTheme theme)
    {
        Room = level.AddRoom(id, theme);
        Room.Node.Add<EatRoom>();
    }

    public RoomFrame Room { get; }

    /// <summary>Adds the counter, with the cashiers behind it and the queue winding away from its front.</summary>
    public void Counter(Model model, Vector2 at, float yaw)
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
        Vector2[] places = [new(0, 0.55f), .. Enumerable.Range(0, EatRoom.LargestSitting - 1).Select(WindingPlace)];
        foreach (var (index, place) in places.Index())
        {
            var ahead = index == 0 ? Vector2.Zero : places[index - 1];
            queue.AddChild($"{index + 1}", place.AtHeight()).LocalRotation = Rotations.Facing((ahead - place).AtHeight());
        }

        Room.Paint("Queue marks", QueueMarks(places, Room.Theme.Trim.Pale(0.55f)), at, yaw);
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

    private static Vector2 WindingPlace(int index)
    {
        var (row, column) = int.DivRem(index + 1, QueueWidth);
        var across = (row % 2 == 0 ? column : QueueWidth - 1 - column) - (QueueWidth - 1) / 2f;
        return new Vector2(across, row) * QueuePitch + new Vector2(0, 1.15f);
    }

    private static Model QueueMarks(Vector2[] places, Color paint) => mesh =>
    {
        foreach (var (place, next) in places.Zip(places.Skip(1)))
        {
            mesh.Disc(next.AtHeight(Floors.PaintHeight), 0.1f, paint, 10);
            using (mesh.At(((place + next) / 2).AtHeight(Floors.PaintHeight), Rotations.Facing((next - place).AtHeight()).ToEuler().Y))
            {
                mesh.Flat(Vector3.Zero, 0.05f, Vector2.Distance(place, next), paint);
            }
        }

        mesh.Disc(places[0].AtHeight(Floors.PaintHeight + 0.002f), 0.24f, paint, 16);
    };
}
