namespace CinderMill.Engine.Ui;

// The pointer's events go to the nearest node, from the graphic under it upwards, that has a handler of their kind.
// Handlers read the position from Input.

public interface IPressHandler
{
    void Pressed();

    /// <summary>The button went up, or the press turned into a drag of something else.</summary>
    /// <param name="isClick">It went up over this node.</param>
    void Released(bool isClick);

    /// <summary>The pointer has slid off this node while held.</summary>
    void Left()
    {
    }
}

public interface IDragHandler
{
    /// <summary>The pointer went down here, and may or may not go on to drag.</summary>
    void Touched()
    {
    }

    void DragBegan();

    void Dragged();

    void DragEnded();
}

public interface IWheelHandler
{
    void Wheeled(float notches);
}
