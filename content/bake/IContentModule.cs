namespace CinderMill.Content.Baking;

public enum Stage
{
    /// <summary>Rows and texts that are read from files.</summary>
    Data,

    /// <summary>Rooms and scenes, with the rows and pictures that they declare.</summary>
    World,

    /// <summary>Pages and everything else; it may read what the stages before it made.</summary>
    Features,

    /// <summary>What needs all the rest, such as packing the tables.</summary>
    Packing,
}

/// <summary>Adds one feature's share to the content. The bake finds every implementation by itself.</summary>
public interface IContentModule
{
    Stage Stage => Stage.Features;

    void Build(ContentSet content);
}

/// <summary>A rule that the finished content must satisfy. The bake finds every implementation by itself.</summary>
public interface IContentCheck
{
    /// <summary>Reports to <see cref="ContentSet.Problems"/>.</summary>
    void Check(ContentSet content);
}
