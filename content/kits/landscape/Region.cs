using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Landscape;

/// <summary>The character of the country round one factory.</summary>
/// <param name="Trees">Each is picked as often as it is listed.</param>
/// <param name="Crop">The colour of what grows in its fields.</param>
internal sealed record Region(
    int Factory, string Name, Color Grass, Color Paving, Color Accent, Color Crop, Model[] Trees)
{
    private static readonly Color Russet = Color.Hex(0xE8742F);
    private static readonly Color Blossom = Color.Hex(0xFFB3CC);
    private static readonly Color Lavender = Color.Hex(0xA98BEA);

    /// <summary>Pine country in summer, oak woods in autumn, and orchards in bloom.</summary>
    public static readonly Region[] All =
    [
        new(1, "CINDER MILL", Palette.Grass, Stone, Red, Lime,
        [
            Scenery.Pine, Scenery.Pine, Scenery.Pine, Scenery.Tree(Leaf), Scenery.Tree(Lime), Scenery.Pine,
            Scenery.Tree(Autumn), Scenery.Tree(Leaf),
        ]),
        new(2, "OAK HOLLOW", Color.Hex(0xB4CB52), Color.Hex(0xCDBFB4), Needles, Gold,
        [
            Scenery.Tree(Autumn), Scenery.Tree(Russet), Scenery.Tree(Yellow), Scenery.Tree(Autumn),
            Countryside.Poplar(Gold), Scenery.Pine, Scenery.Tree(Red),
        ]),
        new(3, "DREAMDALE", Color.Hex(0x7BCF78), Color.Hex(0xC3BDD8), Violet, Lavender,
        [
            Scenery.Tree(Blossom), Countryside.Poplar(Lime), Scenery.Tree(Pink), Countryside.Poplar(Leaf),
            Scenery.Tree(Blossom.Pale(0.6f)), Countryside.Poplar(Needles), Scenery.Tree(Leaf),
        ]),
    ];

    public Vector2 Origin => Campus.Origin(Factory);

    /// <summary>Regions meet in the middle of the brooks between the factories.</summary>
    public static Region At(float z) => All.FirstOrDefault(region => z > Waters.BrookBehind(region), All[^1]);
}
