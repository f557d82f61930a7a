using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>
/// The suppliers' offers and the one order that may be on its way. All of it lives in the save store.
/// </summary>
[DeclaresSavedKeys]
public static class SupplierData
{
    private const int ResetText = 102347;

    public const int Slots = 6;

    private const long WindowSeconds = 7200;

    /// <summary>The order on its way, if any.</summary>
    private static readonly SavedKey<Order?> OrderKey =
        SavedKeys.Key(
            "WokrSupplier_",
            SavedFormat.Record(Order.Parse, order => order.ToSavedText()).Holding(
                SavedTime.Seen,
                (order, ref reach) => order is null ? null : order with { Placed = reach.Seen(order.Placed) }),
            null, says: ResetText);

    public static int Purchases => SupplierKeys.Purchases.Read();

    private static long Now => ServerTime.Now;

    private static Order? PendingOrder => OrderKey.Read();

    /// <summary>Begins a window with new offers.</summary>
    public static void Refresh()
    {
        SupplierKeys.Window.Write(Now - Now % WindowSeconds);
        SetSupplierData();
    }

    /// <summary>When the current window began.</summary>
    public static long GetlastTime() => SupplierKeys.Window.Read();

    public static long GetRefreshTime() => WindowSeconds - Now % WindowSeconds;

    /// <summary>Draws new offers. The one that has been ordered keeps its slot.</summary>
    public static void SetSupplierData()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (!IsBugCommodity() || slot != GetBuyPos())
            {
                Restock(slot);
            }
        }
    }

    public static List<SuppelierMessage> GetSupplierData() => [.. Enumerable.Range(0, Slots).Select(OfferIn)];

    public static SuppelierMessage? GetOrder() => PendingOrder?.Offer;

    /// <summary>Whether an order is pending.</summary>
    public static bool IsBugCommodity() => PendingOrder is not null;

    public static int GetBuyPos() => Math.Clamp(SupplierKeys.BoughtSlot.Read(), 0, Slots - 1);

    /// <summary>Places an order. The caller takes the coins.</summary>
    public static void GetBuy(int slot)
    {
        SupplierKeys.BoughtSlot.Write(slot);
        OrderKey.Write(new Order(OfferIn(slot), Now));
        SupplierKeys.Purchases.Add();
    }

    /// <summary>The seconds until the pending order is due; 0 or less once it is.</summary>
    public static long GetCommodityTime() => PendingOrder is { } order ? order.Placed + order.Offer.time - Now : 0;

    /// <summary>Hands over the pending order's parts, with a pop-up.</summary>
    public static void Deliver()
    {
        if (GetOrder() is { } order)
        {
            TapPages.Show<UIGetPart>(page => page.OpenUI(order));
            MoneyManager.Instance.SetMaterial(order.number);
            OrderKey.Clear();
        }
    }

    private static SuppelierMessage OfferIn(int slot) =>
        SupplierKeys.Offer.For(slot).Read() ?? Restock(slot);

    private static SuppelierMessage Restock(int slot)
    {
        var offer = Draw();
        SupplierKeys.Offer.For(slot).Write(offer);
        return offer;
    }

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

    /// <summary>An offer that has been ordered, and the second it was.</summary>
    private sealed record Order(SuppelierMessage Offer, long Placed)
    {
        public static Order? Parse(string text) =>
            text.Split('|') is [_, _, _, _, _, var placed] && SuppelierMessage.Parse(text) is { } offer
                ? new Order(offer, placed.ToLong())
                : null;

        public string ToSavedText() => Offer.ToSavedText() + "|" + Placed.Text();
    }
}
