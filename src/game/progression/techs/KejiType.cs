namespace CinderMill.Game.Progression;

/// <summary>What a tech ("keji") improves. The table's 9 marks a tech that opens a room.</summary>
public enum KejiType
{
    /// <summary>Sales income.</summary>
    xiaoshou = 1,

    /// <summary>Processing.</summary>
    jiagong = 2,

    /// <summary>The rate of log purchases.</summary>
    caigou = 3,

    /// <summary>The claw car's speed.</summary>
    zhuabiche = 4,

    /// <summary>The forklifts' speed.</summary>
    chache = 5,

    /// <summary>The sales cart's speed.</summary>
    cangkuchache = 6,

    /// <summary>Equipment upgrades.</summary>
    wupingshengji = 7,

    /// <summary>The use of parts.</summary>
    lingjianxiaohao = 8,

    /// <summary>Building time.</summary>
    jianzaoshijian = 10,

    /// <summary>The workers' walking speed.</summary>
    yuangongsudu = 11,
}

public enum KejiState
{
    /// <summary>At its highest level.</summary>
    UnlockComplete,

    /// <summary>Can be researched.</summary>
    Unlock,

    /// <summary>Being researched.</summary>
    Unlocking,

    /// <summary>A prerequisite is not complete.</summary>
    Lock,
}
