/*
 * Each method draws one tool into the mesh it is given, around the point where the hand grips it.
 * An Outfit carries one of them as its Tool, which goes to the right arm only. Most of the long
 * tools share Handle, whose shaft begins 0.08 below the grip so that it shows beneath the fist.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Models;

/// <summary>Things to hold. Each is gripped at its origin and points up.</summary>
public static class HandTools
{
    public static void Hammer(MeshBuilder mesh)
    {
        // The shaft ends at 0.26, inside the head that is placed at 0.22, so no gap shows.
        Handle(mesh, 0.26f);
        mesh.Box(new(0, 0.22f, 0), new(0.09f, 0.09f, 0.19f), Slate);
    }

    public static void Wrench(MeshBuilder mesh)
    {
        mesh.Slab(new(0, -0.08f, 0), new(0.05f, 0.3f, 0.03f), Steel);
        mesh.Slab(new(0, 0.2f, 0), new(0.15f, 0.05f, 0.04f), Steel);
        // The jaws sit at 0.055 to either side and are 0.04 wide, which leaves a gap of 0.07 and
        // lines their outer edges up with the 0.15 bar.
        mesh.Slab(new(0.055f, 0.24f, 0), new(0.04f, 0.08f, 0.04f), Steel);
        mesh.Slab(new(-0.055f, 0.24f, 0), new(0.04f, 0.08f, 0.04f), Steel);
    }

    public static void Axe(MeshBuilder mesh)
    {
        Handle(mesh, 0.4f);
        // Lasts to the end of the method, so the blade and its edge are both turned to point along
        // z; the handle is drawn before it.
        using var sideways = mesh.At(0, 0.33f, 0, yaw: -90);
        mesh.Prism(
            Vector3.Zero, 0.04f, Red, new(-0.05f, -0.04f), new(0.12f, -0.07f), new(0.12f, 0.07f), new(-0.05f, 0.04f));
        mesh.Slab(new(0.14f, -0.075f, 0), new(0.04f, 0.15f, 0.03f), Chrome);
    }

    public static void Saw(MeshBuilder mesh)
    {
        mesh.Slab(new(0, -0.04f, 0), new(0.04f, 0.12f, 0.13f), Red);
        using var sideways = mesh.At(0, 0.08f, 0, yaw: -90);
        mesh.Prism(Vector3.Zero, 0.015f, Chrome, new(-0.06f, 0), new(0.07f, 0), new(0.01f, 0.32f), new(-0.06f, 0.32f));
    }

    public static void Shovel(MeshBuilder mesh)
    {
        Handle(mesh, 0.34f);
        mesh.Prism(new(0, 0.3f, 0), 0.025f, Steel, new(-0.08f, 0), new(0.08f, 0), new(0.08f, 0.13f), new(0, 0.2f),
            new(-0.08f, 0.13f));
    }

    public static void Brush(MeshBuilder mesh)
    {
        Handle(mesh, 0.15f);
        mesh.Slab(new(0, 0.13f, 0), new(0.12f, 0.05f, 0.045f), Steel);
        mesh.Slab(new(0, 0.18f, 0), new(0.13f, 0.1f, 0.04f), Teal);
    }

    public static void Ladle(MeshBuilder mesh)
    {
        mesh.Rod(new(0, -0.06f, 0), new(0, 0.22f, 0), 0.016f, Steel, 5);
        mesh.Ball(new(0, 0.25f, 0), 0.06f, Steel, 6);
    }

    public static void Clipboard(MeshBuilder mesh)
    {
        mesh.Slab(new(0, -0.02f, 0), new(0.2f, 0.27f, 0.025f), DarkWood);
        // Thicker than the board, 0.032 against 0.025, so the paper stands clear of the wood
        // instead of sharing its surface.
        mesh.Slab(new(0, 0, 0), new(0.16f, 0.22f, 0.032f), White);
    }

    public static void Megaphone(MeshBuilder mesh)
    {
        mesh.Rod(Vector3.Zero, new(0, 0.24f, 0), 0.035f, White, 8, tip: 0.11f);
        // Same height and radius as the wide end of the horn, so it forms the rim.
        mesh.Hoop(new(0, 0.24f, 0), 0.11f, 0.018f, Red, 8);
    }

    public static void Briefcase(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.14f, 0.14f), new(0.08f, 0.28f, 0.2f), Walnut);
        mesh.Slab(new(0, -0.03f, 0.08f), new(0.09f, 0.06f, 0.04f), Gold);
    }

    public static void Flask(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 0.04f, 0), 0.085f, 0.12f, Green, 8, top: 0.03f);
        mesh.Cylinder(new(0, 0.15f, 0), 0.03f, 0.08f, Glass, 6, 0);
    }

    private static void Handle(MeshBuilder mesh, float length) =>
        mesh.Rod(new(0, -0.08f, 0), new(0, length, 0), 0.022f, DarkWood, 5);
}
