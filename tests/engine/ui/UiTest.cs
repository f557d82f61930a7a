namespace CinderMill.Engine.Tests.Ui;

/// <summary>
/// A canvas in a window of half its size, and a pointer that is steered in canvas units from the middle.
/// </summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        var root = new Node("Canvas");
        root.Add<Box>();
        root.Add<CanvasScaler>();
        Canvas = root.Add<Canvas>().Instantiate();
    }

    protected Canvas Canvas { get; }

    /// <summary>Every character is half as wide as the font size.</summary>
    protected static Font FontOf(string characters, Font? fallback = null) => new()
    {
        Characters = [.. characters.Distinct().Order()],
        Advances = [.. characters.Distinct().Select(_ => 0.5f)],
        Fallback = fallback,
    };

    /// <summary>An image that catches the pointer.</summary>
    protected Box Plate(Vector2 size, Vector2 at = default, Box? parent = null)
    {
        var node = (parent?.Node ?? Canvas.Node).AddChild("Plate");
        var box = node.Add(new Box { SizeDelta = size });
        box.AnchoredPosition = at;
        node.Add(new Image { CatchesPointer = true });
        return box;
    }

    protected Button ButtonOn(Box plate, string name)
    {
        var button = plate.Node.Add<Button>();
        button.Clicked += () => Calls.Add(name);
        return button;
    }

    protected void Press(Vector2 point) => Send(Run.InputQueue.Press, point);

    protected void MoveTo(Vector2 point) => Send(Run.InputQueue.Move, point);

    protected void Release(Vector2 point) => Send(Run.InputQueue.Release, point);

    protected void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    private void Send(Action<Vector2> post, Vector2 point)
    {
        post(Canvas.WorldToScreen(new Vector3(point, 0)));
        Run.Step();
    }
}
