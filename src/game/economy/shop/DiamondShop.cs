/*
 * Turns a tap on shop goods into a purchase or a box opening. Buycommodity sends parts and keys to
 * Offer, which hands the purchase to a confirmation alert as its callback, and sends boxes to
 * PayAndOpen, which takes gems or a key at once or requests an ad. The paid paths call GetCardList
 * directly; the ad path continues in AdAward when Shop_ad arrives. GetCardList draws, grants and
 * leaves the box and its cards in static state, so it has to run before anything reads them.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Sells parts and shop keys for gems, and opens card boxes.</summary>
public sealed class DiamondShop : DataModel
{
    public const int AdsPerDay = 20;

    private static readonly PerRun<List<CardMessage>> LastDraw = new(() => []);
    private static readonly PerRun<BuyCommodity> LastBox = new();
    private static readonly PerRun<bool> AdPending = new();

    /// <summary>What the last box held.</summary>
    public static List<CardMessage> cards => LastDraw.Value;

    /// <summary>The last box opened.</summary>
    public static BuyCommodity BagType => LastBox.Value;

    /// <summary>Whether the first box is waiting for its ad to end.</summary>
    public static bool IsLookAd
    {
        get => AdPending.Value;
        set => AdPending.Value = value;
    }

    public static List<CardMessage> GetAward() => cards;

    public static BuyCommodity GetBagType() => BagType;

    /// <param name="data">The goods to buy, or the box to open.</param>
    /// <param name="isUseDiamond">Pays a box other than the first with gems, which the caller has counted.</param>
    public static void Buycommodity(BuyCommodity data, bool isUseDiamond)
    {
        if (data is BuyCommodity.Part_100 or BuyCommodity.Part_1000)
        {
            OfferParts(data == BuyCommodity.Part_100 ? 100 : 1000);
        }
        else if (BoxTier.OfKey(data) is { } keyTier)
        {
            OfferKey(keyTier);
        }
        else if (BoxTier.OfBox(data) is { } boxTier)
        {
            PayAndOpen(boxTier, isUseDiamond);
        }

        // Posted whichever branch ran, so the shop's first box is redrawn even if nothing was
        // bought.
        NotificationCenter.Post(LocalMessageType.ShopRefreshKeyCount);
    }

    /// <summary>Opens a box: draws its fragments and grants them with its keys.</summary>
    public static List<CardMessage> GetCardList(BuyCommodity buyCommodity)
    {
        LastBox.Value = buyCommodity;
        var collection = DataModelManager.Model<CardDataModel>();
        // A fresh list per opening; goods that are no box leave it empty, so nothing is granted
        // below.
        LastDraw.Value = [];
        if (BoxTier.OfBox(buyCommodity) is { } tier)
        {
            LastDraw.Value = GetCard(Pool(2), Pool(3), Pool(4), tier.Index);
            MoneyManager.Instance.SetKey(tier.Contents.Reward1);
        }

        cards.ForEach(card => collection.UnlockCard(card.CardID, card.Count));
        return cards;

        // Only cards not yet unlocked can be drawn. The wrappers are new for each opening, so Draw
        // may lower their counts and remove them from the list.
        List<CardList> Pool(int quality) =>
        [
            .. collection.GetAllCardList()
                .Where(card => !card.IsUnlock() && card.GetCardInfo().Quality == quality)
                .Select(card => new CardList(card)),
        ];
    }

    /// <summary>Draws from the pools of quality 2, 3 and 4 for the box at a position of the table.</summary>
    public static List<CardMessage> GetCard(
        List<CardList> lists1,
        List<CardList> lists2,
        List<CardList> lists3,
        int pos)
    {
        var box = BoxTier.All[pos].Contents;
        List<CardMessage> drawn = [];
        // A type of 0 means no tries, which leaves that pool out of the box.
        Draw(drawn, lists1, box.Type2 == 0 ? 0 : box.Reward2, box.Probability2);
        Draw(drawn, lists2, box.Type3 == 0 ? 0 : box.Reward3, box.Probability3);
        Draw(drawn, lists3, box.Type4 == 0 ? 0 : box.Reward4, box.Probability4);
        return drawn;
    }

    /// <summary>How often the first box can still be opened by ad today.</summary>
    public static int AdsCount()
    {
        // Reading also resets: with no saved day, or one on another day than now, it saves the
        // current time and a full count.
        var day = ShopKeys.AdsDay.Read();
        if (day != 0 && TimeTools.IsOneDay(day, ServerTime.Now))
        {
            return ShopKeys.AdsLeft.Read();
        }

        ShopKeys.AdsDay.Write(ServerTime.Now);
        ShopKeys.AdsLeft.Write(AdsPerDay);
        return AdsPerDay;
    }

    public static void WatchAds()
    {
        // AdsCount runs first, so the first ad of a new day stores 19, not yesterday's remainder
        // less one.
        ShopKeys.AdsLeft.Write(AdsCount() - 1);
        NotificationCenter.Post(LocalMessageType.ShopRefreshKeyCount);
    }

    /// <summary>
    /// The cards are drawn and granted before the delay starts, so the effect page opens after the
    /// grant.
    /// </summary>
    public static void AdAward(NotificationMessage date)
    {
        GetCardList(BuyCommodity.CardBag_1);
        WatchAds();
        DOVirtualHelper.DelayedCall(UIBoxShop.LoadingSeconds, () => UIPage.ShowPage<UIOpenBoxEffectView>(), true);
    }

    public override DataName GetName() => DataName.ShopDate;

    public override void Init() => NotificationCenter.self.AddObserver(this, LocalMessageType.Shop_ad, AdAward);

    public override void LoadData()
    {
    }

    /// <summary>A part costs one gem.</summary>
    private static void OfferParts(int amount) => Offer(amount, () =>
    {
        MoneyManager.Instance.SetGems(GemUseScene.Add_materials, -amount);
        MoneyManager.Instance.SetMaterial(amount);
        UIPage.ShowPage<UIBoxShop>().ShowLoading(() => RewardPages.ShowCurrencyView(CurrencyEnum.Parts, amount, null));
    });

    private static void OfferKey(BoxTier tier) => Offer(tier.Price, () =>
    {
        MoneyManager.Instance.SetGems(GemUseScene.Add_Key, -tier.Price);
        MoneyManager.Instance.SetKeyCount(tier.Key, 1);
        TapPages.Show<UIGetShopKey>(page => page.UIShow(tier.Key));
    });

    private static void Offer(int price, Action buy)
    {
        if (ShopLook.HasGemsOrOffer(price))
        {
            UIPage.ShowAlertType4(ShopLook.NoticeText, ShopLook.ConfirmPurchaseText, null, buy, price);
        }
    }

    /// <summary>
    /// Tries gems, then a key, then an ad; with none of them available nothing happens. A box that
    /// opens by ad ignores withGems and falls through to its key or its ad.
    /// </summary>
    private static void PayAndOpen(BoxTier tier, bool withGems)
    {
        var wallet = MoneyManager.Instance;
        if (withGems && !tier.OpensByAd)
        {
            wallet.SetGems(GemUseScene.Add_Key, -tier.Price);
            GetCardList(tier.Box);
        }
        else if (wallet.GetKeyCount(tier.Key) > 0)
        {
            wallet.UseKey(tier.Box);
            GetCardList(tier.Box);
        }
        else if (tier.OpensByAd && AdsCount() > 0)
        {
            // Before the request, since the reward that clears it may come at once.
            IsLookAd = true;
            AdsManager.Instance.ShowAds(AdsScene.ShopKey1, false);
        }
    }

    private static void Draw(List<CardMessage> drawn, List<CardList> pool, float tries, float chance)
    {
        // A fractional number of tries counts as the next whole one: 2.5 gives three.
        for (var i = 0; i < tries; i++)
        {
            // At a chance of 0.5 the left side is 5, so rolls 0 to 4 win and 5 to 9 miss. A miss
            // or an empty pool still uses up the try.
            if (chance * 10 <= Dice.Range(0, 10) || pool.Count == 0)
            {
                continue;
            }

            var entry = pool[Dice.Range(0, pool.Count)];
            if (drawn.Find(card => card.CardID == entry.CardMess.id) is { } earlier)
            {
                earlier.Count++;
            }
            else
            {
                drawn.Add(new CardMessage(entry.CardMess.id, 1));
            }

            // An entry leaves the pool when its count is used up, so later tries cannot pick that
            // card again.
            if (--entry.Count == 0)
            {
                pool.Remove(entry);
            }
        }
    }
}
