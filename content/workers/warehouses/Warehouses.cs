/*
 * Lays out three warehouses, each with six shelves, a sales cart with its elevator, a desk and
 * scenery. Build makes a WarehouseKit for each room and passes it to that room's method, which
 * uses the kit for working parts and the kit's Room for the rest. Shelves take their products in
 * the order of the calls, so reordering Shelf lines moves goods to other places. The mesh methods
 * at the end draw casks and floor markings that the layouts share or use once.
 */
using CinderMill.Content.Rooms;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Workers;

/// <summary>The three warehouses. The corner inside each door stays clear for the forklifts.</summary>
public sealed class Warehouses : IRoomModule
{
    public void Build(Level level)
    {
        Pine(new WarehouseKit(level, 10001, RoomTheme.Blue));
        Oak(new WarehouseKit(level, 10010, RoomTheme.Copper));
        Birch(new WarehouseKit(level, 10019, RoomTheme.Iris));
    }

    /// <summary>Steel racks round the walls, and the elevator in the open.</summary>
    private static void Pine(WarehouseKit warehouse)
    {
        var room = warehouse.Room;
        // A shelf's front faces positive z at yaw 0. Against the wall at x = 4.08 it needs -90 to
        // face into the room.
        warehouse.Shelf(Racks.Steel, new(4.08f, 0.35f), -90);
        warehouse.Shelf(Racks.Steel, new(4.08f, -1.7f), -90);
        warehouse.Shelf(Racks.Steel, new(-0.9f, -3.08f));
        warehouse.Shelf(Racks.Steel, new(-3, -3.08f));
        warehouse.Shelf(Racks.Steel, new(0.9f, -0.7f));
        warehouse.Shelf(Racks.Steel, new(-1.2f, -0.7f));
        // The elevator is 2 wide, so it covers x from -3.9 to -1.9 and z from 0.9 to 2.9. That
        // floor has to stay free of props and racks.
        warehouse.Sales(elevator: new(-2.9f, 1.9f), cartHome: new(0.6f, 2.1f), cartYaw: -90, Red);
        warehouse.Stand(new(1.5f, -2.95f), 0);
        room.PlaceTube(new(-3.8f, -0.9f), 90);
        room.Prop("Cartons", Cargo.Cartons, new(3, -2.95f));
        room.Prop("Crates", Props.Crates.Model, new(3.95f, -3.05f), scale: 0.8f);
        room.Prop("Scales", Props.Scales.Model, new(-1.25f, 3.1f));
        room.Prop("Boards", Cargo.BoardPile, new(-0.25f, 3.05f));
        room.Prop("Parcels", Cargo.Cartons, new(0.8f, 3.05f));
        room.Prop("Hand truck", Props.HandTruck.Model, new(1.8f, 3.1f));
        room.Prop("Drums", Furnishings.OilDrums, new(-4, 0.15f), 90);
        room.Prop("Parcel", Cargo.Carton, new(-4.1f, -1.9f), 15);
        room.Prop("Plant", Furnishings.PottedPlant, new(0.42f, -3.1f));
        // Lies on the open floor between the cart bay, which ends at x = -0.25, and the elevator's
        // edge at x = -1.9.
        room.Paint("Arrow", Floors.Arrow(Blue.Pale(0.3f)), new(-1, 2), -90);
        room.Paint("Aisle", Aisle(5.4f, Blue.Pale(0.3f)), new(0.6f, 0.85f));
        // Runs between the two rack rows at z = -3.08 and z = -0.7.
        room.Paint("Aisle", Aisle(5.4f, Blue.Pale(0.3f)), new(-0.4f, -1.65f));
        room.Hang("Extinguisher", Furnishings.Extinguisher, WallSide.Left, 1.6f, 0.55f);
    }

    /// <summary>A cellar: timber racks in two rows, with casks in every corner.</summary>
    private static void Oak(WarehouseKit warehouse)
    {
        var room = warehouse.Room;
        foreach (var z in new[] { -3.08f, -0.5f })
        {
            // The test picks the x positions of the row: the back row at z = -3.08 uses -0.8 and
            // -2.9, the other uses 1.2 and -0.9. This loop hands out the first four products, back
            // row first.
            warehouse.Shelf(Racks.Cellar, new(z < -1 ? -0.8f : 1.2f, z));
            warehouse.Shelf(Racks.Cellar, new(z < -1 ? -2.9f : -0.9f, z));
        }

        warehouse.Shelf(Racks.Cellar, new(4.08f, 0.2f), -90);
        // Completes the front row, yet it comes last and so holds the sixth product, not the
        // fifth.
        warehouse.Shelf(Racks.Cellar, new(-3, -0.5f));
        warehouse.Sales(elevator: new(-0.4f, 2.1f), cartHome: new(3, -1.9f), cartYaw: 0, Needles);
        warehouse.Stand(new(1.3f, -2.95f), 0);
        room.PlaceTube(new(-3.7f, 2.6f), 90);
        room.Prop("Tun", Tun, new(4, -2.6f), -90);
        room.Prop("Casks", Casks, new(-2.3f, 3.05f));
        room.Prop("Sacks", Props.Sacks.Model, new(1.6f, 3));
        room.Prop("Cask stack", CaskStack, new(-4, 1.25f), 90);
        room.Prop("Cask stack", CaskStack, new(4.05f, -1.4f), -90);
        room.Prop("Crates", Stores.Crates, new(-4, -1.65f), 90, 0.8f);
        room.Prop("Cask", ProductModels.WineBarrel, new(4.1f, 1.45f));
        room.Prop("Hand truck", Props.HandTruck.Model, new(1.5f, 2.3f), 60);
        room.Paint("Runner", Floors.Rug(6, 0.8f, Clay.Pale(0.3f), Gold), new(-0.5f, -1.55f));
        // Passes between the front racks, which end at z = -0.25, and the elevator, which begins
        // at z = 1.1.
        room.Paint("Aisle", Aisle(5.4f, Clay.Pale(0.3f)), new(0.2f, 0.65f));
        room.Hang("Jars", WallProps.JarShelf.Model, WallSide.Left, -1.4f);
    }

    /// <summary>A showroom: display cases round a carpet, with the elevator in the middle.</summary>
    private static void Birch(WarehouseKit warehouse)
    {
        var room = warehouse.Room;
        warehouse.Shelf(Racks.Showroom, new(-3.2f, -3.08f));
        warehouse.Shelf(Racks.Showroom, new(-1, -3.08f));
        warehouse.Shelf(Racks.Showroom, new(4.08f, -1.9f), -90);
        warehouse.Shelf(Racks.Showroom, new(4.08f, 0.2f), -90);
        warehouse.Shelf(Racks.Showroom, new(-1, 1.2f));
        warehouse.Shelf(Racks.Showroom, new(-3.2f, 1.2f));
        // The elevator takes up x from 0.3 to 2.3 and z from -1.6 to 0.4, between the racks on the
        // left and those on the right wall.
        warehouse.Sales(elevator: new(1.3f, -0.6f), cartHome: new(-2.4f, -0.8f), cartYaw: 90, Violet);
        warehouse.Stand(new(2.8f, -2.95f), 0);
        room.PlaceTube(new(1.4f, 2.85f), 180);
        // Centred on the middle one of the three beds below and 4.2 long, it reaches from x = -3.8
        // to 0.4, so it runs past the outer beds' centres at -3 and -0.4.
        room.Paint("Carpet", Floors.Rug(4.2f, 1.3f, Pink.Pale(0.2f), Gold), new(-1.7f, 2.72f));
        room.Paint("Runner", Floors.Rug(4.2f, 0.7f, Pink.Pale(0.2f), Gold), new(-2.1f, -1.8f));
        room.Prop("Show bed", ProductModels.LuxuryBed, new(-3, 3.08f));
        room.Prop("Show bed", ProductModels.PaintedBed, new(-1.7f, 3.08f));
        room.Prop("Show bed", ProductModels.LuxuryBed, new(-0.4f, 3.08f));
        room.Prop("Parcels", Cargo.Cartons, new(-4, -1.7f), 90, 0.9f);
        room.Prop("Plant", Furnishings.PottedPlant, new(4.1f, 1.5f));
        room.Prop("Sofa", Props.Sofa.Model, new(1.1f, -3));
        room.Prop("Plant", Furnishings.PottedPlant, new(4.05f, -3.1f));
        room.Prop("Plant", Furnishings.PottedPlant, new(-4.05f, 3.1f));
        room.Prop("Fabric", Props.FabricRolls.Model, new(-4, -0.6f), 90);
    }

    private static void Tun(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.8f, 0.16f, 0.6f), Walnut);
        // The pitch lays the upright barrel along z, so the frame starts at the back, z = -0.4,
        // and the cask extends forward over its cradle. The frame must be set before the barrel is
        // added.
        using var onItsSide = mesh.At(0, 0.55f, -0.4f, pitch: 90);
        mesh.Add(ProductModels.Barrel, 0, 0, 0, scale: 2);
    }

    private static void Casks(MeshBuilder mesh)
    {
        mesh.Add(ProductModels.WineBarrel, 0.22f, 0, 0);
        mesh.Add(ProductModels.Barrel, -0.22f, 0, 0);
    }

    private static void CaskStack(MeshBuilder mesh)
    {
        mesh.Slab(Vector3.Zero, new(0.9f, 0.06f, 0.4f), Walnut);
        // Two casks lie side by side and the third rests in the hollow between them, at x = 0 and
        // 0.35 higher.
        foreach (var (x, y) in new[] { (-0.21f, 0.25f), (0.21f, 0.25f), (0, 0.6f) })
        {
            // The frame ends with each pass, so every cask is placed from the stack's origin and
            // not from the cask before it.
            using var onItsSide = mesh.At(x, y, -0.22f, pitch: 90);
            ProductModels.Barrel(mesh);
        }
    }

    /// <summary>A dashed line along x.</summary>
    private static Model Aisle(float length, Color paint) => mesh =>
    {
        // Dashes of 0.34 every 0.6 leave gaps of 0.26. With a length of 5.4 the first is at x =
        // -2.7; a length of zero or less draws nothing.
        for (var x = -length / 2; x < length / 2; x += 0.6f)
        {
            mesh.Flat(new(x, Floors.PaintHeight, 0), 0.34f, 0.08f, paint);
        }
    };
}
