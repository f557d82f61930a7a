/*
 * Builds small props from primitive shapes to dress the workshop's plots. Fixed props draw
 * straight into the mesh they are handed, while those with a choice of goods or colour return a
 * Model that holds the choice and draws when it is called. Ore and swords come from
 * SmithyGoods.ModelOf, so a prop shows the same shape as the goods themselves.
 */
using CinderMill.Game.Economy;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Plots;

/// <summary>What fills the corners of the plots. Each is at most 0.7 across.</summary>
internal static class SmithyProps
{
    public static void OreHeap(MeshBuilder mesh)
    {
        var ore = SmithyGoods.ModelOf(GoodsType.mineral);
        mesh.Faceted(0.05f, heap => heap.Dome(default, 0.32f, Stone, 7, 0.9f));
        mesh.Add(ore, 0, 0.2f, 0);
        mesh.Add(ore, 0.2f, 0, 0.18f, 70);
        mesh.Add(ore, -0.2f, 0, 0.16f, 150, 0.8f);
    }

    public static void CoalBin(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.62f, 0.3f, 0.5f), DarkWood);
        mesh.Faceted(0.06f, coal => coal.Dome(new(0, 0.27f, 0), 0.25f, Rubber, 7, 0.8f));
        mesh.Beam(new(0.05f, 0.35f, 0), new(0.25f, 0.8f, -0.1f), 0.04f, Timber);
    }

    public static Model Rack(GoodsType sword) => mesh =>
    {
        mesh.Box(default, new(0.7f, 0.1f, 0.3f), Walnut);
        mesh.Slab(new(0, 0.58f, -0.08f), new(0.7f, 0.08f, 0.06f), DarkWood);
        foreach (var side in Sides)
        {
            mesh.Slab(new(side * 0.32f, 0, -0.08f), new(0.07f, 0.8f, 0.07f), Walnut);
            // The transform lasts to the end of the loop body, so the post above is drawn upright
            // and just the sword is pitched and enlarged. For a side of 1 the post stands at 0.32
            // and the sword hangs inside it at 0.15.
            using var hung = mesh.At(side * 0.15f, 0.55f, -0.04f, pitch: 80, scale: 1.25f);
            SmithyGoods.ModelOf(sword)(mesh);
        }
    };

    public static Model Banner(Color cloth) => mesh =>
    {
        mesh.Cylinder(default, 0.14f, 0.12f, Stone, 6, 0);
        mesh.Cylinder(default, 0.035f, 1.7f, Walnut, 5, 0);
        mesh.Ball(new(0, 1.74f, 0), 0.07f, Gold, 6);
        mesh.RodX(new(0, 1.58f, 0.04f), 0.025f, 0.68f, Gold, 5);
        // The points are offsets from the first argument: the cloth is 0.56 wide under a rod of
        // 0.68, and its tip hangs at 1.57 - 0.85 = 0.72.
        mesh.Prism(
            new(0, 1.57f, 0.06f), 0.02f, cloth,
            new(-0.28f, 0), new(-0.28f, -0.62f), new(0, -0.85f), new(0.28f, -0.62f), new(0.28f, 0));
        mesh.Star(new(0, 1.2f, 0.075f), 0.18f, 0.01f, Gold);
    };

    public static Model FlowerBed(Color petals) => mesh =>
    {
        mesh.Cylinder(default, 0.36f, 0.04f, Kerb, 10, 0);
        mesh.Faceted(0.02f, leaves => leaves.Dome(new(0, 0.04f, 0), 0.3f, Leaf, 8, 0.4f));
        for (var flower = 0; flower < 5; flower++)
        {
            // Five steps of 72 degrees close the circle. The yellow heart lies 0.005 higher than
            // the petals, so the two discs do not share a plane.
            using var turned = mesh.At(0, 0, 0, yaw: flower * 72);
            mesh.Disc(new(0, 0.16f, 0.17f), 0.07f, petals, 6);
            mesh.Disc(new(0, 0.165f, 0.17f), 0.028f, Yellow, 5);
        }
    };
}
