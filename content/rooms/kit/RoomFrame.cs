using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using CinderMill.Kits.Landscape;

namespace CinderMill.Content.Rooms;

/// <summary>
/// What every room has: floor and walls, a building site, signs, a meal tube and the children that the game looks up.
/// Places are (x, z) from the middle of the room. Everything is authored active; the game hides what it must.
/// </summary>
public sealed class RoomFrame
{
    /// <summary>Agents find their way this far beyond the front wall, to leave through the door.</summary>
    private const float Forecourt = 1.2f;

    private readonly List<RoomItem> items = [];

    internal RoomFrame(Level level, Lot lot, RoomTheme theme, BaseRoom room)
    {
        (Level, Lot, Shell, Room) = (level, lot, lot.Shell(theme), room);
        Row = level.Content.Tables.Get<Room_ItemTable>(lot.RoomId);
        Node = level.Rooms.AddChild($"Room{lot.RoomId}", lot.Position);
        Node.Layer = RayDiscern.RoomLayer;
        room.RoomId = lot.RoomId;
        Node.Add(room);
        Node.Add<RayBaseRoom>();
        Node.Add(new NavArea { Size = lot.Size + new Vector2(0, 2 * Forecourt) });

        Contents = Node.AddChild("RoomContent");
        Shell.AddFloor(Contents);
        Shell.AddWalls(Contents);

        // The whole box that floor and walls are drawn in takes a tap: walls stand out past the floor and up.
        var shell = Contents.Extent();
        Node.Add(new BoxCollider { Centre = shell.Centre, Size = shell.Size });
        Other = Node.AddChild("Other");
        Other.AddChild("FirePoint", new(lot.Door.Offset, 0, lot.Size.Y / 2 + Forecourt * 0.8f));
        Tube = MealTube.Add(Other);
        Tube.Active = false;
        Tips = RoomSigns.AddTips(Other, IsProduction);
        Nameplate = RoomSigns.AddNameplate(Other, Shell);
        People = Node.AddChild("People");
        People.AddChild("1");
        Group = Node.AddChild("Group");
        Pieces = Node.AddChild("WoodCreatPosition");
        WhileProducing = Node.AddChild("CanProduction");
        WhileProducing.AddChild("shengji");
        Console = Node.AddChild("Console");
        Link = Node.AddChild("NextRoom");
        Site = RoomSigns.AddSite(Node, lot);
    }

    public Level Level { get; }

    public ContentSet Content => Level.Content;

    public Lot Lot { get; }

    public RoomShell Shell { get; }

    public RoomTheme Theme => Shell.Theme;

    public Room_ItemTable Row { get; }

    public BaseRoom Room { get; }

    public int Id => Lot.RoomId;

    public Node Node { get; }

    /// <summary>Floor, walls, items and props: shown once the room is built.</summary>
    public Node Contents { get; }

    /// <summary>Signs, the tube and vehicles: shown once the room is built.</summary>
    public Node Other { get; }

    /// <summary>The parent of the line's cells.</summary>
    public Node Group { get; }

    /// <summary>The parent of the line's pieces.</summary>
    public Node Pieces { get; }

    /// <summary>Shown while the room can produce.</summary>
    public Node WhileProducing { get; }

    /// <summary>The parent of the speed-up desk.</summary>
    public Node Console { get; }

    /// <summary>Shown once the next room can produce.</summary>
    public Node Link { get; }

    /// <summary>Its first child is where a worker without a cell stands, and what the workers tab looks at.</summary>
    public Node People { get; }

    /// <summary>The signs that float over the middle of the room.</summary>
    public Node Tips { get; }

    public Node Nameplate { get; }

    /// <summary>Hidden until it is given a place.</summary>
    public Node Tube { get; }

    /// <summary>The levelled ground, which stays under the finished room.</summary>
    public Node Site { get; }

    public IReadOnlyList<RoomItem> Items => items;

    /// <summary>The price of the first item's first star; later items cost a little more each.</summary>
    public float ItemPrice { get => field > 0 ? field : Math.Max(20, Row.Price / 50f); set; }

    /// <summary>What each star of an item adds to the room's effect, unless the item says otherwise.</summary>
    public float EffectPerStar { get => field > 0 ? field : UsualEffect; set; }

    /// <summary>Whether items come with their first star, unless they say otherwise.</summary>
    public bool ItemsArePrebuilt { get; set; }

    /// <summary>
    /// What an item adds before its stars. Most of a sale comes from equipment rather than from the product's own
    /// price, or the investor, who pays by that price, would outdo the factory.
    /// </summary>
    internal float BaseEffect => IsProduction ? 3 * EffectPerStar : 0;

    private bool IsProduction => Lot.Kind == LotKind.Production;

    private float UsualEffect => IsProduction ? Content.Tables.Get<Price_info>(Row.Itemid).Price * 0.1f : 0.01f;

    /// <summary>
    /// Stands the meal tube somewhere. Workers jump in from <see cref="Figure.JumpLength"/> in front.
    /// </summary>
    public void PlaceTube(Vector2 at, float yaw)
    {
        (Tube.LocalPosition, Tube.LocalRotation, Tube.Active) = (at.AtHeight(), Rotations.Yaw(yaw), true);
        Tube.Add(new NavBlocker { Size = new(MealTube.Radius * 2) });
    }

    /// <summary>Says where a worker without a cell stands.</summary>
    public void PlaceSpareWorker(Vector2 at) => People.Children[0].LocalPosition = at.AtHeight();

    /// <summary>Adds an item whose model stays the same at every star.</summary>
    /// <param name="name">"English|中文", like <paramref name="about"/>.</param>
    public RoomItem Item(string name, string about, Model model, Vector2 at, float yaw = 0, ItemTerms? terms = null) =>
        Add(name, about, _ => Drawn(model), at, yaw, (terms ?? new()) with { Grows = false });

    /// <summary>Adds an item that has a model for every star, counted from 1.</summary>
    public RoomItem Item(
        string name, string about, Func<int, Model> model, Vector2 at, float yaw = 0, ItemTerms? terms = null) =>
        Add(name, about, star => Drawn(model(star)), at, yaw, terms ?? new());

    /// <summary>
    /// Adds an item from a maker of templates, one for every star: for machines and whatever else moves.
    /// </summary>
    public RoomItem Item(
        string name, string about, Func<int, Node> model, Vector2 at, float yaw = 0, ItemTerms? terms = null) =>
        Add(name, about, model, at, yaw, terms ?? new());

    /// <summary>Adds one of the kit's standing props as an item.</summary>
    public RoomItem Item(Prop prop, Vector2 at, float yaw = 0, ItemTerms? terms = null) => Add(
        $"{prop.Name}|{prop.ChineseName}",
        $"{prop.Description}|{prop.ChineseDescription}",
        star => prop.Create("Model", star),
        at,
        yaw,
        terms ?? new());

    /// <summary>Adds one of the kit's hanging props as an item.</summary>
    public RoomItem Item(Prop prop, WallSide wall, float offset)
    {
        var point = Shell.OnWall(wall, offset);
        return Item(prop, new Vector2(point.X, point.Z), RoomShell.YawOf(wall), ItemTerms.Hanging);
    }

    /// <summary>Adds a thing that stands on the floor and is walked round, but cannot be bought.</summary>
    public Node Prop(string name, Model model, Vector2 at, float yaw = 0, float scale = 1) =>
        Contents.AddModel(name, model, at.AtHeight(), yaw, scale).Seated().Blocking();

    /// <summary>Hangs a thing that cannot be bought on a wall.</summary>
    public Node Hang(string name, Model model, WallSide wall, float offset, float height = RoomShell.HangingHeight) =>
        Contents.AddModel(name, model, Shell.OnWall(wall, offset, height), RoomShell.YawOf(wall));

    /// <summary>Paints something on the floor.</summary>
    public Node Paint(string name, Model model, Vector2 at, float yaw = 0)
    {
        var paint = Contents.AddGround(name, model, at.AtHeight());
        paint.LocalRotation = Rotations.Yaw(yaw);
        return paint;
    }

    /// <summary>A place in the room as a point of the world.</summary>
    public Vector3 World(Vector2 at, float height = 0) => Lot.Position + at.AtHeight(height);

    internal void Finish() => Row.Furniture = string.Join(';', items.Select(item => item.TableEntry));

    private static Node Drawn(Model model)
    {
        var node = new Node("Model");
        node.Draw(model);
        return node;
    }

    private RoomItem Add(string name, string about, Func<int, Node> model, Vector2 at, float yaw, ItemTerms terms)
    {
        var node = Contents.AddPoint(name.Split('|')[0], at.AtHeight(terms.Height), yaw);
        items.Add(new RoomItem(this, node, items.Count + 1, name, about, model, terms));
        return items[^1];
    }
}
