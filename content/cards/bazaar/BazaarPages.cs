/*
 * Builds the two bazaar pages: the main view with its purses, stage strip and key generator, and
 * the scrolling map of areas. Build renders one picture per market and shares the array between
 * both pages, so a market is drawn once. Bazaar pairs the pictures with Markets.All, while Map
 * pairs them by index with the rows of BazaarArea_info, so markets and rows must keep the same
 * order. The helpers create nodes and hand the ones that change at run time to the page components
 * through fields.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The bazaar and its map.</summary>
public sealed class BazaarPages : IContentModule
{
    /// <summary>
    /// Horizontal start of the stage strip, measured from the middle of its window. Lines and Dots
    /// both use it, which keeps roads and dots aligned.
    /// </summary>
    private const float FirstDot = -410;

    public void Build(ContentSet content)
    {
        var pictures =
            Studio.Sprites(Markets.All.Select(market => Shot.Of(market.Model, 1100, 880) with { Margin = 0.01f }));
        content.AddPage(Bazaar(content, pictures));
        content.AddPage(Map(content, pictures));
    }

    private static UIOfferKeyView Bazaar(ContentSet content, Sprite[] pictures)
    {
        var root = Pages.Root();
        var page = root.Add(new UIOfferKeyView { type = UIPageType.Gradation2 });
        // Sceneries are full-size layers stacked on each other, added in market order, so
        // page.Scenery[i] shows market i.
        foreach (var (market, picture) in Markets.All.Zip(pictures))
        {
            var sky = root.AddImage("Scenery", At.Fill(), Art.Gradient(market.Sky, market.Horizon)).Solid().Node;
            sky.AddRays("Light", At.Top(0, 130, 1080, 1080), market.Horizon);
            sky.AddImage("Market", At.Top(0, 276, 1000, 800), picture).Node.Bobs(6);
            page.Scenery.Add(sky);
        }

        var column = root.AddBox("Column", At.Column());
        (page.keyCount, page.addKey) = AddPurse(column, "Keys", -200, "key");
        (page.diamondText, page.addDiamond) = AddPurse(column, "Diamonds", 220, "diamond");
        // The strip gets as many dots as the longest area has levels, so one set can serve all
        // areas. Max throws if the table is empty.
        AddStrip(column, page, content.Tables.All<BazaarArea_info>().Max(area => area.Max_lv));
        page.uIOfferKeyViewItem = Generator(content, column);

        page.CombatBtn = column.AddButton("Fight", At.Bottom(0, 250, 520, 140), Skin.Gold);
        page.CombatBtn.AddPrice("swords").Says(content, "Next stage", "挑战下一关");
        page.CombatBtn.Node.Pulses(0.03f);
        // Takes nearly the same place as the Fight button, so the two are alternatives for the
        // page to switch between.
        page.Finished = column.AddPlate("Finished", At.Bottom(0, 260, 760, 120), new Plate(Skin.Navy)).Node;
        page.Finished.AddAmount("Words", At.Fill(24, 4, 24, 14), "trophy", TextStyle.Bold(48))
            .Says(content, "Champion of the bazaar!", "你已称霸整个集市！");
        return page;
    }

    private static (Label Count, Button Add) AddPurse(Node column, string name, float x, string icon)
    {
        var count = column.AddCounter(name, At.Top(x, 30, 340, 76), icon);
        // Re-places the counter's label inside its holder, keeping 78 units free on the right for
        // the 64 wide plus button.
        At.Fill(60, 0, 78, 6).Place(count.Box);
        // The button goes on the label's parent, the counter itself, so that it is positioned
        // against the whole counter and not the text.
        return (count, count.Node.Parent!.AddIconButton("Add", At.Right(6, -2, 64, 64), "plus", Skin.Green));
    }

    private static void AddStrip(Node column, UIOfferKeyView page, int stages)
    {
        // The strip, generator and button stack up from the bottom: the button ends at 250 + 140 =
        // 390, the generator spans 416 to 670, and the strip starts at 690.
        var track = column.AddPlate(
            "Stages", At.Bottom(0, 690, Pages.SheetWidth, 150), Plate.Flat(Skin.Shade, 48)).Node;
        var window = track.AddBox("Window", At.Fill(14, 0, 14, 0));
        window.Add<Clipper>();
        // Both boxes have no size and serve as moving origins: shifting them together scrolls the
        // strip under the clipper. Lines is added first so that roads lie beneath the dots.
        page.Xiangame = window.AddBox("Lines", At.Centre(FirstDot, 0, 0, 0));
        page.Diangame = window.AddBox("Dots", At.Centre(FirstDot, 0, 0, 0));
        for (var i = 0; i < stages; i++)
        {
            var x = i * UIOfferKeyView.DotSpacing;
            // The road is centred half a spacing before its dot, so road i joins dot i - 1 to dot
            // i. Road 0 comes in from the left of the first dot.
            var road = At.Centre(x - UIOfferKeyView.DotSpacing / 2, 0, UIOfferKeyView.DotSpacing, 24);
            page.Xiangame.AddColour("Line", road, Skin.Ink).Node.AddColour("Lit", At.Fill(0, 5, 0, 5), Skin.Green.Top);

            var dot = AddDot(page.Diangame, $"Stage{i + 1}", At.Centre(x, 0, 112, 112), Skin.Blue);
            // The three coloured plates cover the blue base as alternative looks of the dot. The
            // number is added after them so that it stays on top.
            AddDot(dot, "gray", At.Fill(), Skin.Grey).AddIcon("Tick", At.TopRight(-8, -8, 44, 44), "check");
            AddDot(dot, "green", At.Fill(-4), Skin.Green).Pulses();
            AddDot(dot, "yellow", At.Fill(-4), Skin.Gold).AddIcon("Crown", At.Top(0, -10, 44, 44), "crown");
            dot.AddLabel("Text", At.Fill(12, 0, 12, 6), TextStyle.Bold(38));
            dot.Add<OfferKeyDianItem>();
        }

        static Node AddDot(Node parent, string name, At at, Skin skin) =>
            parent.AddPlate(name, at, new Plate(skin, 60, Lip: 7) { Edge = Skin.Ink }).Node;
    }

    private static UIOfferKeyViewItem Generator(ContentSet content, Node column)
    {
        var panel = column.AddPlate("Generator", At.Bottom(0, 416, Pages.SheetWidth, 254), Plate.Sheet).Node;
        var dial = panel.AddDial("Window", At.Left(34, -6, 186, 186));
        // The key is added to the dial's parent, so it is not part of the dial image that
        // GreenImage refers to.
        dial.Node.Parent!.AddIcon("Key", At.Size(96), "key").Node.Sways();
        panel.AddLabel("Title", (248, 28, 440, 46), TextStyle.OnPaper(38).In(Skin.Caption).Left())
            .Says(content, "Key cutter", "钥匙工坊");

        var map = column.AddIconButton("Map", At.TopRight(24, 300, 124, 124), "map");
        map.Node.AddLabel("Caption", At.Bottom(0, -16, 160, 44), TextStyle.Bold()).Says(content, "Map", "地图");
        // The component sits on the generator panel, yet it also holds the map button and the area
        // ribbon, which belong to the column.
        return panel.Add(new UIOfferKeyViewItem
        {
            GreenImage = dial,
            count = panel.AddLabel("Count", (248, 74, 420, 84), TextStyle.OnPaper(80).Left(), "0"),
            timeText = panel.AddAmount("Rate", (248, 164, 420, 48), "up", TextStyle.OnPaper(38).In(Skin.Gain).Left()),
            rewardBtn = panel.AddButton("Collect", At.Right(40, -6, 290, 128)).Says(content, "Collect", "领取"),
            VSBtn = map,
            AreaName = column.AddRibbon("Area", At.Top(0, 130, 900, 150), Skin.Orange),
        });
    }

    private static UIExplore Map(ContentSet content, Sprite[] pictures)
    {
        // Vertical distance between neighbouring areas, just over the 464 height of an island.
        const float Pitch = 466;

        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(content, "Trade route", "商路地图", 1660, Skin.Teal, Pages.SheetWidth);
        var scroll = panel.AddScrollView("Map", At.Fill(Frame.Margin, Frame.Top, Frame.Margin, 44));
        scroll.Require<Image>().Sprite = Plate.Tile(Skin.Sky, 32).ToSprite(1400);
        // Three areas give 3 * 466 + 40 = 1438 units of scrolling height; the width is kept.
        scroll.Content.Size = scroll.Content.Size with { Y = pictures.Length * Pitch + 40 };

        var chart = scroll.Content.Node;
        var areas = content.Tables.All<BazaarArea_info>();
        // Lays ten dots per gap between areas, starting after the first centre. With three areas
        // the steps run from 1 to 19; with one area or none the loop does not run.
        for (var step = 1; step < (areas.Count - 1) * 10; step++)
        {
            // Integer division picks the gap and the remainder the place in it. Step 13 is 30% of
            // the way from area 1 (165, 482) to area 2 (-165, 948), about (66, 622), before the
            // 160 lift.
            var along = Vector2.Lerp(Centre(step / 10), Centre(step / 10 + 1), step % 10 / 10f);
            chart.AddImage("Route", At.Bottom(along.X, along.Y + 160, 24, 24), Art.Disc, Skin.Blue.Lip);
        }

        // Needs a picture for each table row: a row beyond the last market would index past the
        // array. Islands come after the route, so they cover the dots behind them.
        foreach (var (index, area) in areas.Index())
        {
            var at = At.Bottom(Centre(index).X, Centre(index).Y, 580, 464).PivotedAt(0.5f, 0.42f);
            var island = chart.AddImage($"Area{area.Area_id}", at, pictures[index]).Node;
            // Repeats the picture in a dark, mostly opaque tint, so the shade keeps the island's
            // outline. The sign is added later and stays readable above it.
            island.AddImage("mask", At.Fill(), pictures[index], Skin.Navy.Lip with { A = 0.85f }).Node
                .AddIcon("Lock", At.Size(110), "lock");
            island.AddImage("mask (1)", At.Fill(-60), Art.Glow);
            island.AddPlate("Sign", At.Bottom(0, 10, 400, 76), new Plate(Skin.Orange, 30, Lip: 6, Outline: 5)).Node
                .AddLabel("Name", At.Fill(20, 0, 20, 8), TextStyle.Bold(42)).Says(area.Language);
            island.Add<UIExploreItem>();
        }

        // A point without size, added after the islands so that the pin is drawn over them. The
        // bubble hangs 60 above it, so moving the marker carries the pin along.
        var marker = chart.AddBox("Marker", At.Size(0));
        var pin = marker.AddBubble("Pin", At.Bottom(0, 60, 130, 130), Skin.Gold).Node.Bobs();
        pin.AddIcon("Icon", At.Centre(0, -4, 88, 88), "worker");
        return root.Add(new UIExplore
        {
            type = UIPageType.Gradation3,
            CloseBtn = close,
            scroll = scroll,
            Content = chart,
            Role = marker,
        });

        // Areas zigzag left and right while climbing: index 0 is at (-165, 16) and index 1 at
        // (165, 482).
        static Vector2 Centre(int index) => new(index % 2 == 0 ? -165 : 165, 16 + index * Pitch);
    }
}
