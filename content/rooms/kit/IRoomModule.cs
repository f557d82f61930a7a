namespace CinderMill.Content.Rooms;

/// <summary>Adds one or more rooms to the level. The bake finds every implementation by itself.</summary>
public interface IRoomModule
{
    void Build(Level level);
}

/// <summary>Builds all rooms, so that later stages find their rows and pictures complete.</summary>
public sealed class AllRooms : IContentModule
{
    public Stage Stage => Stage.World;

    public void Build(ContentSet content)
    {
        var level = Level.Of(content);
        foreach (var module in Bake.Discover<IRoomModule>())
        {
            content.Problems.Guard(module.GetType().Name, () => module.Build(level));
        }

        level.Finish();
    }
}
