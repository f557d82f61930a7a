/*
 * Shows one notice and hands its cell back for reuse. SetData fills the cell and slides it to its
 * row; the end of the slide starts the hold, the end of the hold starts the fade, and the end of
 * the fade returns the cell to the view's pool.
 */
namespace CinderMill.Game.Ui;

/// <summary>One cell of the notice feed: it slides in, stays a moment and fades.</summary>
public sealed class AlertContent : UiComponent
{
    private const int WorkerLeftText = 101924;
    private const int WorkersLeavingText = 102049;
    private const float SlideSeconds = 1;
    private const float HoldSeconds = 1.5f;
    private const float FadeSeconds = 1;
    private const float BackgroundFadeSeconds = 1.01f;

    public Label text = null!;
    public Image bg = null!;
    public Image icon = null!;
    public Color green;
    public Color red;
    public Color brown;
    public Color orange;

    private Tween? hold;

    public void SetData(Vector2 end, AlertData data, UIAlertView view)
    {
        Fill(data);
        // A reused cell comes back faded out, so its alpha must be restored.
        foreach (var graphic in (Graphic[])[bg, icon, text])
        {
            graphic.Color = graphic.Color with { A = 1 };
        }

        // In real time, since a tip holds the factory still.
        Box.MoveTo(end, SlideSeconds).InRealTime()
            .OnComplete(() => hold = DOVirtualHelper.DelayedCall(HoldSeconds, () => FadeOut(view), true));
    }

    /// <summary>
    /// Without this the delayed call could fade a cell that no longer exists.
    /// </summary>
    protected override void Destroyed() => hold?.Kill();

    private void Fill(AlertData data)
    {
        // The sign picks the look of money: -50 is red, 50 is green with a plus. Types without a
        // sprite hide the icon.
        var amount = data.money.Text();
        (bg.Color, text.Text, var sprite) = data.alertType switch
        {
            AlertType.Money when data.money < 0 => (red, amount, "home_icon_money"),
            AlertType.Money => (green, "+" + amount, "home_icon_money"),
            AlertType.Materials => (brown, "+" + amount, "icon_yuanmu1"),
            AlertType.WorkerLeave => (red, Texts.Get(WorkerLeftText, 1), null),
            AlertType.WorkerBeginLeave => (orange, Texts.Get(WorkersLeavingText, data.money), null),
            _ => (bg.Color, "", (string?)null),
        };
        icon.Node.Active = sprite is not null;
        if (sprite is not null)
        {
            icon.Sprite = ABResourceManager.Instance.GetSprite("commontexture", sprite);
            icon.UseNativeSize();
        }
    }

    private void FadeOut(UIAlertView view)
    {
        icon.FadeTo(0, FadeSeconds).InRealTime();
        text.FadeTo(0, FadeSeconds).InRealTime();
        // The background fades slightly longer than the rest, so the cell is returned after icon
        // and text have finished.
        bg.FadeTo(0, BackgroundFadeSeconds).InRealTime().OnComplete(() => view.Revert(this));
    }
}
