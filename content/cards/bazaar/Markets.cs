/*
 * Models the bazaar's areas as small scenes on a square plot, each paired with two sky colours.
 * Markets.All lists them, and a Model is a function that draws into a MeshBuilder, so a scene is
 * built when something renders it. The scene methods share helpers for the ground, people and
 * stalls, and place them through position, yaw and scale. Ground level is y = 0, and heights build
 * up from there by hand, so changing one part often means moving what rests on it.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Cards;

/// <summary>One area of the bazaar: the sky behind it, and its market as a model on a floating plot.</summary>
internal sealed record Market(Color Sky, Color Horizon, Model Model);

/// <summary>The areas, in the order of their table.</summary>
internal static class Markets
{
    private const float Side = 8;

    /// <summary>
    /// Callers match entries to the area table by position, so a new area goes at the same index in
    /// both.
    /// </summary>
    public static IReadOnlyList<Market> All { get; } =
    [
        new(Color.Hex(0x58B8F5), Color.Hex(0xE4F8D0), Fair),
        new(Color.Hex(0xF2796B), Color.Hex(0xFFE3A3), Harbour),
        new(Color.Hex(0x1E1A4A), Color.Hex(0x8455B8), NightBazaar),
    ];

    private static void Fair(MeshBuilder mesh)
    {
        Plot(mesh, Grass, Bark);
        mesh.Disc(new(-0.5f, 0.01f, 0.5f), 2.9f, Dirt, sides: 18);
        mesh.Add(Landmarks.Windmill, 2.7f, 0, -2.7f, yaw: -45, scale: 0.9f);
        // Repeats the windmill's placement from the line above, then moves to its hub, so the
        // sails can have their own roll. Both placements must change together or the sails come
        // away from the mill.
        using (mesh.At(2.7f, 0, -2.7f, yaw: -45, scale: 0.9f))
        using (mesh.At(Landmarks.WindmillHub, roll: 20))
        {
            Landmarks.Sails(mesh);
        }

        mesh.Add(Stall(Red, Autumn), -0.2f, 0, -2.5f);
        mesh.Add(Stall(Yellow, Lime), -2.5f, 0, -2.5f);
        mesh.Add(Stall(Teal, Red), 2.5f, 0, 0.3f, yaw: -90);
        mesh.Add(Scenery.Tree(Leaf), 3, 0, 2.9f);
        mesh.Add(Countryside.HayBale, 1.2f, 0, 3.2f);
        mesh.Add(Countryside.Sheep, -3.2f, 0, 2.2f, yaw: -20);
        mesh.Add(Countryside.Pumpkin, -3.3f, 0, -0.9f);
        mesh.Add(Scenery.Flowers(Pink), -2, 0, 3.4f);
        mesh.Add(Scenery.Bush, -3.3f, 0, 3.4f);
        Person(mesh, Wardrobe.Gardener, -1.6f, -0.6f, -20);
        Person(mesh, Wardrobe.Cook, 0.7f, 1.2f, -70);
        Person(mesh, Wardrobe.Apprentice, -1.3f, 1.9f, -40);
    }

    private static void Harbour(MeshBuilder mesh)
    {
        Plot(mesh, Water, Navy);
        // The quay reaches from z = -4 to -0.6, where the first plank begins, and its top at 0.35
        // sets the height used below.
        mesh.Box(new(0, 0, -2.3f), new(Side, 0.35f, 3.4f), Stone, 0.06f);
        for (var plank = 0; plank < 10; plank++)
        {
            // Planks are 0.39 deep at steps of 0.42, which leaves gaps of 0.03. Their tops at 0.34
            // lie almost level with the quay.
            mesh.Box(
                new(2.3f, 0.2f, -0.4f + plank * 0.42f), new(2.6f, 0.14f, 0.39f), plank % 2 == 0 ? Timber : PaleWood);
        }

        for (var post = 0; post < 3; post++)
        {
            mesh.Cylinder(new(0.95f, 0, 0.2f + post * 1.6f), 0.13f, 0.65f, DarkWood);
        }

        // The boat is placed outside the raised block below, so it sits at water level.
        mesh.Add(Boat, -1.7f, 0, 1.9f, yaw: 8);
        // Lifts everything in the block to the quay's top, so the positions inside can use y = 0
        // as the floor.
        using (mesh.At(0, 0.35f, 0))
        {
            mesh.Add(Lighthouse, 2.9f, 0, -2.9f);
            mesh.Add(Stall(Blue, Chrome), 0.3f, 0, -2.9f);
            mesh.Add(Stall(Orange, Yellow), -2.4f, 0, -2.9f);
            mesh.Add(Props.Crates.Model, 2.9f, 0, 0.4f, yaw: -90);
            mesh.Add(Props.NailKegs.Model, 2.9f, 0, 2.9f, yaw: -90);
            Person(mesh, Wardrobe.Captain, 1.9f, 1.9f, -55);
            Person(mesh, Wardrobe.Smuggler, -3.2f, -1.2f, -20);
            Person(mesh, Wardrobe.Storekeeper, 1.4f, -1.1f, -45);
        }
    }

    private static void NightBazaar(MeshBuilder mesh)
    {
        Plot(mesh, Color.Hex(0x6A5FA8), Color.Hex(0x3B3370));
        // The rug's layers rise by 0.01 each, since surfaces at the same height would flicker. The
        // gold sheet shows as a border of (3.8 - 3.5) / 2 = 0.15.
        mesh.Flat(new(-1, 0.01f, 1), 3.8f, 3.8f, Gold);
        mesh.Flat(new(-1, 0.02f, 1), 3.5f, 3.5f, Red);
        mesh.Disc(new(-1, 0.03f, 1), 1.2f, Orange);
        mesh.Add(Tent, 2.3f, 0, -2.3f, yaw: -45);
        mesh.Add(Stall(Violet, Gold), -1.6f, 0, -2.8f);
        mesh.Add(Stall(Pink, Teal), 2.8f, 0, 1.6f, yaw: -90);
        Lanterns(mesh, new(-3.6f, 0, -3.6f), new(0.4f, 0, -3.6f));
        Lanterns(mesh, new(3.6f, 0, -0.4f), new(3.6f, 0, 3.6f));
        mesh.Add(Props.FabricRolls.Model, -3.3f, 0, -1.2f);
        mesh.Add(Props.Sacks.Model, 1.3f, 0, 3.3f);
        Person(mesh, Wardrobe.Tycoon, -0.3f, 0.3f, -45);
        Person(mesh, Wardrobe.Heiress, -0.6f, 2.2f, -70);
        Person(mesh, Wardrobe.Inventor, -2.2f, 0.6f, -20);
    }

    private static void Plot(MeshBuilder mesh, Color top, Color earth)
    {
        // Boxes are placed by their base, so this slab ends at y = 0. The earth below ends at
        // -0.25, reaching 0.05 into the slab so that no gap shows.
        mesh.Box(new(0, -0.3f, 0), new(Side, 0.3f, Side), top, 0.08f);
        mesh.Box(new(0, -0.95f, 0), new(Side - 0.2f, 0.7f, Side - 0.2f), earth, 0.2f);
    }

    private static void Person(MeshBuilder mesh, Outfit outfit, float x, float z, float yaw) =>
        mesh.Add(Figure.Still(outfit, FigureClips.Posing), x, 0, z, yaw, scale: 1.3f);

    /// <summary>
    /// Returns a function that keeps the two colours, so one description serves all the stalls.
    /// </summary>
    private static Model Stall(Color awning, Color goods) => mesh =>
    {
        const int Stripes = 7;
        const float StripeWidth = 0.29f;

        mesh.Box(new(0, 0, 0.3f), new(1.8f, 0.6f, 0.8f), Timber);
        foreach (var corner in Shapes.Corners)
        {
            // Posts at the front are shorter, to follow the awning's slope: a corner with Z = 1
            // gives 1.61 and one with Z = -1 gives 1.89.
            mesh.Cylinder(corner * new Vector3(0.88f, 0, 0.5f), 0.05f, 1.75f - corner.Z * 0.14f, DarkWood, sides: 6);
        }

        for (var i = 0; i < Stripes; i++)
        {
            // Stripes / 2 is integer division, 3, which centres the seven stripes on 0, from -0.87
            // to 0.87. An even count would sit off centre.
            var x = (i - Stripes / 2) * StripeWidth;
            // The factor 0.8 keeps the outer goods at 0.7 from the middle, inside the 1.8 wide
            // counter, and odd ones are set back into a second row.
            mesh.Ball(new(x * 0.8f, 0.7f, 0.55f - i % 2 * 0.16f), 0.13f, goods);
            using (mesh.At(x, 1.76f, -0.1f, pitch: 16))
            {
                var cloth = i % 2 == 0 ? awning : White;
                mesh.Slab(default, new(StripeWidth, 0.06f, 1.3f), cloth);
                mesh.RodZ(new(0, -0.06f, 0.64f), StripeWidth / 2, 0.05f, cloth);
            }
        }
    };

    private static void Lighthouse(MeshBuilder mesh)
    {
        for (var band = 0; band < 4; band++)
        {
            // A band's top radius equals the next one's base, 0.8 to 0.72 and then 0.72 to 0.64,
            // so the tower tapers without steps. Four bands of 0.65 end at 2.6, where the gallery
            // starts.
            var radius = 0.8f - band * 0.08f;
            mesh.Cylinder(
                new(0, band * 0.65f, 0), radius, 0.65f, band % 2 == 0 ? White : Red, sides: 16, top: radius - 0.08f);
        }

        mesh.Cylinder(new(0, 2.6f, 0), 0.68f, 0.1f, Slate, sides: 16);
        mesh.Cylinder(new(0, 2.7f, 0), 0.38f, 0.5f, Lamplight);
        mesh.Cone(new(0, 3.2f, 0), 0.56f, 0.5f, Red, sides: 16);
    }

    private static void Boat(MeshBuilder mesh)
    {
        // Stretching round shapes along x gives the oval hull. The cabin is added after the block
        // so that it keeps its proportions.
        using (mesh.Stretched(2, 1, 1))
        {
            mesh.Cylinder(default, 0.62f, 0.45f, Red, sides: 14, top: 0.88f);
            mesh.Cylinder(new(0, 0.45f, 0), 0.9f, 0.08f, White, sides: 14);
            mesh.Disc(new(0, 0.54f, 0), 0.78f, PaleWood);
        }

        mesh.Box(new(0.4f, 0.53f, 0), new(1.1f, 0.7f, 0.9f), White, 0.05f);
        mesh.Box(new(0.4f, 1.23f, 0), new(1.3f, 0.1f, 1.1f), Teal);
        mesh.Cylinder(new(0.6f, 1.3f, 0), 0.18f, 0.5f, Yellow);
        // The window lies 0.01 in front of the cabin's face at z = 0.45, so the wall does not hide
        // it.
        mesh.Decal(new(0.4f, 0.95f, 0.46f), 0.7f, 0.26f, Glass);
        mesh.Add(Cargo.Carton, -0.9f, 0.54f, 0);
    }

    private static void Tent(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 1.35f, 1.4f, Cream, sides: 12);
        mesh.Box(new(0, 0, 1.2f), new(0.8f, 1.1f, 0.3f), Lamplight, 0.1f);
        // The roof's points are radius and height pairs above 1.3. Its rim of 1.6 overhangs the
        // 1.35 wall, and the gold hoop sits at the rim's top, 1.3 + 0.2 = 1.5.
        mesh.Turned(new(0, 1.3f, 0), Teal, 12, new(1.6f, 0), new(1.6f, 0.2f), new(0.7f, 0.8f), new(0, 1.8f));
        mesh.Hoop(new(0, 1.5f, 0), 1.58f, 0.07f, Gold);
        mesh.Star(new(0, 3.3f, 0), 0.32f, 0.1f, Gold);
    }

    private static void Lanterns(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Count = 6;
        const float Height = 3.1f;

        mesh.Cylinder(from, 0.07f, Height, Walnut, sides: 6);
        mesh.Cylinder(to, 0.07f, Height, Walnut, sides: 6);
        for (var i = 1; i <= Count; i++)
        {
            mesh.Rod(Along(i - 1), Along(i), 0.02f, Gold);
            // Six lengths of string have five joints between the poles; the last step ends at the
            // pole and gets no lantern.
            if (i < Count)
            {
                mesh.Ball(Along(i) - Vector3.UnitY * 0.22f, 0.22f, i % 2 == 0 ? Lamplight : Orange);
            }
        }

        // Finds a point on the string from 0 to Count. The sine is 0 at both poles, giving 3.1,
        // and 1 at step 3, giving 2.75, so the string sags in the middle. The height replaces the
        // one from the end points.
        Vector3 Along(float step) =>
            Vector3.Lerp(from, to, step / Count) with { Y = Height - 0.35f * float.SinPi(step / Count) };
    }
}
