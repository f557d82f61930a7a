namespace CinderMill.Game.Economy;

/// <summary>Labels a diamond pack with what it gives beyond its name.</summary>
public sealed class ShopBuyBtn : Component
{
    private const int BonusText = 100428;

    public PropId BuyID;
    public Label Des = null!;

    protected override void Created()
    {
        if (GemPack.Of(BuyID) is { Bonus: > 0 } pack)
        {
            Des.Text = $"{Texts.Get(BonusText)}+{pack.Bonus}";
        }
    }
}
