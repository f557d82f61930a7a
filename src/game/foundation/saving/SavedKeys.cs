using System.Reflection;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Progression;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Foundation;

/// <summary>
/// Every key of the save, with the format and default of its value, grouped by the feature that owns it. A key is
/// spelled here and nowhere else; stored saves depend on each spelling and format, odd ones included.
/// </summary>
public static class SavedKeys
{
    private const string Number = "[0-9]+";
    private const string Name = "[A-Za-z0-9_.]+";

    // Rooms and items share one prefix, and only the length of the id tells their values apart.
    private const string RoomId = "1[0-9]{4}";
    private const string ItemId = "1[0-9]{7}";

    private static readonly Lazy<IReadOnlyList<SavedFamily>> Families = new(Catalogue);

    /// <summary>Every family declared here.</summary>
    public static IReadOnlyList<SavedFamily> All => Families.Value;

    /// <summary>The family that a key belongs to, if any; of two that match, the one with the longer prefix.</summary>
    public static SavedFamily? FamilyOf(string key) =>
        All.Where(family => family.Claims(key)).MaxBy(family => family.Prefix.Length);

    private static SavedKey<T> Key<T>(string name, SavedFormat<T> format, T defaultValue) =>
        new(name, format, defaultValue);

    private static SavedFamily<T> Family<T>(string prefix, string suffix, SavedFormat<T> format, T defaultValue) =>
        new(prefix, suffix, format, defaultValue);

    private static List<SavedFamily> Catalogue()
    {
        const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return
        [
            .. typeof(SavedKeys).GetNestedTypes(Declared)
                .SelectMany(feature => feature.GetFields(Declared))
                .Select(field => field.GetValue(null))
                .OfType<SavedFamily>(),
        ];
    }

    public static class Sound
    {
        public static readonly SavedKey<float> MusicVolume = Key("MusicVolume", SavedFormat.Float, 1f);
        public static readonly SavedKey<float> EffectVolume = Key("EffectVolume", SavedFormat.Float, 1f);
    }

    public static class Clock
    {
        /// <summary>The device's time at the last quit, by level.</summary>
        public static readonly SavedFamily<long> QuitTime = Family("key_GameQuitTicks", Number, SavedFormat.Long, 0L);

        public static readonly SavedKey<long> Lead = Key("ClockLead", SavedFormat.Long, 0L);
        public static readonly SavedKey<long> Latest = Key("ClockLatest", SavedFormat.Long, 0L);
    }

    public static class Debugging
    {
        public static readonly SavedFamily<int> TestButton = Family("GW3TestBtn", Number, SavedFormat.Int, 1);
    }

    public static class Wallet
    {
        /// <summary>Coins, by level.</summary>
        public static readonly SavedFamily<long> Money =
            Family("Money_", Number, SavedFormat.Long, MoneyManager.StartingMoney);

        public static readonly SavedKey<int> Gems = Key("Gems", SavedFormat.Int, 0);

        /// <summary>Parts, which raise items.</summary>
        public static readonly SavedKey<int> Parts = Key("MaterialCount", SavedFormat.Int, MoneyManager.StartingParts);

        /// <summary>Books, which raise cards.</summary>
        public static readonly SavedKey<int> Books = Key("Key_Count_", SavedFormat.Int, MoneyManager.StartingKeys);

        /// <summary>Keys of the shop's boxes, by the box's price.</summary>
        public static readonly SavedFamily<int> ShopKeys = Family("ShopKeyCount_", Number, SavedFormat.Int, 0);

        /// <summary>The workshop's goods, by kind.</summary>
        public static readonly SavedFamily<int> Goods = Family("GoodsCount_", Name, SavedFormat.Int, 0);
    }

    public static class Shop
    {
        public static readonly SavedKey<long> AdsDay = Key("AdsTime_", SavedFormat.Long, 0L);
        public static readonly SavedKey<int> AdsLeft = Key("AdsCount_", SavedFormat.Int, 0);

        /// <summary>Whether a product is owned: 1, or for one of limited time the second that it ends.</summary>
        public static readonly SavedFamily<long> Owned = Family("Product_ID_", Name, SavedFormat.Long, 0L);

        // The store's word on each product, by product: kept unenciphered, as stored saves hold it. A cache, written
        // afresh at each reply of the store, and read with the table's price as the default.

        /// <summary>The price as the store shows it, such as "$2.99".</summary>
        public static readonly SavedFamily<string> Price =
            Family("Product_Price_", "(?!info_)" + Name, SavedFormat.PlainText, "");

        public static readonly SavedFamily<string> Currency =
            Family("Product_code_", Name, SavedFormat.PlainText, "");

        /// <summary>The price as a bare number, such as "2.99".</summary>
        public static readonly SavedFamily<string> Amount =
            Family("Product_Price_info_", Name, SavedFormat.PlainText, "");
    }

    public static class Mystery
    {
        /// <summary>The second of the next restock.</summary>
        public static readonly SavedKey<long> Restock = Key("shopCardTime_", SavedFormat.Long, 0L);

        public static readonly SavedFamily<int[]> Slot = Family("BuyCardandKey_", Number, SavedFormat.Ints(',', 5), []);
    }

    public static class SpeedUps
    {
        public static readonly SavedFamily<SpeedUp?> Room = Family(
            "RoomSpeed_", RoomId, SavedFormat.Record<SpeedUp>(SpeedUp.Parse, speedUp => speedUp.ToSavedText()), null);

        /// <summary>The end of the speed-up offer, in clock seconds; empty when none runs.</summary>
        public static readonly SavedKey<long> OfferEnd = Key("SpeedTime", SavedFormat.Long, 0L);

        /// <summary>The end of the earnings boost, in clock seconds; empty when none runs.</summary>
        public static readonly SavedKey<long> EarningsEnd = Key("EarningsTime", SavedFormat.Long, 0L);
    }

    public static class Offline
    {
        /// <summary>The second the player was last seen, by level.</summary>
        public static readonly SavedFamily<long> LastSeen = Family("OfficeTime", Number, SavedFormat.Long, 0L);
    }

    public static class Rooms
    {
        /// <summary>1 once a room is built; a room that comes prepared reads as built until then.</summary>
        public static readonly SavedFamily<int> Unlocked = Family("UnLockRoom", RoomId, SavedFormat.Int, 0);

        public static readonly SavedFamily<int> Staffed = Family("RoomCanWorker_", RoomId, SavedFormat.Int, 0);

        /// <summary>The levels of a room's items.</summary>
        public static readonly SavedFamily<RoomModel?> Items =
            Family("ActorLevel", RoomId, SavedFormat.Json<RoomModel>(), null);

        /// <summary>The pieces on a line's last pile.</summary>
        public static readonly SavedFamily<int> EndPile = Family("RoomEndWoodCount", RoomId, SavedFormat.Int, 0);

        /// <summary>The pieces on a lane's first pile, by room and lane.</summary>
        public static readonly SavedFamily<int> StartPile =
            Family("RoomStartWoodCount", RoomId + "[a-z]*", SavedFormat.Int, 0);

        /// <summary>Pieces that a lane had taken up when the game ended, by room and lane.</summary>
        public static readonly SavedFamily<int> Working =
            Family("RoomWorkingWoodCount", RoomId + "[a-z]*", SavedFormat.Int, 0);
    }

    public static class Items
    {
        public static readonly SavedFamily<int> Level = Family("ActorLevel", ItemId, SavedFormat.Int, 0);

        /// <summary>1 while a builder raises the item.</summary>
        public static readonly SavedFamily<int> Building = Family("IsBuinding", ItemId, SavedFormat.Int, 0);
    }

    public static class Builders
    {
        public static readonly SavedFamily<BuildJob?> Job = Family(
            "BuildWorker", Number, SavedFormat.Record<BuildJob>(BuildJob.Parse, job => job.ToSavedText()), null);

        /// <summary>The end of a hired builder's rent, by slot.</summary>
        public static readonly SavedFamily<long> Rent = Family("IsDudgeWorker", Number, SavedFormat.Long, 0L);
    }

    public static class Staff
    {
        /// <summary>The head count of each room, by level.</summary>
        public static readonly SavedFamily<List<RoomWorkerEntity>?> Counts =
            Family("WorkerData", Number, SavedFormat.Json<List<RoomWorkerEntity>>(), null);

        /// <summary>The records of every worker, by level.</summary>
        public static readonly SavedFamily<FactoryWorkerModel?> Records =
            Family("WorkerData2", Number, SavedFormat.Json<FactoryWorkerModel>(), null);

        /// <summary>Workers not yet placed in a room, by level.</summary>
        public static readonly SavedFamily<int> Reserve =
            Family("WorkerCount", Number, SavedFormat.Int, WorkerData.StartingReserve);

        /// <summary>The items that are broken, by level.</summary>
        public static readonly SavedFamily<int[]> Broken = Family("FixListh_", Number, SavedFormat.Ints(','), []);
    }

    public static class Warehouse
    {
        /// <summary>The stock of a shelf, by product.</summary>
        public static readonly SavedFamily<int> Stock = Family("ProductItem_", ItemId, SavedFormat.Int, 0);

        /// <summary>The takings waiting at a warehouse, by room.</summary>
        public static readonly SavedFamily<long> Takings = Family("ShelfToMoney_", RoomId, SavedFormat.Long, 0L);

        /// <summary>What the sales cart carries: the shelf and the count.</summary>
        public static readonly SavedFamily<int[]> CartLoad =
            Family("ShelfCarBatch_", RoomId, SavedFormat.Ints('|', 2), []);
    }

    public static class Logs
    {
        /// <summary>The logs in the yard, by kind; the defaults are the purchase's.</summary>
        public static readonly SavedFamily<int> Yard = Family("caigou_", Name, SavedFormat.Int, 0);

        /// <summary>The logs that the claw car holds, by kind.</summary>
        public static readonly SavedFamily<int> Claw = Family("ClawLogs_", Name, SavedFormat.Int, 0);

        /// <summary>How many logs the first lesson has had taken.</summary>
        public static readonly SavedKey<int> LessonTaken = Key("mShelfTreeCount", SavedFormat.Int, 0);

        public static readonly SavedFamily<int> Gatherer = Family("GatherWorker_", Number, SavedFormat.Int, 0);
        public static readonly SavedFamily<int> Governor = Family("CardGovernor_", Number, SavedFormat.Int, 0);

        /// <summary>1 once a gathering task of an older save has ended.</summary>
        public static readonly SavedKey<int> GatheringEnded = Key("CollectEnd", SavedFormat.Int, 0);

        /// <summary>A gathering task: its start, governor and level.</summary>
        public static readonly SavedFamily<long[]> Gathering =
            Family("CollectGroup", Number, SavedFormat.Longs('|', 3), []);
    }

    public static class Cards
    {
        public static readonly SavedFamily<CardDataEntity?> Record =
            Family("CardMsg_", Number, SavedFormat.Json<CardDataEntity>(CardDataModel.IsWhole), null);

        public static readonly SavedKey<int> LevelUps = Key("CardUpCount_", SavedFormat.Int, 0);

        /// <summary>1 once the player has seen an owned card.</summary>
        public static readonly SavedFamily<int> Seen = Family("NewCard_", Number, SavedFormat.Int, 0);

        /// <summary>The managers' running jobs, by level.</summary>
        public static readonly SavedFamily<List<CardWorkMsgItem>?> Jobs = Family(
            "CardWorkMsg_", Number,
            SavedFormat.Json<List<CardWorkMsgItem>>(jobs => jobs.TrueForAll(CardWorkDataModel.CanRun)), null);

        /// <summary>The card in each seat of a battle.</summary>
        public static readonly SavedFamily<int> Seat = Family("CardDispatch_", Number, SavedFormat.Int, 0);
    }

    public static class Bazaar
    {
        public static readonly SavedKey<int> Area = Key("Screening_", SavedFormat.Int, 1);
        public static readonly SavedKey<int> Stage = Key("section_", SavedFormat.Int, 1);
        public static readonly SavedKey<long> Window = Key("OfferKeyTime_", SavedFormat.Long, 0L);
        public static readonly SavedKey<float> Store = Key("OfferKeyCount_", SavedFormat.Float, 0f);

        /// <summary>The second up to which keys were counted into the store.</summary>
        public static readonly SavedKey<long> Accrued = Key("KeyAddTime", SavedFormat.Long, 0L);
    }

    public static class Levels
    {
        public static readonly SavedKey<int> Level = Key("GameLevel_", SavedFormat.Int, 1);

        /// <summary>The points towards the next level.</summary>
        public static readonly SavedKey<int> Points = Key("GameSuffer_", SavedFormat.Int, 0);

        /// <summary>Stars of an older save not yet credited, by item: room, item and their number.</summary>
        public static readonly SavedFamily<int[]> PendingStars =
            Family("StarCount_", ItemId, SavedFormat.Ints('|', 3), []);

        /// <summary>1 once a level's reward is claimed, by level and reward.</summary>
        public static readonly SavedFamily<int> Reward =
            Family("LevelAward_", Number + "\\|" + Number, SavedFormat.Int, 0);
    }

    public static class Techs
    {
        public static readonly SavedFamily<List<KejiEntity>?> Levels =
            Family("KejishuData_", Number, SavedFormat.Json<List<KejiEntity>>(), null);
    }

    public static class Tasks
    {
        public static readonly SavedFamily<int> State = Family("Task_", Number, SavedFormat.Int, 0);
        public static readonly SavedKey<int> SpeedUps = Key("SpeedUpCount_", SavedFormat.Int, 0);
        public static readonly SavedKey<int> JobsStarted = Key("MaterialsGatherCount", SavedFormat.Int, 0);
        public static readonly SavedKey<int> Collections = Key("GetCommodityMoney", SavedFormat.Int, 0);

        /// <summary>The products finished, by product.</summary>
        public static readonly SavedFamily<int> Products = Family("MubanCount", Number, SavedFormat.Int, 0);
    }

    public static class Milestones
    {
        /// <summary>Whether each of a room's two milestones is claimed.</summary>
        public static readonly SavedFamily<int[]> Claims =
            Family("ProductProgress1_", RoomId, SavedFormat.Ints(',', 2), [0, 0]);

        /// <summary>1 once a room's completion has been announced.</summary>
        public static readonly SavedFamily<int> Announced = Family("UIBuildingFinish_", RoomId, SavedFormat.Int, 0);
    }

    public static class Suppliers
    {
        public static readonly SavedKey<long> Window = Key("SupplierTime_", SavedFormat.Long, 0L);

        public static readonly SavedFamily<SuppelierMessage?> Offer = Family(
            "SupplierMsg_", Number, SavedFormat.Record(SuppelierMessage.Parse, offer => offer.ToSavedText()), null);

        public static readonly SavedKey<int> BoughtSlot = Key("UISupplierPos_", SavedFormat.Int, 0);

        internal static readonly SavedKey<SupplierData.Order?> Order = Key(
            "WokrSupplier_", SavedFormat.Record(SupplierData.Order.Parse, order => order.ToSavedText()), null);

        public static readonly SavedKey<int> Purchases = Key("SupplierCount_", SavedFormat.Int, 0);
    }

    public static class Plots
    {
        /// <summary>The goods a plot holds, by kind; the default is the plot's.</summary>
        public static readonly SavedFamily<int> Goods = Family("PlotGoodsCount_", Name, SavedFormat.Int, 0);

        /// <summary>1 while a plot's machine is loaded, by plot.</summary>
        public static readonly SavedFamily<int> Loaded = Family("Playmaterials_", Number, SavedFormat.Int, 0);

        /// <summary>Each plot's record, in order: "id,unlocked,money" joined by bars.</summary>
        public static readonly SavedKey<string> Records = Key("StatisticsPlot_", SavedFormat.Text, "");

        public static readonly SavedFamily<int> Opened = Family("PlotUnlock", Number, SavedFormat.Int, 0);
    }

    public static class Guides
    {
        /// <summary>How far each guide has got, by its name.</summary>
        public static readonly SavedFamily<int> Progress = Family("GuideBase_", Name, SavedFormat.Int, 0);

        /// <summary>1 once the card guide's box has paid out.</summary>
        public static readonly SavedKey<int> CardBoxPaid = Key("CardGuideBoxPaid", SavedFormat.Int, 0);
    }
}
