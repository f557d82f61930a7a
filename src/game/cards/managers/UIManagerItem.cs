/*
 * Draws one card as a row of the picker. UIManagerView first binds a card with SetCardData, then
 * calls Refresh whenever the choice changes; Refresh needs the bound card and decides whether the
 * row shows at all.
 */
namespace CinderMill.Game.Cards;

/// <summary>A row of the manager picker. It shows only while its card is owned, free and not the one chosen.</summary>
public sealed class UIManagerItem : Component
{
    public Label Name = null!;
    public Button AssignBtn = null!;
    public Image Icon = null!;
    public List<Image> Stars = [];
    public CardIconFunction skill1 = null!;
    public CardIconFunction skill2 = null!;
    public CardIconFunction skill3 = null!;
    public Label effect = null!;

    internal CardDataEntity mCardDataEntity { get; private set; } = null!;

    public void SetCardData(CardDataEntity entity)
    {
        mCardDataEntity = entity;
        Node.Name = entity.id.Text();
        Icon.Sprite = entity.GetSamllCardSprite();
    }

    public void Refresh(CardUseScene scene, bool isSelect)
    {
        var card = mCardDataEntity;
        Node.Active = card.IsUnlock() && !isSelect && !CardWorkDataModel.Current.IsWorking(card.id);
        // A hidden row keeps its old texts, which does no harm because the Refresh that shows it
        // again goes on to fill them in.
        if (!Node.Active)
        {
            return;
        }

        Name.Text = card.GetCardName(true);
        effect.Text = card.CardUseText(scene);
        card.ShowSkills(skill1, skill2, skill3);
        CardLooks.ShowStars(Stars, card.Star);
    }
}
