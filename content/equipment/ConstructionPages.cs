/*
 * Builds the three pages of a room's construction: the offer, the building site and the opening.
 * The first two are variants of Site, whose constructor makes the shared frame, picture, time,
 * purpose, conditions and an empty footer; Offer and UnderConstruction then add their own buttons
 * and pass the parts to their page class. Opened shares none of this and places its parts at fixed
 * positions.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Equipment;

/// <summary>The pages that a room passes through: on offer, under construction, and opened.</summary>
public sealed class ConstructionPages : IContentModule
{
    /// <summary>
    /// The full height of the opening stage, but only a starting value for a Site, whose layout
    /// fits the height to its content.
    /// </summary>
    private const float Height = 1200;

    public void Build(ContentSet content)
    {
        content.AddPage(Offer(content));
        content.AddPage(UnderConstruction(content));
        content.AddPage(Opened(content));
    }

    private static UIBuildRoom Offer(ContentSet content)
    {
        // Everything shared exists once this returns, so only the footer is left to fill.
        var site = new Site(content, Skin.Orange);
        // Two buttons of 400 and the gap of 28 take 828 of the footer's width.
        var build = site.Footer.AddButton("BuildBtn", At.Size(400, 142));
        build.AddHeading().Says(content, "Build", "建造");
        var battle = site.Footer.AddButton("VSBtn", At.Size(400, 142), Skin.Gold);
        battle.AddHeading().Says(content, "Win it for free", "获胜免费建造");
        battle.AddPrice("swords", belowHeading: true, "Caption").Says(content, "Battle", "对战");
        return site.Root.Add(new UIBuildRoom
        {
            type = UIPageType.Gradation3,
            HeadName = site.Frame.Title,
            CloseBtn = site.Frame.Close,
            Icon = site.Picture,
            TimeText = site.Time,
            MessageText = site.Purpose,
            item1 = site.RoomCondition,
            item2 = site.TechCondition,
            BuildBtn = build,
            MoneyText = build.AddPrice("coin", belowHeading: true),
            VSBtn = battle,
        });
    }

    private static UIBuildingRoom UnderConstruction(ContentSet content)
    {
        var site = new Site(content, Skin.Blue);
        // The picture was added to the view plate, so its parent is never null here. The sign goes
        // on that plate with the same insets and size as the time counter, mirrored to the left
        // corner.
        var sign = site.Picture.Node.Parent!.AddPlate(
            "Sign", At.BottomLeft(18, 26, 250, 68), Plate.Flat(Skin.Shade)).Node;
        sign.AddAmount("Caption", At.Fill(16, 0, 20, 0), "hammer", TextStyle.Bold(36))
            .Says(content, "Building", "建造中");
        // Finds the icon that AddAmount made by its path, so the first part must match the name
        // "Caption" above.
        sign.Child("Caption/Icon").Sways(20);
        var finish = site.Footer.AddButton("SpeedBtn", At.Size(440, 142), Skin.Gold);
        finish.AddHeading().Says(content, "Finish now", "立即完成");
        return site.Root.Add(new UIBuildingRoom
        {
            type = UIPageType.Gradation3,
            TitleName = site.Frame.Title,
            CloseBtn = site.Frame.Close,
            Icon = site.Picture,
            TimeText = site.Time,
            MessageText = site.Purpose,
            item1 = site.RoomCondition,
            item2 = site.TechCondition,
            SpeedBtn = finish,
            DiamondText = finish.AddPrice("diamond", belowHeading: true),
        });
    }

    private static UIBuildingFinish Opened(ContentSet content)
    {
        var root = Pages.Root();
        // The with expression changes a copy, so the other users of Skin.Shade keep their own
        // alpha.
        root.AddShade().Color = Skin.Shade with { A = 0.84f };
        var stage = root.AddBox("Panel", At.Size(Pages.Width, Height)).PopsIn();
        stage.AddRays("Light", At.Top(0, -40, 1080, 1080));
        stage.AddRibbon("Banner", At.Top(0, 20, 860, 150), Skin.Red).Says(content, "Open for business!", "新房间开工！");
        var picture = stage.AddImage("Picture", At.Top(0, 210, 800, 600));
        picture.Node.Bobs();
        // X counts from the centre and Y from the top of the stage, so (-400, 260) lies near the
        // left edge, beside the picture's upper part.
        Vector2[] sparkles = [new(-400, 260), new(380, 330), new(-330, 730), new(420, 690), new(120, 200)];
        foreach (var (i, place) in sparkles.Index())
        {
            // Passes 0, 0.33, 0.66, 0.99 and 1.32, a different value for each of the five.
            stage.AddImage("Sparkle", At.Top(place.X, place.Y, 72, 72), Art.Sparkle).Node.Twinkles(i * 0.33f);
        }

        return root.Add(new UIBuildingFinish
        {
            type = UIPageType.Gradation3,
            icon = picture,
            roomName = stage.AddLabel("Name", At.Top(0, 850, 900, 110), TextStyle.Bold(84)),
            okbtn = stage.AddButton("Ok", At.Top(0, 1010, 400, 130)).Says(content, "Great!", "太好了"),
        });
    }

    /// <summary>What the two pages of a building site share. It is as tall as its conditions make it.</summary>
    private sealed class Site
    {
        private const float Width = Pages.DialogWidth - 2 * Frame.Margin;

        private readonly Node column;

        public Site(ContentSet content, Skin header)
        {
            Root.AddShade();
            Frame = Root.AddDialog(Height, header);
            column = Frame.Panel;
            // Must run before any content is added. At this point the panel's children are only
            // the dialog's own parts, which have to keep their places; anything added earlier
            // would be taken out of the stack too.
            foreach (var chrome in column.Children)
            {
                chrome.Add<OutsideLayout>();
            }

            // Stacks the children in the order they are added below. With both conditions the
            // panel is Frame.Top + 1122 tall: 520 + 104 + 120 + 120 + 154 for the parts, four gaps
            // of 14 and 48 at the bottom. Leaving out one condition takes off 134, its height and
            // one gap.
            column.Add(new StackLayout
            {
                IsVertical = true,
                FitsHeight = true,
                Spacing = 14,
                Alignment = new(0.5f, 0),
                Padding = new Insets { Top = Frame.Top, Bottom = 48 },
            });

            var view = column.AddPlate("View", At.Size(Width, 520), Plate.Tile(Skin.Sky, 36)).Node;
            Picture = view.AddImage("Picture", At.Fill(12, 8, 12, 16));
            Time = view.AddCounter("Time", At.BottomRight(18, 26, 250, 68), "clock");

            // In the display face, "45S" reads as 455.
            Time.Font = Fonts.Body;
            Purpose = column.AddLabel("Purpose", At.Size(Width - 40, 104), TextStyle.Body(34));
            RoomCondition = AddCondition(content, "RoomCondition", "factory", ("Requires", "需要建造"));
            TechCondition = AddCondition(content, "TechCondition", "flask", ("Needs the research", "需要研究"));
            Footer = column.AddRow("Footer", At.Size(Width, 154), spacing: 28, alignment: new(0.5f, 1));
        }

        public Node Root { get; } = Pages.Root();

        public Frame Frame { get; }

        public Image Picture { get; }

        public Label Time { get; }

        public Label Purpose { get; }

        public UIBuildingItem RoomCondition { get; }

        public UIBuildingItem TechCondition { get; }

        public Node Footer { get; }

        /// <summary>
        /// Adds its card to the column, so the order of the calls is the order on the page.
        /// </summary>
        private UIBuildingItem AddCondition(
            ContentSet content, string name, string icon, (string English, string Chinese) caption)
        {
            var row = column.AddPlate(name, At.Size(Width, 120), Plate.Card).Node;
            row.AddIcon("Icon", At.Left(26, -3, 72, 72), icon);
            row.AddLabel("Caption", (120, 12, 420, 40), TextStyle.Body(31).Left())
                .Says(content, caption.English, caption.Chinese);

            // The button lies under the padlock's node, so that it goes once the condition is met.
            var unmet = row.AddIcon("Unmet", At.Right(206, -3, 56, 56), "lock");
            // The check mark and the button share the right end of the card. The padlock starts
            // 262 from the right edge and the button 78 further on, so the button spans 184 to 18
            // from that edge and the check mark 100 to 36.
            return row.Add(new UIBuildingItem
            {
                title = row.AddLabel("Title", (120, 48, 440, 52), TextStyle.OnPaper(42).Left()),
                stateImage1 = row.AddIcon("Met", At.Right(36, -3, 64, 64), "check"),
                stateImage2 = unmet,
                goBtn = unmet.Node.AddButton("Go", At.Left(78, 0, 166, 86), Skin.Blue).Says(content, "Go", "前往"),
            });
        }
    }
}
