/*
 * Shows either an empty slot or the chosen card, and opens the manager picker from both states.
 * The owning page sets mCardDataEntity and then calls Refresh with its scene. The picker does not
 * write to the slot: it posts the chosen card on the bus, and the page that listens stores it here
 * and refreshes again.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>The slot for the choice of a manager. A tap opens the picker; the slot's page fills it.</summary>
public sealed class UIManagerChooiceItem : Component
{
    /// <summary>Shown while the slot is empty.</summary>
    public Node ChooiceObj = null!;
    public Button ChooiceBtn = null!;

    /// <summary>Shown while it holds a card.</summary>
    public Node ManagerObj = null!;
    public Button ManagerBtn = null!;
    public Label ManagerName = null!;
    public Image ManagerIcon = null!;
    public CardIconFunction skill1 = null!;
    public CardIconFunction skill2 = null!;
    public CardIconFunction skill3 = null!;
    public List<Image> Stars = [];
    public Label EffectText = null!;

    /// <summary>
    /// Setting this redraws nothing; a call to Refresh must follow.
    /// </summary>
    internal CardDataEntity? mCardDataEntity { get; set; }

    internal CardUseScene CardUseScene { get; private set; }

    public void Refresh(CardUseScene cardUseScene)
    {
        // Kept for OpenPicker, which passes the scene of the last Refresh to the picker.
        CardUseScene = cardUseScene;
        ChooiceObj.Active = mCardDataEntity is null;
        ManagerObj.Active = EffectText.Node.Active = mCardDataEntity is not null;
        if (mCardDataEntity is not { } card)
        {
            return;
        }

        ManagerName.Text = card.GetCardName(true);
        ManagerIcon.Sprite = card.GetSamllCardSprite();
        EffectText.Text = card.CardUseText(cardUseScene);
        card.ShowSkills(skill1, skill2, skill3);
        CardLooks.ShowStars(Stars, card.Star);
    }

    protected override void Created()
    {
        ChooiceBtn.Clicked += OpenPicker;
        ManagerBtn.Clicked += OpenPicker;
    }

    private void OpenPicker() => UIPage.ShowPage<UIManagerView>(CardUseScene);
}
