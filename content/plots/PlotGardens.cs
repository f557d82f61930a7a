/*
 * Furnishes plots that have no trade: a paved green, a home, an orchard, a paddock, a court and a
 * lookout. The methods extend PlotBuilder and return it, so they fit into the same chain as its
 * own calls. They use Put for things that block the way, Strew for low growth that can be walked
 * over, and plot.Land directly for paving and the door.
 */
using CinderMill.Game.Plots;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>The plots on which nothing is made. Their things keep clear of the paying pads along the sides.</summary>
internal static class PlotGardens
{
    public static PlotBuilder Green(this PlotBuilder plot)
    {
        plot.Land.AddGround("Paving", mesh =>
        {
            foreach (var side in Hex.Sides)
            {
                // The frame turns with the side, so one pair of stepping stones is repeated
                // towards all the edges. It ends with the loop body, before the round paving is
                // drawn.
                using var facing = mesh.At(0, 0, 0, side.Yaw);
                mesh.Disc(new(-0.04f, 0.006f, 1.22f), 0.2f, Kerb, 7);
                mesh.Disc(new(0.05f, 0.006f, 1.68f), 0.18f, Kerb, 7);
            }

            mesh.Disc(new(0, 0.008f, 0), 0.92f, Kerb, 18);
            mesh.Disc(new(0, 0.009f, 0), 0.8f, Clay.Pale(0.3f), 18);
            mesh.Disc(new(0, 0.01f, 0), 0.66f, Cream, 18);
            // This turn points +z upwards, so the star lies flat and the dot, 0.006 along z, ends
            // up above it.
            using var inlaid = mesh.At(0, 0.01f, 0, pitch: -90);
            mesh.Star(default, 0.6f, 0.004f, Gold, 6, 0.45f);
            mesh.Dot(new(0, 0, 0.006f), 0.17f, Orange, 12);
        });

        // The front corner is left to the paying pads.
        foreach (var (index, corner) in Hex.Corners.Index().Skip(1))
        {
            // Index is taken before Skip, so corners keep their own numbers: 1, 3 and 5 are white,
            // 2 and 4 pink.
            plot.Strew(SmithyProps.FlowerBed(index % 2 == 0 ? Pink : White), corner.X * 0.72f, corner.Z * 0.72f);
        }

        return plot;
    }

    public static PlotBuilder Home(this PlotBuilder plot)
    {
        // The clips in Swing find the door leaf by this name, so node and clips share the
        // constant. Inside this method it hides the palette colour of the same name.
        const string Leaf = "Leaf";
        plot.Put(Landmarks.Cottage(Blue), 0, -0.5f, scale: 0.85f);
        plot.Strew(SmithyProps.FlowerBed(Pink), 1.55f, 0.9f);
        plot.Strew(SmithyProps.FlowerBed(White), -1.55f, 0.9f);
        var door = plot.Land.AddChild("Door", new(0, 0, 0.28f));
        door.AddModel(
            "Hall", mesh => mesh.Decal(new(0, 0.34f, 0), 0.34f, 0.66f, Lamplight), material: Materials.Glowing);
        // The node sits at x = 0.19 and the box is drawn from -0.38 to 0, which puts the node's
        // origin on the hinge edge. The leaf therefore turns about its side and uncovers the
        // glowing hall behind it.
        door.AddModel(Leaf, mesh =>
        {
            mesh.Box(new(-0.19f, 0, 0), new(0.38f, 0.7f, 0.05f), Red);
            mesh.Ball(new(-0.31f, 0.34f, 0.04f), 0.03f, Gold, 5);
        }, new(0.19f, 0, 0.03f));
        // The trigger reaches from 0.25 to 0.65 in front of the door, so it is entered before the
        // doorway.
        door.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.5f, 0.45f), Size = new(0.5f, 1, 0.4f) });
        // One state turns the leaf from 0 to 105 degrees and the other turns it back, in 0.35
        // seconds each. Other code may play them by name, so keep the names as they are.
        door.Add(new Animator { Graph = new() { States = [Swing("kaimen", 0, 105), Swing("guanmen", 105, 0)] } });
        door.Add<DoorBase>();
        return plot;

        static AnimatorState Swing(string state, float from, float to) => new(
            state,
            new ClipBuilder().Turn(Leaf, 0, new(0, from, 0)).Turn(Leaf, 0.35f, new(0, to, 0), Ease.OutQuad).Build());
    }

    public static PlotBuilder Orchard(this PlotBuilder plot)
    {
        plot.Put(Scenery.Tree(Pink), 0.55f, -0.5f);
        plot.Put(Scenery.Tree(Lime), -0.7f, -0.2f, scale: 0.8f);
        plot.Put(Comforts.Bench, 0.1f, 0.6f);
        plot.Strew(Countryside.Toadstools, -0.9f, 0.6f);
        return plot;
    }

    public static PlotBuilder Paddock(this PlotBuilder plot)
    {
        plot.Put(Countryside.HayBale, 0.5f, -0.7f, yaw: 25);
        plot.Put(Countryside.Sheep, -0.5f, -0.2f, yaw: 50, scale: 1.3f);
        plot.Put(Countryside.Sheep, 0.45f, 0.5f, yaw: -60);
        plot.Strew(Scenery.Tuft, -0.5f, 0.8f);
        return plot;
    }

    public static PlotBuilder Court(this PlotBuilder plot)
    {
        // Put returns the fountain's node, so the effect hangs from the fountain, not from the
        // plot.
        plot.Put(Landmarks.Fountain, 0, 0, scale: 0.68f)
            .AddEffect("Sparkle", Effects.Glitter, new(0, 0.8f, 0), scale: 0.7f);
        return plot;
    }

    public static PlotBuilder Lookout(this PlotBuilder plot)
    {
        var mill = plot.Put(Landmarks.Windmill, 0, -0.2f, scale: 0.72f);
        // The sails join after Put has measured the collider, so they do not widen it. Their node
        // name has to match the one in the looping clip.
        mill.AddModel("Sails", Landmarks.Sails, Landmarks.WindmillHub);
        mill.Loop(new ClipBuilder(loops: true).Spin("Sails", 10, new(0, 0, 360)));
        return plot;
    }
}
