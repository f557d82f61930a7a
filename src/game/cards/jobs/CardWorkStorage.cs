namespace CinderMill.Game.Cards;

/// <summary>Stations a card in a warehouse for good. It never starts, ticks or ends.</summary>
public sealed class CardWorkStorage : CardWorkBase
{
    public override CardWorkType GetWorkType() => CardWorkType.Storage;
}
