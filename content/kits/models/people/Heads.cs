/*
 * A head is drawn from an Outfit in layers: skull, face, eyewear, hair and hat. Build moves the
 * origin from the neck to the middle of the skull, and the other methods measure from there,
 * except Hat, which works in a tilted frame of its own. Hair and hat depend on each other, because
 * Hair looks at the headwear to decide what would show or poke through. Scopes from the mesh
 * restore the earlier placement when disposed, so their extent decides what is moved.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Faces, hair and hats. The origin is the neck.</summary>
internal static class Heads
{
    /// <summary>
    /// The skull's radius, and the distance at which OnSkin places things. Hair and hats use their
    /// own numbers close to it, so they need adjusting along with it.
    /// </summary>
    private const float Radius = 0.205f;

    private static readonly Color Pupil = Ink.Shade(0.7f);

    public static void Build(MeshBuilder mesh, Outfit outfit)
    {
        // Stays in force for the whole method, the hat included.
        using var fromMiddle = mesh.At(0, 0.175f, 0);
        mesh.Ball(Vector3.Zero, Radius, outfit.Skin, 12, 0.95f);
        Face(mesh, outfit);
        Eyewear(mesh, outfit);
        Hair(mesh, outfit);

        // Tilted back, or a brim would hide the face from a camera this high.
        using (mesh.At(0, 0.093f, -0.046f, pitch: -30))
        {
            // Zero height is the hat's lower edge in here, not the middle of the head.
            Hat(mesh, outfit.Hat, outfit.HatColour, outfit.Accent);
        }
    }

    /// <summary>Puts the origin on the skin, facing out, at some degrees to the side and up.</summary>
    private static MeshBuilder.Scope OnSkin(MeshBuilder mesh, float aside, float up, float roll = 0) =>
        mesh.At(Matrix4x4.CreateTranslation(0, 0, Radius - 0.003f) * Placement.At(0, 0, 0, aside, -up, roll));

    private static void Face(MeshBuilder mesh, Outfit outfit)
    {
        mesh.Ball(new(0, -0.013f, 0.2f), 0.03f, outfit.Skin.Shade(0.94f), 5);
        foreach (var side in Sides)
        {
            mesh.Ball(new(side * 0.073f, 0.03f, 0.177f), 0.026f, Pupil, 6, 1.4f);
            mesh.Ball(new(side * 0.198f, -0.025f, 0), 0.04f, outfit.Skin, 5);
            // OnSkin first pushes out along z and then swings round the middle, so the decal lies
            // against the curve. Multiplying by side mirrors it, and a frown reverses the slant.
            using (OnSkin(mesh, side * 23, 25, outfit.Has(Traits.Frown) ? side * 22 : side * -8))
            {
                mesh.Decal(Vector3.Zero, 0.065f, 0.018f, outfit.Hair.Shade(0.8f));
            }

            // The mouth is two short strokes that meet near the middle; their opposite rolls make
            // it a smile or a frown.
            using (OnSkin(mesh, side * 5, -22, outfit.Has(Traits.Frown) ? side * -12 : side * 24))
            {
                mesh.Decal(Vector3.Zero, 0.045f, 0.014f, Walnut);
            }

            if (outfit.Has(Traits.Blush))
            {
                using var cheek = OnSkin(mesh, side * 37, -10);
                // OnSkin sinks the origin by 0.003, and this brings the dot back out to the full
                // radius.
                mesh.Dot(new(0, 0, 0.003f), 0.033f, Pink, 7);
            }

            if (outfit.Has(Traits.Moustache))
            {
                using var lip = OnSkin(mesh, side * 13, -14, side * -14);
                // Opened after the placement on the skin, so the ball is widened along the face.
                using var wide = mesh.Stretched(2.1f, 1, 1);
                mesh.Ball(Vector3.Zero, 0.027f, outfit.Hair, 6);
            }
        }

        if (outfit.Has(Traits.Beard))
        {
            mesh.Ball(new(0, -0.125f, 0.075f), 0.155f, outfit.Hair, 8, 0.72f);
        }
    }

    private static void Eyewear(MeshBuilder mesh, Outfit outfit)
    {
        if (outfit.Has(Traits.Eyepatch))
        {
            mesh.RodZ(new(0.075f, 0.03f, 0.19f), 0.05f, 0.035f, Ink, 8);
            // Declared after the patch, so only the strap is slanted.
            using var slanted = mesh.At(0, 0.055f, 0, roll: -16);
            mesh.Hoop(Vector3.Zero, 0.197f, 0.011f, Ink);
        }

        // Has is true when any of the given flags is set, so this leaves only if there are none of
        // the three.
        if (!outfit.Has(Traits.Glasses | Traits.Sunglasses | Traits.Goggles))
        {
            return;
        }

        var isGoggles = outfit.Has(Traits.Goggles);
        foreach (var side in Sides)
        {
            using var eye = OnSkin(mesh, side * 21, 8);
            mesh.HoopZ(new(0, 0, 0.014f), 0.06f, isGoggles ? 0.02f : 0.011f, isGoggles ? Copper : Ink, 8);
            // Plain glasses stay open rims. The flag also wins in a mix: with Glasses and Goggles
            // the rims are copper but stay empty.
            if (!outfit.Has(Traits.Glasses))
            {
                mesh.Dot(new(0, 0, 0.022f), 0.06f, isGoggles ? Glass : Ink);
            }
        }

        mesh.Slab(new(0, 0.028f, 0.208f), new(0.04f, 0.015f, 0.015f), Ink);
    }

    private static void Hair(MeshBuilder mesh, Outfit outfit)
    {
        var hair = outfit.Hair;
        // True for headwear that leaves the top of the head uncovered. Anything new in Headwear
        // counts as covering until it is listed here.
        var isBare = outfit.Hat is Headwear.None or Headwear.Headband or Headwear.Earmuffs or Headwear.Crown;
        if (outfit.Hairdo == Hairdo.Bald)
        {
            mesh.Ball(new(0, -0.01f, -0.05f), 0.205f, hair, 8, 0.45f);
            return;
        }

        // Bare hair is larger than the skull, 0.212 against 0.205. Under a hat it shrinks to 0.198
        // and sits lower, to stay beneath the hat, and shows at the back because it is shifted
        // there.
        mesh.Ball(new(0, isBare ? 0.045f : 0.02f, -0.04f), isBare ? 0.212f : 0.198f, hair, 10, 0.9f);
        switch (outfit.Hairdo)
        {
            case Hairdo.Quiff when isBare:
                mesh.Ball(new(0.03f, 0.19f, 0.09f), 0.12f, hair, 8, 0.7f);
                break;
            case Hairdo.Spiky or Hairdo.Curly:
                // The first five tufts ring the crown, 72 degrees apart, and are skipped under a
                // hat. The other six go round the sides and back, from 80 to 280 degrees in steps
                // of 40, which keeps the face clear.
                for (var i = isBare ? 0 : 5; i < 11; i++)
                {
                    var turn = i < 5 ? Rotations.Euler(-62, i * 72, 0) : Rotations.Euler(-16, 80 + (i - 5) * 40, 0);
                    var outward = Vector3.Transform(Vector3.UnitZ, turn);
                    if (outfit.Hairdo == Hairdo.Curly)
                    {
                        mesh.Ball(outward * 0.2f, 0.095f, hair.Shade(1 + i % 2 * 0.08f), 6);
                    }
                    else
                    {
                        mesh.Rod(outward * 0.16f, outward * 0.34f, 0.08f, hair, 5, tip: 0);
                    }
                }

                break;
            case Hairdo.Bob or Hairdo.Long:
                var length = outfit.Hairdo == Hairdo.Bob ? 0.26f : 0.42f;
                // The height falls as the length grows, to -0.16 for a bob and -0.32 for long
                // hair, so the extra length hangs down.
                mesh.Box(new(0, 0.1f - length, -0.075f), new(0.47f, length, 0.32f), hair, 0.1f);
                break;
            case Hairdo.Bun:
                // On top when nothing covers it, otherwise low at the back, clear of the hat.
                mesh.Ball(isBare ? new(0, 0.25f, -0.1f) : new(0, -0.06f, -0.24f), 0.1f, hair, 8);
                break;
            case Hairdo.Pigtails:
                foreach (var side in Sides)
                {
                    mesh.Ball(new(side * 0.26f, -0.08f, -0.05f), 0.08f, hair, 6, 1.6f);
                    mesh.Ball(new(side * 0.225f, 0.04f, -0.04f), 0.045f, outfit.Accent, 5);
                }

                break;
        }
    }

    /// <summary>
    /// Headwear.None has no case and draws nothing.
    /// </summary>
    private static void Hat(MeshBuilder mesh, Headwear hat, Color colour, Color band)
    {
        switch (hat)
        {
            case Headwear.HardHat:
                mesh.Dome(Vector3.Zero, 0.215f, colour, squash: 0.88f);
                mesh.Cylinder(new(0, -0.013f, 0.026f), 0.235f, 0.033f, colour.Shade(0.95f), bevel: 0);
                mesh.Box(new(0, 0.066f, 0), new(0.066f, 0.142f, 0.3f), colour.Shade(1.06f), 0.03f);
                break;
            case Headwear.Cap:
                mesh.Dome(Vector3.Zero, 0.212f, colour, squash: 0.8f);
                mesh.Cylinder(new(0, 0, 0.17f), 0.15f, 0.025f, band, 10, 0);
                break;
            case Headwear.Beanie:
                mesh.Dome(Vector3.Zero, 0.205f, colour, squash: 1.05f);
                mesh.Hoop(new(0, 0.015f, 0), 0.195f, 0.042f, colour.Pale(0.3f));
                mesh.Ball(new(0, 0.25f, 0), 0.06f, White, 6);
                break;
            case Headwear.ChefHat:
                mesh.Cylinder(Vector3.Zero, 0.19f, 0.18f, colour, bevel: 0);
                mesh.Ball(new(0, 0.23f, 0), 0.245f, colour, 10, 0.55f);
                break;
            case Headwear.TopHat or Headwear.StrawHat:
                // The radius of the brim and the height of the crown; the two hats differ only in
                // these.
                var (brim, crown) = hat == Headwear.TopHat ? (0.27f, 0.32f) : (0.35f, 0.17f);
                mesh.Cylinder(new(0, 0.01f, 0), brim, 0.025f, colour, 14, 0);
                mesh.Cylinder(Vector3.Zero, 0.18f, crown, colour, bevel: 0.03f);
                mesh.Cylinder(new(0, 0.035f, 0), 0.186f, 0.06f, band, bevel: 0);
                break;
            case Headwear.Beret:
                mesh.Ball(new(0.04f, 0.08f, 0), 0.25f, colour, 10, 0.4f);
                mesh.Cylinder(new(0.04f, 0.16f, 0), 0.018f, 0.06f, colour, 5, 0);
                break;
            case Headwear.Headband:
                mesh.Hoop(new(0, 0.005f, 0.005f), 0.198f, 0.035f, colour);
                break;
            case Headwear.Earmuffs:
                mesh.HoopZ(new(0, -0.06f, 0), 0.225f, 0.024f, Ink);
                // One rod right through the head: at 0.53 long it sticks out on both sides as the
                // two muffs.
                mesh.RodX(new(0, -0.1f, 0), 0.085f, 0.53f, colour, 8, 0.03f);
                break;
            case Headwear.PeakedCap:
                mesh.Cylinder(Vector3.Zero, 0.2f, 0.06f, band, bevel: 0);
                // Starts at 0.06, where the band ends, with the same radius, and widens to 0.255
                // at the top.
                mesh.Cylinder(new(0, 0.06f, 0), 0.2f, 0.1f, colour, bevel: 0.025f, top: 0.255f);
                mesh.Cylinder(new(0, 0, 0.14f), 0.14f, 0.02f, Ink, 10, 0);
                mesh.Ball(new(0, 0.09f, 0.22f), 0.035f, Gold, 5);
                break;
            case Headwear.Crown:
                mesh.Cylinder(new(0, 0.09f, 0), 0.135f, 0.09f, colour, 10, 0, top: 0.15f);
                for (var point = 0; point < 5; point++)
                {
                    // Disposed on each pass, so the turns do not add up: the points stand at 0,
                    // 72, 144, 216 and 288 degrees.
                    using var turned = mesh.At(0, 0.17f, 0, yaw: point * 72);
                    mesh.Cone(new(0, 0, 0.11f), 0.05f, 0.11f, colour, 5);
                }

                break;
        }
    }
}
