using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>A shop cell that sells parts or a key.</summary>
public class PartBag : Component
{
    public Button button = null!;

    /// <summary>What the cell sells.</summary>
    public BuyCommodity date;

    public virtual void onBtnClick() => DiamondShop.Buycommodity(date, false);

    protected override void Created() => button.Clicked += onBtnClick;
}

/// <summary>A shop cell that shows a card box.</summary>
public sealed class ShopBag : PartBag
{
    public override void onBtnClick() => UIPage.ShowPage<UIBoxShop>().OpenBag(date);
}
