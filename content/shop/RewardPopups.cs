/*
 * Builds four pop-ups on the layout of RewardScene: three that show an amount, made by one local
 * function, and one for a box key that shows a sentence instead. RewardScene supplies the title,
 * the stage and the claim button, and the methods here add the picture and text and connect the
 * page class.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Shop;

/// <summary>The pop-ups for diamonds, keys, parts and shop keys.</summary>
public sealed class RewardPopups : IContentModule
{
    public void Build(ContentSet content)
    {
        Add(new UIGetDiamonds(), "diamond", Skin.Blue, "Diamonds!", "获得钻石");
        Add(new UIGetKeyView(), "key", Skin.Orange, "Keys!", "获得钥匙");
        Add(new UIGetPartsView(), "cog", Skin.Teal, "Parts!", "获得零件");
        AddShopKey(content);

        // Works for page classes derived from RewardPopup, which share the count, the button and
        // the type.
        void Add(RewardPopup page, string icon, Skin skin, string english, string chinese)
        {
            var root = Pages.Root();
            var scene = RewardScene.AddTo(root, content, skin, skin.Top);
            scene.Title.Says(content, english, chinese);
            scene.Stage.AddIcon("Icon", At.Fill(40), icon);
            // The stage ends at 300 + 420 = 720, so the count starts 30 below it and ends at 890,
            // 98 above the claim button.
            page.countText = scene.Panel.AddLabel("Count", At.Top(0, 750, 700, 140), TextStyle.Bold(110));
            (page.btn, page.type) = (scene.Claim, UIPageType.Gradation4);
            content.AddPage(root.Add(page));
        }
    }

    private static void AddShopKey(ContentSet content)
    {
        var root = Pages.Root();
        var scene = RewardScene.AddTo(root, content, Skin.Violet, Skin.Violet.Top);
        scene.Title.Says(content, "A box key!", "获得宝箱钥匙");
        scene.Panel.AddLabel("Hint", At.Top(0, 770, 820, 130), TextStyle.Bold(44).Wrapped())
            .Says(content, "It opens the matching box in the shop.", "可在商店开启同色的卡牌宝箱。");
        // The first tier's key is a starting picture; the page holds the icon so that it can show
        // the key of another box.
        content.AddPage(root.Add(new UIGetShopKey
        {
            type = UIPageType.Gradation4,
            KeyIcon = scene.Stage.AddIcon("Icon", At.Fill(40), ShopArt.KeyOf(BoxTier.All[0])),
            TrueBtn = scene.Claim,
        }));
    }
}
