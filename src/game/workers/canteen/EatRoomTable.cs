/*
 * Hands out the table's seats and plays the meal on a figure fixed to each seat. Seats are
 * numbered from 1, with 0 for none, and index both arrays at one less. A caller checks CanEat,
 * takes a seat with UsePoint, dresses it with DressSeat and then calls ShowEatPeople, which frees
 * the seat when the meal is over.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>A canteen table with two seats. Each seat has a figure of its own that does the eating.</summary>
public class EatRoomTable : Component
{
    public const int SeatCount = 2;
    public const string FigureName = "gongren_Tpose";

    private readonly Animator?[] figures = new Animator?[SeatCount];
    private readonly bool[] isTaken = new bool[SeatCount];

    public ActorItem ActorItem { get; private set; } = null!;

    /// <summary>Where a diner walks to sit down.</summary>
    public Node WalkPos { get; private set; } = null!;

    public bool CanEat() => ActorItem.UnLockActorItem() && FreeSeat() != 0;

    /// <summary>Takes a seat and gives its number from 1, or 0 if both are taken.</summary>
    public int UsePoint()
    {
        var seat = FreeSeat();
        if (seat != 0)
        {
            isTaken[seat - 1] = true;
        }

        return seat;
    }

    internal void DressSeat(int point, int workerKind)
    {
        if (figures.ElementAtOrDefault(point - 1) is { } figure)
        {
            DinerClothes.Dress(figure.Node, workerKind);
        }
    }

    public void ShowEatPeople(int point, Action? action)
    {
        // A point without a figure, 0 included, is logged and the action is not called.
        if (figures.ElementAtOrDefault(point - 1) is not { } figure)
        {
            Log.Error("animator is null !!! ");
            return;
        }

        var seconds = FaConfig.Instance.GetEatTime();
        figure.Node.Active = true;
        figure.Play(WorkerClips.SitAndEat);
        ContentManager.Instance.ShowTips(figure.Node, IconType.CountDownWork, seconds, 0);
        Tween.After(seconds, GetUp, realTime: true);

        void GetUp()
        {
            // Freed before the action runs, so the seat can be taken again as soon as the diner
            // gets up.
            isTaken[point - 1] = false;
            figure.Node.Active = false;
            action?.Invoke();
        }
    }

    protected override void Created()
    {
        ActorItem = Require<ActorItem>();
        WalkPos = Node.Find("pos") ?? Node;
        for (var i = 0; i < SeatCount; i++)
        {
            figures[i] = Node.Find($"seat/{i + 1}/{FigureName}")?.Get<Animator>();
            if (figures[i] is { } figure)
            {
                figure.Node.Active = false;
            }
            else
            {
                Log.Error($"{ActorItem.actorItemID} 预制体做的有问题!");
                // Only GetUp frees a seat, so one without a figure stays taken and FreeSeat passes
                // over it.
                isTaken[i] = true;
            }
        }
    }

    /// <summary>
    /// IndexOf gives -1 when nothing is free, which becomes 0; with only seat 1 taken it gives 1,
    /// hence seat 2.
    /// </summary>
    private int FreeSeat() => Array.IndexOf(isTaken, false) + 1;
}
