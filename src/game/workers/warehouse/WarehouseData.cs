namespace CinderMill.Game.Workers;

/// <summary>Holds the warehouses' place among the data models; their stock and money live in the save store.</summary>
public class WarehouseData : DataModel
{
    public override DataName GetName() => DataName.WareHouseData;

    public override void Init()
    {
    }

    public override void LoadData()
    {
    }
}
