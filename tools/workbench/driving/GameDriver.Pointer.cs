namespace CinderMill.Workbench.Driving;

// Points are pixels from the top left, as in a picture.
public sealed partial class GameDriver
{
    /// <summary>Long enough for a page that a tap has opened to be laid out.</summary>
    private const float SettleSeconds = 0.1f;

    /// <summary>Taps the shown object whose path ends like this; of several, the first that can be tapped.</summary>
    public GameDriver Tap(string pathEnd)
    {
        var matches = Sight.Find(pathEnd);
        return Tap(matches.Find(node => Sight.PointOf(node) is not null) ?? matches.Find(node => node.ActiveInTree)
            ?? matches.FirstOrDefault() ?? throw new StepFailedException($"There is no \"{pathEnd}\"."));
    }

    public GameDriver Tap(Component target) => Tap(target.Node);

    /// <summary>
    /// Fails when the object is hidden, off screen or covered. On a page that has just come up of its own accord, it
    /// first waits as a player would, for the page to take taps.
    /// </summary>
    public GameDriver Tap(Node target) => Tap(Aim(Settled(target)));

    public GameDriver Tap(Vector2 point) => Hold(point, 0.05f);

    public GameDriver Hold(Node target, float seconds) => Hold(Aim(Settled(target)), seconds);

    public GameDriver Hold(Vector2 point, float seconds) => Press(point).Wait(seconds).Release(point);

    public GameDriver Press(Vector2 point)
    {
        Run.InputQueue.Press(Sight.Flip(point));
        Step();
        return this;
    }

    public GameDriver Move(Vector2 point)
    {
        Run.InputQueue.Move(Sight.Flip(point));
        Step();
        return this;
    }

    public GameDriver Release(Vector2 point)
    {
        Run.InputQueue.Release(Sight.Flip(point));
        return Wait(SettleSeconds);
    }

    /// <summary>Rests before it lets go, so that nothing is flung.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        var steps = Math.Max(1, (int)(seconds * Time.StepsPerSecond));
        for (var step = 1f; step <= steps; step++)
        {
            Move(Vector2.Lerp(from, to, step / steps));
        }

        return Wait(0.25f).Release(to);
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public GameDriver Wheel(float notches)
    {
        if (Input.PointerPosition == Vector2.Zero)
        {
            Move(Size / 2);
        }

        Run.InputQueue.Scroll(notches);
        return Wait(0.5f);
    }

    /// <summary>Wheels the list that holds an object until the object can be tapped.</summary>
    public GameDriver ScrollTo(Node target)
    {
        for (var turns = 0; turns < 80 && Sight.PointOf(target) is null
            && target.GetInParents<ScrollView>() is { } list; turns++)
        {
            var (view, place) = (list.Viewport.ScreenRect.Centre, target.Require<Box>().ScreenRect.Centre);
            Move(Sight.Flip(view)).Wheel(list.IsHorizontal ? Math.Sign(view.X - place.X) : Math.Sign(place.Y - view.Y));
        }

        return this;
    }

    public GameDriver Strike(Key key)
    {
        Run.InputQueue.Strike(key);
        return Wait(SettleSeconds);
    }

    private Node Settled(Node target)
    {
        TryWaitUntil(() => !Arrival.IsNewAt(target), Arrival.TapSeconds + SettleSeconds);
        return target;
    }

    private static Vector2 Aim(Node target) =>
        Sight.PointOf(target, out var obstacle) ?? throw new StepFailedException($"{target.Path} is {obstacle}.");
}
