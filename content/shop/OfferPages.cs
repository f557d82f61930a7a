/*
 * Builds six dialogs that each put one offer to the player: speed, higher earnings, an investor,
 * the sales manager, no ads, and the takings from time away. The nested Offer class lays out what
 * they share, namely shade, titled panel, lit stage and close button. A page method then decorates
 * the stage, adds the sentence and buttons, and passes its page component to Finish, which sets
 * the type and puts it on the root. Ads and purchases run through button components from
 * ShopButtons, except on the offline page, which handles its purchases itself.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Shop;

/// <summary>The pages that offer one thing each, for an ad or for a purchase.</summary>
public sealed class OfferPages : IContentModule
{
    /// <summary>
    /// Shared by the five pages with a single action. Its fixed width of 440 also sets the room for
    /// an ad button's text: 440 - 120 = 320.
    /// </summary>
    private static readonly At MainButton = At.Bottom(0, 48, 440, 132);

    public void Build(ContentSet content)
    {
        // Registered under a fixed name in a bundle, apart from the pages; a lookup needs both
        // strings to stay as they are.
        content.Bundle("uispeed_texture").Add("icon_biao", Icons.Get("clock", 56));
        content.AddPage(Speed(content));
        content.AddPage(Earnings(content));
        content.AddPage(Investor(content));
        content.AddPage(SalesManager(content));
        content.AddPage(NoAds(content));
        content.AddPage(Offline(content));
    }

    /// <summary>
    /// The plainest of the offers and a pattern for the others: make the Offer, dress its stage,
    /// explain it, then finish with the page component.
    /// </summary>
    private static UISpeed Speed(ContentSet content)
    {
        var offer = new Offer(content, Skin.Blue, Skin.Sky, "Full steam!", "全速前进");
        offer.Stage.AddIcon("Factory", At.Centre(-40, 0, 270, 270), "home");
        offer.Stage.AddIcon("Bolt", At.Centre(120, 40, 200, 200), "boost").Node.Pulses(0.12f);
        offer.Explain("Every room works faster for 1 minute.", "所有车间加速生产，持续 1 分钟。");
        // The ad button is created while the initialiser runs, so it is on the panel before Finish
        // adds the page.
        return offer.Finish(new UISpeed
        {
            CloseBtn = offer.Close,
            ADBtn = offer.Panel.AddAdsButton("ADBtn", MainButton, AdsScene.Speed),
        });
    }

    private static UIEarnings Earnings(ContentSet content)
    {
        var offer = new Offer(content, Skin.Orange, Skin.Butter, "Boom time", "生意兴隆");
        offer.Stage.AddImage("Coins", At.Centre(-50, 0, 340, 340), ShopArt.Of(content).Coins);
        offer.Stage.AddIcon("Up", At.Centre(170, -40, 150, 150), "up").Node.Bobs(12);
        // The percentage and the minutes are written out in both languages, with the same colour
        // tag around the gain; a change has to be made in both texts.
        offer.Explain(
            "All equipment earns you <color=#3DA524>50% more</color> for 10 minutes.",
            "所有设备的收益<color=#3DA524>提高 50%</color>，持续 10 分钟。");
        return offer.Finish(new UIEarnings
        {
            CloseBtn = offer.Close,
            ADBtn = offer.Panel.AddAdsButton("ADBtn", MainButton, AdsScene.Earnings),
        });
    }

    private static UIInvestor Investor(ContentSet content)
    {
        var offer = new Offer(content, Skin.Teal, Skin.Mint, "An investor!", "投资人来访");
        offer.AddVisitor(Wardrobe.Tycoon);
        offer.Stage.AddImage("Coins", At.TopRight(70, 24, 250, 250), ShopArt.Of(content).Coins);
        offer.Explain("“What a fine mill! Allow me to chip in.”", "“多好的工厂！请让我也出一份力。”");
        // Made before the page because it is needed twice: the label for the amount, and its
        // parent for the counter as a whole.
        var amount = offer.Stage.AddCounter("Money", At.BottomRight(40, 36, 310, 84), "coin");
        return offer.Finish(new UIInvestor
        {
            closebtn = offer.Close,
            moneyObj = amount.Node.Parent!,
            moneyText = amount,
            adBtn = offer.Panel.AddAdsButton("ADBtn", MainButton, AdsScene.InvestorMoeny),
        });
    }

    private static UISaleManager SalesManager(ContentSet content)
    {
        var offer = new Offer(content, Skin.Violet, Skin.Lilac, "Sales manager", "销售经理");
        offer.AddVisitor(Wardrobe.Salesman);
        offer.Stage.AddImage("Coins", At.TopRight(90, 40, 270, 270), ShopArt.Of(content).Coins);
        offer.Stage.AddLabel("Factor", At.BottomRight(50, 30, 220, 130), TextStyle.Bold(120).In(Skin.Gold.Top), "x2")
            .Node.Pulses();
        // The Chinese text breaks its line by hand, while the English one is left to the label.
        offer.Explain(
            "Yours for good! Tap him to <color=#3DA524>double sales</color> for 2 minutes, with 2 minutes' rest after.",
            "永久雇用，点击即可让<color=#3DA524>销售收入翻倍</color>。\n每次持续 2 分钟，随后休息 2 分钟。");
        // The button knows its product through the PropId and does the buying itself, so the page
        // is given no more than the close button.
        offer.Panel.AddBuyButton("Buy", MainButton, PropId.Earnings_Manager);
        return offer.Finish(new UISaleManager { CloseBtn = offer.Close });
    }

    private static UIadfree NoAds(ContentSet content)
    {
        var offer = new Offer(content, Skin.Orange, Skin.Butter, "No ads", "免广告");
        offer.Stage.AddIcon("Icon", At.Size(280), "noads").Node.Sways(4);
        offer.Explain("Get every ad reward at once, for good.", "永久有效，所有广告奖励直接领取。");
        // Works as on the sales manager's page: the product's id is all that ties the button to
        // the purchase.
        offer.Panel.AddBuyButton("Buy", MainButton, PropId.NO_ADS);
        return offer.Finish(new UIadfree { CloseBtn = offer.Close });
    }

    private static UIOffline Offline(ContentSet content)
    {
        // Taller than the standard 970 because two rows of buttons stand under the sentence: the
        // lower one at 60 and the upper one at 250, which leaves 58 between them.
        var offer = new Offer(content, Skin.Blue, Skin.Sky, "Welcome back!", "欢迎回来", height: 1180);
        var panel = offer.Panel;

        // It is closed by taking the reward.
        offer.Close.Hidden();
        offer.Stage.AddImage("Coins", At.Top(0, 14, 290, 290), ShopArt.Of(content).Coins);
        offer.Stage.AddIcon("Moon", (60, 44, 110, 110), "moon").Node.Sways();
        // A height of 90 in place of 170 keeps the sentence clear of the upper row and of the tags
        // that stick out above it.
        offer.Explain("The night shift put a little aside for you.", "夜班给你攒下了一点收入。", height: 90);

        // A plain button and not one from AddBuyButton, because the page does the buying;
        // ShopCheck reports a BuyButton under UIOffline. The same holds for the no-ads button
        // below.
        var doubled = panel.AddButton("Double", At.BottomRight(50, 250, 384, 132), Skin.Blue);
        // The price comes from the page class, so what is shown and what UIOffline names as its
        // price cannot drift apart.
        doubled.AddPrice("diamond").Text = $"{UIOffline.DoublingPrice}";
        var watch = panel.AddAdsButton("ADBtn", At.BottomLeft(50, 250, 384, 132), AdsScene.Offline);
        AddFactor(watch.Node, "x1.5");
        AddFactor(doubled.Node, "x2");

        var noAds = panel.AddIconButton("NoADBtn", At.BottomRight(50, 60, 132, 132), "noads");
        noAds.Node.AddLabel("Caption", At.Bottom(0, -20, 160, 44), TextStyle.Bold(32)).Says(content, "No ads", "免广告");
        // The three ways to take the reward and the no-ads button all go to the page, which has to
        // react to them; the close button is left out because it is hidden.
        return offer.Finish(new UIOffline
        {
            MoneyText = offer.Stage.AddCounter("Money", At.Bottom(16, 26, 300, 84), "coin"),
            ADBtn = watch,
            GetExpenditureDiamond = doubled,
            NoADBtn = noAds,
            ReceiveAwardBtn = panel.AddButton("Claim", At.Bottom(0, 60, 440, 132)).Says(content, "Claim", "领取"),
        });
    }

    /// <summary>
    /// Pins a red tag to the button's upper right corner, 10 beyond its side and 30 above its top.
    /// </summary>
    private static void AddFactor(Node button, string factor)
    {
        var tag = button.AddPlate(
            "Factor", At.TopRight(-10, -30, 120, 58), new Plate(Skin.Red, 29, Lip: 4, Outline: 5)).Node;
        // Takes the tag out of the button's row. The ad button has a StackLayout from WithRow,
        // which would otherwise line the tag up with the icon and the text.
        tag.Add<OutsideLayout>();
        tag.AddLabel("Text", At.Fill(10, 0, 10, 5), TextStyle.Bold(36), factor);
    }

    /// <summary>A dialog with a lit stage, and a sentence below it.</summary>
    private sealed class Offer
    {
        /// <summary>
        /// The stage, its light and the top of the sentence are all worked out from this, so they
        /// move together.
        /// </summary>
        private const float StageHeight = 420;

        private readonly ContentSet content;

        /// <summary>
        /// Sets up everything the page methods rely on, so Panel, Stage and Close are ready once it
        /// returns. With the default height of 970, the main button's top lies 790 down, at 970 -
        /// 48 - 132, and the sentence has to end above that.
        /// </summary>
        public Offer(ContentSet content, Skin header, Skin ground, string english, string chinese, float height = 970)
        {
            this.content = content;
            var root = Pages.Root();
            root.AddShade();
            (Panel, var title, Close) = root.AddDialog(height, header);
            title.Says(content, english, chinese);
            Stage = Panel.AddPlate(
                "Stage", At.Band(Frame.Top + 6, StageHeight, Frame.Margin), Plate.Tile(ground, 36)).Node;
            // The light is 480 square and so reaches 30 above and below the stage.
            Stage.AddRays("Light", At.Size(StageHeight + 60), Color.White);
        }

        public Node Panel { get; }

        public Node Stage { get; }

        public Button Close { get; }

        /// <summary>
        /// The portrait is rendered at 480 and shown at 400, so it is scaled down and not up.
        /// </summary>
        public void AddVisitor(Outfit outfit) =>
            Stage.AddImage("Visitor", At.BottomLeft(30, 8, 400, 400), Studio.Sprite(Figure.Portrait(outfit, 480)));

        /// <summary>
        /// Starts 26 below the stage, which itself begins 6 under Frame.Top. With the default
        /// height it therefore spans Frame.Top + 446 to Frame.Top + 616.
        /// </summary>
        public void Explain(string english, string chinese, float height = 170) => Panel
            .AddLabel("About", At.Band(Frame.Top + StageHeight + 26, height, margin: 60), TextStyle.Body(40))
            .Says(content, english, chinese);

        /// <summary>
        /// Call it last. It is generic so that a page method gets its own page type back, and it
        /// adds the component to the root, since the shade belongs to the page as much as the panel
        /// does.
        /// </summary>
        public T Finish<T>(T page)
            where T : UIPage
        {
            page.type = UIPageType.Gradation3;
            return Panel.Root.Add(page);
        }
    }
}
