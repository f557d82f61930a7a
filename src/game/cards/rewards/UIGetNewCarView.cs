/*
 * Shows one card with its level and stars, and runs a follow-up action when the page closes.
 * ShowCount fills the page and stores the action, and OnClose invokes it.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>Presents a card that has just become the player's.</summary>
public sealed class UIGetNewCarView : UIPage
{
    public Label nameText = null!;
    public Label levelText = null!;
    public Image icon = null!;
    public Image typeIcon = null!;
    public StarList starList = null!;
    public Button btn = null!;

    private Action? action;

    public override void AwakeSelf() => btn.Clicked += () => Close(UIPageCloseWay.Hide);

    public override void OnClose() => action?.Invoke();

    /// <param name="okBtn">Runs when the page closes.</param>
    public void ShowCount(int id, Action? okBtn = null)
    {
        // Overwritten even with null, so that an action from an earlier showing does not run
        // again.
        action = okBtn;
        var card = CardDataModel.Current[id];
        levelText.Text = CardLooks.Level(card.Lv);
        nameText.Text = card.GetCardName(false);
        icon.Sprite = card.GetCardSprite();
        typeIcon.ShowType(card.GetCardInfo());
        starList.StarShow(card.MaxStar, card.Star);
    }
}
