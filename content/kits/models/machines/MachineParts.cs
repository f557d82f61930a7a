/*
 * Draws the frames, fittings and tools that stations are composed of, as plain geometry with no
 * state of its own. The extension methods draw at once into the caller's mesh, mostly for a still
 * body. The methods that return a Model only capture their measures and draw when that function is
 * later run on a mesh, so a station can mount the result as a moving part about its own origin.
 * Sizes are tied to the belt through Conveyors and Straddle, and turned pieces rely on a
 * disposable mesh.At to restore the space they were drawn in.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>What machines are put together from. Dials, panels, wheels and blades face +z.</summary>
public static class MachineParts
{
    /// <summary>How far from the belt's middle a machine's side frames stand.</summary>
    public const float Straddle = 0.42f;

    /// <summary>The base that a belt runs through, 1.12 deep and just lower than the belt.</summary>
    public static void Plinth(this MeshBuilder mesh, float length, Color paint)
    {
        mesh.Box(Vector3.Zero, new(length + 0.1f, 0.07f, 1.12f), Slate);
        mesh.Box(new(0, 0.05f, 0), new(length, 0.29f, 1.02f), paint, 0.05f);
        // Its top is at 0.345: 0.005 above the painted body's 0.34, so the strip shows, and 0.015
        // below the belt's 0.36, so it does not cover a belt that runs through.
        mesh.Slab(new(0, 0.25f, 0), new(length + 0.01f, 0.095f, Conveyors.Width), Rubber);
        for (var i = -2; i <= 2; i++)
        {
            // Five touching stripes cover x from -0.25 to 0.25, so a plinth shorter than 0.5 would
            // leave some hanging in the air. They sit 0.003 in front of the body's face at 0.51 to
            // keep clear of it. For i = -1 the remainder is -1, not 1, which is why the test is
            // against 0.
            mesh.Decal(new(i * 0.1f, 0.21f, 0.513f), 0.1f, 0.1f, i % 2 == 0 ? Yellow : Ink);
        }
    }

    /// <summary>Two legs and a crossbeam over the belt.</summary>
    public static void Gantry(this MeshBuilder mesh, float x, float height, Color paint)
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(x, 0, side * Straddle), new(0.46f, 0.12f, 0.22f), Slate, 0.03f);
            // The leg ends at height - 0.1, halfway up inside the crossbeam that starts at height
            // - 0.2, so no gap opens between them when the height changes.
            mesh.Box(new(x, 0.1f, side * Straddle), new(0.2f, height - 0.2f, 0.15f), paint, 0.04f);
            mesh.Slab(new(x, 0.45f, side * Straddle), new(0.205f, 0.08f, 0.155f), Cream);
        }

        mesh.Box(new(x, height - 0.2f, 0), new(0.28f, 0.2f, 1.12f), paint, 0.06f);
    }

    /// <summary>A pillar behind the belt with an arm over it, which leaves the work in plain view.</summary>
    public static void Column(this MeshBuilder mesh, float height, float width, Color paint)
    {
        mesh.Box(new(0, 0.3f, -Straddle), new(width, height - 0.35f, 0.24f), paint, 0.06f);
        // The arm reaches from z = -0.56 to 0.22, past the belt's middle, with its underside at
        // height - 0.24. The pillar starts at 0.3, inside a plinth that the caller has to draw
        // itself, unlike with Cabin.
        mesh.Box(new(0, height - 0.24f, -0.17f), new(width + 0.04f, 0.26f, 0.78f), paint, 0.08f);
        mesh.Box(new(0, height, -0.17f), new(width - 0.12f, 0.05f, 0.56f), Cream);
    }

    /// <summary>A closed tunnel on a plinth, for work that need not be seen.</summary>
    public static void Cabin(this MeshBuilder mesh, float length, float height, Color paint)
    {
        mesh.Plinth(length, paint);
        // The dark core makes the inside look deep. It ends at height - 0.2, hidden in the roof
        // that starts at height - 0.32, and its half depth of 0.33 runs 0.01 into the side walls,
        // which begin at 0.32. The height must stay above 0.5 or the core has no size left.
        mesh.Slab(new(0, 0.3f, 0), new(length - 0.14f, height - 0.5f, 0.66f), Ink);
        mesh.Box(new(0, height - 0.32f, 0), new(length + 0.02f, 0.32f, 1.04f), paint, 0.1f);
        mesh.Box(new(0, height - 0.02f, 0), new(length - 0.22f, 0.07f, 0.78f), Cream, 0.03f);
        foreach (var side in Sides)
        {
            mesh.Box(new(0, 0.25f, side * 0.41f), new(length - 0.04f, height - 0.45f, 0.18f), paint, 0.05f);
        }
    }

    public static void Porthole(this MeshBuilder mesh, Vector3 centre, float width, float height, Color glass)
    {
        mesh.Box(centre - new Vector3(0, height / 2, 0), new(width, height, 0.05f), Cream);
        // The pane lies 0.003 in front of the frame's face and leaves a border of 0.045 all round,
        // so both measures must exceed 0.09.
        mesh.Decal(centre + new Vector3(0, 0, 0.028f), width - 0.09f, height - 0.09f, glass);
    }

    public static void Beacon(this MeshBuilder mesh, Vector3 foot, Color light)
    {
        mesh.Cylinder(foot, 0.06f, 0.05f, Slate, 6, 0);
        // The ball's centre is only 0.09 up with a radius of 0.065, so it sinks into the socket,
        // whose top is at 0.05.
        mesh.Ball(foot + Vector3.UnitY * 0.09f, 0.065f, light, 7);
    }

    public static void StackLight(this MeshBuilder mesh, Vector3 foot, float height)
    {
        mesh.Cylinder(foot, 0.028f, height, Steel, 5, 0);
        // Lamps stack upwards in this order, green lowest. Steps of 0.085 under lamps 0.08 tall
        // leave thin gaps, and the whole light ends 0.25 above the given height.
        foreach (var (index, light) in new[] { Green, Yellow, Red }.Index())
        {
            mesh.Cylinder(foot + Vector3.UnitY * (height + index * 0.085f), 0.06f, 0.08f, light, 7, 0);
        }
    }

    public static void Gauge(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        mesh.RodZ(centre, radius, 0.06f, Slate, 10);
        mesh.Dot(centre + new Vector3(0, 0, 0.032f), radius * 0.78f, White, 10);
        // Opened after the dial is drawn, because from here on coordinates are relative to the
        // dial's centre and rolled by 40 degrees. The needle then runs from -0.075 to 0.675 of the
        // radius, within the white face at 0.78.
        using var needle = mesh.At(centre + new Vector3(0, 0, 0.035f), roll: 40);
        mesh.Decal(new(0, radius * 0.3f, 0), radius * 0.2f, radius * 0.75f, Red);
    }

    public static void Buttons(this MeshBuilder mesh, Vector3 centre)
    {
        mesh.Slab(centre - new Vector3(0, 0.07f, 0), new(0.32f, 0.14f, 0.04f), Cream);
        foreach (var (index, colour) in new[] { Red, Yellow, Green }.Index())
        {
            mesh.Dot(centre + new Vector3((index - 1) * 0.095f, 0, 0.023f), 0.036f, colour, 7);
        }
    }

    public static void Screen(this MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        mesh.Box(centre - new Vector3(0, height / 2, 0), new(width, height, 0.05f), Ink, 0.015f);
        mesh.Decal(centre + new Vector3(0, 0, 0.027f), width * 0.84f, height * 0.78f, Glass);
        for (var bar = -1; bar <= 1; bar++)
        {
            // The bars get shorter towards +x: 0.53, 0.4 and 0.27 of the height. Adding half of
            // each bar's own height below puts all three on one baseline, 0.3 of the height under
            // the centre.
            var tall = height * (0.4f - bar * 0.13f);
            mesh.Decal(
                centre + new Vector3(bar * width * 0.24f, tall / 2 - height * 0.3f, 0.03f), width * 0.15f, tall, Blue);
        }
    }

    /// <summary>
    /// The centre must lie on the surface of the panel, since the slots are only drawn 0.003 in
    /// front of it. Pass the panel's own colour, which is darkened here.
    /// </summary>
    public static void Vent(this MeshBuilder mesh, Vector3 centre, float width, Color colour)
    {
        for (var slot = -1; slot <= 1; slot++)
        {
            mesh.Decal(centre + new Vector3(0, slot * 0.06f, 0.003f), width, 0.028f, colour.Shade(0.6f));
        }
    }

    /// <summary>A ribbed motor with its shaft along z.</summary>
    public static void Motor(this MeshBuilder mesh, Vector3 centre, float radius, Color paint)
    {
        mesh.RodZ(centre, radius, radius * 2.2f, paint, 10, radius * 0.25f);
        mesh.RodZ(centre, radius * 1.08f, radius * 0.5f, Slate, 10);
        // Longer than the casing by 0.4 of the radius, so the shaft shows at both ends. With a
        // radius of 0.15 it sticks out 0.03 at each.
        mesh.RodZ(centre, radius * 0.35f, radius * 2.6f, Steel, 6);
    }

    public static void Tank(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color paint)
    {
        mesh.Cylinder(foot, radius, height, paint, 10, radius * 0.4f);
        mesh.Cylinder(foot + Vector3.UnitY * height * 0.45f, radius * 1.04f, height * 0.16f, Cream, 10, 0);
        mesh.Cylinder(foot + Vector3.UnitY * height, radius * 0.35f, 0.05f, Slate, 6, 0);
    }

    public static void Hopper(this MeshBuilder mesh, Vector3 foot, float radius, Color paint, Color contents)
    {
        // The funnel widens upwards to just under the rim's radius. Funnel and rim together are
        // 1.3 radii tall, which is where the contents start: 0.273 above the foot for a radius of
        // 0.21.
        mesh.Cylinder(foot, radius * 0.35f, radius, Steel, 10, 0, top: radius * 0.92f);
        mesh.Cylinder(foot + Vector3.UnitY * radius, radius, radius * 0.3f, paint, 10);
        mesh.Dome(foot + Vector3.UnitY * radius * 1.3f, radius * 0.8f, contents, 9, 0.25f);
    }

    public static void Chimney(this MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        mesh.Cylinder(foot, radius, height, Steel, 8, 0);
        mesh.Cylinder(foot + Vector3.UnitY * height, radius * 1.3f, 0.07f, Slate, 8, 0);
        mesh.Disc(foot + Vector3.UnitY * (height + 0.073f), radius * 0.9f, Ink, 8);
    }

    /// <summary>A nozzle that points down from its origin.</summary>
    public static void Nozzle(this MeshBuilder mesh, Vector3 top, Color paint)
    {
        mesh.Cylinder(top - Vector3.UnitY * 0.12f, 0.06f, 0.12f, paint, 8, 0);
        // Cylinders grow upwards from their foot, so both are placed by their lower end. The tip
        // is 0.21 below the given top.
        mesh.Cylinder(top - Vector3.UnitY * 0.21f, 0.015f, 0.09f, Steel, 6, 0, top: 0.05f);
    }

    public static Model Blade(float radius) => mesh =>
    {
        // The teeth reach 1.12 times the radius, so allow for that when placing a blade: one of
        // 0.38 needs about 0.43. The discs that follow are thicker towards the hub, which keeps
        // their faces from coinciding.
        mesh.Star(Vector3.Zero, radius * 1.12f, 0.025f, Chrome, 14, 0.82f);
        mesh.RodZ(Vector3.Zero, radius * 0.66f, 0.032f, Steel, 14);
        mesh.RodZ(Vector3.Zero, radius * 0.26f, 0.09f, Red, 8);
        foreach (var side in Sides)
        {
            mesh.RodZ(new(side * radius * 0.46f, 0, 0), radius * 0.09f, 0.04f, Ink, 5);
        }
    };

    public static Model Gear(float radius, Color colour) => mesh =>
    {
        mesh.RodZ(Vector3.Zero, radius * 0.8f, 0.07f, colour, 12);
        mesh.RodZ(Vector3.Zero, radius * 0.28f, 0.11f, Ink, 6);
        for (var pair = 0; pair < 4; pair++)
        {
            // A bar across the whole diameter gives two opposite teeth, so four bars 45 degrees
            // apart make eight. The turn is undone at the end of each pass, so the angles do not
            // add up.
            using var turned = mesh.At(0, 0, 0, roll: pair * 45);
            mesh.Slab(new(0, -radius, 0), new(radius * 0.34f, radius * 2, 0.06f), colour);
        }
    };

    /// <summary>A spoked wheel: a flywheel, a pulley or a valve's handle.</summary>
    public static Model SpokedWheel(float radius, Color colour) => mesh =>
    {
        mesh.HoopZ(Vector3.Zero, radius, radius * 0.17f, colour);
        mesh.RodZ(Vector3.Zero, radius * 0.25f, radius * 0.45f, Steel, 6);
        for (var pair = 0; pair < 3; pair++)
        {
            using var turned = mesh.At(0, 0, 0, roll: pair * 60);
            mesh.Slab(new(0, -radius, 0), new(radius * 0.16f, radius * 2, radius * 0.16f), colour);
        }
    };

    public static Model Fan(float radius, Color colour) => mesh =>
    {
        mesh.RodZ(Vector3.Zero, radius * 0.22f, 0.06f, Slate, 6);
        for (var blade = 0; blade < 4; blade++)
        {
            using var turned = mesh.At(0, 0, 0, roll: blade * 90);
            mesh.Prism(Vector3.Zero, 0.02f, colour, Vector2.Zero, new(radius * 0.5f, radius * 0.82f),
                new(-radius * 0.15f, radius));
        }
    };

    /// <summary>A drum on an axle along z, with ribs that show it turning.</summary>
    public static Model Drum(float radius, float length, Color colour, Color ribs) => mesh =>
    {
        mesh.RodZ(Vector3.Zero, radius, length, colour, 10);
        mesh.RodZ(Vector3.Zero, 0.035f, length + 0.24f, Slate, 6);
        for (var pair = 0; pair < 3; pair++)
        {
            using var turned = mesh.At(0, 0, 0, roll: pair * 60);
            // Three bars through the axis give six ribs. They stand 0.012 out of the drum and
            // 0.005 beyond each end, as they would otherwise be buried in it.
            mesh.Slab(new(0, -radius - 0.012f, 0), new(radius * 0.28f, radius * 2 + 0.024f, length + 0.01f), ribs);
        }
    };

    /// <summary>A bit that hangs from its origin.</summary>
    public static Model Drill(float length, float radius = 0.045f) => mesh =>
    {
        mesh.Cylinder(new(0, -0.1f, 0), radius * 1.8f, 0.1f, Slate, 6, 0);
        mesh.Rod(Vector3.Zero, new(0, -length, 0), radius, Chrome, tip: radius * 0.3f);
        // Tilted rings stand in for a thread, starting below the collar and stopping 0.04 short of
        // the tip. A length of 0.34 gets rings at 0.15, 0.21 and 0.27; one of 0.19 or less gets
        // none.
        for (var y = 0.15f; y < length - 0.04f; y += 0.06f)
        {
            using var slanted = mesh.At(0, -y, 0, roll: 20);
            mesh.Cylinder(Vector3.Zero, radius * 1.25f, 0.018f, Steel, 6, 0);
        }
    };

    /// <summary>A press head whose underside is at its origin, on a rod that rises from it.</summary>
    public static Model Ram(Vector3 head, float rod, Color paint) => mesh =>
    {
        mesh.Slab(Vector3.Zero, head * new Vector3(0.9f, 0.3f, 0.9f), Steel);
        // Starts at a quarter of the head's height while the steel plate below goes up to 0.3, so
        // the two overlap. The rod begins at the head's full height.
        mesh.Box(new(0, head.Y * 0.25f, 0), head with { Y = head.Y * 0.75f }, paint, 0.04f);
        mesh.Cylinder(new(0, head.Y, 0), 0.06f, rod, Chrome, 8, 0);
    };

    /// <summary>One link of a jointed arm, from a hinge along x at its origin.</summary>
    public static Model Link(Vector3 to, float thickness, Color paint) => mesh =>
    {
        mesh.RodX(Vector3.Zero, thickness * 0.78f, thickness * 1.35f, Slate, 8);
        mesh.Beam(Vector3.Zero, to, thickness, paint);
    };

    /// <summary>Two fingers that hang from the origin.</summary>
    public static void Gripper(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.1f, 0), new(0.16f, 0.12f, 0.34f), Ink, 0.03f);
        foreach (var side in Sides)
        {
            mesh.Beam(new(0, -0.05f, side * 0.14f), new(0, -0.2f, side * 0.2f), 0.06f, Steel);
            // The lower half bends back inwards from the knuckle and starts 0.02 above the end of
            // the upper half, so the joint stays closed.
            mesh.Beam(new(0, -0.18f, side * 0.2f), new(0, -0.32f, side * 0.13f), 0.05f, Steel);
        }
    }
}
