namespace CinderMill.Game.Workers;

/// <summary>The kinds of log ("mutou"). Values are ids of the material table; names are part of saved keys.</summary>
public enum MaterialType
{
    NONE = 10000,
    Mutou1 = 10001,
    Mutou2 = 10002,
    Mutou3 = 10003,
    Mutou4 = 10004,
    Money = 100000,
}
