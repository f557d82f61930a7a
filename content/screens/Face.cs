/*
 * Draws one frame of a cartoon face by setting fragments of SVG into a common frame. The constants
 * are the eyes, mouths and extras that callers pass to the constructor, and Draw places them with
 * the coloured head in two groups that tilt opposite ways. Fragments take no fill and a
 * round-ended ink stroke from the outer group unless they set their own. Their coordinates belong
 * to the grid of 32, with y growing downwards.
 */
namespace CinderMill.Content.Screens;

/// <summary>A round cartoon face, put together from pieces of SVG on a grid of 32 by 32.</summary>
/// <param name="Extra">What floats about the face. It moves against the face's own rocking.</param>
internal sealed record Face(string Eyes, string Mouth, string Extra = "")
{
    /// <summary>
    /// Has to match the length of Tilts, because callers loop up to it and Draw indexes Tilts with
    /// the result.
    /// </summary>
    public const int FrameCount = 4;

    public const string Flushed = "#FF7A52";
    public const string Queasy = "#A6DB5C";
    public const string Pale = "#C9CEDA";

    /// <summary>
    /// Eyes are mirrored about x = 16, the middle of the head: here 11.5 and 20.5 lie 4.5 to either
    /// side.
    /// </summary>
    public const string Open = """<path d="M11.5 13v2M20.5 13v2" stroke-width="2.8"/>""";
    public const string Beaming = """<path d="M9 14.5q2.5-4 5 0M18 14.5q2.5-4 5 0"/>""";
    public const string Squeezed = """<path d="M9.5 11l4 2.3-4 2.2M22.5 11l-4 2.3 4 2.2"/>""";
    /// <summary>
    /// Adds brows to the Open eyes, so a change to Open shows here as well.
    /// </summary>
    public const string Scowling = Open + """<path d="M8.5 9.5l5.5 2.5M23.5 9.5L18 12"/>""";
    public const string HalfShut = """<path d="M8.5 13H14M18 13h5.5M12 13v1.8M21.5 13v1.8"/>""";
    public const string Crossed = """<path d="M9.5 11.5l4 4m0-4l-4 4M18.5 11.5l4 4m0-4l-4 4"/>""";

    /// <summary>
    /// Lines of almost no length become dots through their round caps, as wide as the stroke. The
    /// white dots of 7 must come before the dark ones of 3, or they would paint over them.
    /// </summary>
    public const string Wide = """
        <path d="M11.3 13h.01M20.7 13h.01" stroke="#FFF" stroke-width="7"/>
        <path d="M11.3 13h.01M20.7 13h.01" stroke-width="3"/>
        """;

    /// <summary>
    /// Arcs of radius 1, 2 and 3 wind outwards. The inherited stroke of 1.8 would nearly close the
    /// gaps between them, hence 1.1.
    /// </summary>
    public const string Spinning = """
        <path d="M11 13.5a1 1 0 0 1 2 0 2 2 0 0 1-4 0 3 3 0 0 1 5-2.2M20.5 13.5a1 1 0 0 1 2 0 2 2 0 0 1-4 0
                 3 3 0 0 1 5-2.2" stroke-width="1.1"/>
        """;

    public const string Loving = """
        <path d="M11 16.5c-6-4-2-8 0-5 2-3 6 1 0 5M21 16.5c-6-4-2-8 0-5 2-3 6 1 0 5" fill="#EE4538" stroke="none"/>
        """;

    public const string Greedy = """
        <path d="M13 11.5c-4-2-4.5 1.5-1.7 2s2 3.5-2 2M11.3 9.5v8M22.5 11.5c-4-2-4.5 1.5-1.7 2
                 s2 3.5-2 2M20.8 9.5v8" stroke="#2F8F24" stroke-width="1.2"/>
        """;

    /// <summary>
    /// The control point lies 5 below the ends, so the curve sags by half of that, to 22.5. Frown
    /// bends upwards in the same way, from 23 to 21.
    /// </summary>
    public const string Smile = """<path d="M11 20q5 5 10 0"/>""";
    public const string Grin = """<path d="M10 19h12a6 6 0 0 1-12 0z" fill="#C2384A" stroke-width="1.4"/>""";
    public const string Frown = """<path d="M12 23q4-4 8 0"/>""";
    public const string Flat = """<path d="M12 22h8"/>""";
    /// <summary>
    /// Each "t" mirrors the control point before it, so the four spans of 3 go up and down in turn,
    /// from x = 10 to 22.
    /// </summary>
    public const string Wavy = """<path d="M10 22q1.5-2.5 3 0t3 0 3 0 3 0"/>""";
    public const string Gape = """<ellipse cx="16" cy="22" rx="3" ry="3.6" fill="#7A2438" stroke-width="1.2"/>""";
    public const string Pucker = """<path d="M16 19q4 1.2 0 2.5 4 1.3 0 2.5" stroke-width="1.5"/>""";
    /// <summary>
    /// The bars at 14.3 and 17.7 split the box from 11 to 21 into three teeth of about equal width.
    /// </summary>
    public const string Gritted = """
        <path d="M11 19.5h10v4H11zM14.3 19.5v4M17.7 19.5v4" fill="#FFF" stroke-width="1.2"/>
        """;

    public const string Tears = """<path d="M9 18v5M23 18v5" stroke="#4DB4FF" stroke-width="2.8"/>""";
    public const string Sweat = """<path d="M26 4q6 8 0 8t0-8" fill="#7FD0FF" stroke-width="1.1"/>""";
    public const string Heart = """
        <path d="M26 11c-8-5-3-11 0-6.5 3-4.5 8 1.5 0 6.5" fill="#EE4538" stroke-width="1.1"/>
        """;
    public const string Snore = """<path d="M23 2h6l-6 7h6" stroke="#2F8CEB"/>""";
    public const string Vein = """
        <path d="M23 5q2 0 2-2.5M28 2.5Q28 5 30 5M30 8q-2 0-2 2.5M25 10.5Q25 8 23 8" stroke="#B52A2E"/>
        """;

    public const string Stars = """
        <path d="M5 1l1.2 2.8L9 5 6.2 6.2 5 9 3.8 6.2 1 5l2.8-1.2zM27 1l1.2 2.8L31 5l-2.8 1.2L27 9
                 l-1.2-2.8L23 5l2.8-1.2z" fill="#FFF0A0" stroke-width="1"/>
        """;

    public const string Thumb = """
        <path d="M21 23l2.5-2 .8-4.5q3 0 2.4 4.5h3q1.5.5 1 2.5l-1 5q-.5 1.5-2 1.5H21z" fill="#FFD5AE"
              stroke-width="1.2"/>
        """;

    private const float Size = 80;

    /// <summary>
    /// Degrees per frame. Passing through 0 between the two sides makes the rocking loop smoothly
    /// from the last frame to the first.
    /// </summary>
    private static readonly int[] Tilts = [0, 7, 0, -7];

    /// <summary>
    /// Goes into the markup as it stands, so it must be a colour that SVG can read.
    /// </summary>
    public string Colour { get; init; } = "#FFD23A";

    /// <summary>
    /// Takes a frame from 0 to 3; others throw on the index. The scale is 80 / 32 = 2.5, so a
    /// stroke of 1.8 comes out 4.5 wide. In frame 1 the head turns by 7 about a point below its
    /// centre, and the extra by -7 about (16, 16). Eyes and mouth follow the circle so that they
    /// are painted over it. An empty Extra leaves an empty group.
    /// </summary>
    public Sprite Draw(int frame) => Art.Svg(Size, Size, bleed: 6, body: $"""
        <g transform="scale({(Size / 32).Text()})" fill="none" stroke="{Skin.Ink.ToSvg()}" stroke-width="1.8"
           stroke-linecap="round" stroke-linejoin="round">
          <g transform="rotate({Tilts[frame].Text()} 16 22)">
            <circle cx="16" cy="16.5" r="13.5" fill="{Colour}" stroke-width="1.5"/>{Eyes}{Mouth}
          </g>
          <g transform="rotate({(-Tilts[frame]).Text()} 16 16)">{Extra}</g>
        </g>
        """);
}
