namespace CinderMill.Engine.Inputs;

/// <summary>The finger (the left mouse button), the wheel and the keys in this step.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left of the window.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    /// <summary>Pixels moved since the last step; zero in the step of a press.</summary>
    public static Vector2 PointerMovement => Queue.Movement;

    public static bool PointerPressed => Queue.WasPressed;

    /// <summary>True from the step of the press up to, but not including, that of the release.</summary>
    public static bool PointerHeld => Queue.IsHeld;

    public static bool PointerReleased => Queue.WasReleased;

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static string Typed => Queue.Typed;

    private static InputQueue Queue => Runtime.Current.InputQueue;

    public static bool KeyPressed(Key key) => Queue.Keys.Contains(key);
}
