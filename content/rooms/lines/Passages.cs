using CinderMill.Game.Production;

namespace CinderMill.Content.Rooms;

/// <summary>A short belt through a curtained hood, with the movers that show pieces passing.</summary>
internal static class Passages
{
    /// <summary>Loads can overlap, and each has two pieces on the belt at a time.</summary>
    private const int Movers = 6;

    public static void Add(
        Line line, Node parent, Gateway gateway, Model piece, Vector2 from, Vector2 to, Vector2 hoodAt)
    {
        var node = parent.AddChild("Gateway");
        var yaw = Rotations.Facing((to - from).AtHeight()).ToEuler().Y - 90;
        Line.Running(Conveyors.Add(node, "Belt", line.Room.Theme.Trim.Pale(0.35f), from, to));
        node.AddModel("Hood", Fixtures.Gateway(line.Room.Theme.Trim), hoodAt.AtHeight(), yaw).Seated().Blocking();

        // The component must hear deliveries even while the link that shows it is hidden.
        line.Room.Node.Add(gateway);
        gateway.groupBase = line.Group;
        gateway.startPosition = node.AddChild("Start", from.AtHeight(Conveyors.Height));
        gateway.endPosition = node.AddChild("End", to.AtHeight(Conveyors.Height));
        gateway.cellList = AddPool(node, gateway, piece, yaw);
        if (gateway is NextRoomWood10023 twoKinds)
        {
            twoKinds.celllist2 = AddPool(node, gateway, piece.Placed(scale: 0.85f), yaw);
        }
    }

    private static Node AddPool(Node parent, Gateway gateway, Model piece, float yaw)
    {
        var pool = parent.AddChild("Movers");
        for (var i = 1; i <= Movers; i++)
        {
            pool.AddModel($"{i}", piece, yaw: yaw).Add<GatewayMover>(gateway switch
            {
                NextRoomWood10023 => new NextWood10023(),
                NextRoomWood => new NextWoodBase(),
                _ => new LastWoodBase(),
            });
        }

        return pool;
    }
}
