/*
 * Fits out room 10021: CanteenKit adds the counter, its queue and six tables, and the items, props
 * and wall pieces then go straight onto the kit's Room. The order of the Table calls matters,
 * because the kit makes the first one prebuilt. The private methods supply the models: those that
 * take a star grow with it, while a plain Model looks the same at any star. Cake serves both the
 * counter and the cake stand.
 */
using CinderMill.Content.Rooms;
using static CinderMill.Content.Workers.KitchenModels;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>The third factory's canteen: bistro tables, coffee and cake.</summary>
public sealed class BirchCafe : IRoomModule
{
    public void Build(Level level)
    {
        var canteen = new CanteenKit(level, 10021, RoomTheme.Mint);
        var room = canteen.Room;
        canteen.Counter(Counter(Teal, Cream, Cake(1), Cake(2)), new(-2.3f, -2.1f), 0);
        room.PlaceTube(new(-3.7f, 2.8f), 90);
        room.Paint("Rug", Rug, new(2, -0.6f));
        // The place at the head of the list becomes the prebuilt table. The loop below also goes
        // by position, so reordering the list changes the paint and moves the half turn to another
        // table.
        Vector2[] tables =
            [new(0.8f, -1.7f), new(2.9f, -1.7f), new(0.8f, -0.1f), new(2.9f, -0.1f), new(0.8f, 1.5f), new(0.4f, 2.75f)];
        foreach (var (index, at) in tables.Index())
        {
            var table = BistroTable(index % 2 == 0 ? Pink : Yellow);
            // The sixth table is turned half round, which brings its "pos" child to z 2.13 (2.75 -
            // 0.62), towards the middle of the room, instead of 3.37.
            canteen.Table(
                "Bistro Table|咖啡桌", "Coffee and cake for two.|两人份的咖啡和蛋糕。", table, Coffee, at, index == 5 ? 180 : 0);
        }

        room.Item("Espresso Machine|咖啡机", "The true engine of the bed works.|这才是工厂真正的发动机。",
            Steaming(Espresso, new(0, 0.9f, 0)), new(0.9f, -3.08f));
        room.Item("Cake Stand|蛋糕台", "One more tier with every star.|每升一星蛋糕就多一层。", CakeStand, new(2.3f, -3.05f));
        room.Item("Ice Cream Cart|雪糕车", "A treat for the afternoon shift.|给下午班的甜蜜奖励。", IceCreamCart, new(-1.7f, 2.85f));
        room.Item("Piano|钢琴", "Someone always knows a tune.|总有人会弹上一曲。", Piano, new(4.1f, 1.25f), -90);
        room.Prop("Sink", Sink(Cream), new(-1, -3.12f));
        room.Prop("Larder", mesh => Unit(mesh, 2.4f, Cream, Oak), new(-3, -3.12f));
        room.Prop("Fridge", Fridge(Pink), new(3.9f, -3.05f));
        room.Prop("Plant", Furnishings.PottedPlant, new(4.1f, -0.9f));
        room.Prop("Plant", Furnishings.PottedPlant, new(1.9f, 3.1f));
        room.Hang("Menu", Menu(Teal), WallSide.Back, -1.9f, 0.84f);
        room.Hang("Picture", Picture(Violet), WallSide.Left, -1);
        room.Hang("Picture", Picture(Orange), WallSide.Left, -0.2f);
    }

    private static void Rug(MeshBuilder mesh)
    {
        mesh.Flat(new(0, Floors.PaintHeight, 0), 4.2f, 3.6f, Pink.Pale(0.35f));
        // Raised 0.002 so that the two sheets don't flicker through each other. It is 0.3 smaller
        // both ways, which leaves a pink border of 0.15.
        mesh.Flat(new(0, Floors.PaintHeight + 0.002f, 0), 3.9f, 3.3f, Cream);
    }

    /// <summary>
    /// The top ends at 0.33 + 0.11 = 0.44, the same as CanteenKit.TableHeight, where the kit puts
    /// the dishes. Those stand 0.16 to either side of the middle (seat at 0.52, dish 0.36 in front
    /// of it), so the vase sits back at z -0.22, clear of both.
    /// </summary>
    private static Model BistroTable(Color paint) => mesh =>
    {
        mesh.Cylinder(Vector3.Zero, 0.18f, 0.4f, Ink, 8, 0, top: 0.02f);
        mesh.Cylinder(new(0, 0.33f, 0), 0.36f, 0.11f, White, 14, 0.02f, top: 0.34f);
        mesh.Disc(new(0, 0.442f, 0), 0.3f, paint.Pale(0.45f), 4);
        mesh.Cylinder(new(0, 0.44f, -0.22f), 0.03f, 0.12f, Glass, 6);
        mesh.Ball(new(0, 0.61f, -0.22f), 0.055f, Red, 6);
        Seats(mesh, Cargo.Chair(paint));
    };

    private static void Coffee(MeshBuilder mesh)
    {
        Plate(mesh);
        mesh.Cylinder(new(0, 0.02f, 0), 0.05f, 0.09f, Teal, 10, 0, top: 0.07f);
        mesh.Disc(new(0, 0.112f, 0), 0.055f, Brown, 10);
        mesh.HoopZ(new(0.08f, 0.07f, 0), 0.028f, 0.01f, Teal, 6);
    }

    private static Model Cake(int tiers) => mesh =>
    {
        for (var tier = 0; tier < tiers; tier++)
        {
            // Counts down to 0.13 for the top tier, so a taller cake grows at its foot: two tiers
            // are 0.17 and 0.13.
            var radius = 0.13f + (tiers - 1 - tier) * 0.04f;
            mesh.Cylinder(new(0, tier * 0.1f, 0), radius, 0.08f, tier % 2 == 0 ? Brown : Pink);
            // Icing runs from 0.07 to 0.1 above the tier's foot, covering the top of the sponge at
            // 0.08 and ending where the next tier starts.
            mesh.Cylinder(new(0, tier * 0.1f + 0.07f, 0), radius + 0.008f, 0.03f, White);
        }

        mesh.Ball(new(0, tiers * 0.1f + 0.025f, 0), 0.035f, Red, 6);
    };

    /// <summary>
    /// Has one tier per star. At star 5 the widest icing has a radius of 0.298, which still fits on
    /// the 0.35 plate.
    /// </summary>
    private static Model CakeStand(int star) => mesh =>
    {
        mesh.Cylinder(Vector3.Zero, 0.36f, 0.3f, Pink, 14, top: 0.33f);
        mesh.Cylinder(new(0, 0.3f, 0), 0.35f, 0.03f, White, 14);
        mesh.Add(Cake(star), 0, 0.33f, 0);
    };

    private static Model Espresso(int star) => mesh =>
    {
        // Grows from 0.46 at star 1 to 1.1 at star 5, within the 1.3 of the unit below. A higher
        // star needs a wider unit.
        var width = 0.3f + star * 0.16f;
        Unit(mesh, 1.3f, Teal, Cream);
        mesh.Box(new(0, Worktop, -0.1f), new(width, 0.34f, 0.26f), star < 5 ? Red : Gold, 0.05f);
        mesh.Box(new(0, Worktop + 0.22f, 0), new(width + 0.02f, 0.08f, 0.4f), Chrome, 0.03f);
        for (var spout = 0; spout < star; spout++)
        {
            // Centres the row for odd and even counts alike: two spouts stand at -0.095 and 0.095,
            // three at -0.19, 0 and 0.19.
            var x = (spout - (star - 1) / 2f) * 0.19f;
            mesh.Rod(new(x, Worktop + 0.19f, 0.1f), new(x, Worktop + 0.18f, 0.28f), 0.02f, Ink);
            mesh.Cylinder(new(x, Worktop, 0.12f), 0.04f, 0.08f, White, 8, 0, 0.055f);
        }
    };

    private static Model IceCreamCart(int star) => mesh =>
    {
        // Needs a colour for each star, as scoop indexes it directly; a sixth star would throw.
        Color[] flavours = [Pink, Brown, Lime, Yellow, Violet];
        mesh.Box(new(0, 0.12f, 0), new(1.05f, 0.36f, 0.5f), White, 0.06f);
        mesh.Decal(new(0, 0.33f, 0.252f), 0.9f, 0.1f, Pink);
        foreach (var corner in Corners)
        {
            // The wheel's centre is as high as its radius, 0.12, so it just touches the floor.
            mesh.RodZ(corner * new Vector3(0.32f, 0, 0.26f) + Vector3.UnitY * 0.12f, 0.12f, 0.05f, Teal, 10);
        }

        for (var scoop = 0; scoop < star; scoop++)
        {
            mesh.Dome(new(0.22f - scoop * 0.15f, 0.48f, scoop % 2 * 0.2f - 0.1f), 0.1f, flavours[scoop], 8);
        }

        mesh.Cylinder(new(0.42f, 0.48f, 0), 0.01f, 0.28f, Timber, 8, 0, top: 0.1f);
        mesh.Ball(new(0.42f, 0.82f, 0), 0.12f, Pink, 8);
    };

    private static void Piano(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.08f), new(1.1f, 0.8f, 0.28f), Navy, 0.03f);
        mesh.Box(new(0, 0.32f, 0.14f), new(1.1f, 0.09f, 0.26f), Navy);
        mesh.Flat(new(0, 0.412f, 0.17f), 0.98f, 0.16f, White);
        for (var key = 0; key < 9; key++)
        {
            // Keys 2 and 6 get no width, which leaves gaps without disturbing the spacing and
            // groups the black keys in two, three and two.
            mesh.Flat(new(key * 0.105f - 0.42f, 0.414f, 0.14f), key % 4 == 2 ? 0 : 0.045f, 0.1f, Ink);
        }

        mesh.Decal(new(0, 0.6f, 0.062f), 0.34f, 0.22f, Cream);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.5f, 0, 0.22f), new(0.06f, 0.33f, 0.06f), Navy);
        }
    }

    /// <summary>
    /// The back lies at z 0, against the wall, and the layers step forward by 0.002 so that the sky
    /// covers the frame and the sun covers the sky.
    /// </summary>
    private static Model Picture(Color sky) => mesh =>
    {
        mesh.Box(new(0, 0, 0.02f), new(0.6f, 0.48f, 0.04f), Gold);
        mesh.Decal(new(0, 0.24f, 0.042f), 0.5f, 0.38f, sky.Pale(0.5f));
        mesh.Dot(new(0.12f, 0.32f, 0.044f), 0.06f, White);
        mesh.Prism(new(0, 0.05f, 0.04f), 0.012f, sky, new(-0.25f, 0), new(0.18f, 0), new(-0.07f, 0.24f));
    };
}
