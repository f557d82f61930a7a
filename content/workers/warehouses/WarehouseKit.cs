/*
 * Equips a warehouse room with product shelves, a sales cart and the elevator that it uses. The
 * constructor adds the room and collects the products whose Roomid matches it; Shelf then takes
 * them one by one in table order, and Sales gives the cart a load for each of them. Shelf goods
 * and cart loads are made as numbered nodes, so that a part of them can be shown. The private
 * methods build the meshes, the cart and its animation.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Workers;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Workers;

/// <summary>The working parts of a warehouse: a shelf for each product, the sales cart and its elevator.</summary>
internal sealed class WarehouseKit
{
    public const float ShelfWidth = 1.8f;
    public const float ShelfDepth = 0.5f;
    public const float TierPitch = 0.4f;
    public const float LowestTier = 0.1f;
    public const int Tiers = 3;

    private const int PlacesPerTier = 4;
    private const int Batch = 12;
    private const float LiftSide = 2;
    private const float CapacityPerStar = 20;

    /// <summary>
    /// Room for the goods of one place on a shelf. The height of 0.31 stays below the 0.35 that is
    /// free between a board and the underside of the next.
    /// </summary>
    private static readonly Vector3 PlaceSpace = new(0.4f, 0.31f, 0.42f);
    /// <summary>
    /// Room for one product's whole load on the cart. Loads.Stack shrinks the copies until Batch of
    /// them fit, down to about a tenth of their size.
    /// </summary>
    private static readonly Vector3 CartSpace = new(0.8f, 0.85f, 0.62f);

    private readonly List<Price_info> products;

    public WarehouseKit(Level level, int id, RoomTheme theme)
    {
        Room = level.AddRoom(id, theme);
        Room.ItemsArePrebuilt = true;
        // The order of this list decides which shelf gets which product, and a product without a
        // shelf still gets a load on the cart.
        products = level.Content.Tables.All<Price_info>().FindAll(product => product.Roomid == id);
        var door = Room.Lot.Threshold;
        var bay = Floors.Rug(1.7f, 1.7f, Yellow.Pale(0.55f), Yellow) + Floors.Arrow(White).Placed(yaw: 180);
        Room.Paint("Delivery bay", bay, new(door.X, door.Z - 0.35f));
    }

    public RoomFrame Room { get; }

    /// <summary>Adds the shelf of the next product.</summary>
    public void Shelf(Model rack, Vector2 at, float yaw = 0)
    {
        // The number of items already in the room serves as the index, so the first call takes
        // product 0 and the sixth takes product 5. Any other item added between shelves would
        // shift the rest, and a call beyond the last product throws.
        var product = products[Room.Items.Count];
        var name = Room.Content.Texts.Find(product.Languageid)!;
        var item = Room.Item(
            $"{name.English} Shelf|{name.Chinesesimplified}货架",
            "Holds more with every star. What does not fit is lost.|每升一星容量更大，放不下的货物会被丢弃。",
            rack,
            at,
            yaw,
            new()
            {
                IsSeated = false,
                Price = product.Price * 20,
                BaseEffect = CapacityPerStar,
                EffectPerStar = CapacityPerStar,
            });
        var apron = Floors.Rug(ShelfWidth + 0.2f, 1.1f, Room.Theme.Trim.Pale(0.5f), Room.Theme.Trim.Pale(0.2f));
        // The offset is applied before the yaw, so the apron reaches out in front of the shelf
        // whichever way it is turned.
        Room.Paint("Apron", apron.Placed(Vector3.UnitZ * 0.24f), at, yaw);
        item.Node.AddShadow(ShelfWidth * 0.9f, ShelfDepth * 0.8f);

        var goods = Bundle(ProductModels.Of(product.Id));
        for (var i = 0; i < Tiers * PlacesPerTier; i++)
        {
            // The top tier is the one that the camera sees best, so it fills first.
            var (tier, place) = (Tiers - 1 - i / PlacesPerTier, i % PlacesPerTier - (PlacesPerTier - 1) / 2f);
            // The first slot is tier 2, place -1.5, hence x = 0.63 and y = 0.9; slot 5 is tier 1,
            // place -0.5, hence x = 0.21 and y = 0.5. The minus sign makes each tier fill from
            // positive x to negative.
            item.Model.AddModel($"{i + 1}", goods, new(-place * 0.42f, LowestTier + tier * TierPitch, 0.04f));
        }

        var sign = item.Node.AddModel(
            "Sign", StockSign, new(0, LowestTier + (Tiers - 1) * TierPitch - 0.23f, ShelfDepth / 2));
        // CarPos lies 1.15 in front of the shelf in the shelf's own space, so it turns with the
        // yaw. The label is a child of the sign and sits just in front of its dark panel, 0.062
        // against 0.057.
        item.Model.Add(new Shelf
        {
            CarPos = item.Node.AddChild("CarPos", new(0, 0, 1.15f)),
            countLabel = sign.AddLabel("Count", new(0, 0.11f, 0.062f), new(0.6f, 0.22f), Yellow),
        });
        item.Subject = item.Model;
    }

    /// <summary>Adds the elevator and the cart that rides it.</summary>
    public void Sales(Vector2 elevator, Vector2 cartHome, float cartYaw, Color cartPaint)
    {
        var shaft = Room.Contents.AddModel("Shaft", Fixtures.LiftShaft(LiftSide), elevator.AtHeight());
        shaft.AddGround("Depth", ShaftWalls);
        foreach (var corner in Shapes.Corners)
        {
            // Posts stand 1.12 from the centre along both axes, just outside the platform, and
            // keep walkers off the corners while the sides stay open.
            shaft.AddChild("Post", corner * (LiftSide / 2 + 0.12f)).Add(new NavBlocker { Size = new(0.13f) });
        }

        // Manager and cart refer to each other. The manager is therefore made first without its
        // cart, passed to AddCart, and completed with the result.
        var manager = Room.Node.Add(new ShelfManager
        {
            mDianTi = Room.Other.AddGround("Elevator", Fixtures.LiftPlatform(LiftSide), elevator.AtHeight(-0.01f)),
            UIPOS = Room.Other.AddChild("Takings", elevator.AtHeight(0.4f)),
        });
        manager.mShelfCar = AddCart(manager, Room.Other.AddPoint("Cart home", cartHome.AtHeight(), cartYaw), cartPaint);
        // The cart is given the shaft's node, while the manager holds the platform's node.
        manager.mShelfCar.mElevatorPos = shaft;
        Room.Paint("Cart bay", Floors.Rug(1, 1.7f, cartPaint.Pale(0.6f), White), cartHome, cartYaw);
        Room.PlaceSpareWorker(cartHome);
    }

    /// <summary>Adds the desk at which a storage manager would stand.</summary>
    public void Stand(Vector2 at, float yaw) =>
        Room.Other.AddModel("1_cc_zhantai", Props.Desk.Model, at.AtHeight(), yaw).Seated().Blocking();

    /// <summary>As many of a product as fill one place on a shelf, as one model.</summary>
    private static Model Bundle(Model product)
    {
        var size = Meshes.Of(product).Bounds.Size;
        // The tightest dimension sets the scale, so one unit fits the place without being
        // distorted; small products are enlarged.
        var scale = Math.Min(PlaceSpace.X / size.X, Math.Min(PlaceSpace.Y / size.Y, PlaceSpace.Z / size.Z));
        // The 0.01 keeps a ratio that rounding left just under a whole number from being cut to
        // one less. A product of 0.8 by 0.2 by 0.42 gets scale 0.5 and fits 1, 3 and 2 times, so
        // six copies are drawn. The cap allows one across, four high and two deep.
        var fit = Vector3.Min(Vector3.Truncate(PlaceSpace / (size * scale) + new Vector3(0.01f)), new(1, 4, 2));
        return mesh =>
        {
            for (var i = 0; i < fit.Y * fit.Z; i++)
            {
                var (layer, row) = int.DivRem(i, (int)fit.Z);
                // Only the size enters here, so a product has to be modelled standing on y = 0 and
                // centred on its origin.
                mesh.Add(product, 0, layer * size.Y * scale, (row - (fit.Z - 1) / 2) * size.Z * scale, scale: scale);
            }
        };
    }

    /// <summary>
    /// The shaft's two far walls, painted on the floor as the camera would see them, darker further down.
    /// </summary>
    private static void ShaftWalls(MeshBuilder mesh)
    {
        const float Edge = LiftSide / 2;
        const float Band = 0.3f;
        for (var level = 0; level < 4; level++)
        {
            // Each band starts 0.3 further in than the last and stops 0.03 short of the next,
            // which leaves a seam: 0 to 0.27, then 0.3 to 0.57.
            var (top, bottom) = (level * Band, (level + 1) * Band - 0.03f);
            var paint = Slate.Shade(1.05f - level * 0.17f);
            // This wall runs along the positive x edge and the next along the negative z edge.
            // They share slanted ends at the corner, and the second is darker so that the corner
            // reads as a fold.
            Strip(
                paint, new(Edge - top, -Edge + top), new(Edge - top, Edge), new(Edge - bottom, Edge),
                new(Edge - bottom, -Edge + bottom));
            Strip(
                paint.Shade(0.8f), new(Edge - top, -Edge + top), new(-Edge, -Edge + top), new(-Edge, -Edge + bottom),
                new(Edge - bottom, -Edge + bottom));
        }

        void Strip(Color paint, params Vector2[] corners)
        {
            var ids = Array.ConvertAll(corners, corner => mesh.Vertex(corner.AtHeight(0.011f), Vector3.UnitY, paint));
            mesh.Quad(ids[0], ids[1], ids[2], ids[3]);
        }
    }

    private static void StockSign(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.02f, 0.03f), new(0.7f, 0.26f, 0.05f), Cream);
        mesh.Decal(new(0, 0.11f, 0.057f), 0.64f, 0.2f, Ink);
    }

    private ShelfCar AddCart(ShelfManager manager, Node home, Color paint)
    {
        // Cart and home are both added to Room.Other, so copying the local position and rotation
        // starts the cart exactly at home.
        var cart = Room.Other.AddChild("Sales cart", home.LocalPosition);
        cart.LocalRotation = home.LocalRotation;
        cart.Add(new NavAgent { Radius = 0.36f, TurnSpeed = 420 });

        // The cart and its pusher are centred on the node together, so that both fit on the elevator.
        var body = cart.AddChild("Body", new(0, 0, 0.2f));
        var deck = body.AddModel("Deck", Vehicles.SalesCart(paint)).Seated();
        var pusher = Figure.Add(
            body, "Pusher", Crew.OutfitOf(Room), Vehicles.CartPusher, state: FigureStates.Push).Node;
        body.Add(new Animator { Graph = Pushing(pusher) });
        return cart.Add(new ShelfCar
        {
            Manager = manager,
            mCarPos = home,
            mWorkerPos = home.AddChild("Pusher", body.LocalPosition + Vehicles.CartPusher),
            FakeWorker = pusher,
            mCarGoods = products.ConvertAll(product => deck.AddPoint($"Load {product.Id}", Vehicles.CartLoad, yaw: 90)
                .Stack(ProductModels.Of(product.Id), Batch, CartSpace)
                .Add(new CarGoods { GoodsId = product.Id })),
        });
    }

    /// <summary>Hands the pusher's stride to the cart's animator, which the game stops between runs.</summary>
    private static AnimatorGraph Pushing(Node pusher)
    {
        // The pusher's own animator sets a walking pose and is then switched off, so that only the
        // cart's animator moves the figure.
        var own = pusher.Require<Animator>();
        own.Pose(FigureStates.Push, 0.25f);
        own.Enabled = false;
        var stride = new AnimationClip
        {
            Length = FigureClips.Push.Length,
            Loops = true,
            Tracks = [.. FigureClips.Push.Tracks.Select(track => track with { Path = $"{pusher.Name}/{track.Path}" })],
        };
        return new AnimatorGraph { States = [new(FigureStates.Push, stride)], DefaultState = FigureStates.Push };
    }
}
