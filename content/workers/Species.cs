/*
 * Looks up the wood a factory works with and gives the log and tree models in that wood's colours.
 * Log reads the record's own Bark, so a log matches its species.
 */
using CinderMill.Game.Workers;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Workers;

/// <summary>A factory's kind of wood, and the colour of the vehicles that handle it.</summary>
internal sealed record Species(MaterialType Material, Color Bark, Model Tree, Color Livery)
{
    /// <summary>
    /// Must stay above ByFactory: static fields are set in the order they are written, and the
    /// third species copies this colour.
    /// </summary>
    private static readonly Color BirchBark = Color.Hex(0xF3EEE2);

    private static readonly Species[] ByFactory =
    [
        new(MaterialType.Mutou1, Palette.Bark, Scenery.Pine, Red),
        new(MaterialType.Mutou2, Walnut, Scenery.Tree(Leaf), Blue),
        new(MaterialType.Mutou3, BirchBark, Birch, Violet),
    ];

    /// <summary>
    /// Takes 1 to 3; any other number falls outside the array and throws.
    /// </summary>
    public static Species Of(int factory) => ByFactory[factory - 1];

    /// <summary>A log that lies along x, round its middle.</summary>
    public Model Log(float radius, float length) => mesh => Cargo.Log(mesh, Vector3.Zero, radius, length, Bark);

    private static void Birch(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.11f, 1.2f, BirchBark, 7, 0, top: 0.08f);
        for (var band = 0; band < 4; band++)
        {
            // Narrower than the trunk but set 0.012 forward, so a band shows in front and is
            // buried behind: the lowest reaches z 0.11, where the trunk's radius is about 0.106.
            mesh.Cylinder(
                new(band % 2 * 0.03f - 0.015f, 0.15f + band * 0.2f, 0.012f), 0.098f - band * 0.005f, 0.035f, Ink, 6, 0);
        }

        mesh.Faceted(0.09f, crown =>
        {
            crown.Ball(new(0, 1.55f, 0), 0.5f, Yellow, 7, 1.25f);
            crown.Ball(new(0.3f, 1.15f, 0.15f), 0.32f, Autumn, 6);
            crown.Ball(new(-0.3f, 1.2f, 0.18f), 0.3f, Lime, 6);
        });
    }
}
