/*
 * Ties a button to one product: a click asks PropUtil to buy it, and the price label is filled
 * when the component is created. Ownership is read from PropUtil at creation and again after each
 * message that this product was bought.
 */
namespace CinderMill.Game.Economy;

/// <summary>Shows a product's price and buys it. It turns grey once a one-time product is owned.</summary>
public sealed class BuyButton : BehaviourBase
{
    public PropId id;

    public void ClickBuy() => PropUtil.Instance.Buy(id);

    protected override void Created()
    {
        if (id == PropId.None)
        {
            Log.Error($"BuyButton is NONE !!{Node.Name}");
        }

        Require<Button>().Clicked += ClickBuy;
        Node.Child("Price").Require<Label>().Text = PropUtil.Instance.GetPrice(id);
        Refresh();
        RegistMessage(LocalMessageType.CC_Product_Buy, OnProductBought);
    }

    private void Refresh()
    {
        if (PropUtil.IsBuyProduct(id))
        {
            ButtonWay.GrayBtn(Node);
        }
        else
        {
            Require<Button>().Interactable = true;
        }
    }

    private void OnProductBought(NotificationMessage message)
    {
        // The message goes out for each product granted, so the row's id is compared with the
        // number behind this button's PropId, and others are ignored.
        if (message.obj is Product_Product product && product.Id == (int)id)
        {
            NotificationCenter.Post(LocalMessageType.CC_REFRESH_Shop, this);
            Refresh();
        }
    }
}
