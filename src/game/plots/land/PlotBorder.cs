namespace CinderMill.Game.Plots;

/// <summary>Something on one side of a plot that is there only while the neighbour on that side is closed.</summary>
public abstract class PlotBorder : Component
{
    /// <summary>The layer of the plots' own colliders.</summary>
    public const int PlotLayer = 6;

    private const float ProbeHeight = 10;

    private static readonly Vector3[] Sides =
    [
        new(0.85f, 0, 1.5f), new(-0.85f, 0, 1.5f), new(-1.7f, 0, 0),
        new(-0.85f, 0, -1.5f), new(0.85f, 0, -1.5f), new(1.7f, 0, 0),
    ];

    /// <summary>The side, from 1 to 6.</summary>
    public int index;

    public PlotItem selfItem = null!;

    /// <summary>The neighbour; none at the rim.</summary>
    public PlotItem? targetPlotItem;

    /// <summary>The scale of the grid.</summary>
    public float a = 0.66289f;

    protected bool FacesOpenPlot => targetPlotItem?.StartState() == PlotState.Unlocked;

    /// <summary>Finds the neighbour, for laying a scene out. In play it is known already.</summary>
    public void Init1() => RayCastHit(GetRayCastHitPoint());

    /// <summary>The middle of the neighbour's place.</summary>
    public Vector3 GetRayCastHitPoint() =>
        index >= 1 && index <= Sides.Length ? selfItem.Node.Position + Sides[index - 1] * a : Vector3.Zero;

    public void RayCastHit(Vector3 point)
    {
        var hit = Rays.Cast(new Ray(point + Vector3.UnitY * ProbeHeight, -Vector3.UnitY), 1 << PlotLayer);
        targetPlotItem = hit?.Node.Parent?.Get<PlotItem>();
    }

    public void UnlockPlot(NotificationMessage message)
    {
        if (message.obj is PlotItem opened && opened == targetPlotItem)
        {
            Node.Active = false;
        }
    }

    internal void HideIfFacingOpenPlot() => Node.Active &= !FacesOpenPlot;
}

/// <summary>A fence towards a closed neighbour, or along the rim.</summary>
public sealed class WallBase : PlotBorder
{
    /// <summary>Whether its own plot can be bought from this side.</summary>
    public bool CanBuild() => FacesOpenPlot;
}

/// <summary>The zone in which the character stands to pay for the neighbour.</summary>
public sealed class TriggerBase : PlotBorder;
