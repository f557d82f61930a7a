/*
 * Checks the tables and built pages against what the shop's code relies on and reports each breach
 * to content.Problems. Check starts with the tables, then looks at the ad and buy buttons, the
 * shop pages and the sales manager.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Content.Shop;

/// <summary>What the shop's code takes for granted.</summary>
public sealed class ShopCheck : IContentCheck
{
    /// <summary>
    /// The value of Type in the product table that marks a product as not owned for good.
    /// </summary>
    private const int TimeLimitedProduct = 3;

    public void Check(ContentSet content)
    {
        CheckTables(content.Tables, content.Problems);
        CheckButtons(content, content.Problems);
        foreach (var shop in content.All<UIShopingView>())
        {
            CheckPage(shop, content.Problems);
        }

        foreach (var manager in content.All<EarningsManager>())
        {
            // The figure must hang directly on the manager's node; a deeper descendant is reported
            // too.
            content.Problems.Require(manager.role.Parent == manager.Node, manager, "must have its figure as a child");
        }
    }

    private static void CheckTables(TableSet tables, Problems problems)
    {
        var offers = tables.All<Mysterystore_ItemTable>();
        foreach (var offer in offers)
        {
            // Offer ids and ad scenes must not overlap, so an offer whose number is also an
            // AdsScene value is reported.
            problems.Require(!Enum.IsDefined((AdsScene)offer.Id), TableSet.PlaceOf(offer), "has the id of an ad scene");
            problems.Require(
                Enum.IsDefined((OfferPayment)offer.BuyType), TableSet.PlaceOf(offer), "cannot be paid for");
        }

        // Keys alone must be able to fill all slots, whatever card offers there are.
        problems.Require(
            offers.Count(offer => offer.Reward == (int)OfferReward.Keys) >= BuyCardData.Slots,
            nameof(Mysterystore_ItemTable),
            "has too few offers of keys to fill the store");
        problems.Require(
            tables.All<CardBag_info>().Count == BoxTier.All.Count, nameof(CardBag_info), "needs a row a box");

        // Gathers the store ids seen so far; Add returns false for a repeated one, so the second
        // product with that id is reported.
        var storeIds = new HashSet<string>();
        foreach (var id in Enum.GetValues<PropId>().Where(id => id != PropId.None))
        {
            var product = tables.Find<Product_Product>((int)id);
            // The null test comes first, so a missing row is reported without reading its store
            // id.
            problems.Require(
                product is not null && storeIds.Add(product.Product_id_android), id,
                "needs a row with a store id of its own");
            // Gem packs are exempt. A missing row passes here, because null differs from 3, and so
            // is reported once, by the test above.
            problems.Require(
                GemPack.Of(id) is not null || product?.Type != TimeLimitedProduct, id, "must be owned for good");
        }
    }

    private static void CheckButtons(ContentSet content, Problems problems)
    {
        foreach (var button in content.All<AdsButton>())
        {
            // These names are the ones AddAdsButton gives its children; renaming them there means
            // renaming them here.
            problems.RequireChildren(button.Node, "videoImage", "FreeText");
            problems.Require(button.Scene != AdsScene.None, button, "has no ad scene");
        }

        foreach (var button in content.All<BuyButton>())
        {
            problems.RequireChildren(button.Node, "Price");
            problems.Require(button.id != PropId.None, button, "has no product");
            // Looks up through the parents, so a buy button at any depth of the offline page is
            // found.
            problems.Require(
                button.Node.GetInParents<UIOffline>() is null, button, "would buy twice: the page buys too");
        }
    }

    private static void CheckPage(UIShopingView shop, Problems problems)
    {
        foreach (var title in new[]
        {
            shop.DiamondTitle, shop.MaterialsTitle, shop.CardTitle, shop.KeyTitle, shop.BagTitle,
        })
        {
            // Being somewhere below the content is not enough: a title's parent must be the
            // content itself.
            problems.Require(title.Node.Parent == shop.Content.Node, title, "must lie directly in the content");
        }

        // The button may lie at any depth, as long as it is under the content's last child.
        problems.Require(shop.Bag1Btn.Node.IsBelow(shop.Content.Node.Children[^1]), shop.Bag1Btn, "must come last");
        problems.Require(
            shop.mysteriousView.Node.Children.Count == BuyCardData.Slots, shop.mysteriousView, "needs a child a slot");

        // Fragments won before the card guide would leave it waiting for ever.
        Component[] cells =
            [.. shop.Node.GetAllInChildren<ShopBag>(true), .. shop.Node.GetAllInChildren<MysteriousItem>(true)];
        foreach (var cell in cells)
        {
            // A cell passes when at least one entry of CardGuideItem has it underneath; both box
            // and mystery cells are tested.
            problems.Require(shop.CardGuideItem.Exists(cell.Node.IsBelow), cell, "is on sale before the card guide");
        }
    }
}
