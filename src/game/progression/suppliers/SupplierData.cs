namespace CinderMill.Game.Progression;

/// <summary>
/// The suppliers' offers and the one order that may be on its way. All of it lives in the save store.
/// </summary>
public static class SupplierData
{
    public const int Slots = 6;

    private const string WindowKey = "SupplierTime_";
    private const string OfferKey = "SupplierMsg_";
    private const string BoughtSlotKey = "UISupplierPos_";
    private const string OrderKey = "WokrSupplier_";
    private const string PurchasesKey = "SupplierCount_";
    private const long WindowSeconds = 7200;

    public static int Purchases => PlayerDataModule.GetInt(PurchasesKey);

    private static long Now => ServerTime.Now;

    /// <summary>Begins a window with new offers.</summary>
    public static void Refresh()
    {
        PlayerDataModule.SetLong(WindowKey, Now - Now % WindowSeconds);
        SetSupplierData();
    }

    /// <summary>When the current window began.</summary>
    public static long GetlastTime() => PlayerDataModule.GetLong(WindowKey);

    public static long GetRefreshTime() => WindowSeconds - Now % WindowSeconds;

    /// <summary>Draws new offers. The one that has been ordered keeps its slot.</summary>
    public static void SetSupplierData()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (!IsBugCommodity() || slot != GetBuyPos())
            {
                PlayerDataModule.SetString(OfferKey + slot.Text(), Draw().ToSavedText());
            }
        }
    }

    public static List<SuppelierMessage> GetSupplierData() =>
        [.. Enumerable.Range(0, Slots).Select(slot => SuppelierMessage.Parse(OfferText(slot)))];

    public static SuppelierMessage? GetOrder() =>
        IsBugCommodity() ? SuppelierMessage.Parse(PlayerDataModule.GetString(OrderKey)) : null;

    /// <summary>Whether an order is pending.</summary>
    public static bool IsBugCommodity() => PlayerDataModule.GetString(OrderKey) != "";

    public static int GetBuyPos() => PlayerDataModule.GetInt(BoughtSlotKey);

    /// <summary>Places an order. The caller takes the coins.</summary>
    public static void GetBuy(int slot)
    {
        PlayerDataModule.SetInt(BoughtSlotKey, slot);
        PlayerDataModule.SetString(OrderKey, OfferText(slot) + "|" + Now.Text());
        PlayerDataModule.AddInt(PurchasesKey);
    }

    /// <summary>The seconds until the pending order is due; 0 or less once it is.</summary>
    public static long GetCommodityTime()
    {
        var fields = PlayerDataModule.GetString(OrderKey).Split('|');
        return fields[^1].ToLong() + fields[^2].ToLong() - Now;
    }

    /// <summary>Hands over the pending order's parts, with a pop-up.</summary>
    public static void Deliver()
    {
        if (GetOrder() is { } order)
        {
            UIPage.ShowPage<UIGetPart>().OpenUI(order);
            MoneyManager.Instance.SetMaterial(order.number);
            PlayerDataModule.SetString(OrderKey, "");
        }
    }

    private static string OfferText(int slot) => PlayerDataModule.GetString(OfferKey + slot.Text());

    private static SuppelierMessage Draw()
    {
        var row = OneOf(LocalModelManager.Instance.Supplier_info.GetAllBeans());
        var number = Varied(row.Number, row.Random1);
        var price = Varied(row.Price, row.Random2);
        var time = Varied(row.Time, row.Random3);
        var isDiscounted = Dice.Range(0, 100) <= row.Rebate * 100;
        return new SuppelierMessage(
            row.Id,
            (int)MathF.Round(number),
            isDiscounted ? price * (1 - row.Rebate) : price,
            isDiscounted,
            (long)MathF.Round(time));
    }

    private static float Varied(int amount, string factors) => OneOf(factors.SplitRemoveEmpty(';')).ToFloat() * amount;

    private static T OneOf<T>(IReadOnlyList<T> choices) => choices[Dice.Range(0, choices.Count)];
}
