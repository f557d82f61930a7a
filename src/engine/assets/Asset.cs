namespace CinderMill.Engine.Assets;

/// <summary>Read-only data that templates share and never copy: a mesh, a picture, a clip, a sound.</summary>
public abstract class Asset
{
    /// <summary>The name it has in a bundle; empty for one that is only reached through a template.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
