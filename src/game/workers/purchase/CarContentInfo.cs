/*
 * Fills a picture from a given starting value to full over the duration, then hides the bubble
 * when the tween completes.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>A bubble whose picture fills up while a vehicle is away.</summary>
public class CarContentInfo : ContentBase
{
    public Image progress = null!;

    private Tween? tween;

    public override void Show(Node target, float duration, float value)
    {
        base.Show(target, duration, value);
        // A repeated Show would otherwise leave two tweens driving one fill.
        tween?.Kill();
        progress.FillAmount = value;
        tween = progress.FillTo(1, duration).WithEase(Ease.Linear).OnComplete(Hide);
    }

    public override void Hide()
    {
        tween?.Kill();
        base.Hide();
    }
}
