/*
 * Shapes a lake round the given plots and furnishes its shore. The constructor measures how far
 * the water reaches along each of 72 spokes from the origin, and nearly all that follows is placed
 * by a heading and a distance inland of that waterline. The hamlet and boats come before the
 * plants, because they record the clearings that Plant keeps free. All steps draw from one seeded
 * random source, so one draw more or less changes everything placed after it.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>The water round the workshop, its beach, and the hamlet and woods on its shore.</summary>
internal sealed class Lake
{
    /// <summary>
    /// One spoke for every 5 degrees.
    /// </summary>
    private const int Spokes = 72;
    private const float Level = Hex.WaterLevel;
    private const float Meadow = Level + 0.22f;

    /// <summary>From the middle of the outermost plots to the beach.</summary>
    private const float Moat = 3.9f;

    /// <summary>Enough to fill a 21:9 window from the outermost plot.</summary>
    private static readonly Vector2 Reach = new(25, 22);

    private static readonly Color Deep = Color.Hex(0x3AA5E2);
    private static readonly Color Shallow = Color.Hex(0x6FD6EC);

    /// <summary>The ground from the open water outwards, edge by edge.</summary>
    private static readonly (float Inland, float Height, Color Colour)[] Profile =
    [
        (-2.2f, Level, Deep), (-0.75f, Level, Water), (-0.7f, Level, Shallow), (-0.16f, Level, Shallow.Pale(0.3f)),
        (-0.13f, Level, White), (0, Level, White), (0.02f, Level, Dirt.Shade(0.9f)), (0.2f, Level + 0.03f, Dirt),
        (0.7f, Level + 0.08f, Dirt.Pale(0.2f)), (0.71f, Level + 0.08f, DarkWood), (0.74f, Meadow - 0.04f, DarkWood),
        (0.75f, Meadow - 0.04f, Leaf), (0.85f, Meadow, Grass), (60, Meadow, Grass),
    ];

    private readonly Node root;
    private readonly Vector3[] plots;
    /// <summary>
    /// From the origin to the waterline, one for each spoke.
    /// </summary>
    private readonly float[] radii;
    private readonly List<(Vector3 At, float Radius)> clearings = [];

    // A fixed seed, so that every bake plants the same shore.
    private readonly Random random = new(8);

    /// <summary>
    /// The order matters: MoatsEnd measures against the plots, Rounded needs the neighbours in a
    /// finished outline, and Ground reads the radii through Shore. There must be at least one plot,
    /// since the minimum of none throws.
    /// </summary>
    private Lake(Node scene, IEnumerable<Hex> cells)
    {
        plots = [.. cells.Select(cell => cell.Centre)];
        var outline = Enumerable.Range(0, Spokes).Select(spoke => MoatsEnd(spoke * 360f / Spokes)).ToArray();
        radii = [.. Enumerable.Range(0, Spokes).Select(spoke => Rounded(outline, spoke))];
        root = scene.AddGround("Lake", Ground);
    }

    public static void Add(Node scene, IEnumerable<Hex> plots)
    {
        var lake = new Lake(scene, plots);
        lake.AddShoals();
        lake.AddHamlet();
        lake.AddWaterside();
        lake.AddWoods();
    }

    private static Vector3 Towards(float heading) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(heading));

    /// <summary>
    /// Averages the spoke with two on either side, then adds 11 small waves round the shore. Adding
    /// Spokes keeps the index from going below zero: spoke 0 reads 70, 71, 0, 1 and 2.
    /// </summary>
    private static float Rounded(float[] outline, int spoke) =>
        Enumerable.Range(spoke + Spokes - 2, 5).Average(near => outline[near % Spokes])
        + MathF.Sin(spoke * MathF.Tau * 11 / Spokes) * 0.16f;

    private float FromPlots(Vector3 point) => plots.Min(plot => Vector3.Distance(plot, point with { Y = 0 }));

    /// <summary>
    /// Walks outwards in steps of 0.05 to the first point that is at least Moat from every plot. A
    /// single plot at the origin gives about 3.9. The plots must lie round the origin without wide
    /// gaps, as the walk would end in the first one.
    /// </summary>
    private float MoatsEnd(float heading)
    {
        var radius = 0f;
        while (FromPlots(Towards(heading) * radius) < Moat)
        {
            radius += 0.05f;
        }

        return radius;
    }

    /// <summary>
    /// Takes the nearest spoke, without blending. Adding 360 admits the negative headings that
    /// Atan2 and the scatter of plants give: -2 becomes 358, rounds to spoke 72 and wraps to 0.
    /// </summary>
    private float RadiusAt(float heading) => radii[(int)MathF.Round((heading + 360) * Spokes / 360) % Spokes];

    /// <summary>A point so far inland of the waterline, or out on the water. Heading 0 is down the screen.</summary>
    private Vector3 Shore(float heading, float inland, float height) =>
        (Towards(heading) * (RadiusAt(heading) + inland)) with { Y = height };

    /// <summary>
    /// The reverse of Shore: negative over the water, positive on land.
    /// </summary>
    private float Inland(Vector3 point) =>
        (point with { Y = 0 }).Length() - RadiusAt(float.RadiansToDegrees(MathF.Atan2(point.X, point.Z)));

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private void Ground(MeshBuilder mesh)
    {
        var middle = mesh.Vertex(new(0, Level, 0), Vector3.UnitY, Deep);
        // Neighbouring quads share these vertices, so colours blend from edge to edge. Where
        // Profile has two edges almost at the same distance, the colour changes sharply instead.
        var spokes = Enumerable.Range(0, Spokes).Select(spoke => Array.ConvertAll(Profile, edge =>
            mesh.Vertex(Shore(spoke * 360f / Spokes, edge.Inland, edge.Height), Vector3.UnitY, edge.Colour))).ToArray();
        foreach (var (index, one) in spokes.Index())
        {
            // The last spoke joins up with the first, which closes the ring.
            var next = spokes[(index + 1) % Spokes];
            mesh.Triangle(middle, one[0], next[0]);
            for (var edge = 1; edge < Profile.Length; edge++)
            {
                mesh.Quad(one[edge - 1], one[edge], next[edge], next[edge - 1]);
            }
        }

        for (var i = 0; i < 150; i++)
        {
            // Raised a hair above the water, so that the two surfaces don't coincide and flicker.
            var crest = Shore(Between(0, 360), -Between(0.9f, 4.5f), Level + 0.005f);
            var length = Between(0.2f, 0.5f);
            mesh.Flat(crest, length, 0.06f, Water.Pale(0.35f));
            mesh.Flat(crest + new Vector3(length / 2, 0, 0.16f), length * 0.6f, 0.06f, Water.Pale(0.2f));
        }
    }

    /// <summary>Keeps the water over the furthest plots from being bare. It lies below all that rises there.</summary>
    private void AddShoals()
    {
        Model shoal = Lakeside.Shoal;
        foreach (var plot in plots)
        {
            root.AddGround("Shoal", shoal, plot with { Y = Level }).LocalRotation = Rotations.Yaw(Between(0, 360));
        }
    }

    private void AddHamlet()
    {
        Build(Landmarks.Cottage(Red), 112, 2.5f, 2.1f, yaw: -25);
        Build(Countryside.PicnicTable, 97, 1.8f, 1.2f);
        Build(Landmarks.Cottage(Orange), 250, 2.6f, 2.1f, yaw: 25);
        Build(Stores.Crates, 262, 1.4f, 0.8f, yaw: 20);
        Build(Countryside.Pumpkin, 284, 2.2f, 0.5f);
        Build(Countryside.HayBale, 294, 2.4f, 1, yaw: -40);
        Build(Countryside.HayBale, 305, 1.8f, 1, yaw: 30);
        Build(Countryside.Sheep, 72, 1.7f, 1.2f, yaw: -60);
        Build(Countryside.Sheep, 78, 2.6f, 1.2f, yaw: 30);
        Build(Lakeside.Lighthouse, 222, 1.5f, 1.4f);
        Build(Landmarks.Cottage(Teal), 170, 2.4f, 2.1f);
        root.AddModel("Jetty", Lakeside.Jetty, Shore(270, 0.7f, Level), yaw: 90);
        root.AddModel("Jetty", Lakeside.Jetty, Shore(120, 0.7f, Level), yaw: -70);
        Float(Lakeside.Rowboat(Red), 276, -0.9f, yaw: 70);
        Float(Lakeside.Sailboat, 240, -1.3f, yaw: 60);
        Float(Lakeside.Rowboat(Yellow), 130, -0.9f, yaw: -25);
        Float(Lakeside.Sailboat, 55, -1.2f, yaw: -70);
        Float(Lakeside.Ducks, 305, -1.2f, yaw: 0);
        Float(Lakeside.Ducks, 68, -1, yaw: 200);
        Float(Lakeside.Ducks, 192, -1.1f, yaw: 0);

        void Build(Model model, float heading, float inland, float radius, float yaw = 0)
        {
            // The clearing's middle lies 0.6 further down the screen than the house, which keeps
            // more of its front free of plants.
            var house = root.AddModel("Hamlet", model, Shore(heading, inland, Meadow), yaw).Seated();
            clearings.Add((house.LocalPosition + Vector3.UnitZ * 0.6f, radius));
        }
    }

    private void Float(Model model, float heading, float inland, float yaw)
    {
        const string Hull = "Hull";
        var mooring = root.AddPoint("Afloat", Shore(heading, inland, Level), yaw);
        var swell = Between(1.4f, 2);
        mooring.AddModel(Hull, model);
        // The first and last poses are equal, so the loop closes without a jump. A random swell
        // gives a cycle of 2.8 to 4 seconds and keeps the boats from rocking in step. The clip
        // finds its target by name, so the model must be added as Hull.
        mooring.Loop(new ClipBuilder(loops: true)
            .Turn(Hull, 0, new(0, -4, -3)).Turn(Hull, swell, new(0, 4, 3)).Turn(Hull, 2 * swell, new(0, -4, -3)));
        clearings.Add((mooring.LocalPosition, 1.5f));
    }

    private void AddWaterside()
    {
        (Model Model, float Inland)[] kinds =
        [
            (Lakeside.Reeds, -0.1f), (Lakeside.Lilies, -0.8f), (Lakeside.Boulders, -0.2f), (Lakeside.Reeds, 0.1f),
            (Lakeside.Lilies, -1.2f),
        ];
        // 45 plants 8 degrees apart go once round the lake, and each kind's place in the list
        // returns every 40 degrees.
        for (var i = 0; i < 45; i++)
        {
            var (model, inland) = kinds[i % kinds.Length];
            Plant(model, Shore(i * 8 + Between(-2, 2), inland, Level));
        }
    }

    private void AddWoods()
    {
        const float Pitch = 1.9f;
        // A kind listed twice is picked twice as often, here and in the undergrowth.
        Model[] trees =
        [
            Scenery.Pine, Scenery.Tree(Leaf), Scenery.Pine, Scenery.Tree(Autumn), Scenery.Tree(Lime),
            Countryside.Poplar(Lime),
        ];
        Model[] undergrowth =
        [
            Scenery.Bush, Scenery.Flowers(White), Scenery.Bush, Scenery.Flowers(Pink), Scenery.Rocks, Scenery.Tuft,
            Countryside.Toadstools, Scenery.Stump,
        ];
        for (var x = -Reach.X; x < Reach.X; x += Pitch)
        {
            for (var z = -Reach.Y; z < Reach.Y; z += Pitch)
            {
                // Shifts of up to 0.6 hide the grid, yet leave neighbours in a row at least 0.7
                // apart.
                var spot = new Vector3(x + Between(-0.6f, 0.6f), Meadow, z + Between(-0.6f, 0.6f));
                // Trees need more than 1.6 of land before them. Up to 6 inland three spots in four
                // get one, further out fewer than half; the rest get undergrowth, as does the
                // strip between 1.2 and 1.6.
                var isTree = Inland(spot) > 1.6f && random.NextSingle() < (Inland(spot) < 6 ? 0.75f : 0.45f);
                if (Inland(spot) > 1.2f)
                {
                    var kinds = isTree ? trees : undergrowth;
                    Plant(kinds[random.Next(kinds.Length)], spot);
                }
            }
        }

        // A belt of low plants follows the curve of the beach, which the square grid above meets
        // unevenly.
        for (var heading = 0; heading < 360; heading += 6)
        {
            Plant(undergrowth[random.Next(undergrowth.Length)], Shore(heading, Between(1.2f, 1.7f), Meadow));
        }
    }

    private void Plant(Model model, Vector3 at)
    {
        // A plant in a clearing is dropped, not moved, and draws no turn or size. Changing a
        // clearing can therefore alter the plants that come later.
        if (clearings.TrueForAll(clearing => Vector3.Distance(clearing.At, at) > clearing.Radius))
        {
            root.AddModel("Growth", model, at, Between(0, 360), Between(0.85f, 1.2f));
        }
    }
}
