namespace CinderMill.Game.Foundation;

/// <summary>A scene that the loading page can lead to. All of them share one level id, and so one purse.</summary>
public sealed record Place(string Bundle, string SceneName)
{
    public static readonly Place Factory = new("levelscene" + Bundles.SceneExtension, "level1");
    public static readonly Place Workshop = new("workshopscene" + Bundles.SceneExtension, "workshop");

    private static readonly PerRun<Place> Destination = new(() => Factory);

    /// <summary>Where the player is, or is being taken. A launch always leads to the factory.</summary>
    public static Place Current => Destination.Value;

    public static bool InFactory => Current == Factory;

    /// <summary>Restarts through the loading page into this place.</summary>
    public void Enter()
    {
        Destination.Value = this;
        NotificationCenter.Post(LocalMessageType.CC_RESTART_GAME);
    }
}
