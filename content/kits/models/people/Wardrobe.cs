/*
 * Supplies the Outfits that figures wear: fixed ones in static fields, and workers made on request
 * by Worker. The plainest fixed outfits and the workers come straight from the Outfit constructor,
 * while the others start from Dressed, which sets garment, colours and a bare head, and then
 * change single values in a with expression. Static fields are set in the order they are written,
 * so the hair colours must stay above the outfits that read them, and the outfits above Cast.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Models;

/// <summary>The mill's staff, and a cast of characters who are each known at a glance.</summary>
public static class Wardrobe
{
    /// <summary>
    /// These three are read by the initialisers further down. Moved below an outfit, they would
    /// still hold the default colour when that outfit is built.
    /// </summary>
    private static readonly Color Blond = Color.Hex(0xF5C65A);
    private static readonly Color Ginger = Color.Hex(0xD9682B);
    private static readonly Color Grey = Color.Hex(0xDDE0EA);

    /// <summary>
    /// This and the next three skip Dressed, so whatever they don't name, hat and garment included,
    /// stays at the defaults of Outfit.
    /// </summary>
    public static readonly Outfit Sawyer = new(Orange);
    public static readonly Outfit Porter = new(White) { Skin = TanSkin, Hair = Ink };
    public static readonly Outfit Joiner = new(Teal) { HatColour = Orange, Hair = Bark, Hairdo = Hairdo.Pigtails };
    /// <summary>
    /// HatColour is set without Hat, so it colours whichever hat Outfit has by default. After
    /// Dressed the same line would need a Hat as well, because Dressed takes it off.
    /// </summary>
    public static readonly Outfit Foreman = new(Red) { HatColour = White, Hair = Bark, Traits = Traits.Moustache };

    /// <summary>
    /// The arguments are shirt, garment, garment colour and trousers: here a blue shirt, an orange
    /// vest and navy trousers. The with expression runs after Dressed, so its hard hat replaces the
    /// Headwear.None set there.
    /// </summary>
    public static readonly Outfit Builder =
        Dressed(Blue, Garment.SafetyVest, Orange, Navy) with { Hat = Headwear.HardHat, Tool = HandTools.Hammer };

    public static readonly Outfit Storekeeper = Dressed(White, Garment.SafetyVest, Lime, Navy)
        with
    { Hat = Headwear.Cap, HatColour = Blue, Accent = Navy, Skin = DarkSkin, Hair = Ink };

    /// <summary>
    /// Apron and trousers are coloured apart, red over slate, since the third argument reaches only
    /// GarmentColour and the fourth only Trousers.
    /// </summary>
    public static readonly Outfit Cook = Dressed(White, Garment.Apron, Red, Slate) with
    {
        Hat = Headwear.ChefHat,
        HatColour = White,
        Traits = Traits.Moustache,
        Girth = 1.2f,
        Tool = HandTools.Ladle,
    };

    /// <summary>
    /// Traits are flags and can be joined with |, while Hat holds one value. That is how goggles
    /// and a jetpack go together with a cap. Overalls are given their colour twice, for the garment
    /// and for the trousers, or the two would differ.
    /// </summary>
    public static readonly Outfit Mechanic = Dressed(Yellow, Garment.Overalls, Teal, Teal)
        with
    { Hat = Headwear.Cap, HatColour = Red, Traits = Traits.Goggles | Traits.Jetpack, Tool = HandTools.Wrench };

    public static readonly Outfit Gardener = Dressed(Cream, Garment.Overalls, Needles, Needles)
        with
    { Hat = Headwear.StrawHat, HatColour = PaleWood, Skin = TanSkin, Tool = HandTools.Shovel };

    public static readonly Outfit Lumberjack = Dressed(Red, Garment.Stripes, Ink, Denim) with
    {
        Hat = Headwear.Beanie,
        HatColour = Needles,
        Hair = Ginger,
        Traits = Traits.Beard,
        Girth = 1.25f,
        Tool = HandTools.Axe,
    };

    public static readonly Outfit Tycoon = Dressed(White, Garment.Suit, Ink, Ink) with
    {
        Hat = Headwear.TopHat,
        HatColour = Ink,
        Hair = Grey,
        Traits = Traits.Moustache,
        Girth = 1.3f,
        Tool = HandTools.Briefcase,
    };

    public static readonly Outfit Inventor = Dressed(Glass, Garment.Coat, White, Slate)
        with
    { Hairdo = Hairdo.Spiky, Hair = Grey, Traits = Traits.Goggles, Accent = Violet, Tool = HandTools.Flask };

    /// <summary>
    /// Hat is not named, so the None from Dressed stands and the bun is worn without headwear.
    /// </summary>
    public static readonly Outfit Accountant = Dressed(White, Garment.Suit, Violet, Navy) with
    {
        Hairdo = Hairdo.Bun,
        Hair = Ink,
        Traits = Traits.Glasses | Traits.Blush,
        Accent = Pink,
        Girth = 0.92f,
        Tool = HandTools.Clipboard,
    };

    public static readonly Outfit Painter = Dressed(White, Garment.Stripes, Blue, Ink) with
    {
        Hat = Headwear.Beret,
        HatColour = Red,
        Hairdo = Hairdo.Bob,
        Hair = Ink,
        Traits = Traits.Scarf | Traits.Blush,
        Tool = HandTools.Brush,
    };

    /// <summary>
    /// No Tool is named here, so the default of Outfit stays, as it does for the smuggler, the
    /// heiress and granny.
    /// </summary>
    public static readonly Outfit Captain = Dressed(White, Garment.Coat, Navy, White) with
    {
        Hat = Headwear.PeakedCap,
        HatColour = White,
        Accent = Gold,
        Hair = Grey,
        Skin = TanSkin,
        Traits = Traits.Beard,
        Girth = 1.15f,
    };

    public static readonly Outfit Salesman = Dressed(White, Garment.Suit, Teal, Teal) with
    {
        Hairdo = Hairdo.Quiff,
        Hair = Blond,
        Traits = Traits.Sunglasses,
        Accent = Yellow,
        Tool = HandTools.Megaphone,
    };

    public static readonly Outfit Apprentice = Dressed(Yellow, Garment.Overalls, Pink, Pink)
        with
    { Hairdo = Hairdo.Pigtails, Hair = Ginger, Traits = Traits.Blush, Accent = Teal, Tool = HandTools.Saw };

    /// <summary>
    /// Earmuffs are a kind of Headwear, so they take the place of a hat and take their red from
    /// HatColour.
    /// </summary>
    public static readonly Outfit Engineer = Dressed(Navy, Garment.SafetyVest, Yellow, Slate) with
    {
        Hat = Headwear.Earmuffs,
        HatColour = Red,
        Hairdo = Hairdo.Curly,
        Hair = Ink,
        Skin = DarkSkin,
        Tool = HandTools.Wrench,
    };

    public static readonly Outfit Smith = Dressed(Slate, Garment.Apron, Walnut, Ink) with
    {
        Hairdo = Hairdo.Bald,
        Hair = Ink,
        Skin = TanSkin,
        Traits = Traits.Beard | Traits.Frown,
        Girth = 1.3f,
        Tool = HandTools.Hammer,
    };

    public static readonly Outfit Smuggler = Dressed(Cream, Garment.Coat, Bark, Ink) with
    {
        Hat = Headwear.Headband,
        HatColour = Red,
        Hairdo = Hairdo.Long,
        Hair = Ink,
        Skin = TanSkin,
        Traits = Traits.Eyepatch | Traits.Frown,
    };

    /// <summary>
    /// The crown fills the one Hat value, so the cape has to come from Traits, where it is joined
    /// with the blush.
    /// </summary>
    public static readonly Outfit Heiress = Dressed(Pink, Garment.Dress, Pink, White) with
    {
        Hat = Headwear.Crown,
        HatColour = Gold,
        Hairdo = Hairdo.Long,
        Hair = Blond,
        Accent = Violet,
        Traits = Traits.Blush | Traits.Cape,
        Girth = 0.92f,
    };

    public static readonly Outfit Granny = Dressed(Lime, Garment.Dress, Needles, Cream) with
    {
        Hairdo = Hairdo.Curly,
        Hair = Grey,
        Traits = Traits.Glasses | Traits.Scarf,
        Accent = Orange,
        Girth = 1.1f,
    };

    /// <summary>Eighteen people, no two of them alike.</summary>
    public static readonly IReadOnlyList<Outfit> Cast =
    [
        Lumberjack, Tycoon, Inventor, Accountant, Painter, Captain, Salesman, Apprentice, Engineer, Smith, Smuggler,
        Heiress, Granny, Cook, Mechanic, Gardener, Storekeeper, Foreman,
    ];

    /// <summary>A line worker in a room's colour. Each variant is another person.</summary>
    public static Outfit Worker(Color shirt, int variant = 0)
    {
        // Each list is indexed by the variant modulo its own length, here 4, 5, 6 and 6, so the
        // features shift against each other and the set of indices comes round after 60 variants.
        // Variant 7 takes skins[3], hair[2], hairdos[1] and traits[1]: dark skin, ginger hair, cut
        // short, with a moustache. The variant must not be negative, as -1 would give the index -1
        // and throw.
        Color[] skins = [LightSkin, TanSkin, LightSkin, DarkSkin];
        Color[] hair = [Brown, Ink, Ginger, Ink, Blond];
        // This list and the next are equally long, so their entries always meet in the same pairs:
        // pigtails with a blush, a bob with glasses, a beard with short hair. Adding to just one
        // of them breaks up these pairs.
        Hairdo[] hairdos = [Hairdo.Short, Hairdo.Short, Hairdo.Pigtails, Hairdo.Short, Hairdo.Bob, Hairdo.Short];
        Traits[] traits = [Traits.None, Traits.Moustache, Traits.Blush, Traits.None, Traits.Glasses, Traits.Beard];
        return new Outfit(shirt)
        {
            Skin = skins[variant % skins.Length],
            Hair = hair[variant % hair.Length],
            Hairdo = hairdos[variant % hairdos.Length],
            Traits = traits[variant % traits.Length],
        };
    }

    /// <summary>
    /// Hat is cleared here so that an outfit has headwear only if its own with expression asks for
    /// it.
    /// </summary>
    private static Outfit Dressed(Color shirt, Garment garment, Color cloth, Color trousers) =>
        new(shirt) { Garment = garment, GarmentColour = cloth, Trousers = trousers, Hat = Headwear.None };
}
