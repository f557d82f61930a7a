using CinderMill.Game.Economy;

namespace CinderMill.Game.Plots;

/// <summary>The character of the workshop. The stick walks it; standing still in a zone does that zone's job.</summary>
public sealed class PlayerController : BehaviourBase, ITriggerListener
{
    public const string WorkingZone = "Working";
    public const string CarryZone = "Leave";
    public const string SellZone = "Sell";
    public const string UnlockZone = "TriggerBase";

    /// <summary>The animator's parameter, with its two values.</summary>
    public const string RunName = "PlayAnim";

    public const int Standing = 0;
    public const int Running = 5;

    private const float TurnRate = 40;
    private const float HandHeight = 0.25f;
    private const float TossHeight = 0.8f;
    private const float TossSeconds = 0.56f;
    private const float PaymentSeconds = 0.2f;
    private const int SmallPayments = 10;
    private const int LargePayment = 10;

    private static readonly PerRun<PlayerController?> Current = new();

    public float speed = 10;

    /// <summary>How long it stands still before it works.</summary>
    public float WorkingTime;

    /// <summary>How long picking one good up takes.</summary>
    public float CarryTime;

    /// <summary>How long it stands still before it sells or pays.</summary>
    public float SellTime;

    /// <summary>Where a developer's test flight starts.</summary>
    public Node? bag;

    /// <summary>Seconds of standing still in the zone.</summary>
    internal float time;

    /// <summary>Seconds since the last good was picked up.</summary>
    private float time1;

    private Vector2 stick;
    private bool isTouch;
    private bool isPaying;
    private int UnlockCount;
    private TriggerBase? trigger;

    public static PlayerController? Instance => Current.Value.Exists() ? Current.Value : null;

    public PlayerStateManager PlayerStateManager { get; private set; } = null!;

    /// <summary>Whether it is in a zone.</summary>
    public bool StartWorker { get; private set; }

    /// <summary>The job of the zone it entered last.</summary>
    public PlayState currentMachine { get; private set; }

    /// <summary>The plot of the zone it entered last.</summary>
    public PlotItem? NowPlot { get; private set; }

    public Animator anim => Node.Children[0].Require<Animator>();

    internal Vector3 Hands => Node.Position + Vector3.UnitY * HandHeight;

    public void TouchStart() => (stick, isTouch) = (Vector2.Zero, true);

    /// <summary>An axis that reports 0 keeps its last value.</summary>
    public void Move(Vector2 v) => stick = new Vector2(v.X == 0 ? stick.X : v.X, v.Y == 0 ? stick.Y : v.Y);

    public void End() => (stick, isTouch) = (Vector2.Zero, false);

    public bool PlayIsMove() => isTouch;

    public void PlayWorkingWay()
    {
        if (PlayerStateManager.GetCurrentState() != PlayState.Working
            && (NowPlot!.IsGoods || Holds(NowPlot.rawmaterial)))
        {
            PlayerStateManager.ChangeState(PlayState.Working);
        }
    }

    public void PlaySellWay()
    {
        if (Holds(SellState.Merchandise))
        {
            PlayerStateManager.ChangeState(PlayState.sell);
        }
    }

    public void PlayCarryWay()
    {
        if (NowPlot!.plotGoods?.GetGoods() > 0 || !GameStart.IsOPen)
        {
            time1 = 0;
            PickUp(NowPlot);
        }
    }

    public void TriggerEntered(Node other)
    {
        var plot = other.Parent?.Get<PlotItem>();
        switch (other.Name)
        {
            case WorkingZone when plot is { plotType: not PlotType.common }:
                EnterZone(PlayState.Working, plot);
                if (!plot.IsGoods && plot.plotGoods?.GetGoods() > 0 && Holds(plot.rawmaterial))
                {
                    Feed(plot);
                }

                break;
            case CarryZone when plot is { plotType: not PlotType.common }:
                EnterZone(PlayState.Carry, plot);
                break;
            case SellZone when plot is not null:
                EnterZone(PlayState.sell, plot);
                break;
            case UnlockZone when other.Get<TriggerBase>() is { } zone:
                trigger = zone;
                EnterZone(PlayState.UnlockPlot, NowPlot);
                break;
        }
    }

    public void TriggerLeft(Node other)
    {
        Log.Info("aaa===" + other.Name);
        (StartWorker, UnlockCount, time, time1) = (false, 0, 0, 0);
    }

    internal void Toss(GoodsType goods, Vector3 target, Action landed) =>
        GoodsPool.Instance.SetGoods(goods, Hands, target, TossHeight, TossSeconds, landed);

    /// <summary>
    /// Throws a raw good into the machine. It is charged on landing, wherever the character is by then.
    /// </summary>
    internal void Feed(PlotItem plot, Action? landed = null)
    {
        plot.IsGoods = true;
        Toss(plot.rawmaterial, plot.Start.Position, () =>
        {
            plot.Rawmaterial();
            landed?.Invoke();
        });
    }

    internal void PickUp(PlotItem plot)
    {
        plot.plotGoods?.SetGoods(-1);
        GoodsPool.Instance.GetGoods(plot.output, plot.End.Position, Node, plot.Getoutput);
    }

    internal void Rest()
    {
        PlayerStateManager.ChangeState(PlayState.Leisure);
        time = 0;
    }

    protected override void Created()
    {
        Current.Value = this;
        PlayerStateManager = new PlayerStateManager(this);
        RegistMessage(LocalMessageType.Anim_End, _ => Rest());
        RegistMessage(
            LocalMessageType.CanUnlock_plot,
            _ => NotificationCenter.Post(LocalMessageType.Start_UnlockedPlot, this, trigger?.targetPlotItem));
    }

    protected override void Step()
    {
        // A workshop that was left lingers behind the loading page, and must not go on paying or selling.
        if (GameStart.IsOPen && !LevelManager.IsEnterScene)
        {
            return;
        }

        Walk();
        if (StartWorker)
        {
            UseZone();
        }
    }

    /// <summary>A scene that runs on its own needs no goods, so that it can be tried out.</summary>
    private static bool Holds(GoodsType goods) => !GameStart.IsOPen || MoneyManager.Instance.GetGoods(goods) > 0;

    private void EnterZone(PlayState job, PlotItem? plot) => (StartWorker, currentMachine, NowPlot) = (true, job, plot);

    private void Walk()
    {
        // The camera looks along -z, which turns both axes round.
        var direction = new Vector3(-stick.X, 0, -stick.Y).Direction();
        if (direction != Vector3.Zero)
        {
            var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
            Node.Rotation = Quaternion.Lerp(Node.Rotation, heading, Math.Min(1, Time.Delta * TurnRate));
            UnlockCount = 0;
            Require<CharacterMover>().Walk(direction * speed * Cheats.playerSpeed);
        }

        if (isTouch)
        {
            PlayerStateManager.ChangeState(PlayState.Move);
        }
        else if (PlayerStateManager.GetCurrentState() == PlayState.Move)
        {
            PlayerStateManager.ChangeState(PlayState.Leisure);
        }
    }

    private void UseZone()
    {
        time1 += Time.Delta;
        time = isTouch ? 0 : time + Time.Delta;
        switch (currentMachine)
        {
            case PlayState.Carry when time1 >= CarryTime:
                PlayCarryWay();
                break;
            case PlayState.Working when !isTouch && time >= WorkingTime:
                PlayWorkingWay();
                break;
            case PlayState.sell when !isTouch && time >= SellTime:
                PlaySellWay();
                break;
            case PlayState.UnlockPlot when !isTouch && time >= SellTime && !isPaying:
                StartRoutine(Pay());
                break;
        }
    }

    private IEnumerable<Wait> Pay()
    {
        isPaying = true;
        trigger!.targetPlotItem?.StartUnlockedPlot(++UnlockCount <= SmallPayments ? 1 : LargePayment);
        yield return Wait.Seconds(PaymentSeconds);
        isPaying = false;
    }
}
