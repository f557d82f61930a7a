/*
 * Walks the world in square cells and plants each according to how much free ground it has: pairs
 * of trees in the fringe, groves or glades further in, and single plants at the corners of cells
 * that are partly taken. Near builds a region's models when a spot there first needs them, and Put
 * places one at random. All draws come from one random sequence, so adding, removing or reordering
 * a draw changes everything planted after it. The taken areas must be in world coordinates and
 * complete before Plant runs.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Landscape;

/// <summary>
/// Plants whatever ground nothing else has taken. A few clumps per region are placed over and over, turned and
/// scaled, so that thousands of trees cost a few dozen meshes.
/// </summary>
internal sealed class Woods(IReadOnlyList<Area> taken)
{
    private const float Cell = 4;
    private const int Variants = 6;

    /// <summary>The outer strip, which shows only in the corners of a wide window, and so is planted thinly.</summary>
    private const float Fringe = 13;

    // A fixed seed, so that every bake plants the same wood.
    private readonly Random random = new(5);
    private readonly Dictionary<Region, Clumps> clumps = [];

    public void Plant(Node parent, Area world)
    {
        for (var x = world.Min.X; x < world.Max.X; x += Cell)
        {
            for (var z = world.Min.Y; z < world.Max.Y; z += Cell)
            {
                var centre = new Vector2(x, z);
                // A fringe cell without room for trees fails the next test too, and so ends at the
                // corners below.
                if (!world.Grown(-Fringe).Contains(centre) && HasRoomForTrees(centre, Cell / 2))
                {
                    Put(parent, centre, Near(centre).Pairs);
                    continue;
                }

                if (HasRoomForTrees(centre, Cell / 2))
                {
                    // The waves gather glades into patches and the draw blurs their edges. Where
                    // the waves give 0.6, the draw must exceed 0.5, so about half the cells are
                    // glades; at 0.35 or less none are.
                    var isGlade = MathF.Sin(x * 0.31f + 1) * MathF.Cos(z * 0.23f) + random.NextSingle() * 0.5f > 0.85f;
                    Put(parent, centre, isGlade ? Near(centre).Glades : Near(centre).Groves);
                    continue;
                }

                foreach (var corner in Shapes.Corners)
                {
                    PlantVerge(parent, centre + new Vector2(corner.X, corner.Z) * Cell / 4 + Offset(0.3f));
                }
            }
        }
    }

    private void PlantVerge(Node parent, Vector2 spot)
    {
        // The draw is made only where a tree fits. A spot that loses it still gets undergrowth,
        // since ground that is wild at 0.8 is also wild at 0.65.
        if (HasRoomForTrees(spot, 0.8f) && random.NextSingle() < 0.55f)
        {
            Put(parent, spot, Near(spot).Trees);
        }
        else if (IsWild(spot, 0.65f))
        {
            Put(parent, spot, Near(spot).Undergrowth);
        }
    }

    private bool IsWild(Vector2 spot, float margin) => !taken.Any(area => area.Grown(margin).Contains(spot));

    // A tree also hides the ground behind it, so that has to be wild too.
    private bool HasRoomForTrees(Vector2 spot, float margin) =>
        IsWild(spot, margin) && IsWild(spot + new Vector2(1, -1), margin - 0.8f);

    private void Put(Node parent, Vector2 spot, Model[] choices)
    {
        // Neighbours' patches of grass may overlap, so no two lie at quite the same height.
        var foot = spot.AtHeight(Strata.Growth + random.NextSingle() * 0.004f);
        // Quarter turns with a little play vary a clump while keeping it roughly square to its
        // cell.
        parent.AddModel("Plants", Pick(choices), foot, random.Next(4) * 90 + Between(-14, 14), Between(0.88f, 1.12f));
    }

    private Clumps Near(Vector2 spot)
    {
        var region = Region.At(spot.Y);
        // Building draws random numbers, so the cache also keeps the sequence steady, besides
        // letting all of a region's plants share their models.
        if (!clumps.TryGetValue(region, out var known))
        {
            Model[] trees = [.. region.Trees.Select(tree => Rooted(tree, region))];
            Model[] low = [.. Enumerable.Range(0, 10).Select(variant => Undergrowth(region, variant))];
            known = clumps[region] = new Clumps(
                trees,
                low,
                [.. Enumerable.Range(0, Variants).Select(variant => Clump(trees, low, variant, treeCount: 3))],
                [.. Enumerable.Range(0, Variants).Select(variant => Clump(trees, low, variant, treeCount: 0))],
                [.. trees.Select(tree => tree.Placed(new(0.9f, 0, 0.7f)) + Pick(trees).Placed(new(-0.9f, 0, -0.7f)))]);
        }

        return known;
    }

    private static Model Rooted(Model tree, Region region) =>
        tree + (mesh => mesh.Disc(new(0, 0.003f, 0), 0.42f, region.Grass.Shade(0.86f), 7));

    private Model Clump(Model[] trees, Model[] low, int variant, int treeCount)
    {
        Model clump = _ => { };
        foreach (var (index, corner) in Shapes.Corners.Index())
        {
            // Successive variants go on through the list where the last stopped: with 7 trees and
            // 3 per clump, variant 1 takes trees 3, 4 and 5, and variant 2 takes 6, 0 and 1.
            // Corners beyond treeCount get undergrowth, so a count of 0 makes a glade.
            var model = index < treeCount ? trees[(variant * treeCount + index) % trees.Length] : Pick(low);
            // The small step in height keeps the discs of grass under neighbouring plants from
            // coinciding.
            clump += model.Placed(
                corner * 0.95f + Offset(0.4f).AtHeight(index * 0.0004f), random.Next(360), Between(0.8f, 1.15f));
        }

        return clump;
    }

    /// <summary>
    /// Depends on the variant alone and draws nothing at random, so it does not matter when or how
    /// often the mesh is built. Variant 5, for example, has a stump, a darker disc of radius 0.94
    /// and flowers in the crop's colour.
    /// </summary>
    private static Model Undergrowth(Region region, int variant) => mesh =>
    {
        Model?[] features =
        [
            Scenery.Bush, null, Scenery.Rocks, null, Scenery.Bush, Scenery.Stump, null, Countryside.Toadstools,
        ];
        // A null entry leaves the patch without a feature, and variants 8 and 9 start the list
        // again.
        features[variant % features.Length]?.Invoke(mesh);
        mesh.Disc(Vector3.Zero, 0.7f + variant % 3 * 0.12f, region.Grass.Shade(variant % 2 == 0 ? 1.045f : 0.96f), 9);
        mesh.Add(Scenery.Tuft, 0.5f, 0, 0.3f);
        Color[] petals = [White, Pink, region.Crop];
        mesh.Add(variant % 2 == 1 ? Scenery.Flowers(petals[variant % 3]) : Scenery.Tuft, -0.4f, 0, -0.5f);
    };

    private Model Pick(Model[] choices) => choices[random.Next(choices.Length)];

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private Vector2 Offset(float reach) => new(Between(-reach, reach), Between(-reach, reach));

    private sealed record Clumps(Model[] Trees, Model[] Undergrowth, Model[] Groves, Model[] Glades, Model[] Pairs);
}
