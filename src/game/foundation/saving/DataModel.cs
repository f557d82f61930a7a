namespace CinderMill.Game.Foundation;

public enum DataName
{
    CardData,
    CardWorkData,
    WareHouseData,
    SpeedData,
    PurchaseWorkerManager,
    WorkerData,
    KejishuData,
    SelectTalentData,
    OfferKeyData,
    BuyCardData,
    ExploreData,
    GameLevelData,
    ShopDate,
    ProductionProgressData,
}

/// <summary>A saved area of the game. It lives for the whole run.</summary>
public abstract class DataModel
{
    public abstract DataName GetName();

    /// <summary>Once, at start-up. The place to subscribe.</summary>
    public abstract void Init();

    /// <summary>At every level start: replaces what the model holds with what is saved.</summary>
    public abstract void LoadData();
}

/// <summary>A registered name that has nothing to save.</summary>
public abstract class StatelessDataModel(DataName name) : DataModel
{
    public override DataName GetName() => name;

    public override void Init()
    {
    }

    public override void LoadData()
    {
    }
}

public sealed class WarehouseData() : StatelessDataModel(DataName.WareHouseData);

public sealed class ExploreData() : StatelessDataModel(DataName.ExploreData);
