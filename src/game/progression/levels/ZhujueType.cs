namespace CinderMill.Game.Progression;

/// <summary>The bonuses that come with the level of the player ("zhujue").</summary>
public enum ZhujueType
{
    /// <summary>Income.</summary>
    Shouyi = 1,

    /// <summary>Research speed.</summary>
    KejiSpeed,

    /// <summary>The rate of log purchases.</summary>
    CaigouSpeed,

    /// <summary>Recruiting.</summary>
    ZhaoPinSpeed,

    /// <summary>Hit points in battle.</summary>
    ZhandouTili,

    /// <summary>Power in battle.</summary>
    ZhandouGongji,

    /// <summary>Builders; a count, not a share.</summary>
    Jianzhugongren,
}
