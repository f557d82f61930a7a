using CinderMill.Game.Cards;

namespace CinderMill.Game.Economy;

/// <summary>The mystery store's stock: six offers of fragments and keys, drawn anew every eight hours.</summary>
public sealed class BuyCardData : DataModel
{
    public const int Slots = 6;

    private const int MostCardOffers = 3;
    internal const long RestockSeconds = 8 * 60 * 60;
    private const long DebugRestockSeconds = 10;

    private bool begin;
    private long offsetTime = RestockSeconds;

    /// <summary>The time of the next restock.</summary>
    public long startTime { get; private set; }

    public List<MysterystoreData> currentData { get; } = [];

    public override DataName GetName() => DataName.BuyCardData;

    public override void Init() => NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, OnTick);

    public override void LoadData()
    {
        // The stock is read even when a restock is due, so that a slot that names no offer is kept aside first.
        startTime = MysteryKeys.Restock.Read();
        if (!LoadStock() || startTime == 0 || startTime <= ServerTime.Now)
        {
            Restock();
        }

        begin = true;
    }

    /// <summary>Counts one payment, which claims the offer unless it needs more ads.</summary>
    public void SaveByID(int index)
    {
        var offer = currentData[index];
        if (offer.Payment == OfferPayment.Ads)
        {
            offer.currentAdCount = PropUtil.NoAds ? offer.excelData.Price : offer.currentAdCount + 1;
        }

        offer.isReward = offer.Payment != OfferPayment.Ads || offer.currentAdCount >= offer.excelData.Price;
        SaveData(offer);
    }

    /// <summary>Draws and saves a new stock: cards first, then keys for the slots that are left.</summary>
    public void AddNewData()
    {
        currentData.Clear();
        foreach (var (row, card) in GetCardList())
        {
            currentData.Add(new MysterystoreData(currentData.Count, row, card));
        }

        foreach (var row in Pick(Rows(OfferReward.Keys), Slots - currentData.Count))
        {
            currentData.Add(new MysterystoreData(currentData.Count, row, 0));
        }

        currentData.ForEach(SaveData);
    }

    /// <summary>Restocks whether or not it is time, and tells the shop.</summary>
    public void RestockNow()
    {
        Restock();
        NotificationCenter.Post(LocalMessageType.shopCardRefresh, this);
    }

    /// <summary>For a developer: restocks every few seconds for the rest of the run.</summary>
    public void HurryRestocks() =>
        (offsetTime, startTime) = (DebugRestockSeconds, ServerTime.Now + DebugRestockSeconds);

    private static void SaveData(MysterystoreData offer) => MysteryKeys.Slot.For(offer.index).Write(
        [offer.excelData.BuyType, offer.excelData.Id, offer.id, offer.currentAdCount, offer.isReward ? 1 : 0]);

    /// <summary>Null for an empty slot, and for one that does not read, which is kept aside before a restock.</summary>
    private static MysterystoreData? LoadSlot(int slot)
    {
        var saved = MysteryKeys.Slot.For(slot);
        var numbers = saved.Read();
        if (numbers is not [_, var rowId, var card, var views, var claimed])
        {
            return null;
        }

        if (LocalModelManager.Instance.Mysterystore_ItemTable.GetBeanById(rowId) is not { } row)
        {
            return saved.SetAside($"The store has no offer {rowId}.") ? LoadSlot(slot) : null;
        }

        var offer = new MysterystoreData(slot, row, card) { currentAdCount = views, isReward = claimed == 1 };
        if (offer.GivesCard && LocalModelManager.Instance.Card_info.GetBeanById(card) is null)
        {
            return saved.SetAside($"There is no card {card}.") ? LoadSlot(slot) : null;
        }

        return offer;
    }

    private static List<Mysterystore_ItemTable> Rows(OfferReward reward) =>
        [.. LocalModelManager.Instance.Mysterystore_ItemTable.GetAllBeans().Where(row => row.Reward == (int)reward)];

    private static List<(Mysterystore_ItemTable Row, int Card)> GetCardList()
    {
        List<(Mysterystore_ItemTable, int)> candidates = [];
        foreach (var row in Rows(OfferReward.Card))
        {
            // One card of each of the row's qualities, and then one of those.
            var cards = row.Quality.ToInts().SelectMany(quality => Pick(MissingCards(quality), 1)).ToList();
            candidates.AddRange(Pick(cards, 1).Select(card => (row, card)));
        }

        return candidates.Count <= MostCardOffers ? candidates : Pick(candidates, MostCardOffers);
    }

    private static List<int> MissingCards(int quality) =>
    [
        .. DataModelManager.Model<CardDataModel>().GetAllCardList()
            .Where(card => !card.IsUnlock() && card.GetCardInfo().Quality == quality)
            .Select(card => card.id),
    ];

    /// <summary>Takes up to that many out of the pool, at random.</summary>
    private static List<T> Pick<T>(List<T> pool, int count)
    {
        List<T> picked = [];
        while (picked.Count < count && pool.Count > 0)
        {
            var index = Dice.Range(0, pool.Count);
            picked.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return picked;
    }

    private bool LoadStock()
    {
        currentData.Clear();
        currentData.AddRange(Enumerable.Range(0, Slots).Select(LoadSlot).OfType<MysterystoreData>());
        return currentData.Count == Slots;
    }

    private void Restock()
    {
        AddNewData();
        startTime = ServerTime.Now + offsetTime;
        MysteryKeys.Restock.Write(startTime);
    }

    private void OnTick(NotificationMessage message)
    {
        if (begin && ServerTime.Now >= startTime)
        {
            RestockNow();
        }
    }
}
