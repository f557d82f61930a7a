using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>What every production room has, whatever it makes.</summary>
public static class Fixtures
{
    public const int ConsoleLamps = 5;

    /// <summary>The control desk, without its lamps.</summary>
    public static void Console(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.7f, 0.36f, 0.3f), Slate, 0.04f);
        using (mesh.At(0, 0.33f, 0, pitch: 22))
        {
            mesh.Box(Vector3.Zero, new(0.86f, 0.1f, 0.44f), Cream, 0.04f);
            mesh.Box(new(0, 0.09f, -0.11f), new(0.8f, 0.03f, 0.17f), Ink, 0.01f);
            mesh.Box(new(0.14f, 0.09f, 0.09f), new(0.38f, 0.02f, 0.15f), Teal, 0.005f);
            mesh.Cylinder(new(-0.24f, 0.1f, 0.09f), 0.06f, 0.04f, Red, 10);
        }
    }

    /// <summary>One of the console's lamps, counted from the left, in the console's space.</summary>
    public static Model ConsoleLamp(int index, bool isLit) => mesh =>
    {
        using var onDesk = mesh.At(0, 0.33f, 0, pitch: 22);
        mesh.Ball(new(0.31f - index * 0.155f, 0.14f, -0.11f), isLit ? 0.066f : 0.056f, isLit ? Green : Steel, 8);
    };

    /// <summary>Workers jump in here, from +z, to reach the canteen.</summary>
    public static void CanteenTube(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.42f, 0.07f, Slate, 18);
        mesh.Cylinder(new(0, 0.07f, 0), 0.34f, 0.3f, Orange, 18);
        mesh.Cylinder(new(0, 0.15f, 0), 0.35f, 0.08f, Cream, 18);
        mesh.Cylinder(new(0, 0.34f, 0), 0.4f, 0.12f, Steel, 18, 0.045f);
        mesh.Disc(new(0, 0.463f, 0), 0.3f, Blue.Shade(0.75f), 18);
        mesh.Disc(new(0, 0.466f, 0.05f), 0.245f, Ink, 18);
        mesh.Cylinder(new(0, 0.3f, -0.39f), 0.025f, 0.5f, Slate, 6);
        using (mesh.At(0, 0.92f, -0.39f))
        {
            mesh.RodZ(Vector3.Zero, 0.2f, 0.06f, Orange, 16, 0.015f);
            mesh.RodZ(Vector3.Zero, 0.165f, 0.07f, White, 16);
            mesh.Box(new(0.015f, -0.09f, 0.035f), new(0.16f, 0.16f, 0.03f), Brown, 0.012f);
            mesh.RodZ(new(-0.075f, 0, 0.03f), 0.05f, 0.02f, Brown, 10);
            mesh.RodZ(new(-0.08f, 0, 0.03f), 0.022f, 0.026f, White, 8);
        }
    }

    /// <summary>A curtained hood over a belt along x, through which pieces leave for the next room or arrive.</summary>
    public static Model Gateway(Color paint) => mesh =>
    {
        mesh.Box(Vector3.Zero, new(0.7f, 0.98f, 0.92f), paint, 0.12f);
        mesh.Box(new(0, 0.94f, 0), new(0.5f, 0.08f, 0.7f), Cream, 0.03f);
        mesh.Slab(new(0, Conveyors.Height, 0), new(0.71f, 0.46f, 0.62f), Ink);
        for (var strip = -2; strip <= 2; strip++)
        {
            mesh.Slab(new(0, 0.54f, strip * 0.12f), new(0.73f, 0.28f, 0.1f), Glass.Shade(0.85f));
        }

        mesh.Prism(new(0, 0.58f, 0.46f), 0.02f, White, new(0.16f, 0), new(-0.12f, 0.17f), new(-0.12f, -0.17f));
        mesh.Beacon(new(0, 1.02f, 0), Green);
    };

    /// <summary>A square platform, level with the floor, that carries a cart.</summary>
    public static Model LiftPlatform(float side) => mesh =>
    {
        mesh.Slab(new(0, -0.1f, 0), new(side, 0.125f, side), Steel);
        mesh.Add(Floors.Arrow(Slate), 0, 0.025f, 0, scale: 1.3f);
        for (var edge = 0; edge < 4; edge++)
        {
            using var turned = mesh.At(0, 0.025f + edge * 0.0005f, 0, yaw: edge * 90);
            mesh.Add(Floors.Hazard(side, 0.12f), 0, 0, side / 2 - 0.06f);
        }
    };

    /// <summary>The dark shaft that shows while the platform is down, and the posts at its corners.</summary>
    public static Model LiftShaft(float side) => mesh =>
    {
        mesh.Flat(new(0, 0.006f, 0), side + 0.16f, side + 0.16f, Slate);
        mesh.Flat(new(0, 0.009f, 0), side, side, Ink.Shade(0.6f));
        foreach (var corner in Corners)
        {
            var foot = corner * (side / 2 + 0.12f);
            mesh.Box(foot, new(0.13f, 0.5f, 0.13f), Yellow, 0.03f);
            mesh.Beacon(foot with { Y = 0.5f }, Orange);
        }
    };
}
