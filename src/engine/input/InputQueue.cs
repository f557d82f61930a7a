namespace CinderMill.Engine.Inputs;

/// <summary>
/// The host's pointer and key events, in pixels from the bottom left. A step takes at most one press or release, so a
/// click shorter than a frame is still seen down for one step and up in the next.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value, Key Key)> events = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Character,
    }

    /// <summary>While something of the host's lies over the game, it gets the back key in the game's place.</summary>
    public Action? BackKeyTaker { get; set; }

    public bool IsEmpty => events.Count == 0;

    internal Vector2 Position { get; private set; }

    internal Vector2 Movement { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal float Wheel { get; private set; }

    internal HashSet<Key> Keys { get; } = [];

    internal string Typed { get; private set; } = "";

    public void Move(Vector2 position) => events.Enqueue((Kind.Move, position, default));

    public void Press(Vector2 position) => events.Enqueue((Kind.Press, position, default));

    public void Release(Vector2 position) => events.Enqueue((Kind.Release, position, default));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Scroll(float notches) => events.Enqueue((Kind.Wheel, new Vector2(0, notches), default));

    public void Strike(Key key) => events.Enqueue((Kind.Key, default, key));

    public void Type(char character) => events.Enqueue((Kind.Character, new Vector2(character), default));

    internal void Step()
    {
        var before = Position;
        (WasPressed, WasReleased, Wheel, Typed) = (false, false, 0, "");
        Keys.Clear();
        while (!WasPressed && !WasReleased && Keys.Count == 0 && events.TryDequeue(out var next))
        {
            Take(next.Kind, next.Value, next.Key);
        }

        Movement = WasPressed ? Vector2.Zero : Position - before;
    }

    private void Take(Kind kind, Vector2 value, Key key)
    {
        switch (kind)
        {
            case Kind.Move:
                Position = value;
                break;
            case Kind.Press:
                (Position, WasPressed, IsHeld) = (value, !IsHeld, true);
                break;
            case Kind.Release:
                (Position, WasReleased, IsHeld) = (value, IsHeld, false);
                break;
            case Kind.Wheel:
                Wheel += value.Y;
                break;
            case Kind.Key when key is Key.Escape && BackKeyTaker is not null:
                Callbacks.Run(BackKeyTaker);
                break;
            case Kind.Key when key is Key.Escape or Key.Backspace or Key.Enter || Runtime.Current.Host.IsDeveloper:
                Keys.Add(key);
                break;
            case Kind.Character:
                Typed += (char)value.X;
                break;
        }
    }
}
