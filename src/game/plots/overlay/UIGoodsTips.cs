namespace CinderMill.Game.Plots;

/// <summary>Holds the tip of each stack of goods.</summary>
public sealed class UIGoodsTips : UIPage
{
    private Node itemPrefab = null!;

    public override void AwakeSelf()
    {
        IsClose = false;
        itemPrefab = ABResourceManager.Instance.GetGameObject("uigoodstips", nameof(UIGoodsTipsItem));
    }

    public UIGoodsTipsItem InitGoodsTips(PlotGoodsItem goodsType, Node target)
    {
        var tip = itemPrefab.Instantiate(Node).Require<UIGoodsTipsItem>();
        tip.Show(target, goodsType);
        return tip;
    }
}
