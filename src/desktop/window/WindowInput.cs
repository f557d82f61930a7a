namespace CinderMill.Desktop.Windowing;

/// <summary>Passes mouse and keys on to a run, including clicks that begin and end within one frame.</summary>
/// <remarks>
/// Raylib keeps only the button's last state, and its Linux and Windows builds do not export GLFW's callbacks. But
/// every real button event also overwrites the state of touch point 0, which we can set ourselves. So we hold that
/// touch down while raylib polls: if it comes back up, the button was released in between. This leans on raylib 5.5;
/// the window check in .ci tries it.
/// </remarks>
internal sealed class WindowInput(GameWindow window)
{
    // Values of raylib's AutomationEventType, which it does not publish.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private bool isDown;
    private Vector2 lastPosition;

    /// <summary>Call this instead of <c>Raylib.EndDrawing</c>, which is where raylib polls.</summary>
    public void EndFrameAndPoll(InputQueue queue)
    {
        var wasReleased = EndFrameAndSeeRelease();
        PassPointer(queue, wasReleased);
        PassKeys(queue);
    }

    /// <summary>
    /// Ends the frame as <c>Raylib.EndDrawing</c> does, and says whether the left button came up while raylib polled,
    /// however briefly it was down.
    /// </summary>
    public static bool EndFrameAndSeeRelease()
    {
        Raylib.PlayAutomationEvent(new Rl.AutomationEvent { Type = TouchDown });
        Raylib.EndDrawing();
        var wasReleased = !Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        Raylib.PlayAutomationEvent(new Rl.AutomationEvent { Type = TouchUp });
        return wasReleased;
    }

    private static void PassKeys(InputQueue queue)
    {
        while (Raylib.GetKeyPressed() is var code and not 0)
        {
            if (Enum.TryParse<Key>(Enum.GetName((Rl.KeyboardKey)code), out var key))
            {
                queue.Strike(key);
            }
        }

        while (Raylib.GetCharPressed() is var character and not 0)
        {
            queue.Type((char)character);
        }
    }

    private void PassPointer(InputQueue queue, bool wasReleased)
    {
        var fraction = Raylib.GetMousePosition() / GameWindow.WindowSize;
        var position = new Vector2(fraction.X, 1 - fraction.Y) * window.Size;
        var wasDown = isDown;
        isDown = Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        if (position != lastPosition)
        {
            queue.Move(lastPosition = position);
        }

        if (!wasDown && (isDown || wasReleased))
        {
            queue.Press(position);
        }

        if (!isDown && (wasDown || wasReleased))
        {
            queue.Release(position);
        }

        if (Raylib.GetMouseWheelMove() is var notches and not 0)
        {
            queue.Scroll(notches);
        }
    }
}
