namespace CinderMill.Content.Goals;

/// <summary>A pop-up without a panel: a banner, a light to stand the prize in, and a button.</summary>
internal sealed record Celebration(Node Root, Node Stage, Label Title, Button Confirm)
{
    /// <summary>The middle of the light, below the top of <see cref="Stage"/>.</summary>
    public const float Spotlight = 430;

    public static Celebration Create(ContentSet content, Skin banner, float height = 1100)
    {
        var root = Pages.Root();
        root.AddShade().Color = Skin.Shade with { A = 0.84f };
        var stage = root.AddBox("Stage", At.Size(Pages.SheetWidth, height)).PopsIn();
        stage.AddRays("Light", At.Top(0, Spotlight - 380, 760, 760));
        var title = stage.AddRibbon("Banner", At.Top(0, 0, 860, 150), banner);
        var confirm = stage.AddButton("Confirm", At.Bottom(0, 0, 400, 124)).Says(content, "Great!", "太好了");
        return new Celebration(root, stage, title, confirm);
    }

    public static At InSpotlight(float side) => At.Top(0, Spotlight - side / 2, side, side);
}
