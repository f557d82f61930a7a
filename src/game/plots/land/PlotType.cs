namespace CinderMill.Game.Plots;

/// <summary>What stands on a plot. The forges are numbered one higher than the swords that they make.</summary>
public enum PlotType
{
    common,
    mine,
    molteniron,
    swordNO2,
    swordNO3,
    swordNO4,
    sell,
}

public enum PlotState
{
    Unlocked,

    /// <summary>Closed, but next to an open plot.</summary>
    CanUnlock,
    NotUnlock,
}
