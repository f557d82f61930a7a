/*
 * Gives the run one shared set of configuration tables. The first use of a property constructs its
 * model, whose base constructor loads the table's asset, reads the rows and indexes them by key;
 * later uses return that same model. A table that is missing or breaks off is logged and kept with
 * the rows read so far, so it is not tried again within the run.
 */
namespace CinderMill.Game.Foundation;

/// <summary>The configuration tables. Each is read on first use and kept for the run.</summary>
public sealed class LocalModelManager
{
    /// <summary>
    /// Holding the manager per run drops its tables with it, so they need no reset of their own.
    /// </summary>
    private static readonly PerRun<LocalModelManager> Current = new(() => new());

    public static LocalModelManager Instance => Current.Value;

    /// <summary>
    /// A new table needs a property here, a row class whose name matches its asset under ExcelData,
    /// and a model that names the key.
    /// </summary>
    public BazaarArea_infoModel BazaarArea_info => field ??= new();
    public BazaarEnemy_infoModel BazaarEnemy_info => field ??= new();
    public Bazaar_infoModel Bazaar_info => field ??= new();
    public CardBag_infoModel CardBag_info => field ??= new();
    public CardEnemy_infoModel CardEnemy_info => field ??= new();
    public CardExp_infoModel CardExp_info => field ??= new();
    public CardRarity_infoModel CardRarity_info => field ??= new();
    public Card_infoModel Card_info => field ??= new();
    public Expression_Expression1Model Expression_Expression1 => field ??= new();
    public Factory_ItemTableModel Factory_ItemTable => field ??= new();
    public Furniture_ItemTableModel Furniture_ItemTable => field ??= new();
    public Kejishu_infoModel Kejishu_info => field ??= new();
    public Language_languagetableModel Language_languagetable => field ??= new();
    public Level_tableModel Level_table => field ??= new();
    public Materials_ItemTableModel Materials_ItemTable => field ??= new();
    public Mysterystore_ItemTableModel Mysterystore_ItemTable => field ??= new();
    public Price_infoModel Price_info => field ??= new();
    public Product_ProductModel Product_Product => field ??= new();
    public Product_PropModel Product_Prop => field ??= new();
    public Product_PropUseModel Product_PropUse => field ??= new();
    public Production_TaskItemModel Production_TaskItem => field ??= new();
    public RoomSort_ItemTableModel RoomSort_ItemTable => field ??= new();
    public Room_ItemTableModel Room_ItemTable => field ??= new();
    public Skill_infoModel Skill_info => field ??= new();
    public Supplier_infoModel Supplier_info => field ??= new();
    public Task_TaskItemModel Task_TaskItem => field ??= new();
    public Worker_infoModel Worker_info => field ??= new();
}
