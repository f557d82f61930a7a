namespace CinderMill.Game.Workers;

/// <summary>The saved stock of a material, shown as the children of its node.</summary>
public class GoodsBase : Component
{
    public MaterialType MaterialType = MaterialType.NONE;

    /// <summary>Hides the whole node while there is nothing to show.</summary>
    public bool IsZeroHide;

    private const int StartingPine = 70;
    private const int StartingOthers = 15;

    /// <summary>Logs that are saved already, but still on the truck.</summary>
    private int onTheRoad;

    public int Max => Node.Children.Count;

    private SavedKey<int> StockKey => LogKeys.Yard.For($"{MaterialType}");

    public virtual void ShowGoods(int allCount)
    {
        Node.Children.ShowFirst(allCount);
        if (IsZeroHide)
        {
            Node.Active = Math.Min(allCount, Max) > 0;
        }
    }

    public virtual int GetCount() =>
        StockKey.Read(MaterialType == MaterialType.Mutou1 ? StartingPine : StartingOthers);

    /// <summary>Adds to the stock, or takes from it down to 0.</summary>
    public virtual void SetCount(int AddCount)
    {
        var count = Math.Max(0, GetCount() + AddCount);
        StockKey.Write(count);
        NotificationCenter.Post(LocalMessageType.GoodbaseChange, this, new Int2((int)MaterialType, count));
        ShowStock();
    }

    /// <summary>
    /// Saves a purchase at once, so that quitting cannot lose it; the pile shows it when it is unloaded.
    /// </summary>
    internal void Expect(int count)
    {
        onTheRoad += count;
        SetCount(count);
    }

    internal void Unload()
    {
        onTheRoad = 0;
        ShowStock();
    }

    protected override void Created() => ShowStock();

    private void ShowStock() => ShowGoods(Math.Max(0, GetCount() - onTheRoad));
}
