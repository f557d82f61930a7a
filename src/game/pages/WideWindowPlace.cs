namespace CinderMill.Game.Pages;

/// <summary>Gives a box a second place, for a window with room beside the portrait column.</summary>
public sealed class WideWindowPlace : UiComponent
{
    /// <summary>The least width of the canvas at which the box moves.</summary>
    public float fromWidth;
    public Vector2 anchor;
    public Vector2 position;

    private (Vector2 Anchor, Vector2 Position) usual;

    protected override void Created() => usual = (Box.AnchorMin, Box.AnchoredPosition);

    protected override void LateStep()
    {
        var place = UIRoot.Instance.canvas.Box.Size.X >= fromWidth ? (Anchor: anchor, Position: position) : usual;
        Box.AnchorMin = Box.AnchorMax = place.Anchor;
        Box.AnchoredPosition = place.Position;
    }
}
