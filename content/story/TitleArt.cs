/*
 * Composes the title picture. Picture hands Diorama to Shot.Of, with the intro film's pitch and a
 * yaw 6 degrees less than the film's. Diorama builds the whole scene into one mesh: a cut block of
 * ground, the restored mill with its wheel and saw, the goods in the yard, plants, three figures
 * and the smoke.
 */
namespace CinderMill.Content.Story;

/// <summary>The mill at work on a floating piece of its valley.</summary>
public static class TitleArt
{
    private static readonly Vector3 IslandCentre = new(0.3f, 0, 1.2f);
    private static readonly Stance Cheering = new() { Arms = new(25), Spread = new(120), Head = new(-10, 0, 0) };

    public static Shot Picture() => Shot.Of(Diorama, 1300, 1240) with
    {
        Yaw = IntroFilm.Yaw - 6,
        Pitch = IntroFilm.Pitch,
        Margin = 0.01f,
    };

    private static void Diorama(MeshBuilder mesh)
    {
        mesh.Box(IslandCentre with { Y = -1.2f }, new(8.9f, 1, 7.4f), Palette.Bark, 0.3f);
        mesh.Box(IslandCentre with { Y = -0.42f }, new(9.2f, 0.4f, 7.7f), Palette.Grass, 0.14f);
        // The tops step up by 0.01, from grass at -0.02 to water at -0.01 and dirt at 0, so they
        // do not flicker. The water is also 0.08 longer than the grass and shows at the block's
        // cut edges.
        mesh.Box(new(-2.75f, -1.25f, IslandCentre.Z), new(1.2f, 1.24f, 7.78f), Palette.Water, 0.1f);
        mesh.Box(new(0.4f, -0.1f, 3.2f), new(3.6f, 0.1f, 3.4f), Palette.Dirt, 0.05f);
        MillHouse.Restored(mesh);
        Valley.Stock(mesh);
        Meshes.Placed(MillHouse.Wheel, MillHouse.WheelHub)(mesh);
        Meshes.Placed(MillHouse.Saw, MillHouse.SawHub)(mesh);
        mesh.Add(Scenery.Pine, 3.9f, 0, -1.6f, scale: 1.7f);
        mesh.Add(Scenery.Tree(Palette.Autumn), 2.7f, 0, -1.9f, scale: 1.5f);
        mesh.Add(Scenery.Pine, -3.8f, 0, -2, scale: 1.3f);
        mesh.Add(Scenery.Bush, -3.8f, 0, 4.3f);
        mesh.Add(Scenery.Bush, 4.2f, 0, 4.3f, scale: 1.2f);
        mesh.Add(Scenery.Flowers(Palette.White), 3, 0, 4.4f, scale: 1.4f);
        mesh.Add(Scenery.Flowers(Palette.Yellow), -3.8f, 0, 3, scale: 1.4f);
        mesh.Add(Figure.Still(Ember.Outfit, Cheering), 0.2f, 0, 4, IntroFilm.Yaw, 1.45f);
        mesh.Add(Figure.Still(Wardrobe.Builder, FigureClips.Posing), -0.95f, 0, 3.3f, -10, 1.3f);
        mesh.Add(Figure.Still(Wardrobe.Lumberjack, FigureClips.Posing), 1.6f, 0, 3.8f, -40, 1.3f);
        for (var puff = 0; puff < 4; puff++)
        {
            // The square bends the plume: the puffs drift 0, 0.22, 0.88 and 1.98 towards -x while
            // they rise in even steps.
            var centre = MillHouse.ChimneyTop + new Vector3(-0.22f * puff * puff, 0.3f + 0.36f * puff, 0);
            mesh.Ball(centre, 0.26f + 0.11f * puff, Palette.White, 14);
        }
    }
}
