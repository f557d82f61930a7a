using CinderMill.Game.Cards;

namespace CinderMill.Game.Economy;

/// <summary>One card of a box's reward list.</summary>
public sealed class BoxItem : Component
{
    public Label Name = null!;
    public Image CardIcon = null!;
    public Image Type = null!;
    public Label Count = null!;

    /// <summary>The star row of a card's frame, which fragments do not show.</summary>
    public Node? StartList;

    public void Show(CardMessage card)
    {
        var entity = DataModelManager.Model<CardDataModel>().GetCardDataById(card.CardID)!;
        Type.Sprite = entity.GetCardTypeSprite() ?? Type.Sprite;
        StartList?.Active = false;
        Name.Text = Texts.Get(entity.GetCardInfo().CardNameID);
        CardIcon.Sprite = entity.GetCardSprite();
        Count.Text = $"+{card.Count}";
    }
}
