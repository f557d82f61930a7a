/*
 * Holds the colours that models are painted with, and two ways to derive a variant from one of
 * them. The vehicle models read the fields by bare name through a static using, and the shapes
 * write the colour they are given into each vertex, so a changed value shows only in meshes built
 * after it. Shade alters brightness and Pale moves towards White; both return a new colour and
 * leave the field as it is.
 */
namespace CinderMill.Kits.Models;

/// <summary>The world's colours. Floors stay pale and machines saturated, so that machines read first.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8CCB55);
    public static readonly Color Leaf = Color.Hex(0x5DB548);
    public static readonly Color Lime = Color.Hex(0x8FD14B);
    public static readonly Color Autumn = Color.Hex(0xF7AE3C);
    public static readonly Color Needles = Color.Hex(0x2E9A62);
    public static readonly Color Dirt = Color.Hex(0xE8C98F);
    public static readonly Color Water = Color.Hex(0x4FBFEA);
    public static readonly Color Stone = Color.Hex(0xB9C0CE);
    public static readonly Color Kerb = Color.Hex(0xF2ECE0);
    public static readonly Color Asphalt = Color.Hex(0x5F6784);

    public static readonly Color Bark = Color.Hex(0xA5622F);
    public static readonly Color PaleWood = Color.Hex(0xF9CF85);
    public static readonly Color Timber = Color.Hex(0xEDAA55);
    public static readonly Color DarkWood = Color.Hex(0xC98443);
    public static readonly Color Oak = Color.Hex(0xD39A5C);
    public static readonly Color Walnut = Color.Hex(0x94593A);
    public static readonly Color Cardboard = Color.Hex(0xDDA060);

    /// <summary>
    /// Pale also uses this as its far end, so a change here shifts the paled colours too.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Chrome = Color.Hex(0xF0F6FF);
    public static readonly Color Steel = Color.Hex(0xC3CEDC);
    public static readonly Color Slate = Color.Hex(0x66738F);
    public static readonly Color Rubber = Color.Hex(0x4A5270);
    public static readonly Color Ink = Color.Hex(0x3A4058);
    public static readonly Color Glass = Color.Hex(0x8FDAF8);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Copper = Color.Hex(0xE5834E);
    public static readonly Color Clay = Color.Hex(0xD9744A);
    public static readonly Color Lamplight = Color.Hex(0xFFF4C0);

    public static readonly Color Red = Color.Hex(0xEE5340);
    public static readonly Color Orange = Color.Hex(0xFF8F2B);
    public static readonly Color Yellow = Color.Hex(0xFFC92E);
    public static readonly Color Green = Color.Hex(0x6FE04A);
    public static readonly Color Teal = Color.Hex(0x25B5A8);
    public static readonly Color Blue = Color.Hex(0x3D8FE6);
    public static readonly Color Navy = Color.Hex(0x3B4A8C);
    public static readonly Color Violet = Color.Hex(0x8C6BE0);
    public static readonly Color Pink = Color.Hex(0xFF8FA8);

    public static readonly Color LightSkin = Color.Hex(0xFFD5AE);
    public static readonly Color TanSkin = Color.Hex(0xE0A070);
    public static readonly Color DarkSkin = Color.Hex(0xA86B45);
    public static readonly Color Brown = Color.Hex(0x6B3F26);
    public static readonly Color Denim = Color.Hex(0x2F6CC8);

    /// <summary>Violet, because black shadows make the pale floors look dirty.</summary>
    public static readonly Color Shadow = Color.Hex(0x2A2050);

    /// <summary>Laid over the selected item; the alpha is the tint's strength.</summary>
    public static readonly Color Selection = Color.Hex(0x58E83C, 0.75f);

    /// <summary>
    /// Multiplies the colour's vector, so brightness below 1 darkens and above 1 lightens.
    /// Vector4.Min then holds each channel at 1: at brightness 1.5 a channel of 0.8 would reach 1.2
    /// and becomes 1, while 0.4 becomes 0.6, so strong brightening also shifts the hue. The product
    /// changes alpha as well, which is why the old alpha is put back last. Nothing bounds the
    /// result from below, so brightness must not be negative.
    /// </summary>
    public static Color Shade(this Color colour, float brightness) =>
        Color.From(Vector4.Min(Vector4.One, colour.ToVector() * brightness)) with { A = colour.A };

    /// <summary>Mixes in white.</summary>
    public static Color Pale(this Color colour, float amount) => Color.Lerp(colour, White, amount);
}
