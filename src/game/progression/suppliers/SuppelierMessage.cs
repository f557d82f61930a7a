namespace CinderMill.Game.Progression;

/// <summary>A supplier's offer: a number of parts, for a price in coins, after a time in seconds.</summary>
public sealed record SuppelierMessage(int Id, int number, float price, bool rebate, long time)
{
    public long Cost => (long)price;

    public Supplier_info Supplier => LocalModelManager.Instance.Supplier_info[Id];

    /// <summary>Reads the first five fields; an order has a sixth.</summary>
    public static SuppelierMessage Parse(string text)
    {
        var fields = text.Split('|');
        return new(fields[0].ToInt(), fields[1].ToInt(), fields[2].ToFloat(), fields[3] == "1", fields[4].ToLong());
    }

    public string ToSavedText() =>
        string.Join('|', Id.Text(), number.Text(), price.Text(), rebate ? "1" : "0", time.Text());
}
