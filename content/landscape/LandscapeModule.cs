using CinderMill.Content.Rooms;

namespace CinderMill.Content.Outdoors;

/// <summary>Puts the country round the rooms into the factory's scene.</summary>
internal sealed class LandscapeModule : IContentModule
{
    public Stage Stage => Stage.World;

    public void Build(ContentSet content) => Surroundings.AddTo(Level.Of(content).Scene);
}
