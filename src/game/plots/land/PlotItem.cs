using CinderMill.Game.Economy;

namespace CinderMill.Game.Plots;

/// <summary>One hexagon of the workshop. It is open from the start or is bought coin by coin.</summary>
public sealed partial class PlotItem : BehaviourBase
{
    public const string ShowState = "PlotShow";

    private const float OpeningSeconds = 0.5f;

    /// <summary>Ends the plot's saved keys.</summary>
    public int ItemId;

    public List<WallBase> wallList = [];
    public List<TriggerBase> triggerList = [];

    /// <summary>Open from the start.</summary>
    public bool isTrue = true;

    public PlotType plotType;

    /// <summary>The price marker, while the plot is for sale.</summary>
    private Node? game;

    /// <summary>The coins still to pay.</summary>
    public int Money { get; private set; } = PlotMessage.Price;

    /// <summary>1 once it has been bought.</summary>
    public int IsUnlock { get; private set; }

    /// <summary>The ground and the machine, hidden while the plot is closed.</summary>
    public Node Plot => Node.Child("Plot");

    /// <summary>Where what is handed in lands.</summary>
    public Node Start => Node.Child("Start");

    /// <summary>Where finished goods leave from.</summary>
    public Node End => Node.Child("End");

    /// <summary>The zone in which the machine is worked.</summary>
    public Node working => Node.Child(PlayerController.WorkingZone);

    /// <summary>The zone in which goods are picked up.</summary>
    public Node leave => Node.Child(PlayerController.CarryZone);

    public PlotState StartState() => isTrue || IsUnlock == 1 ? PlotState.Unlocked : PlotState.NotUnlock;

    public PlotState IsState() => StartState() == PlotState.NotUnlock && wallList.Exists(wall => wall.CanBuild())
        ? PlotState.CanUnlock
        : StartState();

    /// <summary>Pays up to that many coins towards the plot, as far as the wallet allows.</summary>
    public void StartUnlockedPlot(int Count)
    {
        if (Money == 0)
        {
            return;
        }

        var payment = (int)Math.Clamp(MoneyManager.Instance.GetMoney(), 0, Math.Min(Count, Money));
        MoneyManager.Instance.SetMoney(-payment);
        Money -= payment;
        game?.Child("Effect/MoneyText").Require<Label>().Text = Money.Text();
        NotificationCenter.Post(LocalMessageType.Strat_Unlockeding, this, this);
        PlayerController.Instance?.Toss(GoodsType.mineral, Node.Position, static () => { });
        if (Money == 0)
        {
            NotificationCenter.Post(LocalMessageType.CanUnlock_plot, this, this);
        }
    }

    public void UnlockedPlot()
    {
        IsUnlock = 1;
        PlotKeys.Opened.For(ItemId).Write(1);
        if (game is not null)
        {
            PlotPool.Instance.DesGame(game);
            game = null;
        }

        Plot.Active = true;
        Plot.Require<Animator>().Play(ShowState);
        DOVirtualHelper.DelayedCall(
            OpeningSeconds,
            () => NotificationCenter.Post(LocalMessageType.Unlock_plot, this, this));
    }

    internal void Restore(PlotMessage record)
    {
        Money = record.Money;

        // The opening is saved half a second after the last coin, and the game may have been quit in between.
        IsUnlock = record.Money == 0 ? 1 : record.IsUnlock;
    }

    internal void InitItem()
    {
        InitMachine();
        RegistMessage(LocalMessageType.Unlock_plot, _ => OfferIfReachable());
        RegistMessage(LocalMessageType.Start_UnlockedPlot, OnPaidFor);
        Plot.Active = IsState() == PlotState.Unlocked;
        OfferIfReachable();
    }

    private void OnPaidFor(NotificationMessage message)
    {
        if (message.obj == this)
        {
            UnlockedPlot();
        }
    }

    private void OfferIfReachable()
    {
        if (game is null && IsState() == PlotState.CanUnlock)
        {
            game = PlotPool.Instance.GetGameObject();
            game.Position = Node.Position;
        }
    }
}
