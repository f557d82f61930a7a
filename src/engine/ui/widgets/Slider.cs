namespace CinderMill.Engine.Ui;

/// <summary>A bar from left to right. Unless it is interactable it only shows progress.</summary>
public sealed class Slider : Widget, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value. It is hidden at the minimum.</summary>
    public Box? Fill { get; set; }

    /// <summary>Its anchors follow the value.</summary>
    public Box? Handle { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Reclamp(Value);
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Reclamp(Value);
        }
    } = 1;

    /// <summary>Clamped to the range.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(value, MaxValue));
            Show();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    void IDragHandler.DragBegan()
    {
    }

    void IDragHandler.Dragged() => OnPress();

    void IDragHandler.DragEnded()
    {
    }

    protected override void OnPress()
    {
        if (IsHeld)
        {
            Value = float.Lerp(
                MinValue, MaxValue, (Box.ScreenToLocal(Input.PointerPosition).X - Box.Rect.Min.X) / Box.Size.X);
        }
    }

    private void Reclamp(float current) => Value = current;

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Fill?.Node.Active = Fraction > 0;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
