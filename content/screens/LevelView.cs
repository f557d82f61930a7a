using CinderMill.Content.Rooms;
using CinderMill.Game.Cameras;
using CinderMill.Game.Startup;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Screens;

/// <summary>What makes the factory's scene a level that can be looked at and tapped.</summary>
public sealed class LevelView : IContentModule
{
    private const int FirstRoom = 10004;

    /// <summary>A little in front of the first room, which brings the truck's bubble up above the task line.</summary>
    private static readonly Vector3 FirstSight = SitePlan.LotOf(FirstRoom).Position + new Vector3(-1.3f, 0, 1.3f);

    public Stage Stage => Stage.World;

    public void Build(ContentSet content)
    {
        var scene = Level.Of(content).Scene;

        // First, so that the level exists before anything in it asks for its id.
        var managers = scene.AddChild("Level");
        managers.MoveToFirstSibling();
        managers.Add<LevelStart>();
        managers.Add<LevelManager>();
        managers.Add<UIManager>();
        managers.Add<RayDiscern>();
        AddCamera(managers);
    }

    private static void AddCamera(Node parent)
    {
        var eye = parent.AddChild("Camera", CameraMoveBase.ViewpointOf(FirstSight));
        eye.Forward = -CameraMoveBase.offset;
        eye.Add(new Camera
        {
            Size = CameraMoveBase.NormalSize,
            FloorHeight = SitePlan.FloorHeight,
            Background = Palette.Grass,
            LayerMask = 1 | 1 << RayDiscern.RoomLayer | 1 << RayDiscern.ThingLayer,
        });
        eye.Add<CameraAdjust>();

        var mover = eye.Add<CameraMoveBase>();
        var (least, most) =
            (CameraMoveBase.ViewpointOf(SitePlan.Floor.Min), CameraMoveBase.ViewpointOf(SitePlan.Floor.Max));
        mover.cameraOuterXRange = Widened(least.X, most.X);
        mover.cameraOuterZRange = Widened(least.Z, most.Z);

        // By as much as zooming out takes away again.
        Vector2 Widened(float from, float to)
        {
            var cut = mover.rangeShinkFactor / 100;
            var margin = (to - from) * cut / (1 - 2 * cut);
            return new Vector2(from - margin, to + margin);
        }
    }
}
