using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Models;

/// <summary>What is worn over the shirt.</summary>
public enum Garment
{
    None,
    Overalls,
    SafetyVest,
    Apron,
    Coat,
    Suit,
    Dress,
    Stripes,
}

public enum Hairdo
{
    Short,
    Bald,
    Quiff,
    Spiky,
    Curly,
    Bob,
    Long,
    Bun,
    Pigtails,
}

public enum Headwear
{
    None,
    HardHat,
    Cap,
    Beanie,
    ChefHat,
    TopHat,
    StrawHat,
    Beret,
    Headband,
    Earmuffs,
    PeakedCap,
    Crown,
}

[Flags]
public enum Traits
{
    None = 0,
    Glasses = 1,
    Sunglasses = 2,
    Goggles = 4,
    Moustache = 8,
    Beard = 16,
    Blush = 32,
    Frown = 64,
    Eyepatch = 128,
    Scarf = 256,
    Jetpack = 512,
    Cape = 1024,
}

/// <summary>
/// All that tells one person from another. Start from one of the <see cref="Wardrobe"/> and use <c>with</c>.
/// </summary>
public sealed record Outfit(Color Shirt)
{
    public Garment Garment { get; init; } = Garment.Overalls;

    public Color GarmentColour { get; init; } = Denim;

    public Color Trousers { get; init; } = Denim;

    /// <summary>Of a tie, a scarf, a cape or a hat's band.</summary>
    public Color Accent { get; init; } = Red;

    public Color Skin { get; init; } = LightSkin;

    public Hairdo Hairdo { get; init; }

    public Color Hair { get; init; } = Brown;

    public Headwear Hat { get; init; } = Headwear.HardHat;

    public Color HatColour { get; init; } = Yellow;

    public Traits Traits { get; init; }

    /// <summary>The width of the body: 0.9 is slight and 1.3 stout.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Held in the right hand; one of the <see cref="HandTools"/>.</summary>
    public Model? Tool { get; init; }

    internal bool Has(Traits trait) => (Traits & trait) != 0;

    // The parts are methods so that each is one model per outfit, and so is meshed only once.
    internal void Head(MeshBuilder mesh) => Heads.Build(mesh, this);

    internal void Torso(MeshBuilder mesh) => Bodies.Torso(mesh, this);

    internal void Leg(MeshBuilder mesh) => Bodies.Leg(mesh, this);

    internal void LeftArm(MeshBuilder mesh) => Bodies.Arm(mesh, this, null);

    internal void RightArm(MeshBuilder mesh) => Bodies.Arm(mesh, this, Tool);
}
