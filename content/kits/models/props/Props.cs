/*
 * Pairs each floor-standing model with its English and Chinese texts and gathers the results in
 * one list. An entry holds its drawing method as a delegate, so nothing is drawn when the
 * catalogue loads. Drawing starts from Prop.Create, which passes the model and the star count to
 * StarGrowth.OfProp and seats the node with a contact shadow, because no entry here sets Hangs.
 * The models come from Furnishings, Cargo, Workshop, Stores and Comforts. Code can name one prop
 * by its field or go through All.
 */
namespace CinderMill.Kits.Models;

/// <summary>The catalogue of equipment that stands on the floor.</summary>
public static class Props
{
    /// <summary>
    /// The four texts go in by position as English name, Chinese name, English description, Chinese
    /// description. They are all strings, so a swapped pair still compiles and shows only on
    /// screen.
    /// </summary>
    public static readonly Prop Workbench = new(
        Furnishings.Workbench, "Workbench", "工作台",
        "A steady top for the jobs no machine can do.", "机器做不了的活，都在这里完成。");

    /// <summary>
    /// The model is 0.895 wide: three lockers set 0.3 apart, each 0.295 across.
    /// </summary>
    public static readonly Prop Lockers = new(
        Furnishings.Lockers, "Lockers", "储物柜",
        "A safe place for coats and packed lunches.", "外套和便当都有了安放之处。");

    public static readonly Prop WaterCooler = new(
        Furnishings.WaterCooler, "Water Cooler", "饮水机",
        "Cold water and the latest gossip.", "有清凉的水，也有最新的消息。");

    /// <summary>
    /// Measured over the bands the pair is 0.744 wide, 2 * (0.19 + 0.182).
    /// </summary>
    public static readonly Prop OilDrums = new(
        Furnishings.OilDrums, "Oil Drums", "润滑油桶",
        "Keeps every bearing running smoothly.", "让每个轴承都顺畅运转。");

    public static readonly Prop PottedPlant = new(
        Furnishings.PottedPlant, "Pot Plant", "盆栽",
        "The one tree here that is safe from the saw.", "这里唯一不用怕锯子的树。");

    /// <summary>
    /// At 1.59 across the posts, this is much wider than the workbench, whose top measures 1. Its
    /// boxes are Cargo.Carton, so a change to that model shows here and in Cartons.
    /// </summary>
    public static readonly Prop Shelves = new(
        Furnishings.Shelves, "Stock Shelves", "物料架",
        "Supplies in plain sight and easy reach.", "物料一目了然，伸手可得。");

    /// <summary>
    /// The stacked parts end at 0.98 + 0.14 = 1.12, which matters where headroom is tight.
    /// </summary>
    public static readonly Prop DustExtractor = new(
        Furnishings.DustExtractor, "Dust Extractor", "除尘器",
        "Clears the air, so nobody stops to sneeze.", "空气干净了，没人再停下来打喷嚏。");

    /// <summary>
    /// The name on screen differs from the field, so search for Cartons in code and for Packing
    /// Boxes in the texts.
    /// </summary>
    public static readonly Prop Cartons = new(
        Cargo.Cartons, "Packing Boxes", "包装箱",
        "Well-packed goods arrive without a scratch.", "包装到位，货物完好送达。");

    /// <summary>
    /// The sixth layer ends at 0.1 + 5 * 0.078 + 0.075 = 0.565. Pallet is shared with Cartons, so
    /// its top has to stay at 0.1 for both.
    /// </summary>
    public static readonly Prop BoardPile = new(
        Cargo.BoardPile, "Spare Boards", "备用板材",
        "A reserve for when a cut goes wrong.", "锯坏了也不怕，还有备用的。");

    /// <summary>
    /// The method group converts to Model only while ToolChest takes a single MeshBuilder. A model
    /// that needs a parameter must return a Model instead, as Cargo.Chair does with its paint.
    /// </summary>
    public static readonly Prop ToolChest = new(
        Workshop.ToolChest, "Tool Chest", "工具车",
        "Every spanner has a drawer of its own.", "每把扳手都有自己的抽屉。");

    public static readonly Prop Compressor = new(
        Workshop.Compressor, "Air Compressor", "空气压缩机",
        "Puts the puff into every air tool.", "为所有气动工具提供动力。");

    public static readonly Prop Generator = new(
        Workshop.Generator, "Generator", "发电机",
        "Steady power, whatever the weather.", "无论刮风下雨，电力始终稳定。");

    public static readonly Prop Grindstone = new(
        Workshop.Grindstone, "Grindstone", "磨刀石", "A keen edge makes a clean cut.", "刀刃锋利，切口才整齐。");

    /// <summary>
    /// The texts are matched in sense, not word for word: the Chinese line has a few hammer blows
    /// where the English has the parts talked straight.
    /// </summary>
    public static readonly Prop Anvil = new(
        Workshop.Anvil, "Anvil", "铁砧", "Bent parts are soon talked straight.", "弯了的零件，几锤就能敲直。");

    public static readonly Prop Sawhorse = new(
        Workshop.Sawhorse, "Sawhorse", "锯木架", "Holds odd lengths still for trimming.", "稳稳架住待修整的木料。");

    public static readonly Prop ChoppingBlock = new(
        Workshop.ChoppingBlock, "Chopping Block", "劈柴墩",
        "Turns knotty rejects into kindling.", "把多节的废料劈成柴火。");

    public static readonly Prop Vice = new(
        Workshop.Vice, "Bench Vice", "台钳", "A third hand that never gets tired.", "永远不会累的第三只手。");

    public static readonly Prop Welder = new(
        Workshop.Welder, "Welding Set", "电焊机", "Mends a cracked frame on the spot.", "机架开裂，当场就能焊好。");

    public static readonly Prop DraftingTable = new(
        Workshop.DraftingTable, "Drawing Board", "绘图桌",
        "Better designs start with a sharp pencil.", "好设计从一支削尖的铅笔开始。");

    /// <summary>
    /// The descriptions are display text only. A benefit they mention, such as a better price, is
    /// not put into effect by anything in this entry.
    /// </summary>
    public static readonly Prop Scales = new(
        Workshop.Scales, "Platform Scales", "台秤",
        "Honest weight earns a better price.", "分量十足，才能卖出好价钱。");

    public static readonly Prop Ladder = new(
        Workshop.Ladder, "Stepladder", "人字梯", "Brings the top shelf within reach.", "再高的架子也够得着。");

    public static readonly Prop FloorFan = new(
        Workshop.FloorFan, "Floor Fan", "落地扇", "A cool breeze on a hot shift.", "为火热的车间送来凉风。");

    public static readonly Prop WorkLamp = new(
        Workshop.WorkLamp, "Work Lamp", "工作灯", "No flaw can hide in this light.", "灯光之下，瑕疵无处可藏。");

    public static readonly Prop Boiler = new(
        Workshop.Boiler, "Boiler", "锅炉", "Burns the offcuts and makes the steam.", "烧的是边角料，出的是蒸汽。");

    public static readonly Prop Pump = new(
        Workshop.Pump, "Coolant Pump", "冷却泵", "Cool machines can run for longer.", "机器不发烫，就能干得更久。");

    public static readonly Prop ControlCabinet = new(
        Workshop.ControlCabinet, "Control Cabinet", "控制柜",
        "Keeps the whole line in step.", "让整条生产线步调一致。");

    public static readonly Prop Desk = new(
        Workshop.Desk, "Planning Desk", "调度台", "The next order is always ready.", "下一张订单总是提前备好。");

    public static readonly Prop Vacuum = new(
        Workshop.Vacuum, "Shop Vacuum", "工业吸尘器", "Swallows shavings by the sackful.", "成袋的刨花一吸而净。");

    public static readonly Prop Mixer = new(
        Workshop.Mixer, "Varnish Mixer", "调漆机", "An even mix gives an even shine.", "漆调得匀，光泽才匀。");

    /// <summary>
    /// Entries from Stores follow the same pattern as those above, and moving a model to another
    /// class changes only the first argument here.
    /// </summary>
    public static readonly Prop Crates = new(
        Stores.Crates, "Spares Crates", "备件箱", "The right part, before it is needed.", "零件总在需要之前就已备好。");

    public static readonly Prop NailKegs = new(
        Stores.NailKegs, "Nail Kegs", "钉子桶", "Nobody has ever reached the bottom.", "从来没有人见过桶底。");

    public static readonly Prop Sacks = new(
        Stores.Sacks, "Sawdust Sacks", "木屑袋", "Even the sweepings fetch a price.", "连扫起来的木屑也能卖钱。");

    public static readonly Prop PaintCans = new(
        Stores.PaintCans, "Paint Cans", "油漆桶", "A colour for every customer.", "每位顾客都能挑到喜欢的颜色。");

    public static readonly Prop GasBottles = new(
        Stores.GasBottles, "Gas Bottles", "气瓶架",
        "Bottled power for torches and dryers.", "为喷枪和烘干机储备燃气。");

    public static readonly Prop CableReel = new(
        Stores.CableReel, "Cable Reel", "电缆盘", "Takes power to the farthest corner.", "把电送到最远的角落。");

    public static readonly Prop TimberRack = new(
        Stores.TimberRack, "Timber Rack", "木料架", "Seasoned wood, sorted by shade.", "风干的木料按色泽排好。");

    public static readonly Prop PartsBins = new(
        Stores.PartsBins, "Parts Bins", "零件盒", "No more hunting for the right screw.", "再也不用到处找螺丝。");

    public static readonly Prop FabricRolls = new(
        Stores.FabricRolls, "Fabric Rolls", "布料架", "Soft cloth for a fine finish.", "柔软的布料带来精致的成品。");

    public static readonly Prop Wheelbarrow = new(
        Stores.Wheelbarrow, "Wheelbarrow", "手推车", "One wheel, and never a day off.", "只有一个轮子，却从不休息。");

    /// <summary>
    /// The field keeps the name of the drawing method, while players read Sack Truck.
    /// </summary>
    public static readonly Prop HandTruck = new(
        Stores.HandTruck, "Sack Truck", "搬运车", "Saves backs and saves time.", "既省力，又省时。");

    public static readonly Prop OffcutSkip = new(
        Stores.OffcutSkip, "Offcut Skip", "废料斗", "A tidy floor is a fast floor.", "地面整洁，干活更快。");

    public static readonly Prop RecyclingBins = new(
        Stores.RecyclingBins, "Recycling Bins", "分类回收箱", "Nothing here goes to waste.", "这里没有东西会被浪费。");

    public static readonly Prop FilingCabinet = new(
        Stores.FilingCabinet, "Filing Cabinet", "文件柜",
        "Every pattern ever made is in here.", "历年的图样都收在这里。");

    public static readonly Prop Safe = new(
        Stores.Safe, "Safe", "保险箱", "Guards the mill's trade secrets.", "守护着工厂的独门秘方。");

    /// <summary>
    /// Shown as Snack Machine, though the field and the method both say VendingMachine.
    /// </summary>
    public static readonly Prop VendingMachine = new(
        Comforts.VendingMachine, "Snack Machine", "零食售货机",
        "Bridges the long gap until lunch.", "午饭前先垫垫肚子。");

    public static readonly Prop CoffeeMachine = new(
        Comforts.CoffeeMachine, "Coffee Machine", "咖啡机",
        "The most important machine in the room.", "整个车间最重要的一台机器。");

    public static readonly Prop Fridge = new(
        Comforts.Fridge, "Fridge", "冰箱", "Cold lemonade for hot work.", "活儿再热，也有冰镇柠檬水。");

    /// <summary>
    /// The arms reach x = 0.49 on each side, so the model is 0.98 wide, close to the bench at 0.95.
    /// </summary>
    public static readonly Prop Sofa = new(
        Comforts.Sofa, "Sofa", "沙发", "Five minutes here is worth an hour's sleep.", "坐上五分钟，胜过睡一小时。");

    public static readonly Prop Bench = new(
        Comforts.Bench, "Rest Bench", "休息长椅", "Made here, and tested daily.", "本厂制造，天天接受检验。");

    /// <summary>
    /// The model stands on a table from Workshop, as the stove does, so a change to that helper
    /// reaches both props.
    /// </summary>
    public static readonly Prop Radio = new(
        Comforts.Radio, "Radio", "收音机", "Work goes faster with a beat.", "跟着节拍，干活更带劲。");

    public static readonly Prop Aquarium = new(
        Comforts.Aquarium, "Fish Tank", "鱼缸", "The calmest members of the crew.", "全组最淡定的几位成员。");

    /// <summary>
    /// The Chinese line says that it grows well with nobody to look after it and leaves out the
    /// sawdust, so do not take either text as a translation to be checked word for word.
    /// </summary>
    public static readonly Prop Cactus = new(
        Comforts.Cactus, "Cactus", "仙人掌", "Thrives on sawdust and neglect.", "没人照顾也长得很好。");

    public static readonly Prop FlowerBox = new(
        Comforts.FlowerBox, "Flower Box", "花箱", "A splash of colour lifts the mood.", "一抹亮色，带来好心情。");

    public static readonly Prop Stove = new(
        Comforts.Stove, "Wood Stove", "暖炉", "Warm fingers do finer work.", "手暖和了，活儿更细。");

    public static readonly Prop Arcade = new(
        Comforts.Arcade, "Arcade Game", "街机", "Strictly for training the reflexes.", "仅供锻炼反应能力。");

    /// <summary>
    /// The cup's rim is at 0.42 + 0.4 = 0.82, and the plinth makes up about half of that height.
    /// </summary>
    public static readonly Prop Trophy = new(
        Comforts.Trophy, "Quality Cup", "质量奖杯",
        "Buyers pay more for a champion's work.", "冠军的手艺，买家愿出高价。");

    public static readonly Prop Sink = new(
        Comforts.Sink, "Washbasin", "洗手池", "Clean hands leave no prints.", "手干净了，成品不留指印。");

    public static readonly Prop CleaningKit = new(
        Comforts.CleaningKit, "Mop and Bucket", "清洁工具",
        "Spills are gone before anyone slips.", "没等有人滑倒，地就拖干净了。");

    /// <summary>
    /// Must stay below the fields it lists. Static initialisers run from top to bottom, so a prop
    /// declared further down would still be null when this list is built. A new field does not
    /// appear here by itself: it has to be added by hand, or code that goes through All will miss
    /// it. The list holds the same instances as the fields, in the order of their declarations.
    /// </summary>
    public static readonly IReadOnlyList<Prop> All =
    [
        Workbench, Lockers, WaterCooler, OilDrums, PottedPlant, Shelves, DustExtractor, Cartons, BoardPile, ToolChest,
        Compressor, Generator, Grindstone, Anvil, Sawhorse, ChoppingBlock, Vice, Welder, DraftingTable, Scales, Ladder,
        FloorFan, WorkLamp, Boiler, Pump, ControlCabinet, Desk, Vacuum, Mixer, Crates, NailKegs, Sacks, PaintCans,
        GasBottles, CableReel, TimberRack, PartsBins, FabricRolls, Wheelbarrow, HandTruck, OffcutSkip, RecyclingBins,
        FilingCabinet, Safe, VendingMachine, CoffeeMachine, Fridge, Sofa, Bench, Radio, Aquarium, Cactus, FlowerBox,
        Stove, Arcade, Trophy, Sink, CleaningKit,
    ];
}
