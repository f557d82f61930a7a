/*
 * Each call makes a new tip from the bundled template under this page's node and binds it to its
 * stack and target before handing it back.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Plots;

/// <summary>Holds the tip of each stack of goods.</summary>
public sealed class UIGoodsTips : UIPage
{
    public override void AwakeSelf() => IsClose = false;

    public UIGoodsTipsItem InitGoodsTips(PlotGoodsItem goodsType, Node target)
    {
        var template = ABResourceManager.Instance.GetGameObject("uigoodstips", nameof(UIGoodsTipsItem));
        var tip = template.Instantiate(Node).Require<UIGoodsTipsItem>();
        tip.Show(target, goodsType);
        return tip;
    }
}
