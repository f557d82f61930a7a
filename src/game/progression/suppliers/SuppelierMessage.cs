namespace CinderMill.Game.Progression;

/// <summary>A supplier's offer: a number of parts, for a price in coins, after a time in seconds.</summary>
public sealed record SuppelierMessage(int Id, int number, float price, bool rebate, long time)
{
    public long Cost => (long)price;

    public Supplier_info Supplier => LocalModelManager.Instance.Supplier_info[Id];

    /// <summary>Reads the first five fields; an order has a sixth. Null if they are no supplier's offer.</summary>
    public static SuppelierMessage? Parse(string text) =>
        text.Split('|') is [var id, var number, var price, var rebate, var time, ..]
        && LocalModelManager.Instance.Supplier_info.GetBeanById(id.ToInt()) is { } supplier
            ? new(supplier.Id, number.ToInt(), price.ToFloat(), rebate == "1", time.ToLong())
            : null;

    public string ToSavedText() =>
        string.Join('|', Id.Text(), number.Text(), price.Text(), rebate ? "1" : "0", time.Text());
}
