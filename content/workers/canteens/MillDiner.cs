/*
 * Fits out room 10003, with CanteenKit adding the counter, its queue and six booths before Build
 * puts the rest onto the kit's Room. Grill and SodaFountain are handed over as functions of the
 * star and grow with it; Fridge and Jukebox are plain models and don't change. Burger does double
 * duty, as a treat on the counter and as the dish before each diner, so its foot has to stay at y
 * 0. Booth relies on KitchenModels.Seats to turn its benches towards the table.
 */
using CinderMill.Content.Rooms;
using static CinderMill.Content.Workers.KitchenModels;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>The first factory's canteen: red booths, burgers and a jukebox.</summary>
public sealed class MillDiner : IRoomModule
{
    public void Build(Level level)
    {
        var canteen = new CanteenKit(level, 10003, RoomTheme.Cherry);
        var room = canteen.Room;
        canteen.Counter(Counter(Red, Chrome, Burger, Pie), new(1.9f, -2.1f), 0);
        room.PlaceTube(new(0.4f, 2.75f), 90);
        // The first pass places the booth at (-1.1, -1.3), which the kit makes the prebuilt one;
        // swapping the loops or their values can change which booth that is.
        foreach (var z in new[] { -1.3f, 0.5f, 2.3f })
        {
            foreach (var x in new[] { -1.1f, -3.2f })
            {
                canteen.Table("Booth|卡座", "Seats two hungry workers.|可供两名员工用餐。", Booth, Burger, new(x, z));
            }
        }

        room.Item("Grill|烤炉", "Keeps the burgers coming.|源源不断地烤出汉堡肉饼。",
            Steaming(Grill, new(0, 0.55f, 0)), new(-0.75f, -3.08f));
        room.Item("Soda Fountain|汽水机", "A new flavour with every star.|每升一星就多一种口味。", SodaFountain, new(-2.1f, -3.08f));
        room.Item("Fridge|冰箱", "Keeps the milkshakes cold.|让奶昔保持冰凉。", Fridge(Teal.Pale(0.3f)), new(4.05f, -1.2f), -90);
        room.Item("Jukebox|点唱机", "Lunch tastes better with music.|有了音乐，午餐更香。", Jukebox, new(4.1f, 0.6f), -90);
        room.Prop("Sink", Sink(Cream), new(-3.55f, -3.08f));
        room.Prop("Larder", mesh => Unit(mesh, 1.2f, Cream, Chrome), new(3.7f, -3.1f));
        room.Prop("Bin", Bin(Red), new(4.05f, 1.6f));
        room.Prop("Plant", Furnishings.PottedPlant, new(1.9f, 3.05f));
        room.Prop("Plant", Furnishings.PottedPlant, new(-4.1f, -2.2f));
        room.Prop("Flowers", Comforts.FlowerBox, new(-1.1f, 3.2f));
        room.Prop("Flowers", Comforts.FlowerBox, new(-3.2f, 3.2f));
        // Covers x -4.25 to -0.15 and z -2.1 to 3.1, under all six booths. Move it along with
        // them.
        room.Paint("Dining floor", Floors.Rug(4.1f, 5.2f, Teal.Pale(0.55f), Teal.Pale(0.15f)), new(-2.2f, 0.5f));
        room.Hang("Picture", Hangings.Picture, WallSide.Left, 1.3f);
        room.Hang("Fan", Hangings.ExtractorFan, WallSide.Back, -0.35f);
        room.Hang("Menu", Menu(Red), WallSide.Back, -1.5f, 0.84f);
        room.Hang("Clock", Furnishings.Clock, WallSide.Left, -0.3f, 0.9f);
    }

    private static void Booth(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.17f, 0.04f, Steel);
        mesh.Cylinder(Vector3.Zero, 0.045f, 0.4f, Steel, 8);
        // Ends at 0.38 + 0.06 = 0.44, CanteenKit.TableHeight, so that the dishes rest on it. The
        // two bottles stand at z -0.26, out of the dishes' way.
        mesh.Box(new(0, 0.38f, 0), new(0.62f, 0.06f, 0.7f), White, 0.028f);
        mesh.Cylinder(new(0.04f, 0.44f, -0.26f), 0.03f, 0.11f, Red, 6, top: 0.015f);
        mesh.Cylinder(new(-0.04f, 0.44f, -0.26f), 0.03f, 0.11f, Yellow, 6, top: 0.015f);
        // Drawn facing +z, with the backrest at -z, as Seats expects. The cushion's top is at
        // 0.28, level with the stools in NoodleHouse.
        Seats(mesh, static seat =>
        {
            seat.Box(Vector3.Zero, new(0.66f, 0.2f, 0.34f), Cream, 0.02f);
            seat.Box(new(0, 0.18f, 0), new(0.7f, 0.1f, 0.38f), Red, 0.045f);
            seat.Box(new(0, 0.05f, -0.22f), new(0.72f, 0.52f, 0.12f), Red, 0.055f);
            // Slightly deeper and taller than the red backrest, so the stripe stands out by 0.005
            // in front, behind and on top.
            seat.Box(new(0, 0.1f, -0.22f), new(0.16f, 0.475f, 0.13f), Cream, 0.03f);
        });
    }

    private static void Burger(MeshBuilder mesh)
    {
        Plate(mesh);
        mesh.Cylinder(new(0, 0.02f, 0), 0.08f, 0.03f, Timber, 10);
        mesh.Cylinder(new(0, 0.05f, 0), 0.085f, 0.03f, Brown, 10);
        mesh.Cylinder(new(0, 0.08f, 0), 0.095f, 0.012f, Lime, 7, 0);
        // Starts 0.002 below the top of the lettuce at 0.092, so the bun closes the stack without
        // a gap.
        mesh.Dome(new(0, 0.09f, 0), 0.085f, Timber, 10, 0.7f);
    }

    private static void Pie(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.12f, 0.07f, Timber, top: 0.16f);
        mesh.Disc(new(0, 0.072f, 0), 0.125f, Red);
        foreach (var side in Sides)
        {
            mesh.Flat(new(side * 0.045f, 0.075f, 0), 0.03f, 0.24f, PaleWood);
            // Crosses the other strips 0.001 higher; at the same height the lattice would flicker
            // where they meet.
            mesh.Flat(new(0, 0.076f, side * 0.045f), 0.24f, 0.03f, PaleWood);
        }
    }

    private static Model Grill(int star) => mesh =>
    {
        Unit(mesh, 1.3f, Slate, Steel);
        mesh.Box(new(0, Worktop, 0), new(1.15f, 0.03f, 0.44f), Ink, 0.01f);
        // The splashback rises by 0.035 a star, from 0.155 to 0.295 at star 5, where it also turns
        // gold.
        mesh.Box(new(0, Worktop, -0.25f), new(1.3f, 0.12f + star * 0.035f, 0.05f), star < 5 ? Steel : Gold);
        for (var patty = 0; patty < star * 2; patty++)
        {
            // Whole-number division puts two patties in each column, one behind the other. Star 5
            // makes ten of them in five columns, from x 0.42 to -0.42, which just about fills the
            // plate.
            var at = new Vector3(0.42f - patty / 2 * 0.21f, Worktop + 0.03f, patty % 2 * 0.2f - 0.09f);
            mesh.Cylinder(at, 0.08f, 0.035f, patty % 3 == 0 ? Yellow : Bark, 8);
        }
    };

    private static Model SodaFountain(int star) => mesh =>
    {
        // One colour per tap, looked up by the tap's number, so a star above 5 would throw.
        Color[] flavours = [Orange, Lime, Pink, Violet, Water];
        Unit(mesh, 1.15f, Red, Chrome);
        for (var tap = 0; tap < star; tap++)
        {
            // Keeps the row centred as it grows. The boxes are 0.2 wide, which leaves 0.015
            // between them, and five reach 0.53 to either side on a unit that ends at 0.575.
            var x = (tap - (star - 1) / 2f) * 0.215f;
            mesh.Box(new(x, Worktop, -0.06f), new(0.2f, 0.12f, 0.26f), Steel);
            mesh.Cylinder(new(x, Worktop + 0.12f, -0.06f), 0.09f, 0.2f, flavours[tap], 10, 0.03f);
            mesh.Cylinder(new(x, Worktop, 0.16f), 0.035f, 0.08f, White, 6, 0, top: 0.045f);
        }
    };

    private static void Jukebox(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.72f, 0.66f, 0.42f), Walnut, 0.03f);
        // A cylinder lying along z, its centre level with the top of the box and its radius half
        // the box's width, so its upper half makes the arch.
        mesh.RodZ(new(0, 0.66f, 0), 0.36f, 0.42f, Walnut, 18, 0.02f);
        Color[] bands = [Yellow, Pink, Glass];
        foreach (var (band, colour) in bands.Index())
        {
            // Radii of 0.32, 0.255 and 0.19, each band 0.002 in front of the last. The nearer one
            // hides the middle of the one behind, which leaves only a coloured rim of it.
            var (radius, z) = (0.32f - band * 0.065f, 0.212f + band * 0.002f);
            mesh.Dot(new(0, 0.66f, z), radius, colour, 18);
            // As wide as the dot and reaching up to its centre at 0.66 (0.37 + 0.29), so the two
            // read as one arch.
            mesh.Decal(new(0, 0.37f, z), radius * 2, 0.58f, colour);
        }

        mesh.Decal(new(0, 0.28f, 0.22f), 0.34f, 0.34f, Ink);
        mesh.Dot(new(0, 0.68f, 0.22f), 0.12f, Ink, 12);
        mesh.Dot(new(0, 0.68f, 0.223f), 0.04f, Red);
    }
}
