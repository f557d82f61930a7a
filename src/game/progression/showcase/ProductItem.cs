namespace CinderMill.Game.Progression;

/// <summary>One product in the showcase.</summary>
public sealed class ProductItem : Component
{
    private const float UnknownAlpha = 60 / 255f;

    public Image Icon = null!;

    /// <summary>The question mark over a product that is still to come.</summary>
    public Node wenhao = null!;

    public void Show(Price_info product, bool isKnown)
    {
        Icon.ShowPicture(Pictures.Products, product.Id);
        Icon.Color = Color.White with { A = isKnown ? 1 : UnknownAlpha };
        wenhao.Active = !isKnown;
    }
}
