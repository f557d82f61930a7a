namespace CinderMill.Engine.Ui;

public class Button : Widget
{
    /// <summary>The tag of a button whose only work is to leave the page that it lies on, such as a close cross.</summary>
    public const string WayOutTag = "WayOut";

    public event Action? Clicked;

    /// <summary>Does what a click does, even while the button is hidden or disabled.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    protected override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            Click();
        }
    }
}
