using CinderMill.Game.Equipment;

namespace CinderMill.Game.Workers;

/// <summary>Sits beside an animator and turns its clip events into messages about a tree plot.</summary>
public abstract class PlotRelay : Component
{
    /// <summary>The plot that the events concern.</summary>
    public ActorItem? actor { get; internal set; }

    protected void Post(LocalMessageType type) => NotificationCenter.Post(type, null, actor);
}

/// <summary>The digger's relay.</summary>
public class Affwakeng : PlotRelay
{
    public void StartKeng() => Post(LocalMessageType.RoomKeng);

    public void StartPlantTree() => Post(LocalMessageType.PlantTrees);
}

/// <summary>The planter's relay.</summary>
public class Affzaishu : PlotRelay
{
    public void Zaishu() => Post(LocalMessageType.Zaishu);

    public void ZaishuLeave() => Post(LocalMessageType.ZaishuLeave);
}

/// <summary>The trimming car's relay.</summary>
public class Affjianshu : PlotRelay
{
    public void JianshuEnd() => Post(LocalMessageType.JianshuEnd);
}

/// <summary>The cutter's relay.</summary>
public class AffKanshu : PlotRelay
{
    public void StratCutTree() => Post(LocalMessageType.StratCutTree);

    public void Createwood() => Post(LocalMessageType.Createwood);

    public void CutTreeEnd() => Post(LocalMessageType.TreeCutLeave);
}
