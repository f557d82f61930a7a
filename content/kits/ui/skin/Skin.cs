/*
 * Holds the palette that plates, icons and text styles draw from. A plate paints its face as a
 * gradient from Top to Bottom and lays it over a pill in Lip, which shows only along the lower
 * edge. The named skins and single colours are shared, read-only values, so changing one alters
 * everything drawn with it.
 */
namespace CinderMill.Kits.Ui;

/// <summary>The colours of a plate: a face that fades from top to bottom, above a darker lip.</summary>
public sealed record Skin(Color Top, Color Bottom, Color Lip)
{
    public static readonly Skin Green = new(0x8FE63C, 0x4DBE2A, 0x2F8F24);
    public static readonly Skin Gold = new(0xFFDD4A, 0xFFAA1E, 0xD4780F);
    public static readonly Skin Blue = new(0x5CC4FF, 0x2F8CEB, 0x1F62BD);
    public static readonly Skin Red = new(0xFF7A62, 0xEE4538, 0xB52A2E);
    public static readonly Skin Orange = new(0xFF9A4A, 0xF06C33, 0xC04A25);
    public static readonly Skin Violet = new(0xB996FF, 0x8C62E6, 0x6341B5);
    public static readonly Skin Teal = new(0x4FE0CB, 0x22AFA3, 0x177F7C);
    public static readonly Skin Grey = new(0xC9CEDA, 0xA2A9BC, 0x798098);
    public static readonly Skin Navy = new(0x5A66A0, 0x454E85, 0x333A68);

    // Pale ones, to lay text and pictures on.
    public static readonly Skin Paper = new(0xFFFCF2, 0xFFF0D2, 0xE2C497);
    /// <summary>
    /// Top and Bottom are equal, so the face shows no fade. The lip is the same as that of Paper,
    /// which Plate.Card also takes for its edge.
    /// </summary>
    public static readonly Skin White = new(0xFFFFFF, 0xFFFFFF, 0xE2C497);
    public static readonly Skin Sand = new(0xF8E7C2, 0xF0D9AB, 0xDDBF8C);
    public static readonly Skin Sky = new(0xDDF4FF, 0x9FD8F9, 0x6FB4E2);
    public static readonly Skin Mint = new(0xEBFFD2, 0xB4EE84, 0x7CC957);
    public static readonly Skin Lilac = new(0xF3E9FF, 0xCFB6FA, 0xA688E0);
    public static readonly Skin Butter = new(0xFFF8CF, 0xFFDF7E, 0xE9B445);
    public static readonly Skin Rose = new(0xFFE9E2, 0xFFB9A8, 0xE88D7C);

    /// <summary>
    /// Outlines of plates, icons, ribbons and bold text use this, as does the track of a bar.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x33284A);
    public static readonly Color DropShadow = Color.Hex(0x1A1030, 0.31f);
    public static readonly Color Shade = Color.Hex(0x1A1030, 0.62f);
    public static readonly Color Caption = Color.Hex(0x8F6C45);
    public static readonly Color Gain = Color.Hex(0x3DA524);
    public static readonly Color Loss = Color.Hex(0xE03C32);

    public Skin(uint top, uint bottom, uint lip)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))
    {
    }

    /// <summary>
    /// With three equal colours the gradient comes out as one. Plate.Flat pairs it with a lip of 0.
    /// </summary>
    public static Skin Flat(Color colour) => new(colour, colour, colour);
}
