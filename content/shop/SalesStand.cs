/*
 * Places the sales manager's stand in the level: a modelled counter with coins and a chart, his
 * figure, and the collider and components that make it react to taps. Build makes the figure
 * before the EarningsManager, which needs its node as its role.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Economy;
using CinderMill.Game.Ui;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Shop;

/// <summary>The sales manager's stand in front of the first warehouse. It is empty until he is hired.</summary>
public sealed class SalesStand : IContentModule
{
    public void Build(ContentSet content)
    {
        var stand = Level.Of(content).Scene.AddChild(nameof(EarningsManager), SitePlan.SalesStand);
        stand.AddModel("Stand", Stand);

        // Stands at 0.06 because that is the thickness of the red base. It has to be a direct
        // child of the stand, which ShopCheck tests.
        var manager = Figure.Add(stand, "Manager", Wardrobe.Salesman, new(0, 0.06f, 0), yaw: -30, FigureStates.Serve);
        stand.Layer = RayDiscern.ThingLayer;
        // Centred at 1.1 with a height of 2.2, so it reaches from the ground to above the figure's
        // head height and covers the stand as one target.
        stand.Add(new BoxCollider { Centre = new(0, 1.1f, 0), Size = new(1.2f, 2.2f, 1) });
        stand.Add(new EarningsManager { role = manager.Node });
        stand.Add<RayManager>();
    }

    /// <summary>
    /// Boxes are given by the middle of their underside, so heights add up: 0.06 + 0.42 = 0.48 for
    /// the cream top, and 0.05 more puts the coins at 0.53.
    /// </summary>
    private static void Stand(MeshBuilder mesh)
    {
        mesh.Box(new(0.1f, 0, 0), new(1.7f, 0.06f, 0.72f), Red, 0.03f);
        mesh.Box(new(-0.52f, 0.06f, 0.02f), new(0.32f, 0.42f, 0.4f), Walnut, 0.03f);
        mesh.Box(new(-0.52f, 0.48f, 0.02f), new(0.4f, 0.05f, 0.48f), Cream);
        mesh.Add(Treasures.Coins, -0.52f, 0.53f, 0.02f, scale: 0.22f);

        // An easel with a chart that only ever goes up.
        foreach (var side in Shapes.Sides)
        {
            // The legs draw together from 0.22 to 0.16 and lean back from -0.1 to -0.2, which lets
            // the board rest against them.
            mesh.Beam(new(0.66f + side * 0.22f, 0.06f, -0.1f), new(0.66f + side * 0.16f, 0.6f, -0.2f), 0.04f, DarkWood);
        }

        mesh.Box(new(0.66f, 0.5f, -0.18f), new(0.58f, 0.52f, 0.04f), White);
        foreach (var (index, colour) in new[] { Blue, Yellow, Leaf }.Index())
        {
            // The bars are 0.14, 0.26 and 0.38 high while x falls from 0.82 to 0.5. The tallest
            // ends at 0.94, within the board's top at 1.02.
            mesh.Box(
                new(0.82f - index * 0.16f, 0.56f, -0.16f), new(0.12f, 0.14f + index * 0.12f, 0.03f), colour, 0.005f);
        }
    }
}
