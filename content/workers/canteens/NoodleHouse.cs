/*
 * Fits out room 10012, where the counter is turned to face -x and the queue winds towards the
 * tables. CanteenKit adds the counter, queue and five tables; Build lays a mat under each table
 * and puts the remaining pieces onto the kit's Room. Stove, SteamerStand, TeaStand and FishTank
 * are functions of the star and change with it, the first two wrapped by Steaming. Steamers and
 * Noodles are shared, the one by the counter and the stand, the other by the counter and the
 * diners.
 */
using CinderMill.Content.Rooms;
using static CinderMill.Content.Workers.KitchenModels;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>The second factory's canteen: barrel tables, steamers and lanterns.</summary>
public sealed class NoodleHouse : IRoomModule
{
    public void Build(Level level)
    {
        var canteen = new CanteenKit(level, 10012, RoomTheme.Cocoa);
        var room = canteen.Room;
        // At -90 degrees the queue's rows follow one another along -x, at 1.85, 1.21 and so on.
        // The row pitch is below the kit's usual 0.76, which saves 0.12 a row on the side where
        // the tables are.
        canteen.Counter(Counter(Walnut, Oak, Steamers(2), Noodles), new(3, -0.6f), -90, rowPitch: 0.64f);
        room.PlaceTube(new(-0.2f, 2.75f), 90);
        // The first place gets the prebuilt table. The two columns are about 2 apart, enough for
        // mats 1.7 wide to lie side by side without overlapping.
        Vector2[] tables = [new(-1.55f, -1), new(-3.55f, 0.1f), new(-1.55f, 1.2f), new(-3.5f, 2.2f), new(-3.5f, -1.9f)];
        foreach (var at in tables)
        {
            room.Paint("Mat", Floors.Rug(1.7f, 1.3f, Lime.Pale(0.5f), Needles.Pale(0.2f)), at);
            canteen.Table("Barrel Table|酒桶餐桌", "Seats two hungry coopers.|可供两名桶匠用餐。", BarrelTable, Noodles, at);
        }

        room.Item("Noodle Stove|煮面炉", "Broth that has simmered for years.|一锅熬了多年的老汤。",
            Steaming(Stove, new(0, 0.75f, 0)), new(1.6f, -3.05f));
        room.Item("Dumpling Steamer|蒸笼", "One more basket with every star.|每升一星就多一层蒸笼。",
            Steaming(SteamerStand, new(0, 0.9f, 0)), new(-0.1f, -3.05f));
        room.Item("Tea Stand|茶水台", "A hot cup after a long shift.|忙碌之后来一杯热茶。", TeaStand, new(-1.5f, -3.08f));
        room.Item("Fish Tank|鱼缸", "Calms the longest queue.|看着金鱼，排队也不烦了。", FishTank, new(1.3f, 3.05f));
        room.Item("Gong|铜锣", "Lunch can be heard across the factory.|一声锣响，全厂开饭。", Gong, new(4.05f, 1.75f), -90);
        room.Prop("Sink", Sink(Walnut), new(3.6f, -3.08f));
        room.Prop("Bamboo", Bamboo, new(-2.7f, -3.05f));
        room.Prop("Bamboo", Bamboo, new(-4, -3.05f), 70);
        room.Prop("Rice", RiceSacks, new(4.1f, -2.2f));
        room.Prop("Bamboo", Bamboo, new(-1.7f, 3.1f), 140);
        room.Hang("Menu", Menu(Oak), WallSide.Left, -0.6f, 0.84f);
        foreach (var (wall, offset) in new[]
        {
            (WallSide.Back, -2.4f), (WallSide.Back, -0.8f), (WallSide.Left, -1.6f), (WallSide.Left, 0.7f),
        })
        {
            room.Hang("Lantern", Lantern, wall, offset, 0.95f);
        }
    }

    private static void BarrelTable(MeshBuilder mesh)
    {
        mesh.Add(ProductModels.Barrel, 0, 0, 0, scale: 0.85f);
        // Hides the barrel's upper end and finishes at 0.44, CanteenKit.TableHeight, so the
        // barrel's scale can't be changed without checking that it still meets this top.
        mesh.Cylinder(new(0, 0.39f, 0), 0.36f, 0.05f, Clay, 16, 0.02f);
        mesh.Cylinder(new(0, 0.44f, -0.22f), 0.04f, 0.1f, Lime, 6);
        mesh.Rod(new(0, 0.5f, -0.22f), new(0.03f, 0.64f, -0.22f), 0.01f, Cream, 4);
        mesh.Rod(new(0, 0.5f, -0.22f), new(-0.03f, 0.64f, -0.21f), 0.01f, Cream, 4);
        Seats(mesh, static stool =>
        {
            // Round, so the turn that Seats gives it makes no difference to its look.
            stool.Cylinder(Vector3.Zero, 0.13f, 0.22f, Walnut, 8, top: 0.15f);
            stool.Cylinder(new(0, 0.21f, 0), 0.18f, 0.07f, Red, bevel: 0.03f);
        });
    }

    private static void Noodles(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.06f, 0.1f, White, 10, 0, top: 0.125f);
        mesh.Dome(new(0, 0.1f, 0), 0.105f, Gold, 10, 0.3f);
        mesh.Ball(new(0.04f, 0.125f, 0.02f), 0.035f, White, 6, 0.5f);
        mesh.Ball(new(-0.04f, 0.125f, -0.02f), 0.03f, Leaf, 5, 0.5f);
        mesh.Rod(new(-0.08f, 0.12f, 0), new(0.16f, 0.19f, 0.03f), 0.01f, Red, 4);
    }

    private static Model Steamers(int count) => mesh =>
    {
        for (var basket = 0; basket < count; basket++)
        {
            // Baskets are 0.072 high but 0.075 apart, which leaves a thin line between them. The
            // lid then sits at the height where the next basket would go.
            mesh.Cylinder(
                new(0, basket * 0.075f, 0), 0.17f, 0.072f, basket % 2 == 0 ? PaleWood : Timber, bevel: 0.018f);
        }

        mesh.Dome(new(0, count * 0.075f, 0), 0.17f, PaleWood, squash: 0.35f);
    };

    private static Model SteamerStand(int star) => mesh =>
    {
        Unit(mesh, 1.1f, Clay, Slate);
        foreach (var side in Sides)
        {
            // The sides are -1 and 1, so the halved sum is 0 or 1 and the second stack is one
            // basket taller: star 3 gives 3 and 4. Scaled up, a stack has a radius of about 0.21,
            // less than the 0.26 it stands from the middle, so the two don't touch.
            mesh.Add(Steamers(star + (side + 1) / 2), side * 0.26f, Worktop, 0, scale: 1.25f);
        }
    };

    private static Model Stove(int star) => mesh =>
    {
        mesh.Box(Vector3.Zero, new(1.8f, 0.42f, 0.6f), Clay, 0.04f);
        mesh.Box(new(0, 0.4f, 0), new(1.86f, 0.06f, 0.64f), Stone);
        // Adds a pot at every odd star: 1, 1, 2, 2 and 3 for stars 1 to 5. The even stars get
        // larger pots instead, so no star leaves the stove unchanged.
        var pots = (star + 1) / 2;
        for (var pot = 0; pot < pots; pot++)
        {
            var x = (pot - (pots - 1) / 2f) * 0.58f;
            // Stands at 0.46, the upper face of the stone slab (0.4 + 0.06).
            Pot(mesh, new(x, 0.46f, 0), star % 2 == 0 ? 0.23f : 0.2f, star < 5 ? Copper : Gold, Timber);
            mesh.Decal(new(x, 0.17f, 0.302f), 0.3f, 0.22f, Ink);
            mesh.Star(new(x, 0.15f, 0.3f), 0.09f, 0.02f, Orange);
        }
    };

    private static Model TeaStand(int star) => mesh =>
    {
        Unit(mesh, 1.2f, Needles, Oak);
        mesh.Ball(new(0.33f, Worktop + 0.13f, 0), 0.16f, White, squash: 0.85f);
        mesh.Hoop(new(0.33f, Worktop + 0.13f, 0), 0.155f, 0.018f, Blue);
        mesh.Rod(new(0.22f, Worktop + 0.12f, 0), new(0.07f, Worktop + 0.24f, 0), 0.035f, White, tip: 0.02f);
        mesh.Ball(new(0.33f, Worktop + 0.28f, 0), 0.03f, Blue, 6);
        for (var cup = 0; cup < star; cup++)
        {
            // The cups are only 0.1 apart along x but up to 0.11 wide, so they alternate between z
            // -0.06 and 0.12 to keep from running into each other.
            mesh.Cylinder(
                new(-0.05f - cup * 0.1f, Worktop, cup % 2 * 0.18f - 0.06f), 0.04f, 0.08f, Glass, 8, 0, 0.055f);
        }
    };

    private static Model FishTank(int star) => mesh =>
    {
        mesh.Box(Vector3.Zero, new(1, 0.26f, 0.4f), Walnut, 0.03f);
        mesh.Box(new(0, 0.26f, 0), new(0.94f, 0.42f, 0.35f), Glass, 0.015f);
        mesh.Flat(new(0, 0.682f, 0), 0.86f, 0.27f, Water);
        mesh.Decal(new(0, 0.3f, 0.177f), 0.9f, 0.06f, Dirt);
        for (var fish = 0; fish < star; fish++)
        {
            // Just in front of the glass, whose face is at z 0.175, so the fish are drawn on the
            // tank and not inside it. Five of them run from x 0.32 to -0.32 at two heights.
            var at = new Vector3(0.32f - fish * 0.16f, 0.43f + fish % 2 * 0.13f, 0.178f);
            mesh.Dot(at, 0.05f, fish % 2 == 0 ? Orange : Red);
            // A dot with three sides makes the tail. It trails towards -x, so the fish swim
            // towards +x.
            mesh.Dot(at - Vector3.UnitX * 0.07f, 0.045f, Yellow, 3);
        }
    };

    private static void Gong(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.36f, 0, 0), new(0.07f, 0.95f, 0.07f), Red);
            mesh.Box(new(side * 0.36f, 0, 0), new(0.12f, 0.07f, 0.36f), Ink);
        }

        mesh.Box(new(0, 0.88f, 0), new(0.95f, 0.08f, 0.1f), Red);
        mesh.Rod(new(0, 0.7f, 0), new(0, 0.9f, 0), 0.015f, Ink);
        mesh.RodZ(new(0, 0.52f, 0), 0.27f, 0.04f, Gold, 18, 0.012f);
        // Twice as long as the gong is thick, so the boss stands out by 0.02 on both faces.
        mesh.RodZ(new(0, 0.52f, 0), 0.1f, 0.08f, Orange, 12, 0.02f);
    }

    private static void Lantern(MeshBuilder mesh)
    {
        mesh.Beam(new(0, 0.42f, 0), new(0, 0.42f, 0.26f), 0.035f, Ink);
        mesh.Cylinder(new(0, 0.02f, 0.24f), 0.07f, 0.34f, Gold, 8);
        // The lantern hangs at z 0.24 with a radius of 0.17, so it clears the wall at z 0 by 0.07.
        // The gold cylinder is taller than the squashed ball and shows as a cap above and below
        // it.
        mesh.Ball(new(0, 0.19f, 0.24f), 0.17f, Red, squash: 0.85f);
        mesh.Cone(new(0, -0.12f, 0.24f), 0.035f, 0.16f, Gold, 6);
    }

    private static void Bamboo(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.16f, 0.24f, Navy, 8, top: 0.2f);
        for (var cane = 0; cane < 3; cane++)
        {
            // Gives tips at x -0.14, 0 and 0.14, with the middle cane 0.25 taller and 0.1 further
            // forward.
            var tip = new Vector3((cane - 1) * 0.14f, 0.85f + cane % 2 * 0.25f, (cane % 2 - 0.5f) * 0.1f);
            // The foot is the tip scaled down, to 0.4 of its x and 0.2 of its height, so the canes
            // fan out. At 0.17 or 0.22 high it stays hidden below the pot's rim at 0.24.
            mesh.Rod(tip * new Vector3(0.4f, 0.2f, 1), tip, 0.025f, Lime);
            mesh.Faceted(0.05f, leaves => leaves.Ball(tip, 0.15f, Leaf, 5, 0.6f));
        }
    }

    private static void RiceSacks(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.42f, 0.18f, 0.6f), Cream, 0.08f);
        // Sinks 0.02 into the sack below, so the rounded edges leave no gap between them.
        mesh.Box(new(0, 0.16f, 0.02f), new(0.4f, 0.18f, 0.56f), White, 0.08f);
        mesh.Disc(new(0, 0.342f, 0.02f), 0.09f, Red, 4);
    }
}
