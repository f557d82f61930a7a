/*
 * Shows text either as a toast that moves for a second and then hides itself, or as a notice that
 * sits at a fixed height with no timer.
 */
namespace CinderMill.Game.Pages;

/// <summary>One line of <see cref="UITips"/>.</summary>
public sealed class tipsItem : UiComponent
{
    private const float Rise = 240;
    private const float RiseSeconds = 1;
    private const float WaitHeight = 440;
    private const float WarningHeight = 600;

    public Label infoText = null!;

    /// <summary>Told when a toast has run its course.</summary>
    internal Action<tipsItem>? block { get; set; }

    public void ShowText(string info)
    {
        ShowAt(-Rise, info);
        Box.MoveTo(Axis.Y, Rise, RiseSeconds).OnComplete(() =>
        {
            // Runs before the node is hidden, so a handler that shows this item again has it
            // hidden straight after.
            block?.Invoke(this);
            Node.Active = false;
        });
    }

    public void ShowWaitWork(string info) => ShowAt(WaitHeight, info);

    public void ShowWarning(string info) => ShowAt(WarningHeight, info);

    private void ShowAt(float height, string info)
    {
        infoText.Text = info;
        Box.AnchoredPosition = new Vector2(0, height);
        Node.Active = true;
    }
}
