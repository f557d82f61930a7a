namespace CinderMill.Engine.Ui;

public sealed class Toggle : Widget
{
    /// <summary>Raised only when the value really changes. In a group the one that goes off is told first.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised on every click, after the value has changed, also by one that leaves it as it was.</summary>
    public event Action? Clicked;

    public ToggleGroup? Group { get; set; }

    /// <summary>Shown while it is on.</summary>
    public Node? OnLook { get; set; }

    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            OnLook?.Active = value;
            OffLook?.Active = !value;
            if (changed)
            {
                Group?.Follow(this);
                Changed?.Invoke(value);
            }
        }
    }

    public void ClearListeners() => (Changed, Clicked) = (null, null);

    protected override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            IsOn = !IsOn || Group is not null;
            Clicked?.Invoke();
        }
    }
}

/// <summary>
/// Keeps at most one of its toggles on. They lie below its node; a click cannot turn the last one off.
/// </summary>
public sealed class ToggleGroup : Component
{
    internal void Follow(Toggle changed)
    {
        if (!changed.IsOn)
        {
            return;
        }

        foreach (var other in Node.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (other != changed && other.Group == this)
            {
                other.IsOn = false;
            }
        }
    }
}
