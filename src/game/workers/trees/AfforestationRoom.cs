using CinderMill.Game.Equipment;
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>
/// A tree room: its machines dig, plant, trim and fell each plot in turn, and every tree gives a log.
/// </summary>
public class AfforestationRoom : BaseRoom
{
    public const string LogBundle = "level1_prefab";
    public const string LogTemplate = "1_mcgc_yuanmuA";

    public MaterialType MutouType;

    /// <summary>The log carrier.</summary>
    public AffTransportCar tracar = null!;

    /// <summary>The trimming car.</summary>
    public AffJIanshuCar jIanshuCar = null!;

    /// <summary>The sprayer, which is an equipment item and moves as a whole.</summary>
    public ActorItem NongyaoItem = null!;

    /// <summary>The item that sets the drone flying.</summary>
    public ActorItem WurenjiItem = null!;

    /// <summary>The item that turns trimming on.</summary>
    public ActorItem xiujiaji = null!;

    /// <summary>The drone.</summary>
    public Node wurenjiObj = null!;

    /// <summary>The sprayer's round, in world points.</summary>
    public Vector3[] nongyaoList = [];

    /// <summary>The drone's round, in world points.</summary>
    public Vector3[] wurenjLIst = [];

    private const int PlotsPerRoomId = 100;
    private const float SprayerRoundSeconds = 30;
    private const float DroneRoundSeconds = 15;

    private readonly List<Node> lyingLogs = [];
    private readonly Queue<Node> Pool = [];
    private Node pitCovers = null!;
    private Node yuanmu = null!;
    private Afforestationkanshucar CutTreesDown = null!;
    private RepeatingShow sprayer = null!;
    private RepeatingShow drone = null!;

    /// <summary>The logs that wait for the carrier, oldest first.</summary>
    public IReadOnlyList<Node> Trees => lyingLogs;

    /// <summary>Where the carrier parks.</summary>
    public Node yunshuCarPos { get; private set; } = null!;

    internal PlotQueue Digging { get; private set; } = null!;

    internal PlotQueue Planting { get; private set; } = null!;

    internal PlotQueue Trimming { get; private set; } = null!;

    internal PlotQueue Felling { get; private set; } = null!;

    public override void InitRoomModel()
    {
        base.InitRoomModel();
        var spots = Node.Child("shu");
        pitCovers = Node.Child("Unlock/Floor1/1_zsks_dituo/tukeng");
        yuanmu = spots.Child("yuanmu");
        yunshuCarPos = spots.Child("yunshuCarPos");
        CutTreesDown = Node.Child("Other/kanshuji").Require<Afforestationkanshucar>();
        Digging = Queue(Machine("wakengji"), "1_zsks_wakengji", "wakengCarPos");
        Planting = Queue(Machine("zaishuji"), "1_zsks_zaishuji", "zaishuCarPos");
        Trimming = Queue(jIanshuCar, "1_zsks_xiujianjiza", "jinshuCarPos");
        Felling = Queue(CutTreesDown, "1_zsks_kanshuji", "kanshuCarPos");
        sprayer = new RepeatingShow(NongyaoItem.Node, nongyaoList, SprayerRoundSeconds, ShowSpray);
        drone = new RepeatingShow(wurenjiObj, wurenjLIst, DroneRoundSeconds);
        ShowSpray(false);
        StartShows();

        AfforestationCar Machine(string name) => Node.Child($"Other/{name}").Require<AfforestationCar>();

        PlotQueue Queue(AfforestationCar machine, string workSpots, string home) =>
            new(machine, spots.Child(workSpots), spots.Child(home));
    }

    public override void ActorUp(NotificationMessage message)
    {
        base.ActorUp(message);
        StartShows();
    }

    /// <summary>Takes a log off the ground.</summary>
    public void PoolAdd(Node log)
    {
        lyingLogs.Remove(log);
        log.Active = false;
        Pool.Enqueue(log);
    }

    /// <summary>The child of a group that belongs to a plot; plot ids end in 01, 02 and so on.</summary>
    internal static Node SpotOf(ActorItem plot, Node group) => group.Children[plot.actorItemID % PlotsPerRoomId - 1];

    protected override void Created()
    {
        base.Created();
        OnPlot(LocalMessageType.EarthBoringMachine, plot => Digging.Add(plot));
        OnPlot(LocalMessageType.RoomKeng, plot => SpotOf(plot, pitCovers).Active = false);
        OnPlot(LocalMessageType.PlantTrees, PlantShow);
        OnPlot(LocalMessageType.Zaishu, Zaishu);
        OnPlot(LocalMessageType.ZaishuLeave, plot => Planting.Finish(plot));
        OnPlot(LocalMessageType.Jianshu, Jianshu);
        OnPlot(LocalMessageType.JianshuEnd, plot => Trimming.Finish(plot));
        OnPlot(LocalMessageType.CutTreesDown, plot => Felling.Add(plot));
        OnPlot(LocalMessageType.StratCutTree, StratCutTree);
        OnPlot(LocalMessageType.Createwood, Createwood);
        OnPlot(LocalMessageType.TreeCutLeave, TreeCutLeave);
    }

    private void OnPlot(LocalMessageType type, Action<TreeActorItem> action) => RegistMessage(type, message =>
    {
        if (message.obj is TreeActorItem plot && plot.RoomID == RoomId)
        {
            action(plot);
        }
    });

    private void StartShows()
    {
        if (NongyaoItem.UnLockActorItem())
        {
            sprayer.Start();
        }

        if (WurenjiItem.UnLockActorItem())
        {
            drone.Start();
        }
    }

    private void ShowSpray(bool spraying)
    {
        var jets = NongyaoItem.Node.Children[0].Children[0].Children;
        jets.ShowFirst(spraying ? jets.Count : 0);
    }

    /// <summary>The hole is dug.</summary>
    private void PlantShow(TreeActorItem plot)
    {
        Planting.Add(plot);
        Digging.Finish(plot);
    }

    /// <summary>The sapling is in the ground.</summary>
    private void Zaishu(TreeActorItem plot)
    {
        SpotOf(plot, pitCovers).Active = true;
        plot.PlayAnimator();
    }

    /// <summary>The tree wants trimming.</summary>
    private void Jianshu(TreeActorItem plot)
    {
        if (xiujiaji.UnLockActorItem())
        {
            Trimming.Add(plot);
        }
    }

    /// <summary>The cutter has the tree in its grip.</summary>
    private void StratCutTree(TreeActorItem plot)
    {
        CutTreesDown.CLoseMutou(true);
        plot.Fell();
    }

    /// <summary>The tree has become a log.</summary>
    private void Createwood(TreeActorItem plot)
    {
        SpotOf(plot, pitCovers).Active = true;
        var log = Pool.TryDequeue(out var spare)
            ? spare
            : ABResourceManager.Instance.GetGameObject(LogBundle, LogTemplate).Instantiate(Node.Child("CanProduction"));
        log.Active = true;
        log.StandOn(SpotOf(plot, yuanmu));
        lyingLogs.Add(log);
        if (tracar.type != TansType.Transport)
        {
            tracar.NavPos(lyingLogs[0]);
        }
    }

    private void TreeCutLeave(TreeActorItem plot)
    {
        CutTreesDown.CLoseMutou(false);
        Felling.Finish(plot);
        plot.StartEarthBoringMachine();
    }
}
