namespace CinderMill.Game.Economy;

/// <summary>How an offer is paid: its row's <c>BuyType</c>.</summary>
public enum OfferPayment
{
    Money = 1,
    Ads,
    Gems,
}

/// <summary>What an offer gives: its row's <c>Reward</c>.</summary>
public enum OfferReward
{
    Card = 1,
    Keys,
}

/// <summary>One offer of the mystery store's current stock.</summary>
public sealed class MysterystoreData(int index, Mysterystore_ItemTable excelData, int id)
{
    /// <summary>The slot.</summary>
    public int index { get; } = index;

    public Mysterystore_ItemTable excelData { get; } = excelData;

    /// <summary>The card, or 0 for keys.</summary>
    public int id { get; } = id;

    public int currentAdCount { get; set; }

    /// <summary>Whether it has been claimed.</summary>
    public bool isReward { get; set; }

    public OfferPayment Payment => (OfferPayment)excelData.BuyType;

    public bool GivesCard => excelData.Reward == (int)OfferReward.Card;
}
