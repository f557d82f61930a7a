namespace CinderMill.Game.Ui;

/// <summary>A ring that empties over its duration and then hides itself.</summary>
public sealed class CountDownContentInfo : ContentBase
{
    public Image imgProgress = null!;

    public override Vector3 AddOffset() => Vector3.UnitY * (mIconType == IconType.CountDown ? 2 : 1);

    public override void Show(Node target, float duration, float value)
    {
        base.Show(target, duration, value);

        // Hidden early and handed out again, it would otherwise end with its former countdown.
        Tween.KillAllOf(imgProgress);
        imgProgress.FillAmount = 1;
        imgProgress.FillTo(0, duration).WithEase(Ease.Linear).OnComplete(Hide);
    }
}
