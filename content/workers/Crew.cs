/*
 * Makes the figures that the game copies for its workers. For each room with a Human_id, Build
 * adds a dressed worker and a bareheaded double for the canteen, then enters every worker id in
 * the Worker_info table, so that the game can find the template by bundle and name. OutfitOf is
 * the one source of a room's clothes.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Equipment;
using CinderMill.Game.Workers;
using CinderMill.Kits.Landscape;

namespace CinderMill.Content.Workers;

/// <summary>The workers' templates. Every room has its own kind of worker, dressed in the room's colour.</summary>
public sealed class Crew : IContentModule
{
    private const string Bundle = EatRoom.DinerBundle;

    /// <summary>What a room's workers wear. A cell's own figure and a forklift's driver must wear it too.</summary>
    public static Outfit OutfitOf(RoomFrame room) => room.Lot.Kind switch
    {
        LotKind.Warehouse => Wardrobe.Storekeeper with { HatColour = room.Theme.Trim },
        LotKind.Canteen => Wardrobe.Cook with { GarmentColour = room.Theme.Trim },
        LotKind.RepairRoom => Wardrobe.Mechanic,
        LotKind.TreeRoom => Wardrobe.Gardener with { Tool = null },
        _ => Wardrobe.Worker(room.Theme.Trim, room.Id),
    };

    public void Build(ContentSet content)
    {
        var level = Level.Of(content);
        level.Scene.AddChild("Workers").Add<WorkerManager>();
        level.Scene.AddChild("Builders").Add<UIBuildWorkerManager>();
        foreach (var room in level.Frames.Values.Where(room => room.Row.Human_id != 0))
        {
            content.Bundle(Bundle).Add(Worker(room));
            // The copy made by "with" leaves the room's own outfit as it is, so only the double
            // loses its hat.
            var bareheaded = OutfitOf(room) with { Hat = Headwear.None };
            content.Bundle(Bundle).Add(Figure.Create(DinerClothes.TemplateOf(room.Row.Human_id), bareheaded).Node);
        }

        foreach (var id in content.Tables.All<Room_ItemTable>().Select(row => row.Human_id).Where(id => id != 0))
        {
            // The name has to come from TemplateName, as it does in Worker: id 3 is "worker3" in
            // both the table and the bundle.
            content.Tables.Add(new Worker_info { Id = id, AbName = Bundle, ResourceName = TemplateName(id) });
        }

        var diner = Figure.Create(EatRoom.DinerTemplate, Wardrobe.Sawyer);
        diner.Node.Add(new EatRoomWorker { Animator = diner, Agent = diner.Node.Add<NavAgent>() });
        content.Bundle(Bundle).Add(diner.Node);
    }

    private static string TemplateName(int kind) => $"worker{kind}";

    private static Node Worker(RoomFrame room)
    {
        var figure = Figure.Create(TemplateName(room.Row.Human_id), OutfitOf(room));
        // The declared base type is what lets the arms of the switch differ in class. Rooms
        // without a special worker, tree rooms among them, fall to Room1Worker.
        WorkerBase worker = room.Lot.Kind switch
        {
            LotKind.Warehouse => new WarehouseWorker(),
            LotKind.Canteen => new ChushiWorker(),
            LotKind.RepairRoom => new FixWorker(),
            _ => new Room1Worker(),
        };
        worker.animator = figure;
        // The agent goes on before the worker, which already has its animator, so the worker joins
        // a node that is complete.
        figure.Node.Add<NavAgent>();
        figure.Node.Add(worker);
        return figure.Node;
    }
}
