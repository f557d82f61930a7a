using CinderMill.Game.Equipment;

namespace CinderMill.Game.Workers;

/// <summary>A tree room's machine: drives to a plot and plays its work clip, whose events move the room on.</summary>
public abstract class AfforestationCar : BehaviourBase
{
    public const string WorkClip = "playAnim1";
    public const string DriveClip = "playAnim2";

    /// <summary>Sits on the animated part of the machine.</summary>
    public PlotRelay relay = null!;

    /// <summary>Shown from the start of a job until the machine drives on.</summary>
    public List<Node> effectList = [];

    /// <summary>How long it takes to roll the last bit of the way and swing round.</summary>
    private const float SettlingSeconds = 0.3f;

    private NavAgent NavMesh = null!;
    private Animator animator = null!;

    /// <summary>The spot that the machine is driving to.</summary>
    private Node? gametrans;

    /// <summary>The plot being served; null on the way home.</summary>
    public ActorItem? Actor { get; private set; }

    protected virtual float ArrivalDistance => 0.4f;

    /// <summary>Sends the machine to a spot: to work a plot there or, with no plot, to park.</summary>
    public void Caroperation(Node spot, ActorItem? plot)
    {
        Tween.KillAllOf(Node);
        (Actor, relay.actor, gametrans) = (plot, plot, spot);
        effectList.ShowFirst(0);
        NavMesh.SetDestination(spot.Position);
        animator.Enabled = true;
        animator.Keep(DriveClip);
    }

    protected override void Created()
    {
        NavMesh = Require<NavAgent>();
        animator = relay.Require<Animator>();
        animator.Enabled = false;
        effectList.ShowFirst(0);
    }

    protected override void Step()
    {
        if (gametrans is { } spot && Vector3.Distance(Node.Position, spot.Position) < ArrivalDistance)
        {
            Arrive(spot);
        }
    }

    private void Arrive(Node spot)
    {
        gametrans = null;
        NavMesh.ClearPath();
        Node.MoveTo(spot.Position, SettlingSeconds);
        Node.TurnTo(spot.Rotation, SettlingSeconds);
        if (Actor is null)
        {
            animator.Enabled = false;
            return;
        }

        effectList.ShowFirst(effectList.Count);
        animator.Play(WorkClip);
    }
}
