namespace CinderMill.Game.Workers;

/// <summary>One product's load on the sales cart. The children of its node are the pieces.</summary>
public class CarGoods : Component
{
    public int GoodsId;

    /// <summary>The largest batch of this product.</summary>
    public int Max => Node.Children.Count;

    public void Init() => ShowGoods(0);

    public void ShowGoods(int allCount)
    {
        if (allCount > Max)
        {
            Log.Info($"CarGoods id= {GoodsId} , max error!");
            return;
        }

        Node.Children.ShowFirst(allCount);
    }
}
