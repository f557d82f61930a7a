namespace CinderMill.Engine.Tweens;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of a node's placement. Their target is the node.</summary>
public static class NodeTweens
{
    /// <summary>
    /// In degrees a step. A path that starts the other way swings the node round instead of flipping it.
    /// </summary>
    private const float SharpestTurn = 12;

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>Moves along one world axis and leaves the others alone.</summary>
    public static Tween MoveTo(this Node node, Axis axis, float coordinate, float seconds) =>
        Tween.Value(
            node,
            () => node.Position[(int)axis],
            value => node.Position = node.Position.WithElement((int)axis, value),
            coordinate,
            seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Axis axis, float coordinate, float seconds) =>
        Tween.Value(
            node,
            () => node.LocalPosition[(int)axis],
            value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value),
            coordinate,
            seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.Value(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds);

    public static Tween TurnLocalTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.Value(node, () => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds);

    /// <summary>Moves from where the node stands through world points. With linear easing its speed is even.</summary>
    /// <param name="curved">A smooth curve through the points instead of straight legs.</param>
    /// <param name="faceAhead">Turns the node the way it goes.</param>
    public static Tween MoveAlong(
        this Node node, IEnumerable<Vector3> points, float seconds, bool curved = false, bool faceAhead = false)
    {
        Vector3[] corners = [node.Position, .. points];
        var path = curved ? Polyline.Through(corners) : new Polyline(corners);
        return Tween.Progress(node, seconds, progress =>
        {
            node.Position = path.At(progress * path.Length);
            if (faceAhead)
            {
                node.TurnTowards(path.HeadingAt(progress * path.Length), progress < 1 ? SharpestTurn : 180);
            }
        });
    }
}
