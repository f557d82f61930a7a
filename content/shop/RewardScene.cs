namespace CinderMill.Content.Shop;

/// <summary>A reward held up in the light: a ribbon above it, and a button below.</summary>
/// <param name="Stage">A square in the light, for the picture.</param>
public sealed record RewardScene(Node Panel, Label Title, Node Stage, Button Claim)
{
    private static readonly Color Night = Skin.Shade with { A = 0.84f };

    public static RewardScene AddTo(Node root, ContentSet content, Skin ribbon, Color light)
    {
        root.AddShade().Color = Night;
        var panel = root.AddBox("Panel", At.Size(Pages.Width, 1160));
        panel.AddRays("Light", At.Top(0, 60, 900, 900), light).FadesIn();
        var title = panel.AddRibbon("Ribbon", At.Top(0, 0, 800, 150), ribbon);
        title.Node.Parent!.PopsIn();
        var stage = panel.AddBox("Stage", At.Top(0, 300, 420, 420)).PopsIn(0.08f).Bobs();
        AddSparkles(panel, new(0, -120), 280);
        var claim = panel.AddButton("Claim", At.Bottom(0, 40, 420, 132)).Says(content, "Great!", "太好了");
        claim.Node.PopsIn(0.2f);
        return new RewardScene(panel, title, stage, claim);
    }

    /// <summary>A ring of twinkles about a point that is measured from the parent's middle.</summary>
    public static void AddSparkles(Node parent, Vector2 centre, float reach, int count = 7)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(0.5f + i * MathF.Tau / count);
            var (place, side) =
                (centre + new Vector2(sin, cos) * reach * (1 - i % 2 * 0.18f), reach * (0.16f + i % 3 * 0.05f));
            parent.AddImage("Sparkle", At.Centre(place.X, place.Y, side, side), Art.Sparkle).Node.Twinkles(i * 0.61f);
        }
    }
}
