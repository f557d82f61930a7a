/*
 * Routes each step's pointer input to the nodes under it. Step calls Route when the pointer did
 * something; Route finds the topmost target, then the nearest node upwards with a handler of each
 * kind, and Tell calls that node's handlers. A press fixes its nodes in pressed and draggable,
 * which Hold and the release use in later steps, wherever the pointer is by then.
 */
namespace CinderMill.Engine.Ui;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns of widgets.</summary>
public sealed class UiPointer
{
    /// <summary>The layer of the interface's nodes.</summary>
    public const int Layer = 5;

    private const float DragThreshold = 10;

    private static readonly PerRun<UiPointer> Current = new(() => new());

    private readonly DrawList targets = new();
    private Node? under;
    private Node? pressed;
    private Node? draggable;
    private Node? selected;
    private Vector2 pressedAt;
    private long pressedIn;
    private bool isDragging;
    private bool hasLeft;

    /// <summary>As of the pointer's last move, press or release, and before any handler of that step ran.</summary>
    public static bool IsOverUi => Current.Value.under is not null;

    /// <summary>The widget pressed last. A press on anything else clears it.</summary>
    public static Node? Selected => Current.Value.selected is { IsDestroyed: false } node ? node : null;

    /// <summary>The topmost node that catches the pointer at a pixel.</summary>
    public static Node? At(Vector2 point) => Current.Value.targets.At(point)?.Node;

    internal static void Step()
    {
        if (Input.PointerPressed || Input.PointerHeld || Input.PointerReleased || Input.Wheel != 0
            || Input.PointerMovement != Vector2.Zero)
        {
            Current.Value.Route();
        }
    }

    /// <summary>
    /// Null if neither the node nor a parent has a T.
    /// </summary>
    private static Node? Nearest<T>(Node? node)
        where T : class => node is null || node.Get<T>() is not null ? node : Nearest<T>(node.Parent);

    /// <summary>
    /// Does nothing for null, which callers pass to skip a call. The node and the count are checked
    /// again on every turn, since a handler may destroy the node or change its components.
    /// </summary>
    private static void Tell<T>(Node? node, Action<T> call)
        where T : class
    {
        for (var i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].Enabled)
            {
                Callbacks.Run(call, handler);
            }
        }
    }

    private void Route()
    {
        // A press goes on to what it began on, whatever has come up over it since.
        if (Input.PointerPressed)
        {
            pressedIn = Time.StepCount;
        }

        var since = Input.PointerHeld || Input.PointerReleased ? pressedIn : Time.StepCount;
        under = targets.At(Input.PointerPosition, since)?.Node;
        if (Input.Wheel != 0)
        {
            Tell<IWheelHandler>(Nearest<IWheelHandler>(under), static handler => handler.Wheeled(Input.Wheel));
        }

        if (Input.PointerPressed)
        {
            (pressed, draggable) = (Nearest<IPressHandler>(under), Nearest<IDragHandler>(under));
            (selected, pressedAt, hasLeft) = (Nearest<Widget>(under), Input.PointerPosition, false);
            Tell<IDragHandler>(draggable, static handler => handler.Touched());
            Tell<IPressHandler>(pressed, static handler => handler.Pressed());
        }
        else if (Input.PointerHeld)
        {
            Hold();
        }
        else if (Input.PointerReleased)
        {
            Tell<IDragHandler>(isDragging ? draggable : null, static handler => handler.DragEnded());
            // After a drag took the press over, pressed is already null and this tells nobody.
            EndPress(isClick: Nearest<IPressHandler>(under) == pressed);
            (draggable, isDragging) = (null, false);
        }
    }

    private void Hold()
    {
        // A node switched off during its drag is let go here, and gets no DragEnded.
        if (draggable is { ActiveInTree: false })
        {
            (draggable, isDragging) = (null, false);
        }

        // The distance counts from where the press began, and exactly 10 is not yet a drag.
        if (!isDragging && draggable is not null && Vector2.Distance(pressedAt, Input.PointerPosition) > DragThreshold)
        {
            isDragging = true;
            // A node that handles both keeps its press while it is dragged, and hears Released
            // when the button goes up. Any other pressed node loses its press here, before
            // DragBegan, and never as a click.
            if (pressed != draggable)
            {
                EndPress(isClick: false);
            }

            Tell<IDragHandler>(draggable, static handler => handler.DragBegan());
        }

        Tell<IDragHandler>(isDragging ? draggable : null, static handler => handler.Dragged());
        // hasLeft limits Left to once a press, even if the pointer comes back and slides off
        // again.
        if (!hasLeft && Nearest<IPressHandler>(under) != pressed)
        {
            hasLeft = true;
            Tell<IPressHandler>(pressed, static handler => handler.Left());
        }
    }

    private void EndPress(bool isClick)
    {
        // The field is cleared first, so the press is already over when Released runs.
        var node = pressed;
        pressed = null;
        Tell<IPressHandler>(node, handler => handler.Released(isClick));
    }
}
