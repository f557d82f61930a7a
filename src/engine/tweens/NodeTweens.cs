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
        TweenRunner.Start(new Placement(node, Placed.Position, position, seconds));

    /// <summary>Moves along one world axis and leaves the others alone.</summary>
    public static Tween MoveTo(this Node node, Axis axis, float coordinate, float seconds) =>
        Tween.Value(
            node,
            () => node.Position[(int)axis],
            value => node.Position = node.Position.WithElement((int)axis, value),
            coordinate,
            seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        TweenRunner.Start(new Placement(node, Placed.LocalPosition, position, seconds));

    public static Tween MoveLocalTo(this Node node, Axis axis, float coordinate, float seconds) =>
        Tween.Value(
            node,
            () => node.LocalPosition[(int)axis],
            value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value),
            coordinate,
            seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        TweenRunner.Start(new Placement(node, Placed.LocalScale, scale, seconds));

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

    private enum Placed : byte
    {
        Position,
        LocalPosition,
        LocalScale,
    }

    /// <summary>
    /// Most tweens move or scale a node. Reaching the node directly, rather than through a pair of delegates, spares
    /// every step two objects' worth of memory to fetch for each of them.
    /// </summary>
    private sealed class Placement(Node node, Placed what, Vector3 to, float seconds) : Tween(node, seconds)
    {
        private Vector3 from;

        private protected override void Begin() => from = what switch
        {
            Placed.Position => node.Position,
            Placed.LocalPosition => node.LocalPosition,
            _ => node.LocalScale,
        };

        private protected override void Apply(float progress)
        {
            var value = progress == 1 ? to : Vector3.Lerp(from, to, progress);
            switch (what)
            {
                case Placed.Position:
                    node.Position = value;
                    break;
                case Placed.LocalPosition:
                    node.LocalPosition = value;
                    break;
                default:
                    node.LocalScale = value;
                    break;
            }
        }
    }
}
