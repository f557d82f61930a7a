using System.Globalization;

namespace CinderMill.Game.Economy;

/// <summary>
/// The wallet. Every setter adds a signed amount to the saved balance and announces the total. It never refuses:
/// whoever spends checks the balance first.
/// </summary>
public sealed class MoneyManager : Singleton<MoneyManager>
{
    private const int LongestPlainNumber = 4;
    private const int DigitsPerUnit = 3;

    private static readonly string[] Units = ["K", "M", "B", "T", "aa", "ab", "ac", "ad"];

    /// <summary>The short form of a whole number: "41K", "5,087K", "609M".</summary>
    public static string NumberToDispose(string num)
    {
        if (num.Length <= LongestPlainNumber)
        {
            return num;
        }

        var unit = (num.Length - 2 * DigitsPerUnit) / DigitsPerUnit;
        var kept = num.Length - DigitsPerUnit * (unit + 1);
        var head = int.Parse(num.AsSpan(0, kept), CultureInfo.InvariantCulture);
        if (num[kept] >= '5')
        {
            head += num[0] == '-' ? -1 : 1;
        }

        return head.ToString("N0", CultureInfo.InvariantCulture) + Units[unit];
    }

    public static string NumberToDispose(long amount) => NumberToDispose(amount.Text());

    /// <summary>A coarser short form, which rounds down: "12K", "3M".</summary>
    public string LongToString(long count) => count switch
    {
        > 1_000_000 => (count / 1_000_000).Text() + "M",
        > 1000 => (count / 1000).Text() + "K",
        _ => count.Text(),
    };

    /// <summary>Each factory has its own money. Without a level there is none.</summary>
    public long GetMoney()
    {
        ExpectLevel("还没进入游戏场景,无法获取游戏币~");
        return LevelManager.self is { } level ? WalletKeys.Money.For(level.levelID).Read() : 0;
    }

    public void SetMoney(long count)
    {
        ExpectLevel("还没进入游戏场景,无法修改游戏币~");
        if (LevelManager.self is not { } level)
        {
            return;
        }

        var total = Amounts.Add(GetMoney(), count);
        WalletKeys.Money.For(level.levelID).Write(total);
        NotificationCenter.Post(LocalMessageType.CC_Money_Change, this, total);
    }

    public int GetGems()
    {
        ExpectLevel("还没进入游戏场景,无法获取钻石~");
        return WalletKeys.Gems.Read();
    }

    public void SetGems(GemUseScene scene, int count)
    {
        ExpectLevel("还没进入游戏场景,无法修改钻石~");
        var total = Amounts.Add(GetGems(), count);
        if (total < 0)
        {
            Log.Error($"钻石使用场景错误 !!!! {scene}");
        }

        Store(WalletKeys.Gems, total, LocalMessageType.CC_Gems_Change);
        TrackingManager.Instance.TrackGameEvent(
            count > 0 ? TrackActionName.af_gems_add : TrackActionName.af_gems_use,
            new Dictionary<string, string> { [$"{scene}"] = $"{count}" });
    }

    /// <summary>The parts that equipment upgrades cost.</summary>
    public int GetMaterial()
    {
        ExpectLevel("还没进入游戏场景,无法获取材料~");
        return WalletKeys.Parts.Read();
    }

    public void SetMaterial(int count)
    {
        ExpectLevel("还没进入游戏场景,无法修改材料~");
        Store(WalletKeys.Parts, Amounts.Add(GetMaterial(), count), LocalMessageType.CC_Lingjian_Change);
    }

    /// <summary>The keys that level cards up, as opposed to the shop keys that open boxes.</summary>
    public int GetKey()
    {
        ExpectLevel("还没进入游戏场景,无法获取钥匙~");
        return WalletKeys.Books.Read();
    }

    public void SetKey(int count)
    {
        ExpectLevel("还没进入游戏场景,无法修改钥匙~");
        Store(WalletKeys.Books, Amounts.Add(GetKey(), count), LocalMessageType.CC_Key_Change);
    }

    /// <summary>Shop keys, named by the key.</summary>
    public int GetKeyCount(BuyCommodity buy) => ShopKeys(BoxTier.OfKey(buy));

    /// <summary>Shop keys, named by the box they open.</summary>
    public int GetBagKeyCount(BuyCommodity buy) => ShopKeys(BoxTier.OfBox(buy));

    public void SetKeyCount(BuyCommodity buy, int Count) => AddShopKeys(BoxTier.OfKey(buy), Count);

    /// <summary>Spends one shop key, named by the box it opens.</summary>
    public void UseKey(BuyCommodity key) => AddShopKeys(BoxTier.OfBox(key), -1);

    public int GetGoods(GoodsType goodsType) => WalletKeys.Goods.For(goodsType.ToString()).Read();

    public void SetGoods(GoodsType goodsType, int count)
    {
        var total = Amounts.Add(GetGoods(goodsType), count);
        WalletKeys.Goods.For(goodsType.ToString()).Write(total);
        NotificationCenter.Post(LocalMessageType.CC_Goods_Change, this, new GoodsChangeModel(goodsType, total));
    }

    private static void ExpectLevel(string complaint)
    {
        if (!LevelManager.IsEnterScene)
        {
            Log.Error(complaint);
        }
    }

    private static int ShopKeys(BoxTier? tier) =>
        tier is null ? 0 : WalletKeys.ShopKeys.For(tier.Price).Read();

    private static void AddShopKeys(BoxTier? tier, int count)
    {
        if (tier is not null)
        {
            WalletKeys.ShopKeys.For(tier.Price).Write(Amounts.Add(ShopKeys(tier), count));
        }

        NotificationCenter.Post(LocalMessageType.ShopRefreshKeyCount);
    }

    private void Store(SavedKey<int> key, int total, LocalMessageType announcement)
    {
        key.Write(total);
        NotificationCenter.Post(announcement, this, total);
    }
}
