namespace CinderMill.Engine.Hosting;

/// <summary>What the host found of the save at the start, for the player to be told.</summary>
public enum SaveOpening
{
    /// <summary>As the last run left it, or new.</summary>
    AsLeft,

    /// <summary>The save was damaged, and the copy kept at the last clean start took its place.</summary>
    RestoredFromCopy,

    /// <summary>The save and its copy were damaged, and what could still be read of them was kept.</summary>
    Salvaged,

    /// <summary>The save and its copy were damaged beyond reading, and were set aside.</summary>
    Lost,
}
