using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Offers the sales manager through the <see cref="BuyButton"/> in its template.</summary>
public sealed class UISaleManager : UIPage
{
    public Button CloseBtn = null!;

    public override void AwakeSelf() => CloseBtn.Clicked += () => Close();
}
