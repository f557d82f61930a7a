namespace CinderMill.Game.Workers;

/// <summary>A log pile with a sign that counts it.</summary>
public class YuanmuGoods : GoodsBase
{
    public Label countLabel = null!;

    public override void ShowGoods(int allCount)
    {
        base.ShowGoods(allCount);
        countLabel.Text = allCount.Text();
    }
}
