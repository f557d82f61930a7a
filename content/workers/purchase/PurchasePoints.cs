/*
 * Builds a log yard for each factory under one LogYards node and hands the yards' CarBuyManagers
 * to a single PurchaseRoomManager. AddYard creates the manager first, then calls three helpers and
 * stores what they return: the truck, the piles and the claw car. Positions come from SitePlan,
 * and colours and material from the factory's Species, so the parts of a yard agree with one
 * another.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using CinderMill.Kits.Landscape;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Workers;

/// <summary>Each factory's log yard: the truck, the piles and the claw car.</summary>
public sealed class PurchasePoints : IContentModule
{
    private const float LogRadius = 0.125f;
    private const float LogLength = 1.3f;

    /// <summary>The logs in each layer of a full pile.</summary>
    private static readonly int[] Layers = [6, 5, 4, 3];

    /// <summary>
    /// The piles in the order in which they fill. The claw takes from the first, so that one empties last.
    /// </summary>
    private static readonly Vector3[] Piles = [new(0, 0, 0), new(0, 0, -1.8f), new(0.4f, 0, 3.7f), new(2.5f, 0, 4.4f)];

    public void Build(ContentSet content)
    {
        var yards = Level.Of(content).Scene.AddChild("LogYards");
        // Factories are numbered from 1, so the yard of factory n is at index n - 1. The yards are
        // built before the manager itself is added.
        yards.Add(new PurchaseRoomManager
        {
            List = [.. Enumerable.Range(1, SitePlan.Factories).Select(factory => AddYard(yards, factory))],
        });
    }

    private static CarBuyManager AddYard(Node parent, int factory)
    {
        var (plan, wood) = (SitePlan.YardOf(factory), Species.Of(factory));
        var yard = parent.AddChild($"Yard{factory}");
        var point = yard.Add(new CarBuyManager
        {
            Type = wood.Material,
            RoomId = plan.FirstRoom.RoomId,
            NextRoomId = plan.FirstRoom.RoomId,
        });
        point.mCarBuy = AddTruck(yard, plan, wood);
        point.mShelf = AddPiles(yard, plan, wood);
        point.mZhuabi = AddClawCar(yard, plan, wood);
        return point;
    }

    private static CarBuy AddTruck(Node yard, LogYard plan, Species wood)
    {
        var truck = yard.AddModel("Truck", Vehicles.LogTruck(wood.Livery), plan.TruckHome, LogYard.TruckYaw).Seated();
        truck.Layer = RayDiscern.ThingLayer;
        truck.FitCollider();
        // Home, away and the bubble hang on the yard, so they stay put while the truck moves; the
        // load hangs on the truck and travels with it.
        return truck.Add(new CarBuy
        {
            mResetTransform = yard.AddPoint("Truck home", plan.TruckHome, LogYard.TruckYaw),
            mTranslateTransform = yard.AddPoint("Truck away", plan.TruckAway, LogYard.TruckYaw),
            mTubiaoTransform = yard.AddChild("Bubble", plan.TruckHome + Vector3.UnitY * 2.3f),
            obj = truck.AddModel("Load", Vehicles.TruckLoad(wood.Bark)),
        });
    }

    private static YuanmuGoods AddPiles(Node yard, LogYard plan, Species wood)
    {
        var logs = yard.AddChild("Logs", plan.Pile);
        var log = wood.Log(LogRadius, LogLength);
        foreach (var pile in Piles)
        {
            yard.AddModel("Bunk", Bunk, plan.Pile + pile).Seated();
            foreach (var (layer, count) in Layers.Index())
            {
                for (var i = 0; i < count; i++)
                {
                    // In radii, x steps by 2 round the centre: six logs sit at -5, -3 and so on to
                    // 5, and the next five at -4 to 4, in the hollows below. The rise of 1.7 is
                    // close to √3, which lets round logs nest. z cycles through -0.4, 0 and 0.4 to
                    // stagger the ends.
                    var place = new Vector3(2 * i - count + 1, 1.5f + layer * 1.7f, (i * 2 + layer) % 3 * 0.4f - 0.4f);
                    logs.AddModel("Log", log, pile + place * LogRadius, yaw: 90);
                }
            }
        }

        var sign = yard.AddModel("Sign", CountSign, plan.Pile + new Vector3(-1.35f, 0, 1.15f), yaw: -45).Seated();
        return logs.Add(new YuanmuGoods
        {
            MaterialType = wood.Material,
            countLabel = sign.AddLabel("Count", new(0, 0.68f, 0.06f), new(0.85f, 0.42f), Yellow),
        });
    }

    private static CarZhuabi AddClawCar(Node yard, LogYard plan, Species wood)
    {
        // A new trip starts at the first waypoint at once, so the round begins and ends at the drop.
        var round = plan.ClawRoute;
        var drop = round[LogYard.DropWaypoint];
        // With DropWaypoint at 4, say, the points are waypoints 4, 5, 1, 2, 3 and 4. Waypoint 0 is
        // left out, and the route must have a waypoint after the drop.
        Vector3[] points = [drop, round[LogYard.DropWaypoint + 1], .. round[1..LogYard.DropWaypoint], drop];
        var route = yard.AddChild("Claw route");
        var path =
            route.Add(new WaypointPath { Waypoints = [.. points.Select(point => route.AddChild("Point", point))] });

        var animator = ClawCar.Add(yard, "Claw car", Orange, drop, yaw: 90);
        animator.Node.Add(new WaypointFollower { TurnSpeed = 300 });
        var (grip, log) = (animator.Node.Child(ClawCar.Grip), wood.Log(0.11f, 0.95f));
        Vector3[] bundle = [new(0, -0.08f, 0.11f), new(0, -0.08f, -0.11f), new(0, 0.11f, 0)];
        // Both positions index the reordered points, not the plan's route. The drop occurs twice,
        // so position2 is taken as the last index; a search would find the start.
        return animator.Node.Add(new CarZhuabi
        {
            path = path,
            animator = animator,
            goods = [.. bundle.Select(place => grip.AddModel("Log", log, place))],
            position1 = Array.IndexOf(points, round[LogYard.GrabWaypoint]),
            position2 = points.Length - 1,
        });
    }

    private static void Bunk(MeshBuilder mesh)
    {
        foreach (var end in Shapes.Sides)
        {
            mesh.Box(new(0, 0, end * 0.4f), new(1.68f, 0.07f, 0.1f), Slate);
        }

        // Six logs of radius 0.125 reach 0.75 to either side and the posts' inner faces stand at
        // 0.76, so the bottom layer just fits.
        foreach (var corner in Shapes.Corners)
        {
            mesh.Box(corner * new Vector3(0.8f, 0, 0.4f), new(0.08f, 0.55f, 0.08f), Slate);
        }
    }

    private static void CountSign(MeshBuilder mesh)
    {
        foreach (var side in Shapes.Sides)
        {
            mesh.Box(new(side * 0.35f, 0, -0.04f), new(0.08f, 0.6f, 0.08f), DarkWood);
        }

        mesh.Box(new(0, 0.4f, 0), new(1.05f, 0.56f, 0.1f), Cream, 0.035f);
        // The board's front is at z 0.05, this panel at 0.052 and the count label at 0.06, so none
        // of them flickers through another.
        mesh.Decal(new(0, 0.68f, 0.052f), 0.93f, 0.44f, Ink);
    }
}
