/*
 * Lays out the ground of one factory under a given root node. Build adds the flat layers first,
 * then the road and the yard's props, and then goes through the plots, giving each its earth, its
 * verge and, where the site plan has no lot, a garden. Positions are local to the factory;
 * region.Origin is added where they are compared with the site plan. Overlapping surfaces are kept
 * apart by the heights in Strata rather than by the order of drawing. Scatter comes from fixed
 * seeds or arithmetic, so that repeated builds agree.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Landscape;

/// <summary>One factory's paving, road, log yard and street furniture, round the centre of its first room.</summary>
internal sealed class Grounds(Region region, Node root)
{
    public static readonly Area Paved = new(new(-17, -24.6f), new(30.8f, 6.5f));

    private static readonly Area Yard = new(new(-17.2f, -3.6f), new(-4.7f, 6.7f));

    /// <summary>
    /// The depth comes from Campus, z from 6.7 to 9.5, and just the x range from the world. That
    /// range needs no conversion, because the origins of all factories have x = 0.
    /// </summary>
    public static Area Road(Area world) => new(
        new(world.Min.X, Campus.RoadOffset - Campus.RoadWidth / 2),
        new(world.Max.X, Campus.RoadOffset + Campus.RoadWidth / 2));

    /// <summary>
    /// Eleven of the twelve plots: the yard lies where column 0 of row 0 would be.
    /// </summary>
    private static IEnumerable<(int Column, int Row, Area Area)> Plots =>
        from column in Enumerable.Range(0, Campus.Columns)
        from row in Enumerable.Range(0, Campus.Rows)
        where (column, row) != (0, 0)
        select (column, row, Area.Around(Campus.PlotCentre(column, row), Campus.PlotSize(column)));

    public void Build(Area world)
    {
        root.AddGround("Paving", Paving);
        root.AddGround("Lane markings", LaneMarkings);
        root.AddGround("Yard", YardEarth);
        root.AddGround("Litter", YardLitter);
        AddRoad(Road(world));
        FurnishYard();
        foreach (var (column, row, area) in Plots)
        {
            // Lots are in world coordinates, hence the origin. The comparison is exact, so a lot
            // must have precisely the centre of its plot to count as a room.
            var isRoom = SitePlan.Lots.Any(lot => lot.Centre == region.Origin + area.Centre);
            root.AddGround("Plot", mesh =>
            {
                area.Fill(mesh, Strata.Earth, isRoom ? Dirt : region.Grass);
                // The kerb is a larger rectangle under the plot, so just a rim of 0.14 shows, as
                // long as Strata.Edging is lower than Strata.Earth.
                area.Grown(0.14f).Fill(mesh, Strata.Edging, Kerb);
            });
            FurnishVerge(area, column + row);
            if (!isRoom)
            {
                Gardens.Add(root.AddChild("Garden", area.Centre.AtHeight()), region, column);
            }
        }
    }

    private void Put(Model model, float x, float z, float yaw = 0, float scale = 1) =>
        root.AddModel("Street", model, new(x, Strata.Paving, z), yaw, scale).Seated();

    private void Paving(MeshBuilder mesh)
    {
        // Slabs are about 1 wide, so one whose centre is 0.55 or more inside an edge is wholly
        // hidden and can be left out. Those that straddle an edge are still laid, which leaves no
        // gap.
        var covered = Plots.Select(plot => plot.Area).Append(Yard).Select(area => area.Grown(-0.55f)).ToList();
        // Rounding the size of 47.8 by 31.1 gives 48 by 31 slabs, each stretched slightly so that
        // they fill the area exactly.
        var count = Vector2.Round(Paved.Size);
        var slab = Paved.Size / count;
        for (var i = 0; i < count.X * count.Y; i++)
        {
            var (row, column) = int.DivRem(i, (int)count.X);
            var spot = Paved.Min + new Vector2(column + 0.5f, row + 0.5f) * slab;
            if (!covered.Any(area => area.Contains(spot)))
            {
                // The remainder gives five shades from 0.98 to 1.02. Column 3 of row 2 has 33 % 5
                // - 2 = 1, thus 1.01.
                var wear = 1 + ((column * 7 + row * row * 3) % 5 - 2) * 0.01f;
                // Shrinking each slab by 0.015 leaves joints of 0.03, through which the darker
                // grout below shows.
                Area.Around(spot, slab).Grown(-0.015f).Fill(mesh, Strata.Paving, region.Paving.Shade(wear));
            }
        }

        Paved.Fill(mesh, Strata.Grout, region.Paving.Shade(0.91f));
        Paved.Grown(0.15f).Fill(mesh, Strata.Kerb, Kerb);
    }

    private static void LaneMarkings(MeshBuilder mesh)
    {
        for (var row = 0; row < Campus.Rows; row++)
        {
            var z = Campus.LaneOffset - row * Campus.RowPitch;
            // The first lane starts right of the yard, which ends at x = -4.7; the others run the
            // full width.
            for (var x = row == 0 ? -3.6f : -15.6f; x < Paved.Max.X - 1.5f; x += 1.2f)
            {
                mesh.Flat(new(x, Strata.Paint, z), 0.55f, 0.07f, Cream);
            }
        }

        foreach (var x in Campus.CrossLanes)
        {
            for (var z = 4f; z > Campus.LaneOffset - (Campus.Rows - 1) * Campus.RowPitch; z -= 1.25f)
            {
                mesh.Flat(new(x, Strata.Paint, z), 0.07f, 0.55f, Cream);
            }
        }
    }

    private static void YardEarth(MeshBuilder mesh)
    {
        // Pebbles and the ragged edge draw from the same sequence, so changing the number of
        // pebbles also changes the edge.
        var random = new Random(2);
        for (var pebble = 0; pebble < 110; pebble++)
        {
            var inner = Yard.Grown(-0.3f);
            var spot = inner.Min + inner.Size * new Vector2(random.NextSingle(), random.NextSingle());
            mesh.Disc(spot.AtHeight(Strata.Gravel), 0.04f + random.NextSingle() * 0.09f, Dirt.Shade(0.92f), 6);
        }

        // The ruts that the claw car has worn.
        var round = new Polyline(SitePlan.YardOf(1).ClawRoute);
        // Factory 1 has its origin at (0, 0), so its route can be used as local coordinates for
        // every factory. A pair of tread marks is set every 0.22 along it, turned to the heading.
        for (var distance = 0f; distance < round.Length; distance += 0.22f)
        {
            var tread = Matrix4x4.CreateFromQuaternion(Rotations.Facing(round.HeadingAt(distance)));
            using var along = mesh.At(tread with { Translation = round.At(distance) with { Y = Strata.Gravel } });
            mesh.Flat(new(0.35f, 0, 0), 0.24f, 0.1f, Dirt.Shade(0.92f));
            mesh.Flat(new(-0.35f, 0, 0), 0.24f, 0.1f, Dirt.Shade(0.92f));
        }

        Yard.Fill(mesh, Strata.Earth, Dirt);
        for (var z = Yard.Min.Y + 0.9f; z < Yard.Max.Y - 0.9f; z += 1.1f)
        {
            // Eight discs along the left side reach 0.5 to 0.75 beyond the yard and break up its
            // straight edge.
            mesh.Disc(new(Yard.Min.X + 0.2f, Strata.Earth, z), 0.7f + random.NextSingle() * 0.25f, Dirt, 12);
        }
    }

    /// <summary>Sawdust and bark where logs are handled, and grass where nobody drives.</summary>
    private void YardLitter(MeshBuilder mesh)
    {
        // Slightly above the gravel, with the chips another 0.002 higher, so that the layers don't
        // flicker.
        const float Height = Strata.Gravel + 0.002f;
        var random = new Random(6);
        Vector2[] heaps = [new(-11.4f, -1.2f), new(-9.9f, 3.7f), new(-14.6f, 1.8f), new(-5.9f, 3.4f)];
        foreach (var heap in heaps)
        {
            for (var i = 0; i < 4; i++)
            {
                mesh.Disc(Near(heap, 0.9f).AtHeight(Height), 0.7f + random.NextSingle() * 0.3f, PaleWood, 10);
            }

            for (var chip = 0; chip < 22; chip++)
            {
                using var lying = mesh.At(Near(heap, 1.6f).AtHeight(Height + 0.002f), random.Next(180));
                mesh.Flat(default, 0.16f, 0.06f, chip % 2 == 0 ? DarkWood : Timber);
            }
        }

        Vector2[] verges = [new(-16.3f, 4.6f), new(-15.6f, 5.6f), new(-16.6f, -0.4f), new(-13.2f, 4.6f)];
        foreach (var verge in verges)
        {
            mesh.Disc(verge.AtHeight(Height), 0.6f, region.Grass, 9);
            mesh.Disc(Near(verge, 0.5f).AtHeight(Height), 0.45f, region.Grass, 9);
            mesh.Add(Scenery.Tuft, verge.X, Height, verge.Y);
        }

        // Maps two draws from 0..1 to -1..1 and scales them, so the spot falls in a square round
        // the given one. A draw of 0.75 with a reach of 0.9 shifts by 0.45. Each call advances the
        // shared sequence.
        Vector2 Near(Vector2 spot, float reach) =>
            spot + (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * reach;
    }

    private void AddRoad(Area road)
    {
        const int Stretch = 8;
        Model kerbs = mesh =>
        {
            // Eight stones, from -3.5 to 3.5, fill one stretch.
            for (var stone = 0.5f - Stretch / 2; stone < Stretch / 2; stone++)
            {
                mesh.Slab(new(stone, Strata.Grass, -Campus.RoadWidth / 2), new(0.97f, 0.08f, 0.2f), Kerb);
                mesh.Slab(new(stone, Strata.Grass, Campus.RoadWidth / 2), new(0.97f, 0.08f, 0.2f), Kerb);
            }

            // Dashes at -3, -1, 1 and 3 stay 2 apart across the joint with the next stretch, which
            // begins at 5.
            for (var dash = 1 - Stretch / 2; dash < Stretch / 2; dash += 2)
            {
                mesh.Flat(new(dash, Strata.Paint, 0), 0.9f, 0.1f, Cream);
            }
        };
        var fence = Countryside.Fence(Stretch);
        root.AddGround("Road", mesh => road.Fill(mesh, Strata.Paving, Asphalt));
        for (var x = road.Min.X + Stretch / 2; x < road.Max.X; x += Stretch)
        {
            root.AddGround("Kerbs", kerbs, new(x, 0, Campus.RoadOffset));
            // Stretch and bridge each reach 4 from their middle, so a distance over 8 keeps the
            // fence off the bridge.
            if (Math.Abs(x - Waters.RiverX) > Stretch)
            {
                root.AddModel("Fence", fence, new(x, Strata.Grass, road.Max.Y + 0.5f));
            }
        }

        root.AddModel("Bridge", Landmarks.CoveredBridge(Campus.BridgeLength, region.Accent),
            new(Waters.RiverX, 0, Campus.RoadOffset));
    }

    // The stock pile, the claw car's round and the truck's stop stay clear.
    private void FurnishYard()
    {
        // These positions lie within Yard but are not derived from it, so a change to Yard means
        // moving them by hand.
        Put(Landmarks.Cottage(region.Accent), -15.2f, -1.9f);
        Put(Landmarks.Billboard(region.Name, region.Accent), -14.4f, 5.6f);
        Put(Stores.Crates, -15.9f, 0.6f, yaw: -90);
        Put(Workshop.ChoppingBlock, -14.2f, 1.2f, yaw: 20);
        Put(Workshop.Sawhorse, -15.4f, 2.5f, yaw: -30);
        Put(Cargo.BoardPile, -5.7f, 2.9f, yaw: 90);
        Put(Stores.Sacks, -5.6f, 4.1f, yaw: -60);
        Put(Stores.Wheelbarrow, -6.9f, 4.6f, yaw: 30);
        Put(Cargo.BoardPile, -13.1f, -2.8f);
        Put(Furnishings.OilDrums, -10.9f, -3);
        Put(Workshop.WorkLamp, -9.6f, -3.1f, yaw: -20, scale: 1.3f);
        Put(Scenery.TrafficCone, -6.1f, 5.9f);
        Put(Scenery.TrafficCone, -11.8f, 6.1f);
    }

    // Doors are at the +x end of a front wall, so that end stays free.
    private void FurnishVerge(Area plot, int variant)
    {
        var z = plot.Max.Y + 0.45f;

        // At the other corner it would hide whatever stands in the near corner of the room.
        Put(Scenery.StreetLamp, plot.Max.X + 0.22f, z - 0.1f);
        Model[] centrepieces = [Comforts.Bench, Comforts.FlowerBox, Stores.RecyclingBins];
        // Neighbours in a row or column differ by one in variant, so they never get the same
        // piece.
        Put(centrepieces[variant % centrepieces.Length], plot.Min.X + 3.5f, z, scale: 0.9f);
        foreach (var x in new[] { 1.3f, 2.3f, 4.9f, 5.9f }.Select(along => plot.Min.X + along))
        {
            // The stand is in world coordinates, so the origin is added first. Bushes within 1 of
            // it are left out to keep it clear.
            if (Vector3.Distance(
                (region.Origin + new Vector2(x, z)).AtHeight(SitePlan.FloorHeight), SitePlan.SalesStand) > 1)
            {
                Put(Scenery.Bush, x, z, scale: 0.8f);
            }
        }
    }
}
