/*
 * Holds the colours and the floor pattern that a room is drawn with, along with a set of
 * ready-made themes. Floors.Of reads the tile colours and the pattern, while RoomShell takes the
 * wall and trim colours and turns a lawn into a fenced plot. Themes can't be changed after
 * creation, so rooms can share one instance, and a variant is made with a with expression.
 */
namespace CinderMill.Kits.Models;

/// <summary>
/// A new pattern falls back to 0.7 square tiles in a chequer until Floors.Of and IsDark get cases
/// for it.
/// </summary>
public enum Flooring
{
    Chequer,
    Boards,
    /// <summary>
    /// Staggered and darkened just like Boards; only the tile size differs.
    /// </summary>
    Bricks,
    Dotted,
    /// <summary>
    /// Square tiles coloured by whole rows, so the stripes run along x, whereas those of a lawn run
    /// along z.
    /// </summary>
    Stripes,

    /// <summary>Mown grass, with fences for walls.</summary>
    Lawn,
}

/// <summary>A room's colours. The floor is pale, so that the machines on it read first.</summary>
public sealed record RoomTheme(Color Tile, Color DarkTile, Color Trim, Flooring Flooring)
{
    public static readonly RoomTheme Brick = Of(0xFFF4DA, 0xF8E4BC, 0xE2603F, Flooring.Chequer);
    public static readonly RoomTheme Teal = Of(0xC4EADB, 0xB2E0CE, 0x1FA598, Flooring.Chequer);
    public static readonly RoomTheme Blue = Of(0xCFE0F5, 0xBFD4EE, 0x3F80D4, Flooring.Chequer);
    public static readonly RoomTheme Violet = Of(0xE6DDF8, 0xD8CCF2, 0x8565D8, Flooring.Dotted);
    public static readonly RoomTheme Amber = Of(0xFFF0C4, 0xF9E3A6, 0xF0A020, Flooring.Bricks);
    public static readonly RoomTheme Rose = Of(0xFDE4E6, 0xF8D2D8, 0xE8648C, Flooring.Stripes);
    public static readonly RoomTheme Moss = Of(0xE6F2CC, 0xD7E9B6, 0x5FA83A, Flooring.Boards);
    public static readonly RoomTheme Sky = Of(0xDDF3FA, 0xC8E9F5, 0x35AEE0, Flooring.Bricks);
    public static readonly RoomTheme Tangerine = Of(0xFFE9D2, 0xFBDAB9, 0xF57F2A, Flooring.Dotted);
    public static readonly RoomTheme Forest = Of(0xEFE8CC, 0xE3D9B4, 0x2B8A5C, Flooring.Boards);
    public static readonly RoomTheme Wine = Of(0xF6E2DC, 0xEDD0CA, 0xAE3A5A, Flooring.Bricks);
    public static readonly RoomTheme Navy = Of(0xDFE4F2, 0xCED6EA, 0x44559E, Flooring.Stripes);
    public static readonly RoomTheme Copper = Of(0xF3E7D8, 0xE8D7C2, 0xC06C38, Flooring.Chequer);
    public static readonly RoomTheme Olive = Of(0xF4F1D0, 0xE9E5B8, 0x9AA332, Flooring.Dotted);
    public static readonly RoomTheme Lagoon = Of(0xD6F0EE, 0xC0E5E4, 0x1789A6, Flooring.Boards);
    public static readonly RoomTheme Plum = Of(0xF2DFF2, 0xE8CDEA, 0xA24FB0, Flooring.Chequer);
    public static readonly RoomTheme Mint = Of(0xEAF9EA, 0xD2F0DA, 0x45C690, Flooring.Stripes);
    public static readonly RoomTheme Coral = Of(0xFFEDE2, 0xFCDCCB, 0xF7786A, Flooring.Boards);
    public static readonly RoomTheme Iris = Of(0xE2E5FC, 0xD1D6F8, 0x6C7CEC, Flooring.Bricks);
    public static readonly RoomTheme Lemon = Of(0xFFFBE0, 0xF8F0BE, 0xEFC423, Flooring.Stripes);
    public static readonly RoomTheme Cherry = Of(0xFFFAF0, 0xFAD3CC, 0xDE3E44, Flooring.Chequer);
    public static readonly RoomTheme Cocoa = Of(0xF8E6C8, 0xEFD6AE, 0x8E5B3C, Flooring.Boards);
    public static readonly RoomTheme Steel = Of(0xE2E7EE, 0xD2D9E4, 0x66738F, Flooring.Dotted);
    public static readonly RoomTheme Denim = Of(0xE9EEF4, 0xCFDDEE, 0x2F6CC8, Flooring.Dotted);
    public static readonly RoomTheme Orchid = Of(0xFCE8F4, 0xF6D5EA, 0xD85CB4, Flooring.Dotted);
    /// <summary>
    /// The only preset with a lawn, so RoomShell gives it palings and leaves out windows and door
    /// stripes.
    /// </summary>
    public static readonly RoomTheme Nursery = Of(0xA9DC6C, 0x9BD260, 0xC98443, Flooring.Lawn);

    /// <summary>
    /// Not a constructor parameter, so each preset keeps this cream. It colours walls, posts and
    /// the uprights of a fence.
    /// </summary>
    public Color Wall { get; init; } = Palette.Cream;

    private static RoomTheme Of(uint tile, uint darkTile, uint trim, Flooring flooring) =>
        new(Color.Hex(tile), Color.Hex(darkTile), Color.Hex(trim), flooring);
}
