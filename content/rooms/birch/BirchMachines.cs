/*
 * Describes machines as data: a still body, then named parts that each have a mesh, a pivot and a
 * movement, and in some cases particles. Part meshes are drawn around their own pivot, so a part
 * turns or swings about the point given after its mesh. The members are getters and a method, so
 * each use builds a new Machine and nothing is shared between two placements. Rooms pass the
 * result to line.Machine, or to Mechanism when it cannot be bought.
 */
using static CinderMill.Kits.Models.Movements;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Rooms;

/// <summary>The machines that only the bed factory has.</summary>
internal static class BirchMachines
{
    public static Machine PaddleWheel =>
        new Machine(mesh =>
        {
            foreach (var side in Sides)
            {
                mesh.Box(new(0, 0, side * 0.46f), new(0.9f, 0.1f, 0.2f), Slate);
                mesh.Beam(new(-0.36f, 0.05f, side * 0.46f), new(0, 0.98f, side * 0.46f), 0.11f, Blue);
                mesh.Beam(new(0.36f, 0.05f, side * 0.46f), new(0, 0.98f, side * 0.46f), 0.11f, Blue);
            }

            // The axle is at 0.95, the same height as the pivot of the wheel, so the wheel turns
            // on it. Move both together.
            mesh.RodZ(new(0, 0.95f, 0), 0.05f, 1.1f, Slate, 6);
        })
        .With("Wheel", mesh =>
        {
            mesh.Add(MachineParts.SpokedWheel(0.4f, Red), 0, 0, 0.24f);
            mesh.Add(MachineParts.SpokedWheel(0.4f, Red), 0, 0, -0.24f);
            for (var paddle = 0; paddle < 8; paddle++)
            {
                // Eight steps of 45 degrees close the circle. The turn is disposed at the end of
                // each pass; otherwise the angles would add up.
                using var turned = mesh.At(0, 0, 0, roll: paddle * 45);
                mesh.Slab(new(0, 0.3f, 0), new(0.04f, 0.22f, 0.46f), Cream);
            }
        }, new(0, 0.95f, 0), Spin(Vector3.UnitZ, 0.5f))
        .Emitting(Effects.Debris(Glass, White, Water), new(0.3f, 0.45f, 0), yaw: 90);

    /// <summary>Drops slats from a magazine, one at a time.</summary>
    public static Machine SlatFeeder =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.7f, Leaf);
            foreach (var side in Sides)
            {
                // The posts leave a gap of 0.66 between them, which takes slats 0.62 long.
                mesh.Box(new(0, 0.3f, side * 0.4f), new(0.34f, 1.2f, 0.14f), Leaf, 0.04f);
            }

            mesh.Box(new(0, 0.78f, 0), new(0.4f, 0.14f, 0.8f), Cream, 0.04f);
        })
        .With("Magazine", mesh =>
        {
            for (var slat = 0; slat < 8; slat++)
            {
                // Slats 0.07 thick are set 0.085 apart, which leaves a thin gap between them. Odd
                // ones are shifted by 0.015 and tinted differently, so that the stack reads as
                // single boards.
                mesh.Slab(
                    new(slat % 2 * 0.015f, slat * 0.085f, 0), new(0.2f, 0.07f, 0.62f),
                    slat % 2 == 0 ? PaleWood : Timber);
            }
        }, new(0, 0.92f, 0), Stamp(new(0, -0.06f, 0), 5))
        .With("Ratchet", MachineParts.Gear(0.17f, Yellow), new(0, 0.85f, 0.5f), Spin(Vector3.UnitZ, 1));

    /// <summary>A stuffed dummy that is bounced on every bed.</summary>
    public static Machine BounceTester =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, Pink);
            mesh.Box(new(0, 0.3f, -0.44f), new(0.22f, 1.5f, 0.18f), Pink, 0.05f);
            mesh.Box(new(0, 1.66f, -0.17f), new(0.24f, 0.16f, 0.7f), Pink, 0.05f);
            mesh.Gauge(new(0, 1.72f, 0.2f), 0.14f);
        })
        .With("Dummy", mesh =>
        {
            // The body hangs down to about 0.86 when at rest, and the stamp of 0.36 takes it to
            // about 0.50.
            mesh.Ball(new(0, 0.16f, 0), 0.18f, Yellow, 8);
            mesh.Ball(new(0, 0.42f, 0), 0.14f, Yellow, 8);
            mesh.Cylinder(new(0, 0.5f, 0), 0.025f, 0.45f, Slate, 5, 0);
            foreach (var side in Sides)
            {
                // The eyes sit about 0.147 from the middle of the head, whose radius is 0.14, so
                // they show on the surface.
                mesh.Dot(new(side * 0.05f, 0.46f, 0.132f), 0.022f, Ink);
                mesh.Rod(new(side * 0.14f, 0.24f, 0), new(side * 0.28f, 0.36f, 0.04f), 0.05f, Orange);
                mesh.Rod(new(side * 0.08f, 0.06f, 0.08f), new(side * 0.14f, 0.04f, 0.28f), 0.055f, Orange);
            }
        }, new(0, 0.88f, 0), Stamp(new(0, -0.36f, 0), 3) + Throb(0.1f, 3));

    /// <summary>A vat that lies across the belt, under a hoist.</summary>
    public static Machine DippingVat =>
        new Machine(mesh =>
        {
            mesh.Box(default, new(1.15f, 0.5f, 0.72f), Slate, 0.06f);
            // The paint lies 0.003 above the top of the solid box, or the two faces would flicker.
            // PaintShop lifts its bed to 0.72 to clear this height of 0.5, so a taller vat needs a
            // higher lift there.
            mesh.Flat(new(0, 0.503f, 0), 1, 0.58f, White);
            mesh.Gantry(0, 1.7f, Violet);
        })
        .With("Hook", mesh =>
        {
            mesh.Cylinder(default, 0.03f, 0.62f, Ink, 5, 0);
            MachineParts.Gripper(mesh);
        }, new(0, 1.35f, 0), Reach(new(0, -0.45f, 0)))
        .Emitting(Effects.Paint(White), new(0, 0.5f, 0));

    /// <summary>Arches of heat lamps.</summary>
    public static Machine HeatLamps =>
        new Machine(mesh =>
        {
            mesh.Plinth(1, Orange);
            mesh.RodX(new(0, 1.02f, 0), 0.05f, 0.9f, Slate, 6);
            for (var arch = -1; arch <= 1; arch++)
            {
                // The quarter turn sets each hoop across the belt, so beds pass under it. It is
                // disposed in each pass, before the next arch is placed.
                using var across = mesh.At(arch * 0.36f, 0.55f, 0, yaw: 90);
                mesh.HoopZ(default, 0.45f, 0.05f, Orange, 12);
            }
        })
        .With("Lamps", mesh =>
        {
            for (var lamp = 0; lamp < 9; lamp++)
            {
                // The remainder picks the place on the arch and the quotient picks the arch. Lamp
                // 5 gives 1.05 radians on the middle arch, so it sits at y 0.25 and z 0.43. The
                // pivot at 0.55 is the centre of the arches, so the lamps swing along them.
                var (sin, cos) = MathF.SinCos((lamp % 3 - 1) * 1.05f);
                mesh.Ball(new((lamp / 3 - 1) * 0.36f, cos * 0.5f, sin * 0.5f), 0.085f, Lamplight, 6);
            }
        }, new(0, 0.55f, 0), Swing(new(16, 0, 0), 2), Materials.Glowing)
        .Emitting(Effects.Steam, new(0, 0.8f, 0));

    /// <summary>A stack of mattresses on a shelf over the belt, with a pusher.</summary>
    public static Machine MattressDrop =>
        new Machine(mesh =>
        {
            // The legs reach 1.05 and hold the shelf, whose top at 1.08 is where the stack begins.
            // The falling mattress starts under the shelf and is slightly smaller in each
            // direction than the one BeddingRoom adds to the bed.
            mesh.Plinth(0.95f, Blue);
            foreach (var corner in Corners)
            {
                mesh.Slab(corner * 0.41f + new Vector3(0, 0.3f, 0), new(0.08f, 0.75f, 0.08f), Blue);
            }

            mesh.Box(new(0, 1, 0), new(0.95f, 0.08f, 0.95f), Slate);
        })
        .With("Stack", mesh =>
        {
            for (var layer = 0; layer < 4; layer++)
            {
                // A fixed formula in place of chance, so each build looks the same: the four
                // layers are turned by -4, 1, -3 and 2 degrees.
                using var askew = mesh.At(0, layer * 0.125f, 0, yaw: layer * 5 % 9 - 4);
                mesh.Box(default, new(0.76f, 0.12f, 0.54f), layer % 2 == 0 ? White : Glass, 0.045f);
            }
        }, new(0, 1.08f, 0), Throb(0.14f, 2))
        .With("Mattress", mesh => mesh.Box(default, new(0.56f, 0.075f, 0.35f), White, 0.03f), new(0, 0.93f, 0),
            Stamp(new(0, -0.43f, 0)));

    /// <summary>A fan on a short post.</summary>
    public static Machine Blower(Color paint, ParticleStyle blown) =>
        new Machine(mesh =>
        {
            mesh.Box(default, new(0.4f, 0.35f, 0.26f), paint, 0.05f);
            // The ring and the fan share the centre at 0.6, and the blades of 0.21 fit inside the
            // ring of 0.25.
            mesh.HoopZ(new(0, 0.6f, 0), 0.25f, 0.055f, paint);
        })
        .With("Fan", MachineParts.Fan(0.21f, Cream), new(0, 0.6f, 0), Spin(Vector3.UnitZ, 3))
        .Emitting(blown, new(0, 0.6f, 0.15f));

    /// <summary>A drum of paint that is shaken.</summary>
    public static Machine PaintShaker =>
        new Machine(mesh =>
        {
            // The drum is drawn from -0.22 to 0.22 around its pivot, so it rocks about its middle,
            // between the uprights and clear of the base.
            mesh.Box(default, new(0.56f, 0.2f, 0.42f), Slate, 0.04f);
            mesh.Slab(new(0.24f, 0.2f, 0), new(0.06f, 0.38f, 0.1f), Yellow);
            mesh.Slab(new(-0.24f, 0.2f, 0), new(0.06f, 0.38f, 0.1f), Yellow);
        })
        .With(
            "Drum", mesh => mesh.Tank(new(0, -0.22f, 0), 0.19f, 0.44f, Teal), new(0, 0.5f, 0), Swing(new(35, 0, 0), 6));

    /// <summary>Winds wire into springs.</summary>
    public static Machine SpringCoiler =>
        new Machine(mesh =>
        {
            mesh.Box(default, new(0.62f, 0.4f, 0.42f), Orange, 0.06f);
            mesh.Buttons(new(0, 0.24f, 0.2f));
        })
        .With("Spring", mesh =>
        {
            for (var coil = 0; coil < 5; coil++)
            {
                // Separate flat rings, 0.09 apart, pass for a coil. They are drawn upwards from
                // the pivot, which lies just above the box.
                mesh.Hoop(new(0, coil * 0.09f, 0), 0.14f, 0.022f, Chrome, 8);
            }
        }, new(0, 0.43f, 0), Throb(0.45f, 4));
}
