using CinderMill.Content.Workers;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>
/// The corner by the door, the same in every production room: end pile, forklift, and the gateway to the next room in
/// the left wall. It takes the floor from 2.3 off that wall and z -1.2 forwards, and the pile beside it.
/// </summary>
public sealed class Dock
{
    private const float LaneZ = 1.75f;
    private const float GatewayZ = -0.65f;

    private readonly Line line;
    private readonly RoomEndBase pile;
    private readonly float wall;

    internal Dock(Line line, RoomEndBase pile, NextRoomWood sender)
    {
        (this.line, this.pile, wall) = (line, pile, line.Room.Lot.Size.X / 2);
        line.Group.nextWoodTrans = sender;
        var next = line.Room.Content.Tables.Get<RoomSort_ItemTable>(line.Room.Id).NextRoom.ToInts();
        sender.NextRoomID = next[0];
        if (sender is Splitter splitter)
        {
            (splitter.nextRoom1, splitter.nextRoom2) = (next[0], next[1]);
        }

        var hood = new Vector2(wall - 0.45f, GatewayZ);
        Passages.Add(line, line.Room.Link, sender, line.Product, new(wall - 1.75f, GatewayZ), hood, hood);
        line.Room.Link.Active = sender.NextRoomID != 0;
    }

    /// <summary>The middle of the end pile. A belt should end about 0.75 from it.</summary>
    public Vector2 Pile => new(wall - 3.3f, LaneZ);

    /// <summary>The floor on which the forklift drives.</summary>
    public Rect Apron => new(new(wall - 2.3f, -1.2f), new(wall - RoomShell.Thickness / 2, line.Room.Lot.Size.Y / 2));

    /// <summary>How high above the floor a piece vanishes into the pile.</summary>
    public float DropHeight => 0.25f;

    /// <summary>The end cell. It gets its place when the line is finished.</summary>
    public GroupCellEndBase Cell { get; } = new() { autoGroupReady = false };

    private Vector2 Rest => new(wall - 1.15f, LaneZ);

    /// <summary>
    /// The room that supplies the next room's other lane, without which parts would only pile up there.
    /// </summary>
    private int Partner => line.Room.Content.Tables.All<RoomSort_ItemTable>()
        .FirstOrDefault(row => row.Id != line.Room.Id && row.NextRoom != "0"
            && row.NextRoom == line.Group.nextWoodTrans.NextRoomID.Text())?.Id ?? 0;

    internal void Finish(int id, int least, int load)
    {
        var room = line.Room;
        var node = room.Group.AddChild($"Cell{id}");
        node.Add(Cell);
        node.Add(pile);
        (Cell.id, Cell.minCount, Cell.maxCount, Cell.woodID) = (id, least, load, room.Row.Itemid);
        Cell.peoplePosition = node.AddPoint("Worker", (Rest + new Vector2(0.65f, 0.7f)).AtHeight());

        var yard = room.Other.AddChild("Dock");
        pile.endContent = Stacks.AddPile(yard, line.Product, Pile);
        Cell.textMesh = Stacks.AddCounter(yard, Pile + new Vector2(0.35f, 0.85f), Green);
        Cell.textMesh.Text = "0";
        Cell.car = AddForklift(yard);
        Cell.car.cooperateRoom = Partner;
        room.Paint("Bay", Floors.Bay(1.7f, 0.95f, Yellow), Rest - new Vector2(0.15f, 0));
        AddRoutes(node);
    }

    private RoomCarBase AddForklift(Node yard)
    {
        var car = yard.AddPoint("Forklift", Rest.AtHeight(), yaw: -90);
        var names = RoomCarBase.DriverPath.Split('/');
        var body = car.AddModel(names[0], Vehicles.Forklift(Yellow)).Seated();
        Figure.Add(body, names[1], Crew.OutfitOf(line.Room), Vehicles.ForkliftSeat, state: FigureStates.Drive)
            .Node.LocalScale = new Vector3(Vehicles.DriverScale);
        return car.Add(new RoomCarBase
        {
            mutou = Stacks.Add(car, "Load", line.Product, Vehicles.ForkliftLoad, new(0.7f, 0.6f, 0.55f), most: 8),
        });
    }

    private void AddRoutes(Node cell)
    {
        var origin = line.Room.Lot.Position;
        Vector2[] parking = [Rest + new Vector2(0.45f, 0.3f), Rest + new Vector2(0.3f, 0.02f), Rest];
        Cell.go1 = Route("To pile", [Rest, Pile + new Vector2(1.3f, 0)]);
        Cell.backPos = cell.AddChild("Backed out", Rest.AtHeight());
        Cell.go2 = Route(
            "To warehouse", [Rest, Rest + new Vector2(-0.2f, 0.35f), .. Local(SitePlan.ToWarehouse(line.Room.Id))]);
        Cell.back2 = Route("From warehouse", [.. Local(SitePlan.FromWarehouse(line.Room.Id)), .. parking]);
        if (line.Group.nextWoodTrans.NextRoomID != 0)
        {
            var unloading = new Vector2(wall - 1.55f, GatewayZ + 1.15f);
            Cell.go3 = Route("To gateway", [Rest, Rest + new Vector2(-0.35f, -0.4f), unloading]);
            Cell.back3 = Route("From gateway", [unloading, Rest + new Vector2(0.45f, -0.7f), parking[1], Rest]);
        }

        IEnumerable<Vector2> Local(Vector3[] points) =>
            points.Select(point => new Vector2(point.X - origin.X, point.Z - origin.Z));

        Node Route(string name, Vector2[] points)
        {
            var route = cell.AddChild(name);
            Array.ForEach(points, point => route.AddChild($"{route.Children.Count + 1}", point.AtHeight()));
            return route;
        }
    }
}
