using CinderMill.Game.Cards;

namespace CinderMill.Game.Economy;

/// <summary>An entry of a draw pool: a card and the fragments it still lacks.</summary>
public sealed class CardList(CardDataEntity card)
{
    private const int FragmentsPerCard = 5;

    public CardDataEntity CardMess { get; } = card;

    public int Count { get; set; } = FragmentsPerCard - card.FragmentCount;
}
