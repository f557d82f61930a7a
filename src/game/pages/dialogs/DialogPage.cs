namespace CinderMill.Game.Pages;

/// <summary>A frame that pops in, with a confirm button.</summary>
public abstract class DialogPage : UIPage
{
    private const float PopFromScale = 0.8f;
    private const float PopSeconds = 0.3f;

    public Button okBtn = null!;
    public Node frame = null!;

    protected Action? okBlock { get; set; }

    public override bool IsShowTipsCloseView() => true;

    public override void AwakeSelf() => okBtn.Clicked += Confirm;

    public override void Refresh()
    {
        base.Refresh();
        Tween.KillAllOf(frame);
        frame.LocalScale = new Vector3(PopFromScale);
        frame.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack);
    }

    // Closing comes first, so that the action may open this very dialog again.
    private void Confirm()
    {
        Close(UIPageCloseWay.Hide);
        okBlock?.Invoke();
    }
}
