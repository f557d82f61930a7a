/*
 * Pairs wall-mounted models with their English and Chinese names and descriptions, and gathers
 * them in one ordered list. The fields are built once, when the class is initialised, through
 * Hung, which also sets the flag that tells these props from others. Models are passed on as
 * delegates and none is run here, so building the catalogue draws no geometry. All is filled from
 * the finished fields, which makes the order of declarations significant.
 */
namespace CinderMill.Kits.Models;

/// <summary>The catalogue of equipment that hangs on a wall; see <see cref="RoomShell.OnWall"/>.</summary>
public static class WallProps
{
    /// <summary>
    /// The arguments go in pairs, English before Chinese: both names, then both descriptions. They
    /// are all strings, so the compiler won't catch a swapped pair.
    /// </summary>
    public static readonly Prop ToolBoard = Hung(
        Furnishings.ToolBoard, "Tool Board", "工具板", "A hook for every tool.", "每件工具都有自己的挂钩。");

    public static readonly Prop Clock = Hung(
        Furnishings.Clock, "Wall Clock", "挂钟", "Every shift starts on the dot.", "每个班次都准时开工。");

    public static readonly Prop Extinguisher = Hung(
        Furnishings.Extinguisher, "Extinguisher", "灭火器",
        "Wood and sparks need a chaperone.", "木头遇上火星，得有人看着。");

    public static readonly Prop FirstAid = Hung(
        Hangings.FirstAid, "First Aid Kit", "急救箱", "Makes short work of splinters.", "扎了木刺，马上处理。");

    public static readonly Prop NoticeBoard = Hung(
        Hangings.NoticeBoard, "Notice Board", "公告栏",
        "Everyone knows the plan for the day.", "今天的安排，人人都清楚。");

    public static readonly Prop Blueprint = Hung(
        Hangings.Blueprint, "Blueprint", "设计图纸", "Measure twice, cut once.", "量两遍，锯一次。");

    public static readonly Prop Chart = Hung(
        Hangings.Chart, "Output Chart", "产量图表", "The crew loves to see it climb.", "大家都爱看它节节攀升。");

    public static readonly Prop SafetySign = Hung(
        Hangings.SafetySign, "Safety Sign", "安全警示牌",
        "A reminder to keep all ten fingers.", "提醒大家保护好十根手指。");

    /// <summary>
    /// The field name and the displayed name are independent: this one is shown as a forest
    /// painting, and AlarmBell as a shift bell. Renaming a field leaves the displayed text alone.
    /// </summary>
    public static readonly Prop Picture = Hung(
        Hangings.Picture, "Forest Painting", "森林挂画", "Where it all begins.", "一切都从这里开始。");

    public static readonly Prop Certificate = Hung(
        Hangings.Certificate, "Master's Diploma", "技师证书",
        "Framed proof of a job well done.", "好手艺的证明，就挂在墙上。");

    public static readonly Prop Calendar = Hung(
        Hangings.Calendar, "Calendar", "挂历", "No delivery date is ever missed.", "交货日期从不耽误。");

    public static readonly Prop Dartboard = Hung(
        Hangings.Dartboard, "Dartboard", "投掷靶", "Sharpens the eye between jobs.", "工作间隙练练眼力。");

    public static readonly Prop FuseBox = Hung(
        Hangings.FuseBox, "Fuse Box", "配电箱", "Lets every motor run flat out.", "让每台电机都能全速运转。");

    public static readonly Prop ExtractorFan = Hung(
        Hangings.ExtractorFan, "Wall Fan", "排风扇",
        "Out with the fumes, in with fresh air.", "排走废气，换来新鲜空气。");

    public static readonly Prop AirConditioner = Hung(
        Hangings.AirConditioner, "Air Conditioner", "空调",
        "Wood and workers both like it mild.", "温度适宜，木头和工人都舒服。");

    public static readonly Prop Loudspeaker = Hung(
        Hangings.Loudspeaker, "Loudspeaker", "广播喇叭", "Heard even over the saws.", "锯声再响也听得见。");

    public static readonly Prop AlarmBell = Hung(
        Hangings.AlarmBell, "Shift Bell", "上工铃", "One ring and everyone is in place.", "铃声一响，各就各位。");

    public static readonly Prop HoseReel = Hung(
        Hangings.HoseReel, "Fire Hose", "消防水带", "Ready for the day that never comes.", "宁可备而不用。");

    public static readonly Prop HelmetRack = Hung(
        Hangings.HelmetRack, "Helmet Rack", "安全帽架", "A hard hat for every head.", "每人都有一顶安全帽。");

    public static readonly Prop JarShelf = Hung(
        Hangings.JarShelf, "Stain Shelf", "染料架", "Brings out the best in the grain.", "让木纹更加漂亮。");

    public static readonly Prop SpareBlades = Hung(
        Hangings.SpareBlades, "Spare Blades", "备用锯片",
        "A blunt blade is swapped in seconds.", "锯片钝了，几秒就能换好。");

    public static readonly Prop Gauges = Hung(
        Hangings.Gauges, "Pressure Gauges", "压力表",
        "Trouble shows here before it starts.", "故障还没发生，这里先知道。");

    public static readonly Prop Monitor = Hung(
        Hangings.Monitor, "Status Screen", "生产看板", "The whole line at a glance.", "整条生产线一眼看清。");

    public static readonly Prop Telephone = Hung(
        Hangings.Telephone, "Telephone", "电话", "A direct line to the warehouse.", "直通仓库的专线。");

    /// <summary>
    /// Has to stay below the props it lists. Static initialisers run in textual order, so moved to
    /// the top it would capture null for every entry, with no compile error. A new prop must also
    /// be added here by hand, since declaring the field alone doesn't put it in the list. The
    /// entries follow the order of declaration.
    /// </summary>
    public static readonly IReadOnlyList<Prop> All =
    [
        ToolBoard, Clock, Extinguisher, FirstAid, NoticeBoard, Blueprint, Chart, SafetySign, Picture, Certificate,
        Calendar, Dartboard, FuseBox, ExtractorFan, AirConditioner, Loudspeaker, AlarmBell, HoseReel, HelmetRack,
        JarShelf, SpareBlades, Gauges, Monitor, Telephone,
    ];

    /// <summary>
    /// Setting Hangs in this one place means an entry can't forget it. A prop built with the
    /// constructor directly would keep whatever default Prop gives that flag, so wall entries
    /// should go through here.
    /// </summary>
    private static Prop Hung(
        Model model, string name, string chineseName, string description, string chineseDescription) =>
        new(model, name, chineseName, description, chineseDescription) { Hangs = true };
}
