using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Workers;

/// <summary>A row of the top bar that counts a purchase down. A tap opens the purchase page.</summary>
public class PurTimeItem : Component
{
    public Label TimeText = null!;
    public Button button = null!;
    public MaterialType Type;

    protected override void Created() => button.Clicked += () => UIPage.ShowPage<UIWorkerPurchaseI>();
}
