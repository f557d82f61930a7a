/*
 * Builds the scrolling road of rooms, the dialog with one room's milestones, and the two room
 * cells the road is made of. Build adds the pages to the content set, but puts the cells into the
 * bundle named after UIProductionProgress, as templates for that page. The cells mirror each other
 * through a side of 1 or -1, and the road only joins up where left and right cells take turns.
 * Game classes receive their buttons, labels and pictures as fields when the nodes are made, so
 * nothing is looked up by name later.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The road of rooms, and the dialog with a room's two milestones.</summary>
public sealed class MilestonePages : IContentModule
{
    private const int SideButtons = 3;

    /// <summary>How far to either side of the middle the road's bends lie.</summary>
    private const float Bend = 56;

    /// <summary>
    /// RoomCell and Stretch both measure from this size. The road list gives it to its grid as
    /// well, so a change here moves the cells and the road drawn between them together.
    /// </summary>
    private static readonly Vector2 Cell = new(920, 380);

    public void Build(ContentSet content)
    {
        content.AddPage(Road(content));
        // Both cells share one Roadside, so its scenery sprites are made once and not once per
        // cell.
        var (cells, roadside) = (content.Bundle(nameof(UIProductionProgress)), new Roadside());
        cells.Add(RoomCell(UIProductionProgress.LeftTemplate, roadside, side: -1));
        cells.Add(RoomCell(UIProductionProgress.RightTemplate, roadside, side: 1));
        content.AddPage(Milestones(content));
    }

    private static UIProductionProgress Road(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1660, Skin.Gold, Pages.SheetWidth);
        title.Says(content, "Goals", "工厂目标");
        // One column without spacing, because each cell draws its road on into the cell below and
        // a gap would break the join.
        var road =
            panel.AddGridList("Road", At.Fill(Frame.Margin, Frame.Top, Frame.Margin, 44), columns: 1, Cell, spacing: 0);
        road.Require<Image>().Sprite = Plate.Flat(Skin.Mint.Lip, 32).ToSprite();

        var side = panel.AddColumn("Rewards", At.BottomLeft(48, 68, 112, 400), alignment: new(0.5f, 1));
        // The hand hangs on the root and not in the scrolling list. Its box has no size, so it
        // marks a bare point, and the icon is drawn at an offset from it.
        var hand = root.AddBox("Hand", At.Size(0));
        hand.AddIcon("Icon", At.Centre(30, 60, 150, 150), "hand").Node.Bobs(14);
        return root.Add(new UIProductionProgress
        {
            type = UIPageType.Gradation3,
            backBtn = close,
            scr = road,
            group = road.Content.Require<GridLayout>(),
            rewardCellList = [.. Enumerable.Range(0, SideButtons).Select(index => AddRewardButton(side, index))],
            hand = hand.Add<ProductionHand>(),
        });
    }

    private static ProductionRewardCell AddRewardButton(Node column, int index)
    {
        // The side of 112 equals the width of the column that Road makes for these buttons.
        var button = column.AddIconButton($"Reward{index}", At.Size(112), "gift", Skin.Gold);
        button.Node.Child("Icon").Sways();
        return button.Node.Add(new ProductionRewardCell { btn = button });
    }

    /// <param name="side">1 for a room on the right of the road, -1 for one on the left.</param>
    private static Node RoomCell(string name, Roadside roadside, int side)
    {
        var cell = Pages.Piece(name, Cell.X, Cell.Y);
        roadside.Plant(cell, side);
        // Centred half a cell down, so the image starts at this cell's stop and ends at the next
        // one's, 380 lower. The lower half therefore reaches outside this cell.
        var road = cell.AddImage("Road", At.Centre(0, Cell.Y / 2, 2 * Bend, Cell.Y), Stretch(side));
        // Runs from the stop to beneath the room's paving. For side 1 it is 152 wide around x =
        // 20, so it spans -56, where the stop is, to 96. The room is added later and covers the
        // far end.
        var line = cell.AddColour("Line", At.Centre(side * 20, 0, 2 * Bend + 40, 10), Color.White);
        var point = cell.AddImage("Stop", At.Centre(-side * Bend, 0, 56, 56), Art.Disc, Skin.Ink).Node
            .AddImage("Point", At.Fill(7), Art.Disc);

        // As wide as its paving, so that a tap anywhere on what is drawn of the room counts.
        var place = cell.AddColour("Room", At.Centre(side * 244, 0, 440, 340), Color.Clear).AsButton();
        // Uses the 440 by 300 that the paving is drawn at, so its shape is not stretched.
        place.Node.AddImage("Lot", At.Centre(0, 14, 440, 300), Roadside.Lot);
        var picture = place.Node.AddImage("Picture", At.Fill(10, 0, 10, 24));
        // The picture swells to 1.2 times its size within 0.35 seconds and bounces back to 1 at
        // 0.9. It ends on the scale that the idle state holds, so there is no jump between the
        // two.
        var swell = new ClipBuilder().Scale("", 0, 1).Scale("", 0.35f, 1.2f).Scale("", 0.9f, 1, Ease.OutBounce);
        var idle = new AnimatorState("idle", new ClipBuilder().Scale("", 0, 1).Build(1));
        var unlock = new AnimatorState(UIProductionProgressItem.UnlockState, swell.Build());
        picture.Node.Add(new Animator { Graph = new() { States = [idle, unlock] } });
        var stars =
            place.Node.AddPlate("Stars", At.Bottom(0, 0, 190, 62), new Plate(Skin.Navy, 30, Lip: 5, Outline: 5)).Node;
        // Stands towards the outer edge of the cell, away from the road, since its offset has the
        // same sign as the room's.
        var gift = place.Node.AddBubble("Claimable", At.Top(side * 130, 0, 104, 100), Skin.Rose).Node.Bobs();
        gift.AddIcon("Gift", At.Centre(0, -4, 64, 64), "gift");

        // The minus sign puts the product across the road from the room, over the meadow that
        // Roadside plants there.
        var product =
            cell.AddPlate("Product", At.Centre(-side * 250, 0, 200, 210), new Plate(Skin.Paper, 40, Outline: 5)).Node;
        return cell.Add(new UIProductionProgressItem
        {
            road = road.Node,
            line = line,
            point = point,
            icon = picture,
            clickBtn = place,
            progressText = stars.AddAmount("Share", At.Fill(10, 0, 10, 6), "star", TextStyle.Bold(38)),
            tips = gift,
            woodIcon = product.AddImage("Picture", At.Fill(24, 16, 24, 40)),
            woodCountText = product.AddLabel("Value", At.Foot(14, 52, margin: 12), TextStyle.Bold(40)),
            yellowColor = Skin.Gold.Top,
        }).Node;
    }

    /// <summary>The road from one room's stop down to the next, which lies across the middle.</summary>
    private static Sprite Stretch(int side)
    {
        // For side 1 the path runs from x = 0 at the top to 112 at the bottom, and for side -1 the
        // other way. In the cell that is from -56 to 56, which is where a cell of the opposite
        // side has its stop.
        var (from, to, half) = (Bend - side * Bend, Bend + side * Bend, Cell.Y / 2);
        var path = $"M{from} 0C{from} {half} {to} {half} {to} {Cell.Y}";
        // The bleed of 34 leaves room for the widest stroke, which reaches 30 to each side of a
        // path that touches the image's edges.
        return Art.Svg(2 * Bend, Cell.Y, bleed: 34, body: $"""
            <path d="{path}" fill="none" stroke="#F3E6C8" stroke-width="60"/>
            <path d="{path}" fill="none" stroke="#5F6784" stroke-width="44"/>
            <path d="{path}" fill="none" stroke="#FFF3DC" stroke-width="5" stroke-dasharray="22 20"/>
            """);
    }

    private static UIAchievement Milestones(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        // The title gets no words here, unlike the road's. It is handed over as the label for the
        // room's name.
        var (panel, title, close) = root.AddDialog(1260, Skin.Blue, 980);
        var ground =
            panel.AddPlate("Ground", At.Band(Frame.Top + 4, 560, Frame.Margin), Plate.Tile(Skin.Mint, 36)).Node;
        var rows = panel.AddColumn("Milestones", At.Fill(Frame.Margin, 734, Frame.Margin, 40), alignment: Box.Middle);
        return root.Add(new UIAchievement
        {
            type = UIPageType.Gradation3,
            closeBtn = close,
            roomNameText = title,
            roomIcon = ground.AddImage("Room", At.Fill(10, 6, 10, 14)),
            cell1 = AddMilestone(rows, "First"),
            cell2 = AddMilestone(rows, "Second"),
        });
    }

    private static UIAchievementItem AddMilestone(Node rows, string name)
    {
        // Both heights are used twice, for the layout and for the sprites made below. They have to
        // agree, since those sprites are handed over for the same row and button.
        const float Height = 220;
        const float ButtonHeight = 96;

        var row = rows.AddPlate(name, At.Size(920, Height), Plate.Card);
        var tile = row.Node.AddPlate("Tile", At.Left(24, -3, 160, 160), Plate.Tile(Skin.Sky)).Node;
        // Starts at 206, clear of the tile that ends at 184, and stops at 646. The button begins
        // at 674, because 920 - 26 - 220 = 674.
        var bar = row.Node.AddBar("Progress", (206, 138, 440, 46));
        var button = row.Node.AddButton("Get", At.BottomRight(26, 28, 220, ButtonHeight));
        return row.Node.Add(new UIAchievementItem
        {
            bg = row,
            sprite1 = row.Sprite!,
            sprite2 = (Plate.Card with { Skin = Skin.Sand }).ToSprite(Height),
            icon = tile.AddImage("Icon", At.Fill(20, 16, 20, 24)),
            info = row.Node.AddLabel("Text", (208, 24, 440, 106), TextStyle.OnPaper(40).Left().Wrapped()),
            slider = bar,
            sliderContent = bar.Node,
            sliderValue = bar.Node.AddLabel("Count", At.Fill(), TextStyle.Bold(32)),
            rewardText = row.Node.AddAmount("Reward", At.TopRight(26, 26, 220, 60), "diamond", TextStyle.OnPaper()),
            rewardBtn = button,
            rewardBtnText = button.AddCaption(),
            rewardImage = button.Require<Image>(),
            btnSprite1 = Plate.Button(Skin.Green).ToSprite(ButtonHeight),
            // Gold, as the task list dresses its own unfinished rows.
            btnSprite2 = Plate.Button(Skin.Gold).ToSprite(ButtonHeight),
        });
    }
}
