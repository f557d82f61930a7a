namespace CinderMill.Engine.Ui;

/// <summary>
/// Slides a content box about inside its parent, the viewport, by drag, fling and wheel, in real time.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 1500;
    private const float WheelDeceleration = 0.0002f;
    private const float StopSpeed = 5;

    /// <summary>The share of the way back from beyond an end that is covered in a step.</summary>
    private const float Springiness = 0.25f;

    /// <summary>How much of a drag beyond an end is followed.</summary>
    private const float Give = 0.3f;

    private Vector2 grabbedAt;
    private bool isWheeling;

    public Box Content { get; set; } = null!;

    /// <summary>The bar of a vertical view; its anchors show what part is in view.</summary>
    public Box? Thumb { get; set; }

    public bool IsHorizontal { get; set; }

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    [Transient]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public Box Viewport => Content.Node.Parent!.Require<Box>();

    /// <summary>0 shows the left or the bottom end, and 1 the right or the top.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0 ? Vector2.Dot(Viewport.Rect.Min - ContentRect.Min, Axis) / Travel : IsHorizontal ? 0 : 1;
        set => Slide(Axis * (NormalizedPosition - value) * Math.Max(Travel, 0));
    }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Travel => Vector2.Dot(Content.Size - Viewport.Size, Axis);

    private Rect ContentRect =>
        Content.Rect.Transformed(Matrix3x2.CreateTranslation(Content.Node.LocalPosition.AsVector2()));

    /// <summary>
    /// The move that would bring the content back within its ends. Short content keeps to the top left.
    /// </summary>
    private Vector2 WayBack
    {
        get
        {
            var (toMin, toMax) = (Viewport.Rect.Min - ContentRect.Min, Viewport.Rect.Max - ContentRect.Max);
            return Axis
                * (Travel > 0 ? Vector2.Min(Vector2.Max(Vector2.Zero, toMax), toMin) : IsHorizontal ? toMin : toMax);
        }
    }

    private Vector2 Pointer => Viewport.ScreenToLocal(Input.PointerPosition);

    public void StopMovement() => Velocity = Vector2.Zero;

    void IDragHandler.Touched() => StopMovement();

    void IDragHandler.DragBegan() =>
        (IsDragging, isWheeling, grabbedAt) = (true, false, Pointer - Content.AnchoredPosition);

    void IDragHandler.Dragged()
    {
        var before = Content.AnchoredPosition;
        Slide(Axis * (Pointer - grabbedAt - before));
        Slide(WayBack * (1 - Give));
        Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / Time.RealDelta, 0.3f);
    }

    void IDragHandler.DragEnded() => IsDragging = false;

    void IWheelHandler.Wheeled(float notches)
    {
        Velocity += (IsHorizontal ? Axis : -Axis) * notches * WheelSpeed;
        isWheeling = true;
    }

    protected override void Deactivated() => (IsDragging, Velocity) = (false, Vector2.Zero);

    // Before the updates' end, so that a layout has had its turn since code last filled and placed the content.
    protected override void Step()
    {
        if (!IsDragging)
        {
            Glide();
        }

        if (Thumb is not null)
        {
            var share = Math.Min(1, Viewport.Size.Y / Math.Max(Content.Size.Y, 1));
            var bottom = Math.Clamp(NormalizedPosition, 0, 1) * (1 - share);
            (Thumb.AnchorMin, Thumb.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, bottom + share));
            Thumb.Node.Parent!.Active = share < 1;
        }
    }

    private void Glide()
    {
        Slide(Velocity * Time.RealDelta);
        Velocity *= MathF.Pow(isWheeling ? WheelDeceleration : DecelerationRate, Time.RealDelta);
        var back = WayBack;
        if (back != Vector2.Zero)
        {
            Slide(isWheeling || back.Length() < 0.5f ? back : back * Springiness);
            Velocity /= 2;
        }

        if (Velocity.Length() < StopSpeed)
        {
            (Velocity, isWheeling) = (Vector2.Zero, false);
        }
    }

    private void Slide(Vector2 offset) => Content.Node.LocalPosition += new Vector3(offset, 0);
}
