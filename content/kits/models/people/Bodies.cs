/*
 * Draws the legs, arms and torso of a figure from an Outfit, whose garment, colours and traits
 * choose the shapes. Torso lays down trousers and top first, then has Clothe add the garment, then
 * adds scarf, cape and jetpack. The garments are thin shapes a few thousandths outside the torso's
 * box, so the sizes of the box, of Band and of the garments depend on each other. Nothing is kept
 * between calls.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>A figure below the neck. Each part has its origin at the joint that it turns about.</summary>
internal static class Bodies
{
    public static void Leg(MeshBuilder mesh, Outfit outfit)
    {
        mesh.Box(new(0, -0.21f, 0), new(0.125f, 0.22f, 0.14f), outfit.Trousers, 0.04f);
        // The shoe reaches up to -0.19, over the trouser end at -0.21, so no gap shows.
        mesh.Box(new(0, -0.28f, 0.025f), new(0.14f, 0.09f, 0.2f), Brown, 0.04f);
    }

    public static void Arm(MeshBuilder mesh, Outfit outfit, Model? tool)
    {
        // A safety vest is left out here though Torso counts it, because it has no sleeves and the
        // shirt shows on the arms.
        var sleeve = outfit.Garment is Garment.Coat or Garment.Suit ? outfit.GarmentColour : outfit.Shirt;
        mesh.Box(new(0, -0.17f, 0), new(0.105f, 0.22f, 0.11f), sleeve, 0.045f);
        mesh.Ball(new(0, -0.225f, 0), 0.066f, outfit.Skin, 6);
        // The scope moves the origin to the middle of the hand and tips it, so a tool modelled
        // upright lies along Z when the arm hangs. With no tool nothing is drawn.
        using (mesh.At(0, -0.225f, 0, pitch: 90))
        {
            tool?.Invoke(mesh);
        }
    }

    public static void Torso(MeshBuilder mesh, Outfit outfit)
    {
        // The part's origin is at the hips, but this shift lets all heights below be measured from
        // the floor. Both scopes last to the end of the method, so garments and extras widen with
        // the girth too.
        using var fromFloor = mesh.At(0, -Figure.HipHeight, 0);
        using var widened = mesh.Stretched(outfit.Girth, 1, outfit.Girth);
        var top =
            outfit.Garment is Garment.Coat or Garment.Suit or Garment.SafetyVest ? outfit.GarmentColour : outfit.Shirt;
        mesh.Box(new(0, 0.22f, 0), new(0.33f, 0.2f, 0.25f), outfit.Trousers, 0.07f);
        mesh.Box(new(0, 0.32f, 0), new(0.345f, 0.31f, 0.255f), top, 0.075f);
        Clothe(mesh, outfit);
        if (outfit.Has(Traits.Scarf))
        {
            mesh.Hoop(new(0, 0.6f, 0), 0.13f, 0.05f, outfit.Accent, 8);
            mesh.Box(new(0.06f, 0.42f, 0.14f), new(0.08f, 0.18f, 0.04f), outfit.Accent, 0.015f);
        }

        if (outfit.Has(Traits.Cape))
        {
            mesh.Prism(
                new(0, 0, -0.155f), 0.04f, outfit.Accent, new(-0.27f, 0.12f), new(0.27f, 0.12f), new(0.17f, 0.62f),
                new(-0.17f, 0.62f));
        }

        // The filter ignores the side, so it yields both tanks or none.
        foreach (var side in Sides.Where(_ => outfit.Has(Traits.Jetpack)))
        {
            mesh.Cylinder(new(side * 0.1f, 0.3f, -0.22f), 0.095f, 0.34f, outfit.Accent, 8, 0.04f);
            mesh.Cylinder(new(side * 0.1f, 0.22f, -0.22f), 0.08f, 0.09f, Steel, 8, 0, top: 0.05f);
        }
    }

    /// <summary>A stripe that follows the torso's chamfered outline.</summary>
    private static void Band(MeshBuilder mesh, float height, Color colour)
    {
        // The pitch lays the outline flat, so the prism's 0.05 becomes the stripe's height. The
        // points sit about 0.004 outside the torso's half sizes, 0.1725 and 0.1275, and must
        // follow any change to that box or its bevel.
        using var level = mesh.At(0, height, 0, pitch: 90);
        mesh.Prism(
            Vector3.Zero, 0.05f, colour, new(0.177f, 0.056f), new(0.1f, 0.131f), new(-0.1f, 0.131f),
            new(-0.177f, 0.056f), new(-0.177f, -0.056f), new(-0.1f, -0.131f), new(0.1f, -0.131f),
            new(0.177f, -0.056f));
    }

    private static void Clothe(MeshBuilder mesh, Outfit outfit)
    {
        // Just in front of the torso's face at 0.1275, so what is placed here is not buried.
        const float Chest = 0.13f;
        var cloth = outfit.GarmentColour;
        switch (outfit.Garment)
        {
            case Garment.Overalls:
                mesh.Box(new(0, 0.31f, 0), new(0.2f, 0.185f, 0.275f), cloth);
                foreach (var side in Sides)
                {
                    mesh.Slab(new(side * 0.08f, 0.4f, 0), new(0.045f, 0.225f, 0.262f), cloth);
                    mesh.Dot(new(side * 0.07f, 0.465f, 0.14f), 0.018f, Gold, 5);
                }

                break;
            case Garment.SafetyVest:
                Band(mesh, 0.44f, Chrome);
                // At 0.134 the shirt strip lies in front of the band, whose face is at 0.131, so
                // it breaks the stripe and the vest looks open.
                mesh.Decal(new(0, 0.5f, Chest + 0.004f), 0.07f, 0.2f, outfit.Shirt);
                break;
            case Garment.Apron:
                mesh.Box(new(0, 0.17f, 0.125f), new(0.27f, 0.26f, 0.04f), cloth, 0.015f);
                mesh.Slab(new(0, 0.4f, 0.12f), new(0.17f, 0.17f, 0.04f), cloth);
                mesh.Decal(new(0, 0.31f, 0.147f), 0.13f, 0.08f, cloth.Shade(0.85f));
                break;
            case Garment.Coat or Garment.Suit:
                // Only the lower edge differs. The height is 0.44 - hem, so both end at 0.44: a
                // coat is 0.29 tall and a suit jacket 0.18.
                var hem = outfit.Garment == Garment.Coat ? 0.15f : 0.26f;
                mesh.Box(new(0, hem, 0), new(0.355f, 0.44f - hem, 0.265f), cloth, 0.05f);
                mesh.Prism(
                    new(0, 0, Chest), 0.012f, outfit.Shirt, new(0, 0.37f), new(0.085f, 0.59f), new(-0.085f, 0.59f));
                // Twice as thick as the shirt front at the same depth, so the tie stands out from
                // it.
                mesh.Prism(new(0, 0, Chest), 0.024f, outfit.Accent, new(0, 0.37f), new(0.03f, 0.42f), new(0, 0.6f),
                    new(-0.03f, 0.42f));
                break;
            case Garment.Dress:
                mesh.Cylinder(new(0, 0.15f, 0), 0.26f, 0.27f, cloth, 10, top: 0.16f);
                Band(mesh, 0.42f, outfit.Accent);
                break;
            case Garment.Stripes:
                Band(mesh, 0.42f, cloth);
                Band(mesh, 0.52f, cloth);
                break;
        }
    }
}
