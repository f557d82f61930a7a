namespace CinderMill.Engine.Ui;

public class Button : Widget
{
    /// <summary>The tag of a button whose only work is to leave the page that it lies on, such as a close cross.</summary>
    public const string WayOutTag = "WayOut";

    public event Action? Clicked;

    /// <summary>
    /// Held back for a while by someone other than its page, such as a guide: neither drawn nor pressed, with all that
    /// lies on it, whatever its node's <see cref="Node.Active"/> says. The page's own showing and hiding stand.
    /// </summary>
    [Transient]
    public bool IsWithheld { get; set; }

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
