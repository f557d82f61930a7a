/*
 * Builds the pop-up that compares an item's present star with its next one, and the stage where
 * the two models are filmed. Page and Stage never refer to each other directly: they are joined by
 * two render pictures, which the stage's cameras draw into and the pop-up's tiles display. Build
 * also adds the two verdict icons to the common bundle under the names that UIUpTips defines.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Equipment;

/// <summary>The pop-up that shows an item's next star, and the stage out of sight on which its models stand.</summary>
public sealed class StarPreview : IContentModule
{
    /// <summary>
    /// The cameras draw this layer alone (mask 1 &lt;&lt; 12), so a model on any other layer stays
    /// out of the pictures.
    /// </summary>
    private const int StageLayer = 12;
    /// <summary>
    /// Ten stars of 32 with nine gaps of 3 take 347 of the tile's 376, so an eleventh would not
    /// fit.
    /// </summary>
    private const int MostStars = 10;

    private static readonly Vector3 OutOfSight = new(0, -400, 0);

    /// <summary>
    /// Page and Stage must use the same two instances; a new picture in either place would leave a
    /// tile without its camera's view.
    /// </summary>
    private readonly RenderPicture present = new() { Name = "PresentStar" };
    private readonly RenderPicture next = new() { Name = "NextStar" };

    public void Build(ContentSet content)
    {
        var textures = content.Bundle(EquipmentLooks.CommonBundle);
        textures.Add(UIUpTips.EnoughIcon, Icons.Get("check", 56));
        textures.Add(UIUpTips.ShortIcon, Icons.Get("alert", 56));
        content.Bundle("commonprefab").Add(Stage());
        content.AddPage(Page());
    }

    private static (Label Level, Label Effect, StarList Stars) AddView(
        Node parent, string name, RenderPicture picture, Skin skin)
    {
        var tile = parent.AddPlate(name, At.Size(376, 540), Plate.Tile(skin, 36)).Node;
        tile.AddBox("Picture", At.Top(0, 48, 372, 372)).Add(new CameraPicture { Picture = picture });
        var stars = tile.AddRow("Stars", At.Foot(90, 34), spacing: 3);
        for (var i = 0; i < MostStars; i++)
        {
            // A dark silhouette with the yellow star as its child: hiding the child leaves an
            // empty star and keeps the row's spacing.
            var star = stars.AddImage("Star", At.Size(32), Icons.Silhouette("star", 32, skin.Lip)).Node;
            star.AddIcon("YellowStar", At.Fill(), "star");
            star.Add<Staritem>();
        }

        // StarList is added last, when the star nodes already exist beneath it.
        return (
            tile.AddLabel("Level", At.Band(14, 56, margin: 20), TextStyle.Bold(44)),
            tile.AddAmount("Effect", At.Foot(26, 56, margin: 20), "chart", TextStyle.OnPaper()),
            stars.Add<StarList>());
    }

    /// <summary>
    /// Returns the row as well as its parts, so that a whole cost can be hidden; Page uses this for
    /// the parts, while the coin row stays. The verdict image has no sprite yet.
    /// </summary>
    private static (Node Row, Label Amount, Image Verdict) AddCost(Node costs, string name, string icon)
    {
        var row = costs.AddPlate(name, At.Size(840, 96), Plate.Card).Node;
        var amount = row.AddAmount("Amount", At.Fill(30, 0, 110, 6), icon, TextStyle.OnPaper(44).Left());
        return (row, amount, row.AddImage("Verdict", At.Right(30, -3, 56, 56)));
    }

    private UIUpTips Page()
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1130, Skin.Violet);
        // Two tiles of 376 and the gap of 88 make 840, the width of the cost rows below.
        var views = panel.AddRow("Views", At.Band(Frame.Top, 540), spacing: 88);
        var left = AddView(views, "Present", present, Skin.Sky);
        var right = AddView(views, "Next", next, Skin.Mint);
        // The arrow belongs to the "Next" tile and so vanishes with it. Running from -76 to -12,
        // it stands in the middle of the gap of 88.
        views.Child("Next").AddIcon("Arrow", At.Left(-76, 0, 64, 64), "right").Node.Pulses(0.15f);

        // Two rows of 96 and a gap of 14 fill the height of 206 exactly.
        var costs = panel.AddColumn("Costs", At.Band(712, 206), spacing: 14, alignment: Box.Middle);
        var coins = AddCost(costs, "Coins", "coin");
        var parts = AddCost(costs, "Parts", "cog");
        var confirm = panel.AddButton("Confirm", At.Bottom(0, 52, 400, 130));
        return root.Add(new UIUpTips
        {
            type = UIPageType.Gradation3,
            HeadText = title,
            CloseBtn = close,
            Level1Text = left.Level,
            MoneyText1 = left.Effect,
            StarParet1 = left.Stars,
            game = views.Child("Next"),
            Level2Text = right.Level,
            MoneyText2 = right.Effect,
            StarParet2 = right.Stars,
            AdvanceMoneyText = coins.Amount,
            MoneyTitleIcon = coins.Verdict,
            materialsIcon = parts.Row,
            MaterialsText = parts.Amount,
            MaterialsTitleIcon = parts.Verdict,
            advanceBtn = confirm,
            UpBtnText = confirm.AddCaption(),
        });
    }

    private Node Stage()
    {
        var stage = new Node(nameof(AdvanceCamera)) { LocalPosition = OutOfSight };
        // The second anchor is set 60 away on x and z, which keeps the two models apart although
        // both cameras draw the same layer.
        var (first, second) = (stage.AddChild("Present"), stage.AddChild("Next", new Vector3(60, 0, 60)));
        var models = stage.AddChild("Models");
        models.Layer = StageLayer;
        stage.Add(new AdvanceCamera
        {
            game1 = first,
            game2 = second,
            Paret = models,
            camera1 = Watch(first, present),
            camera2 = Watch(second, next),
        });
        return stage;

        static Camera Watch(Node anchor, RenderPicture picture)
        {
            // The eye takes its offset from CameraMoveBase and then turns to the anchor. The floor
            // height is -401, one below the stage.
            var eye = anchor.AddChild("Camera", CameraMoveBase.offset);
            eye.LookAt(anchor.Position);
            return eye.Add(
                new Camera { Target = picture, LayerMask = 1 << StageLayer, FloorHeight = OutOfSight.Y - 1 });
        }
    }
}
