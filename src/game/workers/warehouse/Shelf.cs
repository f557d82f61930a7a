using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>The stock of one product. The children of its node are the goods on show.</summary>
public class Shelf : Component
{
    /// <summary>Where the sales cart stops to load.</summary>
    public Node CarPos = null!;
    public Label countLabel = null!;

    public Price_info Info { get; private set; } = null!;

    /// <summary>The room that makes the product.</summary>
    public int RoomID { get; private set; }

    private SavedKey<int> StockKey { get; set; } = null!;

    public void Init(Price_info info, int roomId)
    {
        (Info, RoomID, StockKey) = (info, roomId, WarehouseKeys.Stock.For(info.Furnitureid));
        ShowChild(GetCount());
    }

    public int GetCount() => StockKey.Read();

    /// <summary>The shelf's capacity, which is 0 until the warehouse is built.</summary>
    public int GetUserMax()
    {
        var warehouse = RoomManager.Instance.GetBaseRoom(Info.Roomid)!;
        return warehouse.IsUnlocked
            ? (int)warehouse.GetActorItem(Info.Furnitureid)!.CurrentEffectValue()
            : 0;
    }

    /// <summary>What does not fit is dropped.</summary>
    public void ChangeCount(int addCount)
    {
        var count = Math.Min(Math.Max(0, GetCount() + addCount), GetUserMax());
        DebugTools.BavoLog($"Set roomid = {Info.Roomid} , fid = {Info.Furnitureid} , count = {count} ");
        StockKey.Write(count);
        ShowChild(count);
    }

    public void ShowChild(int count)
    {
        countLabel.Text = $"{count}<size=3>/{GetUserMax()}</size>";
        Node.Children.ShowFirst(count);
    }
}
