using CinderMill.Game.Cards;

namespace CinderMill.Game.Economy;

/// <summary>An album cell that shows fragments won instead of the card's progress, and takes no tap.</summary>
public sealed class BoxRewardItem : cardItem
{
    private Label? count;

    public void Refresh(int num)
    {
        ShowCard();
        count ??= LevelText.Instantiate(button.Node);
        count.Text = $"+{num}";
        NewIcon.Active = Mask.Active = Slider.Node.Active = LevelText.Node.Active = false;
        button.Interactable = false;
    }

    protected override void SetUp()
    {
    }
}
