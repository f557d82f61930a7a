namespace CinderMill.Game.Foundation;

/// <summary>Acts when a button is pressed, and again and again while it is held.</summary>
public sealed class BtnEventTrigger : Component, IPressHandler
{
    public float interval = 0.5f;

    private double lastInvokeTime;

    public event Action? m_OnLongpress;

    /// <summary>Takes the place of the first call while the one-tap upgrade cheat is on.</summary>
    public event Action? m_OnLongpress1;

    [Transient]
    public bool isPointDown { get; set; }

    /// <summary>Whether the last press lasted long enough to repeat. False during the call made on the press.</summary>
    public bool HasRepeated { get; private set; }

    void IPressHandler.Pressed()
    {
        (isPointDown, HasRepeated, lastInvokeTime) = (true, false, Time.Elapsed);
        (Cheats.OpenRoomUp ? m_OnLongpress1 : m_OnLongpress)?.Invoke();
    }

    void IPressHandler.Released(bool isClick) => isPointDown = false;

    void IPressHandler.Left() => isPointDown = false;

    protected override void Step()
    {
        if (isPointDown && Time.Elapsed - lastInvokeTime > interval)
        {
            (HasRepeated, lastInvokeTime) = (true, Time.Elapsed);
            m_OnLongpress?.Invoke();
        }
    }
}
