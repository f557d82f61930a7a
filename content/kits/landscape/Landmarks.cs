/*
 * Models the larger structures of the landscape. BoilerHouse and Cottage share House for walls,
 * door and windows, and House in turn uses Roof, which the covered bridge also calls with its own
 * measurements. Methods that need a length, name or colour return a Model; the others draw
 * straight into the mesh. The two public points tell callers where to attach smoke and sails, and
 * the shapes here are built from the same values.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Landscape;

/// <summary>The buildings that are not rooms. Their fronts face +z.</summary>
public static class Landmarks
{
    /// <summary>
    /// Lies just above the rim of the chimney. The sections of the chimney take x and z from here,
    /// so moving this moves chimney and smoke together.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(1.1f, 4.3f, -0.3f);
    public static readonly Vector3 WindmillHub = new(0, 2.75f, 0.9f);

    /// <summary>The boiler house that the mill is named after.</summary>
    public static void BoilerHouse(MeshBuilder mesh)
    {
        House(mesh, new(2.4f, 1.2f, 1.8f), Clay, Slate);
        mesh.Cylinder(ChimneyTop with { Y = 0 }, 0.52f, 4.1f, Clay.Shade(1.06f), 10, top: 0.32f);
        // The chimney narrows from 0.52 to 0.32 and measures about 0.37 at this height, so the
        // band stands about 0.016 proud at both its ends.
        mesh.Cylinder(ChimneyTop with { Y = 3.1f }, 0.385f, 0.3f, Cream, 10, 0, top: 0.37f);
        mesh.Cylinder(ChimneyTop with { Y = 4 }, 0.42f, 0.22f, Slate, 10, 0.04f);
        // Set 0.005 above the top of the rim, at 4.22, so that the dark mouth is not buried in it.
        mesh.Disc(ChimneyTop with { Y = 4.225f }, 0.28f, Ink, 10);
    }

    public static Model Cottage(Color roof) => mesh =>
    {
        House(mesh, new(2.3f, 1.1f, 1.7f), Cream, roof);
        mesh.Box(new(0.6f, 1.2f, -0.3f), new(0.3f, 0.85f, 0.3f), Clay);
        mesh.Add(Comforts.FlowerBox, 0.7f, 0, 1.05f, scale: 0.8f);
    };

    public static void WaterTower(MeshBuilder mesh)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            // The remainder joins the last leg to the first, so each leg has a brace to its
            // successor.
            var (leg, next) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            mesh.Beam(leg * 0.65f, leg * 0.45f + new Vector3(0, 1.7f, 0), 0.11f, Slate);
            // The factors 0.62 and 0.48 follow the lean of the legs, which come in from 0.65 at
            // the ground to 0.45 at 1.7.
            mesh.Beam(leg * 0.62f + new Vector3(0, 0.2f, 0), next * 0.48f + new Vector3(0, 1.5f, 0), 0.045f, Slate);
        }

        mesh.Cylinder(new(0, 1.65f, 0), 0.8f, 0.95f, Teal, 14, 0.06f);
        mesh.Cylinder(new(0, 2, 0), 0.815f, 0.22f, Cream, 14, 0);
        mesh.Cone(new(0, 2.6f, 0), 0.9f, 0.45f, Red, 14);
    }

    public static void Windmill(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 1.12f, 0.5f, Stone, 10, 0.04f, top: 1.05f);
        mesh.Faceted(0, tower => tower.Cylinder(new(0, 0.5f, 0), 1, 2.1f, Cream, 10, 0, top: 0.62f));
        mesh.Dome(new(0, 2.55f, 0), 0.74f, Red, 10, 1.05f);
        mesh.Box(new(0, 0, 0.95f), new(0.5f, 0.9f, 0.34f), Walnut, 0.08f);
        // The axle runs from z = 0.45 to 0.95, so it passes just through the plane of the sails at
        // 0.9.
        mesh.RodZ(WindmillHub with { Z = 0.7f }, 0.1f, 0.5f, Walnut, 6);
    }

    public static void Sails(MeshBuilder mesh)
    {
        // Drawn round its own origin and apart from the tower, so that a node at the hub can spin
        // it.
        mesh.Ball(default, 0.17f, Walnut, 7);
        for (var sail = 0; sail < 4; sail++)
        {
            using var turned = mesh.At(0, 0, 0, roll: sail * 90 + 20);
            mesh.Slab(default, new(0.08f, 1.75f, 0.08f), Walnut);
            mesh.Slab(new(0.22f, 0.4f, 0), new(0.42f, 1.3f, 0.03f), White);
        }
    }

    public static void Fountain(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 1.25f, 0.2f, Kerb, 16, 0.03f);
        mesh.Hoop(new(0, 0.22f, 0), 1.15f, 0.12f, Kerb, 16);
        mesh.Disc(new(0, 0.22f, 0), 1.1f, Water, 16);
        // Pairs of radius and height: a foot, a slim stem and a dish that opens to 0.55. The water
        // above it lies 0.005 over the lip.
        mesh.Turned(default, Kerb, 12, new(0.3f, 0.2f), new(0.14f, 0.4f), new(0.14f, 0.7f), new(0.55f, 0.92f));
        mesh.Disc(new(0, 0.925f, 0), 0.46f, Glass, 12);
        mesh.Cylinder(new(0, 0.9f, 0), 0.08f, 0.3f, Kerb, 8);
    }

    /// <summary>Along x, and high and deep enough to hide a loaded truck.</summary>
    public static Model CoveredBridge(float length, Color paint) => mesh =>
    {
        foreach (var side in Sides)
        {
            mesh.Slab(new(0, 0, side * 1.55f), new(length, 1.9f, 0.14f), paint);
            mesh.Slab(new(0, -0.05f, side * 1.58f), new(length + 0.2f, 0.3f, 0.3f), Stone);
            for (var bay = 0; bay <= 6; bay++)
            {
                // Seven posts bound six bays; 6f avoids integer division. For a length of 8 they
                // run from -4 to 4.
                var x = (bay / 6f - 0.5f) * length;
                mesh.Slab(new(x, 0.25f, side * 1.57f), new(0.14f, 1.65f, 0.2f), Cream);
                if (bay < 6)
                {
                    // Braces rise in even bays and fall in odd ones, which makes a zigzag. The
                    // last post has no bay after it.
                    mesh.Beam(new(x, bay % 2 == 0 ? 0.3f : 1.6f, side * 1.63f),
                        new(x + length / 6, bay % 2 == 0 ? 1.6f : 0.3f, side * 1.63f), 0.05f, Cream);
                }
            }
        }

        // The depth of 3.24 is twice 1.55 plus the wall's thickness of 0.14, so the gables end
        // flush with the outer faces.
        Roof(mesh, new(length, 1.9f, 3.24f), paint, Slate);
    };

    /// <summary>Along z.</summary>
    public static void Footbridge(MeshBuilder mesh)
    {
        for (var plank = -6; plank <= 6; plank++)
        {
            // The square of the plank's number gives the arch: 0.3 in the middle and 0.012 at
            // either end.
            var foot = new Vector3(0, 0.3f - plank * plank * 0.008f, plank * 0.32f);
            mesh.Slab(foot, new(1.2f, 0.07f, 0.3f), plank % 2 == 0 ? Timber : PaleWood);
        }

        foreach (var side in Sides)
        {
            Vector3[] rail =
            [
                new(side * 0.58f, 0.45f, -1.9f), new(side * 0.58f, 0.75f, -0.65f), new(side * 0.58f, 0.75f, 0.65f),
                new(side * 0.58f, 0.45f, 1.9f),
            ];
            mesh.Pipe(0.04f, DarkWood, rail);
            foreach (var top in rail)
            {
                mesh.Slab(top with { Y = 0 }, new(0.09f, top.Y + 0.06f, 0.09f), DarkWood);
            }
        }
    }

    public static Model Billboard(string name, Color paint) => mesh =>
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 1.2f, 0, -0.08f), new(0.14f, 1.3f, 0.14f), DarkWood);
        }

        mesh.Box(new(0, 0.5f, 0), new(3.2f, 0.85f, 0.12f), Cream, 0.05f);
        // Its face is at z = 0.08, before the cream board's 0.06 and behind the text's 0.085.
        // Being 0.14 smaller each way, it leaves a border of 0.07.
        mesh.Box(new(0, 0.57f, 0.02f), new(3.06f, 0.71f, 0.12f), paint, 0.03f);
        mesh.Text(name, new(0, 0.925f, 0.085f), 0.48f, White);
    };

    private static void House(MeshBuilder mesh, Vector3 size, Color walls, Color roof)
    {
        mesh.Slab(default, size, walls);
        // The plinth sticks out 0.03 on every side, so it shows in front of the walls.
        mesh.Slab(default, size with { Y = 0.18f } + new Vector3(0.06f, 0, 0.06f), Stone);
        mesh.Box(new(0, 0, size.Z / 2), new(0.42f, 0.8f, 0.1f), Walnut, 0.03f);
        foreach (var side in Sides)
        {
            mesh.Porthole(new(side * 0.7f, 0.62f, size.Z / 2), 0.46f, 0.42f, Glass);
        }

        Roof(mesh, size, walls, roof);
        // Turns the window to face -x; the opposite gable has none.
        using var gable = mesh.At(-size.X / 2, 0.65f, 0, yaw: -90);
        mesh.Porthole(default, 0.6f, 0.45f, Glass);
    }

    /// <summary>A pitched roof, with its ridge along x, on walls of a size.</summary>
    private static void Roof(MeshBuilder mesh, Vector3 walls, Color gable, Color tiles)
    {
        const float Pitch = 32;
        const int Courses = 4;
        var half = walls.Z / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pitch));
        // Walls 1.7 deep give a rise of 0.85 × tan 32° ≈ 0.53. The slope is about 1.0 long, and
        // with 0.22 of overhang each of the four courses is about 0.31.
        var (rise, course) = (half * sin / cos, (half / cos + 0.22f) / Courses);
        // The prism is turned so that its length runs along x. The block ends the turn before the
        // slopes are placed.
        using (mesh.At(0, walls.Y, 0, yaw: 90))
        {
            mesh.Prism(default, walls.X, gable, new(-half, 0), new(half, 0), new(0, rise));
        }

        foreach (var yaw in new[] { 0, 180 })
        {
            using var slope = mesh.At(0, walls.Y + rise, 0, yaw, Pitch);
            for (var i = 0; i < Courses; i++)
            {
                // Courses thin from 0.14 at the ridge to 0.08 at the eaves, so each upper one
                // steps over the next, and alternate shades set them apart.
                mesh.Slab(new(0, 0, (i + 0.5f) * course), new(walls.X + 0.36f, 0.14f - i * 0.02f, course),
                    tiles.Shade(1.08f - i % 2 * 0.08f));
            }
        }

        // Covers the joint of the two slopes and is 0.04 longer than the tiles.
        mesh.RodX(new(0, walls.Y + rise + 0.1f, 0), 0.09f, walls.X + 0.4f, tiles.Shade(0.9f), 6);
    }
}
