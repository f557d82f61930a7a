/*
 * Draws the shapes of the battle page: a jagged burst, a striped field, the versus badge and a
 * fighter's cell. The Add methods extend a parent node and return the node they add, so that the
 * caller can keep it or hang more on it. Burst also serves as the ground for the damage numbers.
 */
namespace CinderMill.Content.Cards;

/// <summary>The drawings of the battle page.</summary>
internal static class BattleArt
{
    /// <summary>Wider than any window.</summary>
    public const float FieldWidth = 5200;

    public static Sprite Burst(Skin skin)
    {
        const int Corners = 24;

        // Even corners reach the full radius and odd ones 0.74 of it, which gives 12 spikes:
        // corner 0 is at 234,90 and corner 1 at 201.5,106.1. The count must stay even for the last
        // corner to alternate with the first.
        var points = Enumerable.Range(0, Corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Corners);
            var reach = i % 2 == 0 ? 1 : 0.74f;
            // A comma separates x from y, so the decimal sign must be a point in every culture.
            return FormattableString.Invariant($"{120 + 114 * reach * cos:0.#},{90 + 84 * reach * sin:0.#}");
        });
        return Art.Svg(240, 180, bleed: 4, body: $"""
            <polygon points="{string.Join(' ', points)}" fill="{skin.Bottom.ToSvg()}"
                     stroke="{Skin.Ink.ToSvg()}" stroke-width="7" stroke-linejoin="round"/>
            <ellipse cx="120" cy="90" rx="70" ry="48" fill="{skin.Top.ToSvg()}"/>
            """);
    }

    /// <summary>One side's ground, lightest where it meets the other's, with slanted stripes across it.</summary>
    public static Node AddField(this Node parent, string name, At at, Skin skin, bool isAbove)
    {
        var (far, near) = (Color.Lerp(skin.Lip, Skin.Ink, 0.45f), skin.Bottom);
        var field = parent.AddImage(name, at, isAbove ? Art.Gradient(far, near) : Art.Gradient(near, far));
        field.Node.Add<Clipper>();
        var height = field.Box.Size.Y;
        var stripe = Art.Svg(400, height, $"""<path d="M280 0h120L120 {height}H0z" fill="#FFF" opacity=".07"/>""");
        // Twenty stripes, each 120 wide along its edge, stand 260 apart from -2600 to 2340. The
        // clipper cuts what hangs over the field's ends.
        for (var x = -FieldWidth / 2; x < FieldWidth / 2; x += 260)
        {
            field.Node.AddImage("Stripe", At.Centre(x, 0, 400, height), stripe);
        }

        return field.Node;
    }

    public static Node AddVersus(this Node parent, string name, At at)
    {
        var badge = parent.AddImage(name, at, Burst(Skin.Gold)).Node;
        badge.AddLabel("Text", At.Fill(), TextStyle.Bold(50), "VS");
        return badge;
    }

    /// <summary>A fighter's card with the parts that <see cref="SelectItem"/> looks for.</summary>
    public static Node AddFighterCell(this Node row, string name, float width, Skin bar, At barAt)
    {
        var cell = row.AddImage(name, At.Size(width, width * CardFaces.Size.Y / CardFaces.Size.X)).Node;
        cell.AddBar("Slider", barAt, bar);
        var fallen = cell.AddPlate("Mask", At.Fill(), Plate.Flat(Skin.Shade, 22)).Node.Hidden();
        fallen.AddLabel("Text", At.Centre(0, -16, width, 80), TextStyle.Bold(64).In(Skin.Red.Top), "KO").Node.PopsIn();
        cell.AddImage("guang_ka", At.Fill(-8), Art.Frame(28, 9), Skin.Gold.Top).Hidden();
        return cell;
    }
}
