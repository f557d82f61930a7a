using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Workers;

/// <summary>The saved keys of the warehouses.</summary>
[DeclaresSavedKeys]
public static class WarehouseKeys
{
    private const int ResetText = 102334;

    /// <summary>The stock of a shelf, by product.</summary>
    public static readonly SavedFamily<int> Stock = Family("ProductItem_", ItemId, SavedFormat.Int, 0, says: ResetText);

    /// <summary>The takings waiting at a warehouse, by room.</summary>
    public static readonly SavedFamily<long> Takings =
        Family("ShelfToMoney_", RoomId, SavedFormat.Long, 0L, says: ResetText);

    /// <summary>What the sales cart carries: the shelf and the count.</summary>
    public static readonly SavedFamily<int[]> CartLoad = Family(
        "ShelfCarBatch_", RoomId,
        SavedFormat.Ints('|', 2).Naming(
            "products",
            load => load is [var product, _] && LocalModelManager.Instance.Price_info.GetBeanById(product) is null
                ? $"There is no product {product}."
                : null),
        [], says: ResetText);
}
