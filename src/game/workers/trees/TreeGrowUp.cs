namespace CinderMill.Game.Workers;

/// <summary>Passes the events of a tree's growth clip on to its room.</summary>
public class TreeGrowUp : PlotRelay
{
    /// <summary>The tree is ready for trimming.</summary>
    public void jianshu() => Post(LocalMessageType.Jianshu);

    public void Growup() => Post(LocalMessageType.CutTreesDown);
}
