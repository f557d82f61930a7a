using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Offers the no-ads product through the <see cref="BuyButton"/> in its template.</summary>
public sealed class UIadfree : UIPage
{
    public Button CloseBtn = null!;

    public override void AwakeSelf() => CloseBtn.Clicked += () => Close();
}
