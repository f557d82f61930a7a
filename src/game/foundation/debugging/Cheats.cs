namespace CinderMill.Game.Foundation;

/// <summary>The switches of the cheat page. Nothing opens it in play, so they keep their defaults.</summary>
public static class Cheats
{
    private static readonly PerRun<bool> FreeLevels = new();
    private static readonly PerRun<bool> OneTapRooms = new();
    private static readonly PerRun<float> WalkingSpeed = new(() => 1);

    /// <summary>Equipment levels up at once and for nothing.</summary>
    public static bool OpenLevel { get => FreeLevels.Value; set => FreeLevels.Value = value; }

    /// <summary>One tap upgrades a whole room.</summary>
    public static bool OpenRoomUp { get => OneTapRooms.Value; set => OneTapRooms.Value = value; }

    /// <summary>A factor on the workshop character's speed.</summary>
    public static float playerSpeed { get => WalkingSpeed.Value; set => WalkingSpeed.Value = value; }

    /// <summary>For research that takes five seconds. Nothing sets or reads it.</summary>
    public static bool Keji5Sec => false;
}
