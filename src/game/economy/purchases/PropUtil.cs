/*
 * Joins the product table, the saved ownership and the store's results. Buy only sends a request
 * through PurchaseManager; the goods come later, when a result reaches OnResult and AddProduct
 * grants them. Ownership is read from PurchaseKeys.Owned under the store's product id, not the
 * table's row id. Once a product is granted, CC_Product_Buy tells pages and buttons to refresh.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The product catalogue: what is owned, what it costs, and granting what the store has sold.</summary>
public sealed class PropUtil : Singleton<PropUtil>
{
    /// <summary>In seconds: no product is owned for longer at a time than this, the store's longest term.</summary>
    internal const long LongestTerm = 31 * 24 * 60 * 60;

    /// <summary>
    /// The table's Type for products whose saved value is an end time and not a plain 1.
    /// </summary>
    private const int TimeLimited = 3;
    private const int ThanksText = 100361;

    public static bool NoAds => IsBuyProduct(PropId.NO_ADS);

    public static bool Earnings_Manager => IsBuyProduct(PropId.Earnings_Manager);

    public static Product_Product? GetProduct(string product_id) =>
        LocalModelManager.Instance.Product_Product.GetAllBeans()
            .FirstOrDefault(row => row.Product_id_android == product_id);

    public static string GetProductId(Product_Product product) => product.Product_id_android;

    public static bool IsBuyProduct(PropId id) => IsBuyProduct(Instance.GetProduct(id));

    public static bool IsBuyProduct(Product_Product? product)
    {
        if (product is null)
        {
            return false;
        }

        var saved = PurchaseKeys.Owned.For(GetProductId(product)).Read();
        // A limited product saved as ending at second 1000 is still owned at 1000 and no longer at
        // 1001; a saved 0 means never owned. Other types count as owned only at exactly 1.
        return product.Type == TimeLimited ? saved != 0 && saved >= ServerTime.Now : saved == 1;
    }

    /// <summary>
    /// PurchaseManager must have set self already. Call this once: a second subscription would
    /// grant each sale twice.
    /// </summary>
    public void InitData() => PurchaseManager.self!.actionCallBackPurchase += OnResult;

    public Product_Product? GetProduct(PropId id) => LocalModelManager.Instance.Product_Product.GetBeanById((int)id);

    public string GetPrice(PropId id) => GetProduct(id) is { } product ? GetPrice(product) : "";

    /// <summary>The store's price once it has told one; until then the table's.</summary>
    public string GetPrice(Product_Product product) =>
        PurchaseManager.GetProductPrice(GetProductId(product), product.Price);

    public void Buy(PropId id)
    {
        if (GetProduct(id) is { } product)
        {
            PurchaseManager.self?.BuyProduct(GetProductId(product));
        }
    }

    public void AddProduct(Product_Product product)
    {
        var owned = PurchaseKeys.Owned.For(GetProductId(product));
        // Gem packs are consumed, so no ownership is saved and they can be bought again.
        // Diamonds_1000 adds 1000 + 100 = 1100 gems.
        if (GemPack.Of((PropId)product.Id) is { } pack)
        {
            RewardPages.ShowCurrencyView(CurrencyEnum.Diamond, pack.Total, null);
            MoneyManager.Instance.SetGems(GemUseScene.Add_Neigou, pack.Total);
        }
        else if ((PropId)product.Id is PropId.NO_ADS or PropId.Earnings_Manager
            && owned.Read() == 0)
        {
            // The check for 0 above keeps a restored product from being written and thanked for
            // again.
            owned.Write(1);
            UIPage.ShowAlertType1(ShopLook.NoticeText, ThanksText, null);
        }

        TrackingManager.Instance.AFBuyProduct(product);
        // Sent after the ownership is written, because listeners such as BuyButton read it back at
        // once.
        NotificationCenter.Post(LocalMessageType.CC_Product_Buy, this, product);
    }

    private void OnResult(CallBackPurchase result)
    {
        if (result.state == CallBackState.Fail)
        {
            return;
        }

        // The result carries the store's id, which must match a table row, or nothing is granted.
        if (GetProduct(result.id) is not { } product)
        {
            Log.Error("actionCallBackPurchase is null");
            return;
        }

        AddProduct(product);
    }
}
