/*
 * Makes the workshop's standing page and the pieces that are looked up in bundles: an icon and a
 * flying model for each of the goods, a price marker and a goods tip. Build walks SmithyGoods.All,
 * and the icon array keeps its order, so one index ties together an icon, its bundle name and its
 * counter on the page. Helpers assemble the nodes and Build puts them in their bundles, while
 * AddScreen registers its page itself.
 */
using CinderMill.Content.Rooms;
using CinderMill.Content.Screens;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;

namespace CinderMill.Content.Plots;

/// <summary>The workshop's screen, and the templates that it makes at run time.</summary>
public sealed class WorkshopPieces : IContentModule
{
    public void Build(ContentSet content)
    {
        var icons = Array.ConvertAll(SmithyGoods.All, SmithyGoods.IconOf);
        foreach (var (index, goods) in SmithyGoods.All.Index())
        {
            // Icons supplies the name by position, so it must be at least as long as
            // SmithyGoods.All and in the same order.
            content.Bundle("uigoodsicon").Add(UIGoodsTipsItem.Icons[index], icons[index]);
            content.Bundle(Level.PrefabBundle).Add(Flying($"Goods{index + 1}", goods));
        }

        content.Bundle("common_prefab").Add(PriceMarker());
        content.Bundle(nameof(UIGoodsTips)).Add(Tip());
        AddScreen(content, icons);
    }

    private static Node Flying(string name, GoodsType goods)
    {
        var node = new Node(name);
        // The lift and the spin belong to the child, so the root's own position and rotation stay
        // free for whatever moves the goods. A full 360 degrees ends where it began, so the loop
        // shows no jump.
        node.AddModel("Model", SmithyGoods.ModelOf(goods), new(0, 0.3f, 0), scale: 1.2f)
            .Loop(new ClipBuilder(loops: true).Spin("", 0.5f, new(0, 360, 0)));
        return node;
    }

    /// <summary>A plot staked out on the water, and a sign with the coins still to pay.</summary>
    private static Node PriceMarker()
    {
        var marker = new Node("1_zc_dikuai010");
        marker.AddModel("Claim", Lakeside.Claim, Vector3.UnitY * Hex.WaterLevel);

        var sign = marker.AddModel("Effect", mesh =>
        {
            mesh.Box(new(0, -0.36f, -0.06f), new(1.75f, 0.72f, 0.12f), Palette.Cream, 0.05f);
            // The navy panel is 0.12 smaller in width and height and lies 0.02 further forward,
            // which leaves a cream rim of 0.06 all round.
            mesh.Box(new(0, -0.3f, -0.04f), new(1.63f, 0.6f, 0.12f), Palette.Navy, 0.04f);
            mesh.RodZ(new(0.48f, 0, 0.03f), 0.22f, 0.05f, Palette.Gold, 14);
            mesh.Star(new(0.48f, 0, 0.055f), 0.14f, 0.02f, Palette.Orange);
        }, new(0, 0.42f, -0.02f), scale: 0.9f);
        // Tilts the face up towards a camera that stands above and in front. The price label is a
        // child of the sign, so it tilts along.
        sign.LocalEuler = new(-35, 0, 0);
        sign.AddLabel("MoneyText", new Vector3(-0.26f, 0, 0.03f), new Vector2(1, 0.56f), Palette.White).Text =
            PlotMessage.Price.Text();
        return marker;
    }

    private static Node Tip()
    {
        // Names both the node and the path in the pop clip. The two must match, or the clip would
        // not find what it scales.
        const string Bubble = "Bubble";

        var tip = Pages.Piece(nameof(UIGoodsTipsItem), 200, 76);
        var bubble = tip.AddBubble(Bubble, At.Size(200, 76)).Node;
        bubble.AddLabel("Of", (124, 14, 16, 46), TextStyle.OnPaper(26), "/");
        var pop = new ClipBuilder().Scale(Bubble, 0, 1).Scale(Bubble, 0.1f, 1.2f).Scale(Bubble, 0.28f, 1);
        // The count is aligned right and the maximum left, so numbers of different lengths stay
        // close to the slash between them. The bar hangs from the tip and not from the bubble, so
        // the pop does not scale it.
        tip.Add(new UIGoodsTipsItem
        {
            bubble = bubble,
            icon = bubble.AddImage("Icon", (12, 6, 58, 58)),
            countText = bubble.AddLabel("Count", (68, 8, 56, 52), TextStyle.OnPaper(40).Right()),
            countTextMax = bubble.AddLabel("Most", (142, 14, 48, 46), TextStyle.OnPaper(26).Left()),
            sliderValue = tip.AddBar("Progress", At.Top(0, -36, 180, 30)),
            animator =
                tip.Add(new Animator { Graph = new() { States = [new(UIGoodsTipsItem.PopState, pop.Build())] } }),
        });
        return tip;
    }

    private static void AddScreen(ContentSet content, Sprite[] icons)
    {
        var root = Pages.Root();
        var stick = root.AddJoystick("Stick", At.Fill());
        At.BottomLeft(48, 48, 260, 260).Place(stick.Ring);

        // The corner is over the ground, where a plot's price may stand.
        stick.RestingOpacity = 0.35f;
        var bag = root.AddPlate("Bag", At.Top(0, 176, 1032, 112), new Plate(Skin.Paper, 40, Lip: 8)).Node;
        // ToArray makes the slots once, at this point. The page below reads five of them, so
        // SmithyGoods.All must hold at least five goods, in the order of good1 to good5.
        var counters = icons.Select(Counter).ToArray();
        var back = root.AddSideButton(
            "FactoryBtn", (Standing.SideMargin, 20, 140, Standing.ButtonSize), "factory", Skin.Paper);
        content.AddStandingPage(root, UIPageType.Gradation2, new UIGoodsView
        {
            joystick = stick,
            good1 = counters[0],
            good2 = counters[1],
            good3 = counters[2],
            good4 = counters[3],
            good5 = counters[4],
            FactoryBtn = back.Captioned(content, "Factory", "工厂"),
        });

        Label Counter(Sprite icon, int index)
        {
            // Slots are 192 wide and 200 apart, which leaves gaps of 8. The fifth runs from 820 to
            // 1012 on a plate of 1032, so both ends keep a margin of 20 and a sixth would not fit.
            var slot = bag.AddPlate($"Goods{index + 1}", (20 + index * 200, 16, 192, 74), Plate.Well).Node;
            slot.AddImage("Icon", At.Left(4, 0, 80, 80), icon);
            return slot.AddLabel("Count", At.Fill(86, 0, 12, 2), TextStyle.OnPaper(44));
        }
    }
}
