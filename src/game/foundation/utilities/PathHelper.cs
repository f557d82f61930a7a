namespace CinderMill.Game.Foundation;

public static class PathHelper
{
    /// <summary>Drives a node along a curve through world points, facing ahead.</summary>
    public static Tween DoPath(Node transform, Vector3[] path, float speed, Action? action) =>
        transform.MoveAlong(path, GetPathTime(path, speed), curved: true, faceAhead: true)
            .WithEase(Ease.Linear)
            .OnComplete(action);

    public static float GetPathTime(Vector3[] path, float speed) =>
        path.Zip(path.Skip(1), (from, to) => Vector3.Distance(from, to) / speed).Sum();
}
